namespace Pelko.Desktop;

/// <summary>The flags that mesh.vert and mesh.frag are compiled with.</summary>
[Flags]
enum MeshFeatures
{
    None = 0,
    Lit = 1,
    Water = 2,
    Textured = 4,
    Fogged = 8,
    Blended = 16,
    Additive = 32,
    Shadowed = 64,
    Soft = 128,
    Depth = 256,
    Coarse = 512,
}

/// <summary>
/// One appearance of a mesh, laid out as mesh.vert reads it. It carries the material's values, so
/// pieces that differ only in those still share a draw call.
/// </summary>
readonly record struct MeshInstance(
    Matrix4x4 Model,
    Color Color,
    Color EmissionAndGloss,
    Vector4 FogColor,
    Vector3 Fog,
    float Distance
)
{
    public static MeshInstance Of(in Matrix4x4 model, Material material, Color tint, float distance)
    {
        var slope = material.FogTop == material.FogBottom ? 0 : 1 / (material.FogBottom - material.FogTop);
        return new(
            model,
            material.Color * tint,
            material.Emission.WithAlpha(material.Glossiness),
            material.FogColor.Premultiplied(),
            new(slope, -material.FogTop * slope, material.Haze),
            distance
        );
    }

    public static MeshFeatures FeaturesOf(Material material) =>
        material.Shading switch
        {
            Shading.Lit => MeshFeatures.Lit,
            Shading.Water => MeshFeatures.Lit | MeshFeatures.Water,
            _ => MeshFeatures.None,
        }
        | material.Blending switch
        {
            Blending.Alpha => MeshFeatures.Blended,
            Blending.Additive => MeshFeatures.Blended | MeshFeatures.Additive,
            _ => MeshFeatures.None,
        }
        | (material.IsShadedAtCorners ? MeshFeatures.Coarse : 0)
        | (material.Texture is null ? 0 : MeshFeatures.Textured)
        | (material.FogTop == material.FogBottom && material.Haze == 0 ? 0 : MeshFeatures.Fogged);
}
