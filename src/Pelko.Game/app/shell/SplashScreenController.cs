namespace Pelko.App;

/// <summary>Loads the main scene behind the splash, shows the progress, and then unloads the splash.</summary>
public sealed class SplashScreenController : Component
{
    SceneLoad? m_async;

    public required Image m_loader { get; init; }

    protected override void OnStart() => After(0.25f, Load);

    // Late, so that the frame shows how far the load got in it.
    protected override void OnLateUpdate()
    {
        if (m_async is not null)
            m_loader.FillAmount = m_async.Progress;
    }

    void Load()
    {
        m_async = SceneLoader.LoadAsync(GlobalConfig.SCENE_MAIN);
        SceneLoader
            .Loaded.Take(1)
            .Subscribe(_ => SceneLoader.Unload(GlobalConfig.SCENE_SPLASH))
            .Until(Destroyed);
    }
}
