/*
 * Holds a colour as four floats and makes one from a packed integer, from text or by combining
 * others. Both text forms end in Hex, which takes alpha separately from the 24 colour bits.
 * Channels are never clamped.
 */
using System.Globalization;

namespace Pelko.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = default;

    /// <summary>
    /// Bits above the low 24 are masked off, so TryParse can pass an ARGB value whole.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RRGGBB", either with an alpha part, or an HTML colour name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        if (!text.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(text);
            color = Hex(named.ToArgb(), named.A / 255f);
            // An unknown name gives all zeros, so this flag alone marks the failure.
            return named.IsKnownColor;
        }

        // Up to four digits are shorthand, each doubled: "#F80" becomes "FF8800", then gains "ff"
        // for full alpha.
        var digits = text.Length <= 5 ? string.Concat(text[1..].Select(c => $"{c}{c}")) : text[1..];
        if (digits.Length == 6)
            digits += "ff";
        var isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba);
        color = Hex((int)(rgba >> 8), (rgba & 255) / 255f);
        // The length test rejects valid hex of the wrong size: "#12" doubles to only "1122".
        return isHex && digits.Length == 8;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(
            float.Lerp(a.R, b.R, t),
            float.Lerp(a.G, b.G, t),
            float.Lerp(a.B, b.B, t),
            float.Lerp(a.A, b.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Blends toward another colour, keeping this one's alpha.</summary>
    public Color Mix(Color other, float amount) => Lerp(this, other, amount).WithAlpha(A);
}
