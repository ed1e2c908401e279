namespace Pelko.Tools;

/// <summary>How each effect of a played level stands against the music that it sounds over.</summary>
public static class MixCheck
{
    /// <summary>The start of an effect, which tells the player what happened.</summary>
    public const float OnsetSeconds = 0.15f;

    const int Onset = (int)(OnsetSeconds * AudioClip.SampleRate);

    /// <summary>An effect's first 150 ms alone, and the music's over the same time; in LUFS.</summary>
    public readonly record struct Margin(PlayedLevel.Cue Cue, double Effect, double Music)
    {
        public double Above => Effect - Music;
    }

    public static List<Margin> Margins(PlayedLevel level)
    {
        var music = Loudness.KWeighted(level.Music);
        return
        [
            .. level.Cues.Select(cue => new Margin(
                cue,
                Loudness.Of(Loudness.KWeighted(Alone(cue)), 0, Onset),
                Loudness.Of(music, cue.Start, Onset)
            )),
        ];
    }

    /// <summary>The cues that began while the board was being built and the cover was shut over it.</summary>
    public static IEnumerable<PlayedLevel.Cue> UnderTheCover(PlayedLevel level) =>
        level.Cues.Where(cue => cue.Start >= level.Shut.From && cue.Start < level.Shut.To);

    // The clip as the mixer plays it: scaled by the source's volume and read at its pitch.
    static float[] Alone(PlayedLevel.Cue cue)
    {
        var samples = cue.Clip.Samples;
        var played = new float[Math.Min((int)(samples.Length / Math.Max(cue.Pitch, 0.01f)), Onset)];
        for (var i = 0; i < played.Length; i++)
        {
            var position = i * cue.Pitch;
            var at = (int)position;
            var next = at + 1 < samples.Length ? samples[at + 1] : 0;
            played[i] = float.Lerp(samples[at], next, position - at) / AudioClip.FullScale * cue.Volume;
        }
        return played;
    }
}
