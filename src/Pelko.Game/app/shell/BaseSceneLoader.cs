namespace Pelko.App;

/// <summary>Brings in the main scene at once, for a start that skips the splash.</summary>
public sealed class BaseSceneLoader : Component
{
    protected override void OnCreate() => SceneLoader.Load(GlobalConfig.SCENE_MAIN);
}
