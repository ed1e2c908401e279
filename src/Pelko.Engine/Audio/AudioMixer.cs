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

    /// <summary>In samples: effects begun within this time of each other start together.</summary>
    const float Together = 0.3f * AudioClip.SampleRate;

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

    /// <param name="restart">The source cuts its own last play off: the two cross-fade, rather than sound at once.</param>
    internal Voice? Start(AudioSource source, AudioClip clip, float delay, float from, bool restart = false)
    {
        // An effect begun during a pause would otherwise burst out, long after its cause, when it ends.
        if ((Paused && !source.Loop) || (Hushed && !source.IsMusic))
            return null;
        Played?.Invoke(source);
        var voice = new Voice(source, clip)
        {
            Position = (from - delay * source.Pitch) * AudioClip.SampleRate,
            Gain = from == 0 && !Paused && !restart ? AudibleGain(source) : 0,
        };
        Prepare(clip);
        if (Output == MixerOutput.None)
            return voice;
        lock (voices)
        {
            // Pieces that move as one start the same clip together: summed, it would be no more than the same
            // sound, several times too loud.
            var twin = voices.Find(other =>
                other is { IsFresh: true, IsReleased: false }
                && other.Clip == clip
                && other.Position == voice.Position
            );
            if (twin is not null)
                return twin;
            voices.Add(voice);
            if (!source.IsMusic)
                ShareTheMoment();
        }
        return voice;
    }

    // Effects that start together are heard as one event: they share the loudness of about one and a half, as
    // their powers add, so that a push with all that it sets going does not drive the mix into its limiter. One
    // already heard glides to its share.
    void ShareTheMoment()
    {
        var together = voices.FindAll(voice =>
            voice is { IsReleased: false, Source.IsMusic: false, Position: >= 0 and < Together }
        );
        foreach (var voice in together)
        {
            voice.Share = MathF.Min(voice.Share, 1 / MathF.Sqrt(together.Count));
            if (voice.IsFresh && voice.Gain > 0)
                voice.Gain = AudibleGain(voice.Source) * voice.Share;
        }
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
        voice.IsFresh = false;
        var samples = voice.Clip.Samples;
        var holds = Paused || voice.IsReleased;
        var target = holds ? 0 : AudibleGain(voice.Source) * voice.Share;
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

        /// <summary>Not yet heard.</summary>
        public bool IsFresh { get; set; } = true;

        /// <summary>The part of its volume that it plays at, among the effects that started with it.</summary>
        public float Share { get; set; } = 1;
    }
}
