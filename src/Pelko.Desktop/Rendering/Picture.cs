/*
 * Holds a finished image in memory, for reading single pixels or saving as a PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelko.Desktop;

/// <summary>An opaque picture: 0xRRGGBB pixels, row by row from the top.</summary>
public sealed class Picture(PixelSize size, uint[] pixels)
{
    public PixelSize Size => size;

    public Color this[int x, int y] => Color.Hex((int)pixels[y * size.Width + x]);

    public void SavePng(string path)
    {
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // The unused top byte becomes alpha: 0x336699 turns into 0xFF336699, whose little-endian
        // bytes are in BGRA order.
        var opaque = Array.ConvertAll(pixels, pixel => pixel | 0xff000000);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(opaque.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
