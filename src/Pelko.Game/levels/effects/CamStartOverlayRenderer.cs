namespace Pelko.Levels;

/// <summary>A cover over the view that removes itself soon after the store first publishes.</summary>
public sealed class CamStartOverlayRenderer : Component
{
    protected override void OnStart() =>
        MainDux.Subject.Take(1).Subscribe(_ => After(0.25f, Object.Destroy)).Until(Destroyed);
}
