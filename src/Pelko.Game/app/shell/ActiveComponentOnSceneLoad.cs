namespace Pelko.App;

/// <summary>Enables a component when the next scene has loaded.</summary>
public sealed class ActiveComponentOnSceneLoad : Component
{
    public required Component component { get; init; }

    protected override void OnCreate() =>
        SceneLoader.Loaded.Take(1).Subscribe(_ => component.Enabled = true).Until(Destroyed);
}
