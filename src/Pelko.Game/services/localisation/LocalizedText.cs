namespace Pelko.Services;

/// <summary>Keeps the label beside it showing one term in the current language.</summary>
public sealed class LocalizedText : Component
{
    public required string Term
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show();
        }
    }

    protected override void OnEnable() => Localization.Follow(Show).Until(Disabled);

    void Show() => Get<Label>().Text = TranslationHelper.Text(Term);
}
