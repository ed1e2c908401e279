namespace Pelko.Engine;

/// <summary>Plays one clip at a time; playing again starts over. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    AudioMixer.Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Music plays on while effects are muted.</summary>
    public bool IsMusic { get; init; }
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>The seconds that the last play waited before it began.</summary>
    public float Delay { get; private set; }

    /// <summary>Starts after a delay, from a place in the clip; both are seconds.</summary>
    public void Play(float delay = 0, float from = 0)
    {
        var restart = IsPlaying;
        Stop();
        Delay = delay;
        if (Clip is not null && IsRunning)
            voice = Runtime.Current.Mixer.Start(this, Clip, delay, from, restart);
    }

    public void Stop()
    {
        voice?.IsReleased = true;
        voice = null;
    }

    protected override void OnCreate() => Runtime.Current.Mixer.Prepare(Clip);

    protected override void OnDisable() => Stop();
}

/// <summary>The switches that act on all audio.</summary>
public static class Audio
{
    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => Runtime.Current.Mixer.Paused;
        set => Runtime.Current.Mixer.Paused = value;
    }

    /// <summary>Hushes the effects until the returned hush is disposed of.</summary>
    public static IDisposable Hush() => Runtime.Current.Mixer.Hush();

    public static bool EffectsMuted
    {
        get => Runtime.Current.Mixer.EffectsMuted;
        set => Runtime.Current.Mixer.EffectsMuted = value;
    }
}
