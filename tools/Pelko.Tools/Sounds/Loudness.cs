namespace Pelko.Tools;

/// <summary>
/// How loud a mono sound is, as a loudness meter reads it: K-weighted and in LUFS, with its peaks in dB. A sound
/// shorter than a window is measured over its whole length, since that is all of it that a player hears.
/// </summary>
public sealed record Loudness
{
    const int Rate = AudioClip.SampleRate;
    const double Silence = -120;
    const int Oversampling = 4;
    const int TapsPerPhase = 16;

    /// <summary>The window of a sound that a player hears as one.</summary>
    public const float MomentarySeconds = 0.4f;

    /// <summary>The window of a passage.</summary>
    public const float ShortTermSeconds = 3;

    // The interpolator of the true peak: a sinc, windowed, split into one filter for each point between samples.
    static readonly double[][] Phases =
    [
        .. Enumerable
            .Range(0, Oversampling)
            .Select(phase =>
                Enumerable
                    .Range(0, TapsPerPhase)
                    .Select(tap =>
                    {
                        var x = tap - TapsPerPhase / 2 + 1 - (double)phase / Oversampling;
                        var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (TapsPerPhase / 2));
                        return (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
                    })
                    .ToArray()
            ),
    ];

    public required float Seconds { get; init; }

    /// <summary>The largest sample, in dB of full scale.</summary>
    public required double Peak { get; init; }

    /// <summary>The largest value between the samples too, as a converter rebuilds the wave.</summary>
    public required double TruePeak { get; init; }

    /// <summary>Over the whole sound, leaving out its silences.</summary>
    public required double Integrated { get; init; }

    /// <summary>The loudest 400 ms.</summary>
    public required double Momentary { get; init; }

    /// <summary>The loudest 3 s.</summary>
    public required double ShortTerm { get; init; }

    /// <summary>Samples at full scale or beyond.</summary>
    public required int Clipped { get; init; }

    /// <summary>The share of the energy under 150 Hz, which small speakers cannot play.</summary>
    public required double Low { get; init; }

    public static Loudness Of(ReadOnlySpan<float> samples)
    {
        var weighted = KWeighted(samples);
        return new()
        {
            Seconds = (float)samples.Length / Rate,
            Peak = Decibels(Largest(samples)),
            TruePeak = Decibels(TruePeakOf(samples)),
            Integrated = Gated(weighted),
            Momentary = Loudest(weighted, MomentarySeconds),
            ShortTerm = Loudest(weighted, ShortTermSeconds),
            Clipped = CountClipped(samples),
            Low = LowShare(samples),
        };
    }

    /// <summary>The loudness of a stretch of K-weighted samples.</summary>
    public static double Of(ReadOnlySpan<double> weighted, int start, int length)
    {
        start = Math.Clamp(start, 0, weighted.Length);
        length = Math.Clamp(length, 0, weighted.Length - start);
        double sum = 0;
        foreach (var sample in weighted.Slice(start, length))
            sum += sample * sample;
        return length == 0 ? Silence : Lufs(sum / length);
    }

    /// <summary>
    /// The sound as the meter hears it: a shelf that lifts what is above 1.5 kHz by 4 dB, as a head does, and a
    /// high-pass at 38 Hz that drops what is felt more than heard.
    /// </summary>
    public static double[] KWeighted(ReadOnlySpan<float> samples)
    {
        var shelf = Biquad.Shelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var highPass = Biquad.HighPass(38.13547087602444, 0.5003270373238773);
        var weighted = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            weighted[i] = highPass.Next(shelf.Next(samples[i]));
        return weighted;
    }

    public static double Decibels(double amplitude) =>
        amplitude > 0 ? Math.Max(20 * Math.Log10(amplitude), Silence) : Silence;

    static double Lufs(double meanSquare) =>
        meanSquare > 0 ? Math.Max(-0.691 + 10 * Math.Log10(meanSquare), Silence) : Silence;

    static double Loudest(double[] weighted, float seconds)
    {
        var window = Math.Min((int)(seconds * Rate), weighted.Length);
        var hop = Math.Max(window / 4, 1);
        var loudest = Silence;
        for (var start = 0; start + window <= weighted.Length; start += hop)
            loudest = Math.Max(loudest, Of(weighted, start, window));
        return weighted.Length == 0
            ? Silence
            : Math.Max(loudest, Of(weighted, weighted.Length - window, window));
    }

    // Blocks of 400 ms, overlapping by three quarters; the silent ones are left out, and then those more than
    // 10 LU under the rest.
    static double Gated(double[] weighted)
    {
        var block = Math.Min((int)(MomentarySeconds * Rate), weighted.Length);
        if (block == 0)
            return Silence;
        List<double> powers = [];
        for (var start = 0; start + block <= weighted.Length; start += Math.Max(block / 4, 1))
        {
            double sum = 0;
            for (var i = start; i < start + block; i++)
                sum += weighted[i] * weighted[i];
            powers.Add(sum / block);
        }
        var heard = powers.Where(power => Lufs(power) > -70).ToList();
        if (heard.Count == 0)
            return Silence;
        var gate = Lufs(heard.Average()) - 10;
        return Lufs(heard.Where(power => Lufs(power) > gate).DefaultIfEmpty(0).Average());
    }

    static double Largest(ReadOnlySpan<float> samples)
    {
        double largest = 0;
        foreach (var sample in samples)
            largest = Math.Max(largest, Math.Abs(sample));
        return largest;
    }

    static double TruePeakOf(ReadOnlySpan<float> samples)
    {
        var largest = Largest(samples);
        for (var i = 0; i < samples.Length; i++)
            foreach (var taps in Phases.Skip(1))
            {
                double value = 0;
                for (var tap = 0; tap < TapsPerPhase; tap++)
                {
                    var at = i + tap - TapsPerPhase / 2 + 1;
                    if (at >= 0 && at < samples.Length)
                        value += samples[at] * taps[tap];
                }
                largest = Math.Max(largest, Math.Abs(value));
            }
        return largest;
    }

    static double LowShare(ReadOnlySpan<float> samples)
    {
        var lowPass = Biquad.LowPass(150, Math.Sqrt(0.5));
        (double low, double all) = (0, 0);
        foreach (var sample in samples)
        {
            var under = lowPass.Next(sample);
            (low, all) = (low + under * under, all + sample * sample);
        }
        return all > 0 ? low / all : 0;
    }

    static int CountClipped(ReadOnlySpan<float> samples)
    {
        var clipped = 0;
        foreach (var sample in samples)
            if (Math.Abs(sample) >= 1)
                clipped++;
        return clipped;
    }

    /// <summary>A second-order filter, made from its analogue form for this sample rate.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public static Biquad Shelf(double hertz, double gain, double q)
        {
            var k = Math.Tan(Math.PI * hertz / Rate);
            var high = Math.Pow(10, gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new(
                (high + band * k / q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / Rate);
            var a0 = 1 + k / q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public static Biquad LowPass(double hertz, double q)
        {
            var k = Math.Tan(Math.PI * hertz / Rate);
            var a0 = 1 + k / q + k * k;
            var b0 = k * k / a0;
            return new(b0, 2 * b0, b0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
