using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Pelko.Desktop;

/// <summary>The game's typeface, taken from the system, with the system's other faces for what it lacks.</summary>
sealed class Typeface : IFontMetrics
{
    /// <summary>The size of one em in the outlines that <see cref="Outline"/> gives.</summary>
    public const int Em = 72;

    static readonly string?[] Families = ["Quicksand", "Segoe UI", "SF Pro Rounded", "Helvetica Neue", null];

    static readonly Lazy<Typeface> Loaded = new(() => new());

    readonly SKFont font;
    readonly Font shaper;
    readonly Dictionary<int, float> advances = [];
    readonly Dictionary<(int, int), float> kernings = [];
    readonly ConcurrentDictionary<int, Field> fields = new();

    Typeface()
    {
        font = FontOf(Find());
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / Em : 0.7f;

        using var stream = font.Typeface.OpenStream(out var index);
        using var file = SKData.Create(stream);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, index);
        shaper = new Font(face);
    }

    public static Typeface Shared => Loaded.Value;

    public float CapHeight { get; }

    public float Advance(int codePoint)
    {
        if (!advances.TryGetValue(codePoint, out var advance))
            advances[codePoint] = advance =
                FontFor(codePoint).MeasureText(char.ConvertFromUtf32(codePoint)) / Em;
        return advance;
    }

    public float Kerning(int left, int right)
    {
        if (kernings.TryGetValue((left, right), out var kerning))
            return kerning;

        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddCodepoints([left, right]);
        pair.GuessSegmentProperties();
        shaper.Shape(pair);
        if (pair.GlyphPositions is [var first, _])
            kerning = first.XAdvance - shaper.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint);
        return kernings[(left, right)] = kerning / font.Typeface.UnitsPerEm;
    }

    /// <summary>A glyph's distance field, made once for every atlas that shows it.</summary>
    public Field FieldOf(int codePoint) =>
        fields.GetOrAdd(
            codePoint,
            static (codePoint, font) => Render(font.FontFor(codePoint), codePoint),
            this
        );

    /// <summary>
    /// Makes the fields of the characters that every screen is written in on another thread, with a font
    /// of its own, since a font is not to be shared between threads. A glyph is some milliseconds' work,
    /// which a new screen would otherwise spend in one frame.
    /// </summary>
    public Task Prepare() =>
        Task.Run(() =>
        {
            using var aside = FontOf(font.Typeface);
            for (var codePoint = (int)' '; codePoint <= '~'; codePoint++)
                if (!fields.ContainsKey(codePoint) && aside.ContainsGlyph(codePoint))
                    fields.TryAdd(codePoint, Render(aside, codePoint));
        });

    // The outline has y running down from the baseline, at Em texels to the em.
    static Field Render(SKFont font, int codePoint)
    {
        using var outline = font.GetTextPath(char.ConvertFromUtf32(codePoint));
        var box = SKRectI.Ceiling(outline.TightBounds, outwards: true);
        box.Inflate(DistanceField.Spread, DistanceField.Spread);
        outline.Transform(SKMatrix.CreateTranslation(-box.Left, -box.Top));
        return new(box, DistanceField.Of(outline, box.Width, box.Height));
    }

    static SKTypeface Find()
    {
        try
        {
            var faces = Families
                .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
                .Append(SKFontManager.Default.MatchCharacter('A'));
            return faces.FirstOrDefault(face => face is { GlyphCount: > 0 })
                ?? throw new StartupException(
                    "There is no usable font; install one, such as fonts-quicksand."
                );
        }
        catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException("Fonts cannot be loaded; install fontconfig.");
        }
    }

    static SKFont FontOf(SKTypeface face) =>
        new(face, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    SKFont FontFor(int codePoint) =>
        !font.ContainsGlyph(codePoint)
        && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } other
            ? FontOf(other)
            : font;

    /// <summary>One grey level per cell of the box, as <see cref="DistanceField.Of"/> makes them.</summary>
    public readonly record struct Field(SKRectI Box, byte[] Levels);
}
