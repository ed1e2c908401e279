/*
 * Reads the clips from the public fields of Sounds by reflection, so a new field is picked up
 * without being listed here. Names that end in "Music" are left out of the effects, and the
 * soundtracks are named one by one. Effects are checked for a prompt start and silent ends,
 * soundtracks for length, an even level and a smooth loop.
 */
using Pelko.Art;

namespace Pelko.Tests.Art;

/// <summary>Measures every synthesised clip.</summary>
public class SoundsTests
{
    /// <summary>
    /// A field may hold one clip or an array of variants; a single clip is wrapped so that both
    /// read alike. A public field of another type would fail the cast and with it the tests in this
    /// class.
    /// </summary>
    static readonly Dictionary<string, AudioClip[]> Clips = typeof(Sounds)
        .GetFields()
        .ToDictionary(
            field => field.Name,
            field => field.GetValue(null) is AudioClip clip ? [clip] : (AudioClip[])field.GetValue(null)!
        );

    public static TheoryData<string> Music => [nameof(Sounds.MenuMusic), nameof(Sounds.GameMusic)];
    public static TheoryData<string> Effects => [.. Clips.Keys.Where(name => !name.EndsWith("Music"))];

    [Theory, MemberData(nameof(Effects))]
    public void AnEffectIsHeardAtOnceAndRisesFromSilenceAndReturnsToIt(string name)
    {
        foreach (var samples in Clips[name].Select(Levels))
        {
            // The limits are relative to the clip's own peak, so they hold for quiet and loud
            // effects alike: a quarter of the peak within the first 1/20 second, and at most 1% of
            // it at the ends.
            var peak = samples.Max(MathF.Abs);
            Assert.True(
                samples[..Math.Min(samples.Length, AudioClip.SampleRate / 20)].Max(MathF.Abs) > peak / 4,
                "It starts late."
            );
            Assert.All(
                [.. samples[..4], .. samples[^40..]],
                sample => Assert.InRange(sample / peak, -0.01f, 0.01f)
            );
        }
    }

    [Theory, MemberData(nameof(Music))]
    public void ASoundtrackIsLongAndLoopsWithoutAJumpOrAGap(string name)
    {
        var clip = Clips[name].Single();
        Assert.True(clip.Seconds >= 45);
        var samples = Levels(clip);

        // A click is a sudden change of slope, so the seam must be no sharper than the music around it.
        const int Side = 200;
        // The end is laid before the start, as the loop plays them, so the seam falls between
        // indices 199 and 200. A kink at i spans samples i to i + 2, so only kinks 198 and 199
        // cross the seam; the others set the limit.
        float[] around = [.. samples[^Side..], .. samples[..Side]];
        var kinks = Enumerable
            .Range(0, around.Length - 2)
            .Select(i => MathF.Abs(around[i] - 2 * around[i + 1] + around[i + 2]))
            .ToArray();
        float[] elsewhere = [.. kinks[..(Side - 2)], .. kinks[Side..]];
        Assert.InRange(kinks[(Side - 2)..Side].Max(), 0, elsewhere.Max());

        // A quarter second whose peak stays under 0.005 counts as a gap.
        Assert.All(
            samples.Chunk(AudioClip.SampleRate / 4),
            chunk => Assert.InRange(chunk.Max(MathF.Abs), 0.005f, 0.4f)
        );
    }

    static float[] Levels(AudioClip clip) => [.. clip.Samples.Select(sample => sample / AudioClip.FullScale)];
}
