/*
 * Copies the active entry's main colour to the camera's background, and its lut, vibrance and
 * vignette colour to the ColorGrading on the same object.
 */
using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Gives the camera beside it the palette's background and grading.</summary>
public sealed class CameraColorRenderer() : PaletteRenderer<Color>(Color.Black, startsWithCurrent: false)
{
    /// <summary>
    /// Entries with equal main colours count as one here, even if their luts differ.
    /// </summary>
    protected override Color Followed(ColorData entry) => entry.mainColor;

    protected override void Show(ColorData entry)
    {
        Get<Camera>().Background = entry.mainColor;
        var grading = Get<ColorGrading>();
        (grading.Lut, grading.Saturation, grading.VignetteColor) = (
            entry.lut,
            entry.vibrance,
            entry.vignetColor
        );
    }
}
