namespace Pelko.Engine;

/// <summary>Who listens to a mixer.</summary>
public enum MixerOutput
{
    /// <summary>Nobody: clips are never rendered.</summary>
    None,

    /// <summary>A device that cannot wait: a clip is silent until it has been rendered.</summary>
    RealTime,

    /// <summary>A recorder that waits for clips.</summary>
    Offline,
}

/// <summary>Sums the playing sources. Gains glide, so that starting, stopping and pausing never click.</summary>
public sealed class AudioMixer
{
    const float GainStep = 1f / (0.008f * AudioClip.SampleRate);

    /// <summary>The level above which the limiter bends the mix; ordinary play stays under it.</summary>
    public const float Knee = 0.8f;

    readonly List<Voice> voices = [];
    int hushes;

    /// <summary>Raised on the main thread whenever a source is told to play, and may be heard.</summary>
    public event Action<AudioSource>? Played;

    public MixerOutput Output { get; set; }
    public bool Paused { get; set; }

    /// <summary>Effects told to play now are not heard; those already sounding ring on, and so does the music.</summary>
    public bool Hushed => hushes > 0;
    public bool EffectsMuted { get; set; }

    /// <summary>Fills a buffer of interleaved left and right samples. Safe from the audio thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                if (Output == MixerOutput.Offline || voice.Clip.IsRendered)
                    Add(voice, stereo);
            voices.RemoveAll(static voice => voice.IsOver || voice is { IsReleased: true, Gain: 0 });
        }
        for (var i = 0; i + 1 < stereo.Length; i += 2)
            stereo[i + 1] = stereo[i] = Limit(stereo[i]);
    }

    /// <summary>Hushes the effects until the returned hush is disposed of; hushes may overlap.</summary>
    public IDisposable Hush()
    {
        hushes++;
        return R3.Disposable.Create(() => hushes--);
    }

    internal void Prepare(AudioClip? clip)
    {
        if (Output == MixerOutput.RealTime)
            clip?.RenderInBackground();
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float delay, float from)
    {
        // An effect begun during a pause would otherwise burst out, long after its cause, when it ends.
        if ((Paused && !source.Loop) || (Hushed && !source.IsMusic))
            return null;
        Played?.Invoke(source);
        var voice = new Voice(source, clip)
        {
            Position = (from - delay * source.Pitch) * AudioClip.SampleRate,
            Gain = from == 0 && !Paused ? AudibleGain(source) : 0,
        };
        Prepare(clip);
        if (Output != MixerOutput.None)
            lock (voices)
                voices.Add(voice);
        return voice;
    }

    static float Limit(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * over / (over + 1 - Knee), sample);
    }

    float AudibleGain(AudioSource source) =>
        source.Mute || (EffectsMuted && !source.IsMusic) ? 0 : source.Volume;

    void Add(Voice voice, Span<float> stereo)
    {
        var samples = voice.Clip.Samples;
        var holds = Paused || voice.IsReleased;
        var target = holds ? 0 : AudibleGain(voice.Source);
        for (var i = 0; i < stereo.Length && !(holds && voice.Gain == 0); i += 2)
        {
            if (voice.Position >= samples.Length)
            {
                voice.IsOver = !voice.Source.Loop;
                if (voice.IsOver)
                    return;
                voice.Position %= samples.Length;
            }
            voice.Gain += Math.Clamp(target - voice.Gain, -GainStep, GainStep);
            if (voice.Position >= 0)
            {
                var at = (int)voice.Position;
                var next = samples[at + 1 < samples.Length ? at + 1 : 0];
                var sample = float.Lerp(samples[at], next, (float)(voice.Position - at));
                stereo[i] += sample / AudioClip.FullScale * voice.Gain;
            }
            voice.Position += Math.Max(voice.Source.Pitch, 0.01f);
        }
    }

    internal sealed class Voice(AudioSource source, AudioClip clip)
    {
        public AudioSource Source { get; } = source;
        public AudioClip Clip { get; } = clip;

        /// <summary>In samples; negative while the start is delayed.</summary>
        public double Position { get; set; }
        public float Gain { get; set; }
        public bool IsReleased { get; set; }
        public bool IsOver { get; set; }
    }
}
