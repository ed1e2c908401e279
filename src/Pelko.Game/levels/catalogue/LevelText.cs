using System.Text.RegularExpressions;

namespace Pelko.Levels;

/// <summary>
/// A level as its author writes it: the level text, with its name on a ".N" line, its difficulty on ".D" and
/// its solution on ".M". The content build reads every delivered level so, and the game the A/B entry's.
/// </summary>
public static partial class LevelText
{
    [GeneratedRegex(@"^(?<entry>[wasd]|\.[0-9]{4})*$")]
    private static partial Regex Solution { get; }

    /// <summary>Throws the reason when the text would not build as a level, or its solution would not win it.</summary>
    public static LevelData Read(int number, string text)
    {
        LevelCheck.CheckCells(text);
        var metadata = LevelReader.GetMetaData(text);
        var level = new LevelData
        {
            number = number,
            name = Line('N'),
            difficulty =
                StoredText.TryInteger<int>(Line('D'))
                ?? throw new FormatException("The .D line is not a number."),
            resolutionMove = Solution.Match(Line('M')) switch
            {
                // Blanks alone are as empty as a bare ".M", and a level without moves cannot be proved.
                { Success: true, Length: 0 } => throw new FormatException(
                    "The .M line holds no moves: it needs a solution, as in \".M wasd\"."
                ),
                { Success: true } solution => solution.Groups["entry"].Captures.Count,
                _ => throw new FormatException(
                    "The .M line may hold only w, a, s, d and walks such as .0312."
                ),
            },
            data = text,
        };
        return SolutionReplay.Wins(text, Line('M'))
            ? level
            : throw new FormatException("The .M line does not win the level.");

        string Line(char key) =>
            metadata.GetValueOrDefault(key)?.Trim()
            ?? throw new FormatException($"The .{key} line is missing.");
    }
}
