/*
 * Checks how the catalogue's text of "number:text" lines is read into a list and its greatest
 * level number, and which texts are refused.
 */
namespace Pelko.Tests.Levels;

/// <summary>The catalogue's text format.</summary>
public sealed class LevelListTests
{
    /// <summary>
    /// Spaces round a number and a third field are dropped. The entries keep the order of the text,
    /// and the greatest number does not fall below 0, even for -2.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("-2:a", 0, "a")]
    [InlineData(" 41 :a:ignored\n12:b", 41, "a b")]
    public void TheLastLevelIsTheGreatestNumber(string text, int lastLevel, string cipherTexts)
    {
        var levels = LevelList.FromStringToLevelList(text);
        Assert.Equal((lastLevel, cipherTexts), (levels.lastLevel, string.Join(' ', levels.list.Values)));
    }

    /// <summary>
    /// In turn: an empty last line, a repeated number, a number in words and a missing field.
    /// </summary>
    [Theory]
    [InlineData("1:a\n")]
    [InlineData("1:a\n1:b")]
    [InlineData("one:a")]
    [InlineData("1")]
    public void AMalformedCatalogueIsRefused(string text) =>
        Assert.ThrowsAny<SystemException>(() => LevelList.FromStringToLevelList(text));
}
