namespace Pelko.Art;

/// <summary>A pitched instrument: a sum of sine waves, each dying away at its own pace.</summary>
/// <param name="Partials">Each wave's multiple of the pitch, its level and its decay in seconds.</param>
sealed record Tone(params (float Ratio, float Level, float Decay)[] Partials) : Instrument
{
    const int TableSize = 8192;
    const float Inaudible = 1e-4f;

    static readonly float[] Sine =
    [
        .. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    protected override void Vibrate(Span<float> samples, float hertz)
    {
        double glide = Falloff(BendTime);
        foreach (var (ratio, start, decay) in Partials)
        {
            double step = hertz * ratio * SampleTime * TableSize;
            double bend = Bend - 1;
            double phase = 0;
            var level = start;
            var falloff = Falloff(decay);
            for (var i = 0; i < samples.Length && level > Inaudible; i++)
            {
                samples[i] += level * Sine[(long)phase & (TableSize - 1)];
                phase += step * (1 + bend);
                bend *= glide;
                level *= falloff;
            }
        }
    }
}
