using System.Runtime.CompilerServices;
using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>Where a host starts the game.</summary>
public static class PelkoGame
{
    /// <summary>Starts, on other threads, the slow work that every runtime shares: storage, models and tunes.</summary>
    public static void WarmUp()
    {
        StorageWarmUp.Start();
        Task.Run(() =>
        {
            foreach (var type in typeof(Sounds).Assembly.GetExportedTypes())
                if (type.Namespace == typeof(Sounds).Namespace)
                    RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        });
    }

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
