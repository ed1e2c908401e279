namespace Pelko.Scenes;

/// <summary>Where a host starts the game.</summary>
public static class PelkoGame
{
    /// <summary>Defines the scenes on the current runtime and opens the splash, or else the main scene at once.</summary>
    public static void Start(bool withSplash = true)
    {
        SceneLoader.Define(SplashScene.Objects, MainScene.Objects);
        if (withSplash)
            SceneLoader.Load(GlobalConfig.SCENE_SPLASH);
        else
            new SceneObject("direct start").With(new BaseSceneLoader()).Spawn();
    }
}
