namespace Pelko.App;

/// <summary>Keeps a level-information label out of sight.</summary>
public sealed class LevelInfoRenderer : Component
{
    protected override void OnStart() => Object.Active = false;
}
