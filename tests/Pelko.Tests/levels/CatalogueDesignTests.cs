/*
 * Checks the shipped levels as data: when each idea first appears, how often ideas are used and
 * mixed, how long the solutions grow, and that no two boards are alike. Most checks run on
 * Playable, a slice of the loaded catalogue. Rows strips a level's text down to its board, and
 * Uses and Symmetries build on those rows.
 */
using Pelko.Tools;

namespace Pelko.Tests.Levels;

/// <summary>The rules that the shipped levels are designed to. <c>./tools.sh check</c> proves their solutions.</summary>
public sealed class CatalogueDesignTests
{
    static readonly LevelData[] Catalogue = LevelProof.Catalogue();
    /// <summary>
    /// Leaves out the first and the last level of the catalogue. DifficultyClimbs expects 60 to
    /// remain, so the whole catalogue holds 62.
    /// </summary>
    static readonly LevelData[] Playable = Catalogue[1..^1];

    /// <summary>The letters of sticky cylinders, teleporters and elevators, in the order in which they are taught.</summary>
    static readonly string[] Ideas = ["SQ", "L", "EWQ"];

    [Fact]
    public void EveryIdeaIsTaughtOnATinyLevelThenUsedOftenAndMixed()
    {
        var openers = Ideas.Select(idea => Playable.First(level => Uses(level, idea))).ToList();
        // The openers are listed in the order of Ideas, so sorting them by level number must
        // change nothing.
        Assert.Equal(openers.OrderBy(level => level.number), openers);
        Assert.All(openers, level => Assert.InRange(level.resolutionMove, 1, 5));
        Assert.All(Ideas, idea => Assert.InRange(Playable.Count(level => Uses(level, idea)), 15, 60));
        Assert.InRange(Playable.Count(level => Ideas.Count(idea => Uses(level, idea)) >= 2), 15, 60);
        // Takes the string character by character, the space included: each must occur on the
        // board of some playable level.
        Assert.All("0 XPCSTLEWQG", letter => Assert.Contains(Playable, level => Uses(level, $"{letter}")));
    }

    /// <summary>
    /// The comparison covers order and number, so a fourth gift, or the same three in another
    /// order, fails.
    /// </summary>
    [Fact]
    public void EveryBoardBoosterIsGivenOnce() =>
        Assert.Equal(
            ["bomb,1", "starter,1", "elevator,1"],
            Playable
                .SelectMany(level => LevelReader.GetChunck(level.data))
                .Where(cell => cell.center == ChunckType.gift)
                .Select(cell => cell.payload)
        );

    [Fact]
    public void DifficultyClimbs()
    {
        Assert.Equal(60, Playable.Length);
        Assert.All(Playable[..3], level => Assert.InRange(level.resolutionMove, 1, 5));
        Assert.All(Catalogue, level => Assert.InRange(level.resolutionMove, 1, 40));
        // Element 4 of the ten sorted values is the fifth smallest. For it to reach 20, at least
        // six of the last ten levels must need 20 moves or more.
        Assert.InRange(Playable[^10..].Select(level => level.resolutionMove).Order().ElementAt(4), 20, 40);
        Assert.InRange(Playable.Count(level => level.difficulty == 2), 10, 14);
    }

    [Fact]
    public void BoardsAreSmallShapedAndAllDifferent()
    {
        Assert.All(
            Catalogue.Select(Rows),
            rows =>
            {
                Assert.InRange(Math.Max(rows.Length, rows[0].Length), 1, 9);
                // A hole in some row means that the board is not a plain full rectangle.
                Assert.Contains(rows, row => row.ContainsAny('X', ' '));
            }
        );
        Assert.Distinct(Catalogue.Select(level => level.name));
        // The ordinally smallest of a board's eight turned and mirrored forms stands for them all,
        // so a level that merely turns or mirrors another counts as a duplicate.
        Assert.Distinct(Catalogue.Select(level => Symmetries(Rows(level)).Min(StringComparer.Ordinal)));
    }

    /// <summary>
    /// Reads line[0], so an empty line in a level's text would throw.
    /// </summary>
    static string[] Rows(LevelData level) =>
        [.. level.data.Split('\n').Where(line => line[0] is not (':' or '.'))];

    static bool Uses(LevelData level, string letters) => Rows(level).Any(row => row.Any(letters.Contains));

    static IEnumerable<string> Symmetries(string[] rows)
    {
        for (var turn = 0; turn < 4; turn++)
        {
            // A quarter turn: each column, read from bottom to top, becomes a row, so AB/CD turns
            // into CA/DB. Rows must be equally long. Both the turned board and its upside-down
            // copy are returned, with spaces written as X so that the two kinds of hole compare as
            // equal.
            rows =
            [
                .. Enumerable
                    .Range(0, rows[0].Length)
                    .Select(x => string.Concat(rows.Reverse().Select(row => row[x]))),
            ];
            yield return string.Join('/', rows).Replace(' ', 'X');
            yield return string.Join('/', rows.Reverse()).Replace(' ', 'X');
        }
    }
}
