namespace Pelko.Art;

/// <summary>
/// A role in the scenery's colouring. Meshes name roles by texture coordinate and each palette paints one
/// texel per role, so a whole building is one material and changes palette without being remade.
/// </summary>
public enum Swatch
{
    TileLight,
    TileDark,
    RimLight,
    RimDark,
    Wall,
    Plinth,
    Trim,
    Roof,
    Accent,
    Glass,
    Lamp,
    Metal,
    Leaf,
    Foam,
    Pool,
    Distant,
}

/// <summary>Paints meshes by role, and the sheet that gives the roles their colours.</summary>
public static class Swatches
{
    static readonly int Count = Enum.GetValues<Swatch>().Length;

    /// <summary>Darkens toward violet rather than toward black.</summary>
    static readonly Color DeepShade = Color.Hex(0x3a3470);

    public static Texture Sheet(Func<Swatch, Color> colorOf) =>
        new(Count, 1, (x, _) => colorOf((Swatch)x)) { Smooth = false };

    /// <summary>The shapes that follow take a role's colour, darkened by a share.</summary>
    public static MeshBuilder In(this MeshBuilder builder, Swatch swatch, float shade = 0) =>
        builder.Swatch(new Vector2(((int)swatch + 0.5f) / Count, 0.5f)).Paint(Shade(shade));

    /// <summary>The same, with the shade changing from each shape's bottom to its top.</summary>
    public static MeshBuilder In(this MeshBuilder builder, Swatch swatch, float bottom, float top) =>
        builder.In(swatch).Fade(Shade(bottom), Shade(top));

    static Color Shade(float share) => Color.White.Mix(DeepShade, share);
}
