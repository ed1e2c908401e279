/*
 * Checks line breaking, shrinking and alignment of TextLayout with a font whose numbers can be
 * worked out by hand. SquareFont makes each character one em wide, so at size 10 a letter takes 10
 * units and five characters fill a width of 50. A test calls Arrange and then reads the placed
 * Items and the FontSize the layout settled on.
 */
using CsCheck;

namespace Pelko.Tests.Engine;

public class TextLayoutTests
{
    static readonly Vector2 Centre = new(0.5f);

    readonly TextLayout layout = new(new SquareFont());

    [Theory]
    [InlineData("aa bb cc", 50, true, "aabb/cc")]
    [InlineData("a b c d", 50, true, "ab/cd")]
    [InlineData("aa bb cc", 49, true, "aa/bb/cc")]
    [InlineData("aa bb cc", 50, false, "aabbcc")]
    [InlineData("aa\r\nbb", 500, false, "aa/bb")]
    [InlineData("aa bb !", 50, true, "aa/bb!")]
    [InlineData("a aaaaaaaaaa", 50, true, "a/aaaaaaaaaa")]
    [InlineData("5<sprite index=10> x", 500, true, "5[10]x")]
    [InlineData("<sprite index=x><sprite index=1", 500, true, "<spriteindex=x><spriteindex=1")]
    [InlineData("", 50, true, "")]
    public void BreaksLinesBetweenWords(string text, float width, bool wrap, string lines)
    {
        layout.Arrange(text, 10, new(width, 100), Centre, wrap);

        // Items hold no spaces, so "aa bb" reads back as aabb, and items with the same pen height
        // make up one line. At 50 wide "aa bb" just fits and at 49 it does not. A word too long
        // for the box shrinks the text and is not split, and a sprite tag that cannot be read
        // stays as plain letters.
        var drawn = layout
            .Items.ToArray()
            .GroupBy(item => item.Pen.Y, item => item.IsSprite ? $"[{item.Code}]" : $"{(char)item.Code}");
        Assert.Equal(lines, string.Join('/', drawn.Select(line => string.Concat(line))));
    }

    [Theory]
    [InlineData("aaaa", 100, 100, 10)]
    [InlineData("aaaa", 20, 100, 5)]
    [InlineData("aaaa", 100, 8, 8)]
    [InlineData("aaaa bbbb", 40, 11, 5)]
    public void ShrinksNoMoreThanItMust(string text, float width, float height, float size)
    {
        layout.Arrange(text, 10, new(width, height), Centre, wrap: true);

        // Four letters in a width of 20 need size 5. For "aaaa bbbb" in 40 by 11, two lines at
        // size 5 are 20 wide and fill the height of 11, while one line at that size would be 45
        // wide.
        Assert.InRange(layout.FontSize, size - 0.02f, size);
    }

    [Theory]
    [InlineData(0, 0, 0, 2)]
    [InlineData(0.5f, 0.5f, 41, 46)]
    [InlineData(1, 1, 82, 90)]
    public void AlignsTheKernedInkWithoutTrailingSpace(float alignX, float alignY, float x, float y)
    {
        layout.Arrange("AV ", 10, new(100, 100), new(alignX, alignY), wrap: true);

        // The ink is 18 wide: two letters of 10 less 2 of kerning, with nothing for the trailing
        // space. That leaves 82 to share out, so x is 0, 41 or 82. Centred capitals, 8 high, start
        // at 46.
        Assert.True(Vector2.Distance(new(x, y), layout.Items[0].Pen) < 0.01f, $"{layout.Items[0].Pen}");
        Assert.Equal(x + 8, layout.Items[1].Pen.X, 0.01f);
    }

    [Fact]
    public void AnyTextKeepsEveryLetterInsideItsBox() =>
        Gen.Select(Gen.String[Gen.Char["abc !\n"], 0, 60], Gen.Float[20, 300], Gen.Float[20, 300], Gen.Bool)
            .Sample(
                (text, width, height, wrap) =>
                {
                    // CsCheck runs its samples on several threads, so each needs a layout of its
                    // own and cannot use the field.
                    var own = new TextLayout(new SquareFont());
                    own.Arrange(text, 40, new(width, height), Centre, wrap);

                    Assert.Equal(text.Count(letter => !char.IsWhiteSpace(letter)), own.Items.Length);
                    foreach (var item in own.Items)
                    {
                        Assert.InRange(item.Pen.X, -0.01f, width - own.FontSize + 0.01f);
                        Assert.InRange(item.Pen.Y, 0, height - 0.8f * own.FontSize);
                    }
                }
            );

    sealed class SquareFont : IFontMetrics
    {
        public float CapHeight => 0.8f;

        public float Advance(int codePoint) => 1;

        public float Kerning(int left, int right) => (left, right) is ('A', 'V') ? -0.2f : 0;
    }
}
