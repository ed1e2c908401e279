namespace Pelko.Engine;

/// <summary>Draws a mesh at its object's pose, one material per sub-mesh. Without either it draws nothing.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material; setting it makes it the only one.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value];
    }

    /// <summary>Only opaque surfaces ever cast one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Multiplies the materials' colour, for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.WorldMatrix);
}
