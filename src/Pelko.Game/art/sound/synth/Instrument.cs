namespace Pelko.Art;

/// <summary>Turns a pitch into samples that rise from silence and return to it.</summary>
abstract record Instrument
{
    protected const float SampleTime = 1f / AudioClip.SampleRate;

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds that a note takes to fade once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>A note starts at this multiple of its pitch and glides home.</summary>
    public float Bend { get; init; } = 1;

    /// <summary>Seconds in which the glide covers about two thirds of its way.</summary>
    public float BendTime { get; init; } = 0.03f;

    /// <summary>Fills <paramref name="samples"/> with one note, its release included.</summary>
    public void Play(Span<float> samples, float hertz)
    {
        samples.Clear();
        Vibrate(samples, hertz);
        Samples.FadeIn(samples, Attack);
        Samples.FadeOut(samples, Release);
    }

    protected abstract void Vibrate(Span<float> samples, float hertz);

    /// <summary>The factor per sample that shrinks a value to 1/e in the given time.</summary>
    protected static float Falloff(float seconds) => MathF.Exp(-SampleTime / seconds);
}
