using System.Text.RegularExpressions;

namespace Pelko.Packer;

/// <summary>Reads NN.txt: a level text with its name on a ".N" line, its difficulty on ".D" and its solution on ".M".</summary>
public static partial class LevelFile
{
    [GeneratedRegex(@"^(?<entry>[wasd]|\.[0-9]{4})*$")]
    private static partial Regex Solution { get; }

    public static LevelData Load(string path)
    {
        var number =
            StoredText.TryInteger<int>(Path.GetFileNameWithoutExtension(path))
            ?? throw new FormatException("A level file is named after its number.");
        var text = File.ReadAllText(path).ReplaceLineEndings("\n").TrimEnd('\n');
        LevelCheck.CheckCells(text);

        var metadata = LevelReader.GetMetaData(text);
        return new LevelData
        {
            number = number,
            name = Line('N'),
            difficulty =
                StoredText.TryInteger<int>(Line('D'))
                ?? throw new FormatException("The .D line is not a number."),
            resolutionMove = Solution.Match(Line('M')) is { Success: true } solution
                ? solution.Groups["entry"].Captures.Count
                : throw new FormatException("The .M line may hold only w, a, s, d and walks such as .0312."),
            data = text,
        };

        string Line(char key) =>
            metadata.GetValueOrDefault(key)?.Trim()
            ?? throw new FormatException($"The .{key} line is missing.");
    }
}
