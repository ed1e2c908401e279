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

    /// <summary>
    /// Turns the loudest moments down until none stands more than <paramref name="cut"/> dB over the rest, as a
    /// mastering limiter does: the gain falls just before a peak and recovers over <paramref name="release"/>
    /// seconds, so the wave keeps its shape and gains no harmonics.
    /// </summary>
    public static void Limit(Span<float> samples, float cut, float release)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        var ceiling = loudest * MathF.Pow(10, -cut / 20);
        var ahead = In(LimiterLookAhead);
        var recovery = 1 - Math.Exp(-1.0 / In(release));

        // The gain may fall by 1/ahead a sample at most, so at each sample it is the least, over the samples up to
        // ahead of it, of what each of them needs plus the fall still left before it. Those candidates are kept in
        // a window whose needs rise from front to back, the front being the least.
        Span<int> window = stackalloc int[ahead + 2];
        Span<double> needs = stackalloc double[ahead + 2];
        var (front, count, seen) = (0, 0, 0);
        double gain = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            for (; seen < samples.Length && seen <= i + ahead; seen++)
            {
                var need =
                    Math.Min(1, ceiling / Math.Max(MathF.Abs(samples[seen]), float.Epsilon))
                    + (double)seen / ahead;
                while (count > 0 && needs[(front + count - 1) % window.Length] >= need)
                    count--;
                (window[(front + count) % window.Length], needs[(front + count) % window.Length]) = (
                    seen,
                    need
                );
                count++;
            }
            while (window[front] < i)
                (front, count) = ((front + 1) % window.Length, count - 1);
            gain = Math.Min(needs[front] - (double)i / ahead, gain + (1 - gain) * recovery);
            samples[i] *= (float)gain;
        }
    }

    const float LimiterLookAhead = 0.002f;

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
