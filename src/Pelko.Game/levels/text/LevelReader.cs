namespace Pelko.Levels;

/// <summary>
/// Reads a level text: grid lines of one character per cell, payload lines such as ":E 3 1" that give the
/// cells of a type a token each, and metadata lines such as ".M wd.0102". Malformed text throws.
/// </summary>
public static class LevelReader
{
    const char PayloadMark = ':';
    const char MetaDataMark = '.';

    /// <summary>Every cell, row by row from the top left; short rows are filled with water.</summary>
    public static LevelChunckData[] GetChunck(string levelDataRaw)
    {
        var lines = levelDataRaw.Replace("\r", "").Split('\n');
        var grid = ReadGrid(lines);
        var payloads = ReadPayloads(lines);
        var size = new GridSize(grid[0].Length, grid.Length);
        var (lastRow, lastColumn) = (size.height - 1, size.with - 1);

        List<LevelChunckData> cells = [];
        for (var row = 0; row < size.height; row++)
        for (var column = 0; column < size.with; column++)
        {
            var center = GetType(grid, row, column);
            var corner =
                row == 0 && column == lastColumn ? 1
                : row == lastRow && column == lastColumn ? 2
                : row == lastRow && column == 0 ? 3
                : row == 0 && column == 0 ? 4
                : 0;
            cells.Add(
                new LevelChunckData(
                    center,
                    TakePayload(payloads, center),
                    odd: (row + column) % 2 == 0,
                    corner,
                    top: GetType(grid, row - 1, column),
                    right: GetType(grid, row, column + 1),
                    bottom: GetType(grid, row + 1, column),
                    left: GetType(grid, row, column - 1),
                    new Vector3(column + 0.5f, 0, 0.5f - row)
                )
            );
        }
        return [.. cells];
    }

    /// <summary>The value of each metadata line, untrimmed, by its key character.</summary>
    public static Dictionary<char, string> GetMetaData(string input) =>
        input.Split('\n').Where(line => line.StartsWith(MetaDataMark)).ToDictionary(KeyOf, ValueOf);

    /// <summary>The type of a cell character as the table writes it, in capitals.</summary>
    public static ChunckType GetType(char c) => TypeOf(c) ?? throw UnknownType(c);

    /// <summary>The type at row <paramref name="x"/> and column <paramref name="y"/>; a grid may be written in either case.</summary>
    public static ChunckType GetType(string[] grid, int x, int y) =>
        x < 0 || y < 0 || x >= grid.Length || y >= grid[x].Length ? ChunckType.outofArray
        : TypeOf(char.ToUpperInvariant(grid[x][y])) is { } type ? type
        : throw UnknownType(grid[x][y]);

    static ChunckType? TypeOf(char c) =>
        c switch
        {
            '0' => ChunckType.floor,
            ' ' or 'X' => ChunckType.empty,
            'P' => ChunckType.player,
            'C' => ChunckType.cylinder,
            'S' => ChunckType.cylinderSticky,
            'T' => ChunckType.trigger,
            'L' => ChunckType.teleporter,
            'E' => ChunckType.elevator,
            'W' => ChunckType.elevatorWithCylinder,
            'Q' => ChunckType.elevatorWithCylinderSticky,
            'G' => ChunckType.gift,
            _ => null,
        };

    /// <summary>Names the character as it was written; one that can't be seen is named by its code.</summary>
    static FormatException UnknownType(char c) =>
        new(
            $"unknow chunck type: [{c switch
            {
                '\0' => "NUL",
                _ when char.IsControl(c) || char.IsSurrogate(c) => $"U+{(int)c:X4}",
                _ => c.ToString(),
            }}]"
        );

    static string[] ReadGrid(string[] lines)
    {
        var drawn = Array.FindAll(lines, line => line is not [PayloadMark or MetaDataMark, ..]);
        var rows = Array.FindAll(drawn, line => !string.IsNullOrWhiteSpace(line));
        if (rows.Length == 0)
            throw new FormatException("The level text has no grid line.");

        // A line of blanks is no row, but it does count toward the width.
        var width = drawn.Max(line => line.Length);
        return Array.ConvertAll(rows, row => row.PadRight(width));
    }

    static Dictionary<ChunckType, Queue<string>> ReadPayloads(string[] lines) =>
        lines
            .Where(line => line.StartsWith(PayloadMark))
            .ToDictionary(
                line => GetType(KeyOf(line)),
                line => new Queue<string>(line.Split(' ').Where(token => !token.StartsWith(PayloadMark)))
            );

    static string TakePayload(Dictionary<ChunckType, Queue<string>> payloads, ChunckType type) =>
        !payloads.TryGetValue(type, out var tokens) ? ""
        : tokens.TryDequeue(out var token) ? token
        : throw new ArgumentOutOfRangeException(null, $"The payload line of {type} has too few values.");

    static string ValueOf(string line) =>
        line.Length > 2
            ? line[3..]
            : throw new ArgumentOutOfRangeException(
                null,
                $"The line \"{line}\" has no value: it comes after the key and one separator, as in \".M wasd\"."
            );

    static char KeyOf(string line) =>
        line.Length > 1
            ? line[1]
            : throw new ArgumentOutOfRangeException(null, $"The line \"{line}\" has no key.");
}
