using Pelko.Art;
using Pelko.Tools;

namespace Pelko.Tests.Art;

/// <summary>
/// Holds every clip to its loudness, as a meter reads it, and listens to a level played through: a clip made
/// louder or quieter by accident fails here.
/// </summary>
public class LoudnessBandTests
{
    /// <summary>Heard again and again: loud enough to tell each move, not so loud that they tire.</summary>
    static readonly (double From, double To) Frequent = (-18, -14);

    /// <summary>Heard now and then, and meant to please.</summary>
    static readonly (double From, double To) Reward = (-14, -11);

    /// <summary>With every step of a replay, as often as every frame: a light tick under the footsteps.</summary>
    static readonly (double From, double To) Tick = (-24, -20);

    /// <summary>Some 6 to 8 dB under the effects that it accompanies.</summary>
    static readonly (double From, double To) Music = (-25, -22.5);

    const double TruePeakCeiling = -1;

    static readonly string[] Rewards =
    [
        nameof(Sounds.GoalOn),
        nameof(Sounds.Gift),
        nameof(Sounds.BigGem),
        nameof(Sounds.Win),
        nameof(Sounds.Fanfare),
        nameof(Sounds.Play),
        nameof(Sounds.Booster),
        nameof(Sounds.OutOfMoves),
    ];

    public static TheoryData<string> Clips => [.. SoundCatalogue.Clips.Select(clip => clip.Name)];

    [Theory, MemberData(nameof(Clips))]
    public void AClipIsAsLoudAsItsKindWithoutClippingOrAClickAtEitherEnd(string name)
    {
        var clip = SoundCatalogue.Clips.Single(entry => entry.Name == name).Clip;
        var samples = SoundCatalogue.Levels(clip);
        var loudness = Loudness.Of(samples);

        var isMusic = SoundCatalogue.Music.Any(music => music.Clip == clip);
        var (from, to) =
            isMusic ? Music
            : Rewards.Contains(name) ? Reward
            : name == nameof(Sounds.Step) ? Tick
            : Frequent;
        Assert.InRange(isMusic ? loudness.Integrated : loudness.Momentary, from, to);
        Assert.InRange(loudness.TruePeak, -60, TruePeakCeiling);
        Assert.Equal(0, loudness.Clipped);
        if (!isMusic)
            Assert.All(
                [.. samples[..4], .. samples[^4..]],
                sample => Assert.InRange(Loudness.Decibels(Math.Abs(sample)), -200, -50)
            );
    }

    [Theory]
    [InlineData(SoundsVerb.Level)]
    [InlineData(40)]
    public void InAPlayedLevelEveryEffectStandsOverTheMusicAndNothingIsHeardUnderTheCover(int number)
    {
        var level = PlayedLevel.Record(number);
        Assert.NotEqual(0, level.Shut.To);
        Assert.Empty(MixCheck.UnderTheCover(level));

        var margins = MixCheck.Margins(level);
        Assert.Contains(margins, margin => margin.Cue.Name.StartsWith(nameof(Sounds.Footsteps)));
        Assert.Contains(margins, margin => margin.Cue.Clip == Sounds.CylinderStop);
        Assert.Contains(margins, margin => margin.Cue.Clip == Sounds.Win);
        Assert.All(
            margins,
            margin =>
                Assert.True(
                    margin.Above > 0,
                    $"{margin.Cue.Name} at {margin.Cue.Start / (float)AudioClip.SampleRate:0.00} s: {margin.Effect:0.0} LUFS under the music's {margin.Music:0.0}"
                )
        );

        // The mix is loud, yet the limiter never has to bend it.
        var mix = Loudness.Of(level.Mix);
        Assert.InRange(mix.Peak, -12, Loudness.Decibels(AudioMixer.Knee));
        Assert.InRange(mix.Integrated, -22, -14);
    }
}
