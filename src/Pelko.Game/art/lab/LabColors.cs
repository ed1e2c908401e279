/*
 * Names the paints that the Lab's builders share, so that one edit recolours them wherever the
 * name is used. The fields are set once, when the class is initialised, and the builder classes
 * bring them in with a static using. Lit derives its paint from another by setting the alpha to
 * 0.15, so in these meshes alpha carries glow and should not be read as transparency.
 */
namespace Pelko.Art;

/// <summary>The paints of the Lab and its furniture.</summary>
public static class LabColors
{
    /// <summary>
    /// Also darkens the tree crowns in LabGrounds, which mix it into their own colour.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x323b73);
    public static readonly Color Slate = Color.Hex(0x5f69a8);
    public static readonly Color Steel = Color.Hex(0xb3bcdf);
    public static readonly Color White = Color.Hex(0xfbf8ff);
    public static readonly Color Cream = Color.Hex(0xffeecb);
    public static readonly Color Pine = Color.Hex(0xf0b872);
    public static readonly Color Oak = Color.Hex(0xc5804b);
    public static readonly Color Walnut = Color.Hex(0x88503f);
    public static readonly Color Clay = Color.Hex(0xe5764f);
    public static readonly Color Red = Color.Hex(0xf9495f);
    public static readonly Color Orange = Color.Hex(0xff8a34);
    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color Lime = Color.Hex(0x9be34f);
    public static readonly Color Leaf = Color.Hex(0x3fc364);
    public static readonly Color Fern = Color.Hex(0x1e9a63);
    public static readonly Color Teal = Color.Hex(0x1fbfb8);
    public static readonly Color Glass = Color.Hex(0xc4f1ff);
    public static readonly Color Aqua = Color.Hex(0x52d6ff);
    public static readonly Color Blue = Color.Hex(0x3585f5);
    public static readonly Color Violet = Color.Hex(0x8d6bff);
    public static readonly Color Pink = Color.Hex(0xff7fc4);

    /// <summary>The same paint, shining by its own light.</summary>
    public static Color Lit(Color color) => color.WithAlpha(0.15f);
}
