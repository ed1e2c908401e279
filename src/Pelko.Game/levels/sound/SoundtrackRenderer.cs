namespace Pelko.Levels;

/// <summary>Picks the soundtrack from the open panel and applies the two sound settings.</summary>
public sealed class SoundtrackRenderer : Component
{
    const float DelayAfterSceneLoad = 1;

    IDisposable? ev;

    public required SoundManager soundManager { get; init; }

    protected override void OnEnable()
    {
        // The settings hold from the first frame, so that a silenced game never makes a sound.
        MainDux.Watch(state => state.settings.musicOn).Subscribe(onSettings).Until(Disabled);
        MainDux
            .Watch(state => state.settings.fxOn)
            .Subscribe(fxOn => Audio.EffectsMuted = !fxOn)
            .Until(Disabled);
        SceneLoader
            .Loaded.Where(scene => scene == GlobalConfig.SCENE_MAIN)
            .Subscribe(_ => AfterUnscaled(DelayAfterSceneLoad, FollowPanel).Until(Disabled))
            .Until(Disabled);
    }

    protected override void OnDisable() => ev?.Dispose();

    static void onSettings(bool musicOn) => Audio.Paused = !musicOn;

    void FollowPanel()
    {
        ev?.Dispose();
        ev = MainDux.States.Select(state => state.panel.type).Subscribe(onChange);
    }

    void onChange(Panel.Type type) =>
        soundManager.Play(
            type is Panel.Type.HUD or Panel.Type.showLevel or Panel.Type.empty
                ? SoundManager.Type.soundtrack_in_game
                : SoundManager.Type.soundtrack_menu
        );
}
