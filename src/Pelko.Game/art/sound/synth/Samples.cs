namespace Pelko.Art;

/// <summary>Operations on a run of audio samples.</summary>
static class Samples
{
    public static int In(float seconds) => (int)(seconds * AudioClip.SampleRate);

    public static void FadeIn(Span<float> samples, float seconds)
    {
        var count = Math.Min(In(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[i] *= Smooth((float)i / count);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(In(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Smooth((float)i / count);
    }

    /// <summary>Adds a sound from <paramref name="start"/> on; what runs past the end comes round to the beginning.</summary>
    public static void Add(Span<float> samples, int start, ReadOnlySpan<float> sound, float level)
    {
        var at = start;
        foreach (var sample in sound)
        {
            if (at >= samples.Length)
                at -= samples.Length;
            samples[at++] += sample * level;
        }
    }

    /// <summary>Scales the samples so that the loudest has the given size.</summary>
    public static void Normalise(Span<float> samples, float peak)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var gain = peak / loudest;
        foreach (ref var sample in samples)
            sample *= gain;
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
