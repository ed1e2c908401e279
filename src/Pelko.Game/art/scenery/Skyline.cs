/*
 * Builds the distant towers, the bridged pairs and a cloud as ready meshes. Each tower starts from
 * Shaft, which makes the body up to the eaves and returns the open builder, so that only the part
 * above y = 0 differs. Bridged then joins two finished towers into a landmark.
 */
using static Pelko.Art.Swatch;

namespace Pelko.Art;

/// <summary>The other towers of the city, far off in the haze, and its clouds. A tower's eaves are at y = 0.</summary>
public static class Skyline
{
    /// <summary>Between these heights the towers fade out.</summary>
    public const float HazeTop = -3.2f;
    public const float HazeBottom = -8.5f;

    /// <summary>
    /// Lies below HazeBottom, so the shafts end where they have already faded out.
    /// </summary>
    const float Foot = -9;

    /// <summary>
    /// The towers must stay above Landmarks, because static fields are set in written order and
    /// Landmarks reads them.
    /// </summary>
    public static readonly Mesh Spire = Shaft(0.55f)
        .In(Distant)
        .Square([new(0.36f, 0), new(0.36f, 0.6f)])
        .In(Distant, 0.12f)
        .Square([new(0.48f, 0.6f), new(0, 1.7f)])
        .Build();

    public static readonly Mesh Observatory = Shaft(0.7f)
        .In(Distant)
        .Cylinder(0.55f, 0.35f, sides: 12)
        .At(0, 0.17f, 0)
        .In(Distant, 0.12f)
        .Dome(0.6f, 12)
        .At(0, 0.35f, 0)
        .Cone(0.07f, 0, 0.6f, sides: 5)
        .At(0, 1.2f, 0)
        .Build();

    public static readonly Mesh Terraces = Shaft(0.8f)
        .In(Distant)
        .Square([new(0.55f, 0), new(0.55f, 0.5f), new(0.3f, 0.5f), new(0.3f, 1), new(0, 1)])
        .Build();

    /// <summary>Groups that stand right behind the board.</summary>
    public static readonly Mesh[] Landmarks =
    [
        Bridged(Spire, Observatory),
        Bridged(Observatory, Terraces),
        Bridged(Terraces, Spire),
    ];

    public static readonly Mesh Cloud = new MeshBuilder()
        .Fade(Color.Hex(0xf2eefc, alpha: 0.4f), Color.White.WithAlpha(0.4f))
        .Sphere(0.5f, 16)
        .At(0, 0.12f, 0)
        .Sphere(0.38f, 14)
        .At(-0.52f, 0, -0.05f)
        .Sphere(0.36f, 14)
        .At(0.5f, 0.02f, 0)
        .Sphere(0.25f, 10)
        .At(0.92f, -0.08f, -0.05f)
        .Sphere(0.22f, 10)
        .At(-0.93f, -0.1f, -0.08f)
        .Sphere(0.3f, 12)
        .At(0.1f, -0.1f, -0.32f)
        .Build();

    static MeshBuilder Shaft(float half)
    {
        // Windows are built once for the -z face, 0.01 outside it, and then added a second time
        // with a quarter turn; the other two sides stay bare.
        var windows = new MeshBuilder()
            .In(Lamp)
            .Face(Building.Arch(0.18f, 0.4f))
            .At(half * 0.42f, -1, -half - 0.01f)
            .Mirrored()
            .Row(4, 0, -0.9f, 0)
            .Build();
        return new MeshBuilder()
            .In(Distant, 0.1f)
            .Square([new(half, Foot), new(half, -0.15f)])
            .In(Distant)
            .Square([new(half + 0.08f, -0.15f), new(half + 0.08f, 0), new(0, 0)])
            .Add(windows)
            .Add(windows)
            .Turned(0, 90, 0);
    }

    /// <summary>
    /// The deck's ends at x = -0.8 and 0.8 are buried in the shafts: a Spire at 1.2 has its near
    /// side at 0.65. Its top at -1.6 stays below both eaves.
    /// </summary>
    static Mesh Bridged(Mesh high, Mesh low) =>
        new MeshBuilder()
            .Add(high)
            .At(1.2f, 0, 0)
            .Add(low)
            .At(-1.2f, -1, 0)
            .Scaled(0.85f)
            .In(Distant)
            .Extrude([new(-0.8f, 0), new(0.8f, 0), .. Outline.Arc(new(0, -0.9f), 0.7f, 0, 180, 6)], 0.45f)
            .At(0, -1.6f, 0)
            .Build();
}
