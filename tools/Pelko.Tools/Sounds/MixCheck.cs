namespace Pelko.Tools;

/// <summary>How each effect of a played level stands against the music that it sounds over.</summary>
public static class MixCheck
{
    /// <summary>The start of an effect, which tells the player what happened.</summary>
    public const float OnsetSeconds = 0.15f;

    const int Onset = (int)(OnsetSeconds * AudioClip.SampleRate);

    /// <summary>The effects' first 150 ms from an effect's start, and the music's over the same time; in LUFS.</summary>
    public readonly record struct Margin(PlayedLevel.Cue Cue, double Effect, double Music)
    {
        public double Above => Effect - Music;
    }

    public static List<Margin> Margins(PlayedLevel level)
    {
        var (effects, music) = (Loudness.KWeighted(level.Effects), Loudness.KWeighted(level.Music));
        return
        [
            .. level.Cues.Select(cue => new Margin(
                cue,
                Loudness.Of(effects, cue.Start, Onset),
                Loudness.Of(music, cue.Start, Onset)
            )),
        ];
    }

    /// <summary>The cues that began while the board was being built and the cover was shut over it.</summary>
    public static IEnumerable<PlayedLevel.Cue> UnderTheCover(PlayedLevel level) =>
        level.Cues.Where(cue => cue.Start >= level.Shut.From && cue.Start < level.Shut.To);
}
