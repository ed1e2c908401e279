using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Gives the mesh beside it the palette's overlay material.</summary>
public sealed class OverlayMaterialColorRenderer() : PaletteRenderer<Material>(startsWithCurrent: false)
{
    protected override Material? Followed(ColorData entry) => entry.overlay;

    protected override void Show(ColorData entry) => Get<MeshRenderer>().Material = entry.overlay;
}
