namespace Pelko.Art;

/// <summary>An unpitched instrument: a band of noise around the note, for shakers, swishes and scrapes.</summary>
/// <param name="Width">The band's width as a share of its centre frequency.</param>
/// <param name="Decay">Seconds in which the level falls to about a third.</param>
sealed record NoiseBand(float Width, float Decay) : Instrument
{
    protected override void Vibrate(Span<float> samples, float hertz)
    {
        // Seeded, so that a clip is the same in every run and draws nothing from the game's generator.
        var random = new Random((int)hertz);
        var (glide, falloff) = (Falloff(BendTime), Falloff(Decay));
        var (bend, level) = (Bend - 1, MathF.Sqrt(Width * 4000 / hertz));
        float low = 0,
            band = 0,
            soft = 0;
        foreach (ref var sample in samples)
        {
            // A state-variable band-pass, and a one-pole low-pass that takes the hiss off it.
            var tuning = 2 * MathF.Sin(MathF.PI * hertz * (1 + bend) * SampleTime);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Width * band);
            soft += tuning * (band - soft);
            sample = soft * level;
            bend *= glide;
            level *= falloff;
        }
    }
}
