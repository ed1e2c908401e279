/*
 * Holds the base colours of one place and derives from them the textures that scenery, sky and
 * colour grading use. Each texture is made on first read and then kept by the instance, which
 * works because the colours can be set only while the palette is created. SwatchSheet hands
 * ColorOf to Swatches.Sheet, which asks it for one colour per role.
 */
namespace Pelko.Art;

/// <summary>The colours and the weather of one place. Colours are written as 0xRRGGBB.</summary>
public sealed record Palette(string Name, Template Weather)
{
    /// <summary>The top is dark enough for white text.</summary>
    public required (int Top, int Middle, int Bottom) Sky { get; init; }
    public required (int Light, int Dark) Tiles { get; init; }
    /// <summary>
    /// Also goes into the plinth, glass and metal colours, so a change here shifts four roles.
    /// </summary>
    public required int Wall { get; init; }
    public required int Trim { get; init; }
    public required int Roof { get; init; }
    public required int Accent { get; init; }
    public required int Pool { get; init; }
    public int Leaf { get; init; } = 0x58c785;
    public float Vibrance { get; init; } = 1.04f;

    public Color Main => Color.Hex(Sky.Middle);
    public Color Deep => Color.Hex(Sky.Top).Mix(Ink, 0.35f);

    public Texture SwatchSheet => field ??= Swatches.Sheet(ColorOf);

    /// <summary>A gradient, with a glow on the side that the sun shines from.</summary>
    public Texture SkyPicture =>
        field ??= new Texture(17, 33, (x, y) => SkyAt(new Vector2(x / 16f, y / 32f)));

    /// <summary>Draws the shadows a little toward the sky, which ties the pieces into the place.</summary>
    public Texture Grading =>
        field ??= Texture.Lut(color =>
        {
            // Measured from the strongest channel, so a fully saturated colour counts as bright.
            // Squaring keeps the effect to the shadows: black moves 25% toward Deep, a strongest
            // channel of 0.5 only 6.25%.
            var darkness = 1 - MathF.Max(color.R, MathF.Max(color.G, color.B));
            return color.Mix(Deep, 0.25f * darkness * darkness);
        });

    static Color Ink => Color.Hex(0x27305c);

    Color SkyAt(Vector2 uv)
    {
        var (low, high) = (Color.Hex(Sky.Bottom), Color.Hex(Sky.Top));
        // Blending two blends gives a smooth curve without a crease at the middle colour: halfway
        // up, the shares are 25% low, 50% middle and 25% high.
        var gradient = Color.Lerp(Color.Lerp(low, Main, uv.Y), Color.Lerp(Main, high, uv.Y), uv.Y);
        var glow = MathF.Exp(-7 * Vector2.DistanceSquared(uv, new Vector2(0.15f, 0.55f)));
        return gradient.Mix(low, 0.28f * glow);
    }

    /// <summary>
    /// The last arm serves Distant, and would also silently take any role added to Swatch without
    /// an arm of its own.
    /// </summary>
    Color ColorOf(Swatch swatch) =>
        swatch switch
        {
            Swatch.TileLight => Color.Hex(Tiles.Light),
            Swatch.TileDark => Color.Hex(Tiles.Dark),
            Swatch.RimLight => Color.Hex(Tiles.Light).Mix(Color.Hex(Tiles.Dark), 0.75f),
            Swatch.RimDark => Color.Hex(Tiles.Dark) * Color.White.Mix(Color.Hex(Tiles.Dark), 0.45f),
            Swatch.Wall => Color.Hex(Wall),
            Swatch.Plinth => Color.Hex(Wall).Mix(Color.Hex(Trim), 0.45f),
            Swatch.Trim => Color.Hex(Trim),
            Swatch.Roof => Color.Hex(Roof),
            Swatch.Accent => Color.Hex(Accent),
            Swatch.Glass => Color.Hex(Wall).Mix(Color.Hex(0x34408a), 0.75f),
            Swatch.Lamp => Color.Hex(0xffe596, alpha: 0),
            Swatch.Metal => Color.Hex(0x565f9a).Mix(Color.Hex(Wall), 0.15f),
            Swatch.Leaf => Color.Hex(Leaf),
            Swatch.Foam => Color.Hex(0xeefcff, alpha: 0.35f),
            Swatch.Pool => Color.Hex(Pool, alpha: 0.6f).Mix(Color.White, 0.15f),
            _ => Color.Hex(Sky.Bottom).Mix(Color.White, 0.35f),
        };
}
