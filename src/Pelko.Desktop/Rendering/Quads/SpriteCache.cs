using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelko.Desktop;

/// <summary>
/// Rasterises the sprites into the atlas, each at about the size at which it is shown. Each is drawn from
/// the picture that the build recorded from its SVG.
/// </summary>
sealed class SpriteCache
{
    const int SizesPerOctave = 2;
    const int SmallestSide = 16;
    const int LargestSide = 1448;

    const string Recorded = ".skp";

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sprites");
    static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Drawings = new();

    readonly Atlas atlas;
    readonly Dictionary<(string Name, int Side), Region> placed = [];

    public SpriteCache(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Emptied += placed.Clear;
    }

    /// <summary>Reads every drawing in the background, so that no frame waits for the parser.</summary>
    public static Task Preload() =>
        Task.Run(() =>
        {
            foreach (var file in Directory.EnumerateFiles(Folder, "*" + Recorded))
                Drawing(Path.GetFileNameWithoutExtension(file));
        });

    /// <summary>A drawing's own size; zero when it is missing or cannot be read.</summary>
    public static Vector2 SizeOf(string name) =>
        Drawing(name)?.CullRect is { } box ? new(box.Width, box.Height) : default;

    /// <summary>A sprite in premultiplied RGBA, with its longer side so long, inside a clear margin.</summary>
    public static SKBitmap? Paint(string name, int side, int margin)
    {
        if (Drawing(name) is not { CullRect: { IsEmpty: false } box } drawing)
            return null;
        var scale = side / MathF.Max(box.Width, box.Height);
        var (width, height) = ((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        var bitmap = new SKBitmap(
            width + 2 * margin,
            height + 2 * margin,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(new(0, 0, width, height));
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.DrawPicture(drawing, -box.Left, -box.Top);
        return bitmap;
    }

    /// <summary>The sprite, for showing with its longer side so many pixels long.</summary>
    public Region Get(string name, float pixels)
    {
        // Somewhat more texels than pixels: shrinking a little stays crisp wherever the sprite lands.
        var step = MathF.Ceiling(MathF.Log2(MathF.Max(pixels * 1.3f, SmallestSide)) * SizesPerOctave);
        var side = (int)MathF.Min(MathF.Pow(2, step / SizesPerOctave), LargestSide);
        if (!placed.TryGetValue((name, side), out var region))
            placed[(name, side)] = region = Place(name, side);
        return region;
    }

    static SKPicture? Drawing(string name) =>
        Drawings.GetOrAdd(name, static name => new(() => Read(name))).Value;

    static SKPicture? Read(string name)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(Folder, name + Recorded));
            return SKPicture.Deserialize(file) ?? throw new InvalidDataException("It is not a picture.");
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The sprite '{name}' cannot be read: {failure.Message}");
            return null;
        }
    }

    Region Place(string name, int side)
    {
        using var bitmap = Paint(name, side, Region.Margin);
        if (bitmap is null)
            return default;
        var place = atlas.Add(
            bitmap.Width,
            bitmap.Height,
            MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())
        );
        var margin = new Vector2(Region.Margin);
        return new(place + margin, new Vector2(bitmap.Width, bitmap.Height) - 2 * margin);
    }

    /// <summary>A sprite's texels in the atlas, top row first, inside a clear margin.</summary>
    public readonly record struct Region(Vector2 Place, Vector2 Size)
    {
        public const int Margin = 2;

        /// <summary>From (0, 0) at the bottom left of the picture to (1, 1) at its top right.</summary>
        public Vector2 TexelAt(Vector2 point) => Place + Size * new Vector2(point.X, 1 - point.Y);
    }
}
