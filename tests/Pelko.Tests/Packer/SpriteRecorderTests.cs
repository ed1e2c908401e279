/*
 * Records SVG drawings from one temporary folder into another as Skia pictures, then plays the
 * pictures back to compare pixels. Drawings keep their relative path and change only their
 * extension to skp. A drawing that cannot be parsed has to stop the run with a BadContentException
 * that names it.
 */
using Pelko.Packer;
using SkiaSharp;

namespace Pelko.Tests.Packer;

public sealed class SpriteRecorderTests : IDisposable
{
    /// <summary>
    /// Only the right half is painted, so a picture that was shifted, mirrored or cut down to its
    /// ink would show.
    /// </summary>
    const string Square = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
          <rect x="10" width="10" height="10" fill="#ff0000"/>
        </svg>
        """;

    readonly TempFolder sprites = new();
    readonly TempFolder recorded = new();

    public void Dispose()
    {
        sprites.Dispose();
        recorded.Dispose();
    }

    [Fact]
    public void EachDrawingIsRecordedWhereItsFolderSays()
    {
        Directory.CreateDirectory(Path.Combine(sprites.Path, "particles"));
        File.WriteAllText(Path.Combine(sprites.Path, "square.svg"), Square);
        File.WriteAllText(Path.Combine(sprites.Path, "particles", "square.svg"), Square);

        SpriteRecorder.Record(sprites.Path, recorded.Path);

        foreach (var name in new[] { "square.skp", "particles/square.skp" })
        {
            using var file = File.OpenRead(Path.Combine(recorded.Path, name));
            using var picture = SKPicture.Deserialize(file);
            // The bounds are those of the view box, 20 by 10, and not of the red square, which
            // begins at x 10.
            Assert.Equal(new SKRect(0, 0, 20, 10), picture.CullRect);
            using var bitmap = new SKBitmap(20, 10);
            using (var canvas = new SKCanvas(bitmap))
            {
                // The white ground makes the unpainted left half readable: the pixel at x 5 must
                // stay white while the one at x 15 turns red.
                canvas.Clear(SKColors.White);
                canvas.DrawPicture(picture);
            }
            Assert.Equal((SKColors.White, SKColors.Red), (bitmap.GetPixel(5, 5), bitmap.GetPixel(15, 5)));
        }
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><rect")]
    [InlineData("")]
    public void ADrawingThatCannotBeReadFailsTheBuild(string text)
    {
        // One row is cut off inside a tag and the other is an empty file; both have to be refused
        // and not recorded as blank pictures.
        var file = Path.Combine(sprites.Path, "broken.svg");
        File.WriteAllText(file, text);

        var bad = Assert.Throws<BadContentException>(() =>
            SpriteRecorder.Record(sprites.Path, recorded.Path)
        );
        Assert.Equal(file, bad.File);
    }
}
