/*
 * Picks one of three materials from the active palette entry by the materialType fixed at
 * creation, and puts it on the mesh.
 */
using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Gives the mesh beside it one of the palette's materials.</summary>
public sealed class MaterialShaderColorRenderer : PaletteRenderer<ColorData>
{
    public enum MaterialType
    {
        bottom,
        floor,
        bg,
    }

    public required MaterialType materialType { get; init; }

    /// <summary>
    /// Attaches to the renderer's own object, because Show looks for the MeshRenderer there.
    /// </summary>
    public static void Create(MeshRenderer renderer, MaterialType materialType) =>
        renderer.Object.With(new MaterialShaderColorRenderer { materialType = materialType });

    protected override ColorData Followed(ColorData entry) => entry;

    /// <summary>
    /// An entry that lacks the chosen material sets null, so the mesh does not keep the previous
    /// entry's.
    /// </summary>
    protected override void Show(ColorData entry) =>
        Get<MeshRenderer>().Material = materialType switch
        {
            MaterialType.bottom => entry.bottom,
            MaterialType.floor => entry.floor,
            MaterialType.bg => entry.bg,
            _ => throw new InvalidOperationException("type not handeled"),
        };
}
