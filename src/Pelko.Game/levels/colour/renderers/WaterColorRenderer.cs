using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Gives the material that all the water shares the palette's water colour.</summary>
public sealed class WaterColorRenderer : PaletteRenderer<Color>
{
    public required Material material { get; init; }

    protected override Color Followed(ColorData entry) => entry.waterColor;

    protected override void Show(ColorData entry) => material.Color = entry.waterColor;
}
