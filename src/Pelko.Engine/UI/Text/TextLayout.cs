using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Pelko.Engine;

/// <summary>
/// Places the letters and inline sprites of a text in a box, wrapping and shrinking it until it fits.
/// One instance serves any number of texts without allocating.
/// </summary>
public sealed class TextLayout(IFontMetrics font)
{
    /// <summary>The distance between baselines, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSide = 1.1f;

    const string SpriteTag = "<sprite index=";
    const int FitSteps = 10;

    readonly List<Mark> marks = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    readonly List<Item> items = [];

    /// <summary>The size that the text took.</summary>
    public float FontSize { get; private set; }

    /// <summary>What there is to draw; white space is left out.</summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    /// <param name="alignment">Where the text sits in the box: (0, 0) is bottom left, (1, 1) top right.</param>
    public void Arrange(string text, float fontSize, Vector2 box, Vector2 alignment, bool wrap)
    {
        Measure(text);
        FontSize = LargestFit(fontSize, box, wrap);
        if (wrap && lines.Count > 1)
            Balance(box.X / FontSize);

        // Capitals are what the eye centres, so the slack of a line is shared above and below them.
        var height = lines.Count * LineHeight * FontSize;
        var top = (box.Y - height) * alignment.Y + height;
        var baseline = top - (LineHeight + font.CapHeight) / 2 * FontSize;
        items.Clear();
        foreach (var (start, end, width) in lines)
        {
            var left = (box.X - width * FontSize) * alignment.X;
            for (var i = start; i < end; i++)
            {
                var x = left + (marks[i].Left - marks[start].Left) * FontSize;
                if (!marks[i].IsBlank)
                    items.Add(new(marks[i].Code, marks[i].IsSprite, new(x, baseline)));
            }
            baseline -= LineHeight * FontSize;
        }
    }

    void Measure(ReadOnlySpan<char> text)
    {
        marks.Clear();
        var pen = 0f;
        while (!text.IsEmpty)
        {
            var isSprite = TryReadSprite(text, out var code, out var length);
            if (!isSprite)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                code = rune.Value;
                if (marks is [.., { IsSprite: false } previous])
                    pen += font.Kerning(previous.Code, code);
            }
            var advance =
                isSprite ? SpriteSide
                : code < ' ' ? 0
                : font.Advance(code);
            marks.Add(new(code, isSprite, pen, pen += advance));
            text = text[length..];
        }
    }

    static bool TryReadSprite(ReadOnlySpan<char> text, out int index, out int length)
    {
        index = 0;
        length = text.StartsWith(SpriteTag) ? text.IndexOf('>') + 1 : 0;
        return length > 0
            && int.TryParse(text[SpriteTag.Length..(length - 1)], NumberStyles.None, null, out index);
    }

    float LargestFit(float size, Vector2 box, bool wrap)
    {
        if (Fits(size, box, wrap))
            return size;
        var (fitting, tooLarge) = (0f, size);
        for (var step = 0; step < FitSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(middle, box, wrap) ? (middle, tooLarge) : (fitting, middle);
        }
        Fits(fitting, box, wrap);
        return fitting;
    }

    bool Fits(float size, Vector2 box, bool wrap)
    {
        BreakLines(wrap ? box.X / size : float.PositiveInfinity);
        foreach (var line in lines)
            if (line.Width * size > box.X)
                return false;
        // The leading of the last line may hang out of the box.
        return ((lines.Count - 1) * LineHeight + 1) * size <= box.Y;
    }

    // The narrowest measure that needs no more lines leaves no word alone on the last one.
    void Balance(float width)
    {
        var (count, tooNarrow) = (lines.Count, 0f);
        for (var step = 0; step < FitSteps; step++)
        {
            var middle = (tooNarrow + width) / 2;
            BreakLines(middle);
            (tooNarrow, width) = lines.Count > count ? (middle, width) : (tooNarrow, middle);
        }
        BreakLines(width);
    }

    // A word is never split: one that is too long makes the text shrink instead.
    void BreakLines(float width)
    {
        lines.Clear();
        var (start, lastSpace) = (0, -1);
        for (var i = 0; i < marks.Count; i++)
        {
            if (marks[i].Is('\n'))
                EndLine(i);
            else if (marks[i].Is(' '))
                lastSpace = ClosesPhrase(i + 1) ? lastSpace : i;
            else if (lastSpace > start && marks[i].Right - marks[start].Left > width)
                EndLine(lastSpace);
        }
        EndLine(marks.Count);

        void EndLine(int separator)
        {
            var end = separator;
            while (end > start && marks[end - 1].IsBlank)
                end--;
            lines.Add((start, end, end > start ? marks[end - 1].Right - marks[start].Left : 0));
            start = separator + 1;
        }
    }

    // French sets a space before these, and they must not start a line.
    bool ClosesPhrase(int index) =>
        index < marks.Count && marks[index] is { IsSprite: false, Code: '!' or '?' or ':' or ';' or '»' };

    /// <summary>A code point or a sprite's index, and where it starts on its baseline, from the box's bottom left.</summary>
    public readonly record struct Item(int Code, bool IsSprite, Vector2 Pen);

    readonly record struct Mark(int Code, bool IsSprite, float Left, float Right)
    {
        public bool IsBlank => !IsSprite && Rune.IsWhiteSpace(new(Code));

        public bool Is(char letter) => !IsSprite && Code == letter;
    }
}
