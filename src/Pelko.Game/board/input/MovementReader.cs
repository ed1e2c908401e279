/*
 * Walks the string once from left to right, turning each letter into a push and each dot with its
 * four digits into a walk. Any other character throws, so a caller gets the whole solution or none
 * of it.
 */
using System.Globalization;
using Movement = Pelko.Board.HeroPuppet.Movement;

namespace Pelko.Board;

/// <summary>Reads solution strings: w, a, s and d push; ".XXZZ" walks to a cell.</summary>
public static class MovementReader
{
    const string Unknown = "unknow movement";

    public static GridPos CharToPosition(char c) =>
        c switch
        {
            'w' => GridPos.up,
            'a' => GridPos.left,
            's' => GridPos.down,
            'd' => GridPos.right,
            _ => throw new FormatException(Unknown),
        };

    public static Movement[] StringToMovement(string solution)
    {
        List<Movement> moves = [];
        for (var i = 0; i < solution.Length; i++)
        {
            if (solution[i] == '.')
            {
                moves.Add(new Movement(isPush: false, GetGridPos(solution.AsSpan(i + 1))));
                // Skips the digits, and the loop's own increment the dot: "w.0312d" gives up, a
                // walk to (3, 12), then right.
                i += 4;
            }
            else
                moves.Add(new Movement(isPush: true, CharToPosition(solution[i])));
        }
        return [.. moves];
    }

    /// <summary>
    /// Signs and spaces are refused; "0312" parses to 312, which splits into 3 and 12.
    /// </summary>
    static GridPos GetGridPos(ReadOnlySpan<char> text) =>
        text.Length >= 4
        && int.TryParse(text[..4], NumberStyles.None, CultureInfo.InvariantCulture, out var xz)
            ? new GridPos(xz / 100, xz % 100)
            : throw new FormatException(Unknown);
}
