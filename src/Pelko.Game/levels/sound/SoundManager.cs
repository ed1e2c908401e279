namespace Pelko.Levels;

/// <summary>Owns the catalogue of sounds: plays effects for anyone and cross-fades the soundtracks.</summary>
public sealed class SoundManager : Component
{
    public enum Type
    {
        soundtrack_menu,
        soundtrack_in_game,
        sfx_button,
        sfx_play,
        sfx_finish,
        sfx_boosterUse,
        sfx_energy_empty,
        sfx_swipe,
        sfx_move_a,
        sfx_move_b,
        sfx_move_c,
        sfx_move_d,
        sfx_bigGem,
        sfx_switToCollect,
        blocked,
    }

    public required IReadOnlyList<Audio> audios { get; init; }

    /// <summary>Seconds that one soundtrack takes to give way to the other.</summary>
    public float transitionDuration { get; init; } = 1;

    public Audio? activeAudio { get; private set; }
    public bool mute { get; private set; }

    static SoundManager? _instance => Runtime.Current.Find<SoundManager>();

    /// <summary>Plays an effect from its start; without a manager or a row of that type, nothing.</summary>
    public static void DirectPlay(Type type, float delay = 0) =>
        _instance?.FindByType(type)?.source.Play(Math.Max(delay, 0));

    public Audio? FindByType(Type type)
    {
        for (var i = 0; i < audios.Count; i++)
            if (audios[i].type == type)
                return audios[i];
        return null;
    }

    /// <summary>Fades to a soundtrack, joining it at a random place so that its opening does not wear thin.</summary>
    public void Play(Type type)
    {
        if (mute || activeAudio?.type == type)
            return;
        if (activeAudio is { } leaving)
            Fade(leaving, leaving.source.Volume, 0, leaving.source.Stop);

        activeAudio = FindByType(type);
        if (activeAudio is { } entering)
        {
            Fade(entering, 0, entering.volume);
            entering.source.Play(from: Rng.Range(0, entering.clip.Seconds));
        }
    }

    public void Mute(bool _mute)
    {
        mute = _mute;
        foreach (var audio in audios)
            audio.source.Mute = mute;
    }

    protected override void OnCreate()
    {
        // The last one made wins; one kept from an earlier scene would play its soundtrack on underneath.
        _instance?.Object.DestroyNow();
        Runtime.Current.Provide(this);
        SceneLoader.Keep(Object);
        foreach (var audio in audios)
        {
            audio.source = new AudioSource
            {
                Clip = audio.clip,
                Volume = audio.volume,
                Pitch = audio.pitch,
                Loop = audio.loop,
                IsMusic = audio.type is Type.soundtrack_menu or Type.soundtrack_in_game,
            };
            Object.With(audio.source);
        }
    }

    // Keyed by track, so that a fade-out cut short by the track's return does not go on to stop it.
    void Fade(Audio track, float from, float to, Action? done = null) =>
        Animate(
            from,
            to,
            transitionDuration,
            Ease.SineIn,
            volume => track.source.Volume = volume,
            done,
            key: track.type.ToString()
        );

    /// <summary>One row of the catalogue.</summary>
    public sealed class Audio
    {
        public required Type type { get; init; }
        public required AudioClip clip { get; init; }
        public float volume { get; init; } = 1;
        public float pitch { get; init; } = 1;
        public bool loop { get; init; } = true;

        /// <summary>Made when the manager is created.</summary>
        public AudioSource source { get; internal set; } = null!;
    }
}
