/*
 * Records a level being played, then writes the catalogue's clips and the level's three recordings
 * as WAV files and reports how loud they are. Run collects them all as names with samples, so that
 * one loop can write and measure them alike through Wav and Loudness. Summary adds what single
 * files can't show: how the recording's cues stand against its music. The report is built in
 * memory, then goes to both sounds.md and the console. Recording precedes the writing, so a level
 * that can't be played leaves no new WAV files behind.
 */
using System.CommandLine;
using Pelko.Art;

namespace Pelko.Tools;

/// <summary>Writes the game's sound as WAV files, and measures it, so that it can be heard and judged without the game.</summary>
public sealed class SoundsVerb : Command
{
    /// <summary>The level whose mix is written by default: it has elevators, teleporters and glue, and so nearly every sound.</summary>
    public const int Level = 60;

    readonly Argument<string> folder = new("DIR") { Description = "Where the WAV files go." };
    readonly Option<int> level = new("--level")
    {
        Description = $"The level to play through; {Level} by default.",
        DefaultValueFactory = _ => Level,
    };

    public SoundsVerb()
        : base(
            "sounds",
            "Writes every clip, both soundtracks and the mix of a level played through as WAV files, and prints a table of their levels."
        )
    {
        Add(folder);
        Add(level);
        SetAction(options => Run(options.GetRequiredValue(folder), options.GetValue(level)));
    }

    /// <summary>
    /// Gives the command's exit code: 0 when done, 1 when the level can't be recorded. Only the
    /// recording is caught; a failure to write a file goes on to the caller.
    /// </summary>
    static int Run(string folder, int number)
    {
        Directory.CreateDirectory(folder);
        List<(string Name, float[] Samples)> sounds =
        [
            .. SoundCatalogue.Clips.Select(clip => (clip.Name, SoundCatalogue.Levels(clip.Clip))),
        ];
        PlayedLevel level;
        try
        {
            level = PlayedLevel.Record(number);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(
                $"Level {number} can't be played through: {failure.Message.ReplaceLineEndings(" ")}"
            );
            return 1;
        }
        // These names become file names as well as table rows: level 60 gives Level60.wav,
        // Level60Music.wav and Level60Effects.wav.
        sounds.Add(($"Level{number}", level.Mix));
        sounds.Add(($"Level{number}Music", level.Music));
        sounds.Add(($"Level{number}Effects", level.Effects));

        using var table = new StringWriter();
        table.WriteLine(
            "| sound | seconds | peak dBFS | true peak dBTP | integrated LUFS | momentary max LUFS | short-term max LUFS | clipped | under 150 Hz |"
        );
        table.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|--:|");
        foreach (var (name, samples) in sounds)
        {
            Wav.Write(Path.Combine(folder, $"{name}.wav"), samples);
            var loudness = Loudness.Of(samples);
            table.WriteLine(
                $"| {name} | {loudness.Seconds:0.00} | {loudness.Peak:0.0} | {loudness.TruePeak:0.0} | {loudness.Integrated:0.0} | {loudness.Momentary:0.0} | {loudness.ShortTerm:0.0} | {loudness.Clipped} | {loudness.Low:0%} |"
            );
        }
        table.WriteLine();
        table.WriteLine(
            $"Measured as one channel, which the speakers play on both sides. A sound shorter than a window is measured over its length. The limiter starts at {Loudness.Decibels(AudioMixer.Knee):0.0} dBFS."
        );
        table.WriteLine();
        table.WriteLine(Summary(level));
        File.WriteAllText(Path.Combine(folder, "sounds.md"), table.ToString());
        Console.Write(table);
        return 0;
    }

    static string Summary(PlayedLevel level)
    {
        using var text = new StringWriter();
        var margins = MixCheck.Margins(level);
        text.WriteLine(
            $"In level {level.Level}, each effect's first {MixCheck.OnsetSeconds * 1000:0} ms against the music's, in dB (the fewest, the median and how many fall under):"
        );
        text.WriteLine("| effect | plays | least | median | under |");
        text.WriteLine("|---|--:|--:|--:|--:|");
        foreach (var cues in margins.GroupBy(margin => margin.Cue.Name).OrderBy(cues => cues.Key))
        {
            // Sorted, so the first is the least. The median is the upper of the middle two when
            // the count is even: index 2 of 4. A margin of exactly 0 dB counts as under.
            var above = cues.Select(margin => margin.Above).Order().ToArray();
            text.WriteLine(
                $"| {cues.Key} | {above.Length} | {above[0]:0.0} | {above[above.Length / 2]:0.0} | {above.Count(dB => dB <= 0)} |"
            );
        }
        // Pitch is a ratio, so 2 gives 12 semitones, 1 gives 0 and 0.5 gives -12. Matching by
        // prefix takes in the numbers that the catalogue adds to the names of clips in a list.
        var steps = level
            .Cues.Where(cue => cue.Name.StartsWith(nameof(Sounds.Footsteps)))
            .Select(cue => 12 * Math.Log2(cue.Pitch))
            .Order()
            .ToArray();
        text.WriteLine();
        // The groups come out from lowest to highest because the steps are sorted. Rounding is for
        // the groups only: 1.2 semitones is listed under +1 but isn't within one.
        text.WriteLine(
            $"The footsteps sound {steps[steps.Length / 2]:0.0} semitones from their written pitch at the median ({steps[0]:0.0} to {steps[^1]:0.0}); {steps.Count(semitones => Math.Abs(semitones) <= 1)} of {steps.Length} within one. How many start how many semitones off: "
                + string.Join(
                    ", ",
                    steps
                        .GroupBy(semitones => (int)Math.Round(semitones))
                        .Select(off => $"{off.Key:+0;-0;0}: {off.Count()}")
                )
                + "."
        );
        var covered = MixCheck.UnderTheCover(level).Select(cue => cue.Name).ToArray();
        text.WriteLine();
        text.WriteLine(
            covered.Length == 0
                ? "Nothing began while the cover was shut."
                : $"Began while the cover was shut: {string.Join(", ", covered)}."
        );
        return text.ToString();
    }
}

/// <summary>Mono sixteen-bit WAV files.</summary>
static class Wav
{
    public static void Write(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(short);
        // The u8 literals go out as bare bytes; a string would get a length prefix, which would
        // break the header.
        file.Write("RIFF"u8);
        // The size counts what follows this field: 4 bytes of WAVE, 24 of format chunk, 8 of data
        // header, then the samples. 100 samples make 236.
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        // Clamping comes before scaling, so 1.5 is held at 32767 instead of overflowing a short;
        // -1 becomes -32767.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
