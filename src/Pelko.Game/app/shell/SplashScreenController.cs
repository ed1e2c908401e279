namespace Pelko.App;

/// <summary>Loads the main scene behind the splash, shows the progress, and then unloads the splash.</summary>
public sealed class SplashScreenController : Component
{
    static readonly TimeSpan Shown = TimeSpan.FromSeconds(0.25);

    SceneLoad? m_async;
    DateTimeOffset m_shownAt;

    public required Image m_loader { get; init; }

    // The player's quarter second, not only the game's: after the slow first frame the game's time goes on
    // less. The game's is kept for a clock that is set back meanwhile.
    protected override void OnStart()
    {
        m_shownAt = Device.Clock.GetUtcNow();
        After((float)Shown.TotalSeconds, Load);
    }

    protected override void OnUpdate()
    {
        if (Device.Clock.GetUtcNow() - m_shownAt >= Shown)
            Load();
    }

    // Late, so that the frame shows how far the load got in it.
    protected override void OnLateUpdate()
    {
        if (m_async is not null)
            m_loader.FillAmount = m_async.Progress;
    }

    void Load()
    {
        if (m_async is not null)
            return;
        m_async = SceneLoader.LoadAsync(GlobalConfig.SCENE_MAIN);
        SceneLoader
            .Loaded.Take(1)
            .Subscribe(_ => SceneLoader.Unload(GlobalConfig.SCENE_SPLASH))
            .Until(Destroyed);
    }
}
