namespace Pelko.Desktop;

/// <summary>Keeps each glyph in use as one distance field in the atlas, which serves every size.</summary>
sealed class GlyphCache
{
    readonly Atlas atlas;
    readonly Typeface typeface;
    readonly Dictionary<int, Glyph> placed = [];
    uint[] texels = [];

    public GlyphCache(Atlas atlas, Typeface typeface)
    {
        (this.atlas, this.typeface) = (atlas, typeface);
        atlas.Emptied += placed.Clear;
    }

    public Glyph this[int codePoint]
    {
        get
        {
            if (placed.TryGetValue(codePoint, out var glyph))
                return glyph;
            // Fields are kept at a byte a texel, and take the atlas's four channels only on their way in.
            var (box, levels) = typeface.FieldOf(codePoint);
            if (texels.Length < levels.Length)
                texels = new uint[levels.Length];
            for (var i = 0; i < levels.Length; i++)
                texels[i] = levels[i] * 0x01010101u;
            var place = atlas.Add(box.Width, box.Height, texels.AsSpan(0, levels.Length));
            return placed[codePoint] = new(place, new(box.Left, box.Top), new(box.Width, box.Height));
        }
    }

    /// <summary>A field's place in the atlas, and its box from the pen with y running down; all in texels.</summary>
    public readonly record struct Glyph(Vector2 Place, Vector2 Offset, Vector2 Size);
}
