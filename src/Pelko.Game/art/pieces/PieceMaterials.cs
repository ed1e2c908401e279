namespace Pelko.Art;

/// <summary>The few materials that all pieces and effects share. Nothing changes them.</summary>
public static class PieceMaterials
{
    /// <summary>Glossy plastic in the mesh's own colours.</summary>
    public static readonly Material Toy = new("toy") { Glossiness = 0.55f };

    /// <summary>Translucent light in the mesh's own colours.</summary>
    public static readonly Material Light = new("light", Shading.Unlit, Blending.Alpha);

    public static readonly Material Plain = Glowing("plain", PieceColors.Blue, 0.05f);
    public static readonly Material Sticky = Glowing("sticky", PieceColors.Pink, 0.04f);
    public static readonly Material GoalOff = Glowing("goal off", PieceColors.Coral, 0.08f, Blending.Alpha);
    public static readonly Material GoalOn = Glowing("goal on", PieceColors.Green, 0.08f, Blending.Alpha);

    static Material Glowing(string name, Color color, float glow, Blending blending = Blending.Opaque) =>
        new(name, Shading.Lit, blending)
        {
            Color = color,
            Emission = Color.Black.Mix(color, glow),
            Glossiness = 0.7f,
        };
}
