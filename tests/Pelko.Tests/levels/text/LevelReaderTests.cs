/*
 * Feeds short level texts to LevelReader and compares the cells, payloads and metadata that come
 * back. GetChunck yields the cells row by row and hands them the values of the ":" lines, while
 * GetMetaData reads the "." lines. The texts mix line endings, blank lines and spare values on
 * purpose, so the expected results pin down how lenient the format is.
 */
using static Pelko.Levels.ChunckType;

namespace Pelko.Tests.Levels;

/// <summary>The level text: grid, payloads, metadata and its errors.</summary>
public class LevelReaderTests
{
    [Fact]
    public void EveryLetterIsReadInEitherCase() =>
        Assert.Equal(
            [
                floor,
                empty,
                empty,
                player,
                cylinder,
                cylinderSticky,
                trigger,
                teleporter,
                elevator,
                elevatorWithCylinder,
                elevatorWithCylinderSticky,
                gift,
            ],
            LevelReader.GetChunck("0 xPcStLeWqG").Select(cell => cell.center)
        );

    [Fact]
    public void ShortRowsAreFilledWithWaterAndCellsKnowTheirNeighbours()
    {
        // The blank line and the ".N" line give no row, so S lies directly below P. The eight
        // cells are two rows of four, and index 4 is the first cell of the second row. Corners are
        // numbered 4 and 1 at the top, 3 and 2 at the bottom, and 0 elsewhere.
        var cells = LevelReader.GetChunck("PCT\r\n    \r\n.N Name\r\nS\r\n");

        Assert.Equal([4, 0, 0, 1, 3, 0, 0, 2], cells.Select(cell => cell.cornerIndex));
        Assert.Equal(
            new(
                cylinder,
                "",
                odd: false,
                0,
                top: outofArray,
                right: trigger,
                bottom: empty,
                left: player,
                new(1.5f, 0, 0.5f)
            ),
            cells[1]
        );
        Assert.Equal(
            new(
                cylinderSticky,
                "",
                odd: false,
                3,
                top: player,
                right: empty,
                bottom: outofArray,
                left: outofArray,
                new(0.5f, 0, -0.5f)
            ),
            cells[4]
        );
    }

    /// <summary>
    /// In the first case the W between the two E cells does not use up an E value. In the second
    /// the double space counts as an empty value, which the second E takes, so the 1 is left over.
    /// Spare values are ignored.
    /// </summary>
    [Theory]
    [InlineData("EW\nE0\n:E 3 1\n:W 2", "3|2|1|")]
    [InlineData("EE\r\n:E 3  1\r\n", "3|")]
    [InlineData("G\n:G bomb,1 spare", "bomb,1")]
    public void EachTypeTakesItsOwnPayloadsInReadingOrder(string text, string payloads) =>
        Assert.Equal(payloads, string.Join('|', LevelReader.GetChunck(text).Select(cell => cell.payload)));

    /// <summary>
    /// Exactly one character after the key is dropped, be it "=" or a space, and the rest is kept,
    /// even the carriage return. Keys differ by case.
    /// </summary>
    [Fact]
    public void MetadataKeepsItsCaseAndItsWhiteSpace() =>
        Assert.Equal(
            new Dictionary<char, string> { ['M'] = " wd \r", ['m'] = "" },
            LevelReader.GetMetaData("P0\r\n.M= wd \r\n.m ")
        );

    /// <summary>
    /// Payload keys are case-sensitive, unlike grid letters. X and a space both stand for an empty
    /// cell, so their payload lines collide as the same key.
    /// </summary>
    [Theory]
    [InlineData("P?", "unknow chunck type: [?]")]
    [InlineData("Pä", "unknow chunck type: [ä]")]
    [InlineData("P\0", "unknow chunck type: [NUL]")]
    [InlineData("P0\n.M", "The line \".M\" has no value")]
    [InlineData("E\n:e 1", "unknow chunck type: [e]")]
    [InlineData("EE\n:E 1", "too few values")]
    [InlineData("X\n:X 1\n:  2", "same key")]
    [InlineData("0\n:", "no key")]
    [InlineData("0\n.M d\n.M a", "same key")]
    [InlineData(" \n.M d", "no grid line")]
    public void MalformedTextIsRefused(string text, string reason)
    {
        // Either reader may refuse the text. If neither does, the message is null and the check
        // fails.
        var error = Record.Exception(() => (LevelReader.GetChunck(text), LevelReader.GetMetaData(text)));
        Assert.Contains(reason, error?.Message);
    }
}
