namespace Pelko.App;

/// <summary>Keeps the canvas group beside it from taking presses while its panel is on the way out.</summary>
public sealed class InputGate : VisibilityFollower
{
    protected override void OnStart() => FollowParent();

    protected override void OnVisibility(bool visible) => Get<CanvasGroup>().TakesInput = visible;
}
