/*
 * Feeds generated sine tones to the loudness meter and compares its readings with values that can
 * be worked out from amplitude and frequency. Sine makes the samples at the sample rate of
 * AudioClip, and Loudness.Of turns them into one set of readings.
 */
using Pelko.Tools;

namespace Pelko.Tests.Tools;

/// <summary>The loudness meter reads the tones whose readings the broadcast standard gives.</summary>
public class LoudnessTests
{
    const int Rate = AudioClip.SampleRate;

    [Fact]
    public void AToneAtMinus20DecibelsReadsMinus23LufsAndSilenceIsGatedOut()
    {
        float[] tone = Sine(997, 0.1f, seconds: 10);
        var alone = Loudness.Of(tone);
        // An amplitude of 0.1 is -20 dB at the peak, and the mean power of a sine lies 3 dB lower.
        // The tone is steady, so the three time spans agree.
        Assert.All(
            [alone.Integrated, alone.Momentary, alone.ShortTerm],
            lufs => Assert.InRange(lufs, -23.1, -22.9)
        );
        Assert.InRange(alone.Peak, -20.05, -19.95);

        var withSilence = Loudness.Of([.. tone, .. new float[10 * Rate]]);
        // Without the gate, ten seconds of silence would halve the mean power and pull the reading
        // down to about -26.
        Assert.InRange(withSilence.Integrated, -23.1, -22.9);
    }

    [Theory]
    [InlineData(20, -14)]
    [InlineData(100, -1)]
    [InlineData(10000, 4)]
    public void TheWeightingFollowsTheEar(float hertz, double lift)
    {
        var reading = Loudness.Of(Sine(hertz, 0.1f, seconds: 5)).Integrated;
        // The tone would read -23.7 with no weighting, so the difference is the lift of the filter
        // alone: at 20 Hz a reading near -37.7 gives -14.
        Assert.InRange(reading - -23.7, lift - 1.5, lift + 1.5);
    }

    [Fact]
    public void TheTruePeakIsFoundBetweenTheSamples()
    {
        // A quarter of the sample rate, struck half way between its crests: every sample is 3 dB under them.
        var samples = Sine(Rate / 4f, 0.5f, seconds: 1, phase: Math.PI / 4);
        var reading = Loudness.Of(samples);
        // The samples reach 0.5 times the sine of 45 degrees, about 0.354 or -9 dB, while the wave
        // between them reaches 0.5, or -6 dB.
        Assert.InRange(reading.Peak, -9.1, -9.0);
        Assert.InRange(reading.TruePeak, -6.3, -5.8);
        Assert.Equal(0, reading.Clipped);
        // A sample counts as clipped from full scale on, in either direction, so 1, -1 and 1.2
        // count and 0 does not.
        Assert.Equal(3, Loudness.Of([0, 1, -1, 1.2f]).Clipped);
    }

    static float[] Sine(double hertz, double amplitude, double seconds, double phase = 0) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => (float)(amplitude * Math.Sin(Math.Tau * hertz * i / Rate + phase))),
        ];
}
