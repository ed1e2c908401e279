/*
 * Holds the fixed colours that the hero, piece, material and particle code draws on, as they are
 * or changed by WithAlpha and Mix.
 */
namespace Pelko.Art;

/// <summary>The pieces' own colours, which no palette changes.</summary>
public static class PieceColors
{
    public static readonly Color Ink = Color.Hex(0x27305c);
    public static readonly Color Shell = Color.Hex(0xfbf8ff);
    public static readonly Color Slate = Color.Hex(0x5c66ad);
    public static readonly Color Orange = Color.Hex(0xff7f3f);
    public static readonly Color Cyan = Color.Hex(0x5ff2ff);
    public static readonly Color Blue = Color.Hex(0x2f8dff);
    public static readonly Color Pink = Color.Hex(0xff45c4);
    public static readonly Color Coral = Color.Hex(0xff4d66);
    public static readonly Color Green = Color.Hex(0x22d68c);
    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color Violet = Color.Hex(0x7d55ff);
    public static readonly Color Amethyst = Color.Hex(0xb04dff);

    /// <summary>
    /// Must stay below the colours, since static fields are set in textual order. The array is
    /// shared and its elements can be written, so treat it as read-only.
    /// </summary>
    public static readonly Color[] Confetti = [Gold, Coral, Green, Cyan, Pink, Shell];
}
