using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Fogs the material of the mesh beside it, and so all that share it, in the palette's main colour.</summary>
public sealed class ColorChangeRenderer : PaletteRenderer<ColorData>
{
    protected override ColorData Followed(ColorData entry) => entry;

    protected override void Show(ColorData entry) =>
        Get<MeshRenderer>().Material?.SetColor("_FogColor", entry.mainColor);
}
