using SkiaSharp;
using Svg.Skia;

namespace Pelko.Packer;

/// <summary>
/// Records each SVG sprite as a Skia picture, which the game reads and draws as it stands: parsing SVG
/// at run time would keep a parser, its XML and style readers and all they load in memory.
/// </summary>
public static class SpriteRecorder
{
    public const string Folder = "sprites";
    public const string Extension = ".skp";

    /// <summary>Writes NAME.skp into the output folder for each NAME.svg of the sprite folder, and of its folders.</summary>
    public static void Record(string spriteFolder, string outputFolder)
    {
        foreach (var file in Directory.EnumerateFiles(spriteFolder, "*.svg", SearchOption.AllDirectories))
        {
            var recorded = Path.Combine(
                outputFolder,
                Path.ChangeExtension(Path.GetRelativePath(spriteFolder, file), Extension)
            );
            Directory.CreateDirectory(Path.GetDirectoryName(recorded)!);
            AtomicFile.Write(recorded, Recorded(file));
        }
    }

    static byte[] Recorded(string file)
    {
        using var svg = new SKSvg();
        try
        {
            if (svg.Load(file) is { CullRect.IsEmpty: false } picture)
            {
                using var data = picture.Serialize();
                return data.ToArray();
            }
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            throw new BadContentException(file, $"The drawing cannot be read: {failure.Message}");
        }
        throw new BadContentException(file, "The drawing is empty.");
    }
}
