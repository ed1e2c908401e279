namespace Pelko.Scenes;

/// <summary>The first scene, shown while the main one loads.</summary>
static class SplashScene
{
    public static IReadOnlyList<Template> Objects()
    {
        SceneLoader.LoadAsync(GlobalConfig.SCENE_MAIN);
        return [];
    }
}
