namespace Pelko.App;

/// <summary>Puts a fresh word of praise in the label beside it each time it is enabled.</summary>
public sealed class SuccessTextRenderer : Component
{
    protected override void OnEnable() => Get<Label>().Text = TranslationHelper.GetRandomTextSuccess() ?? "";
}
