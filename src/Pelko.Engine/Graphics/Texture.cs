namespace Pelko.Engine;

/// <summary>A small picture made in code and unchanged afterwards. Row 0 is at v = 0.</summary>
public sealed class Texture
{
    /// <summary>The number of steps along each axis of a grading table.</summary>
    public const int LutSize = 16;

    public Texture(int width, int height, Func<int, int, Color> texel)
    {
        (Width, Height) = (width, height);
        Pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var (r, g, b, a) = texel(i % width, i / width);
            ReadOnlySpan<float> channels = [r, g, b, a];
            for (var channel = 0; channel < 4; channel++)
                Pixels[i * 4 + channel] = (byte)(Math.Clamp(channels[channel], 0, 1) * 255 + 0.5f);
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green, blue and alpha of each texel, row by row.</summary>
    public byte[] Pixels { get; }

    /// <summary>Blends between texels; off for a sheet of swatches.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>A grading table, laid out as a cube: red runs fastest, then green, then blue.</summary>
    public static Texture Lut(Func<Color, Color> grade) =>
        new(
            LutSize,
            LutSize * LutSize,
            (x, y) =>
                grade(
                    new Color(x / (LutSize - 1f), y % LutSize / (LutSize - 1f), y / LutSize / (LutSize - 1f))
                )
        );
}
