/*
 * Builds the door, the porch and the ladder, each standing on the ledge and modelled around z = 0
 * with -z pointing outward, before OnWall moves it to the cell's wall. Door and Porch both start
 * from Doorway, which returns an unfinished builder for them to add to.
 */
using static Pelko.Art.Building;
using static Pelko.Art.Swatch;
using static Pelko.Art.WallProps;

namespace Pelko.Art;

/// <summary>The ways from the ledge into the tower and onto its roof.</summary>
public static class PathProps
{
    public static readonly Mesh Door = OnWall(
        Doorway(Accent)
            .In(Lamp)
            .Face(Outline.Arc(default, 0.15f, 0, 180, 5))
            .At(0, -1.36f, -0.04f)
            .In(Accent, 0.2f)
            .Face(0.11f, 0.36f)
            .At(0.085f, -1.68f, -0.04f)
            .Mirrored()
            .Add(Lantern())
            .At(0.39f, -1.3f, 0)
            .Scaled(0.85f)
    );

    public static readonly Mesh Porch = OnWall(
        Doorway(Lamp)
            .Add(Awning(0.7f))
            .At(0, -0.95f, 0)
            .In(Leaf, 0.3f, 0)
            .Capsule(0.09f, 0.36f, 8)
            .At(0.39f, -1.83f, -0.13f)
            .Mirrored()
    );

    /// <summary>
    /// The rungs follow the lean of the rails: these go 0.14 inward over a rise of 1.32, which is
    /// about 0.021 for each step of 0.2.
    /// </summary>
    public static readonly Mesh Ladder = OnWall(
        new MeshBuilder()
            .In(Trim)
            .Rod(new(0.15f, LedgeTop, -0.2f), new(0.15f, -0.68f, -0.06f), 0.025f, 6)
            .Mirrored()
            .In(Accent)
            .Box(0.3f, 0.035f, 0.045f)
            .At(0, -1.82f, -0.182f)
            .Row(6, 0, 0.2f, 0.021f)
    );

    static MeshBuilder Doorway(Swatch leaf) =>
        new MeshBuilder()
            .In(Trim)
            .Extrude(Arch(0.56f, 0.92f), 0.06f)
            .At(0, LedgeTop, 0)
            .In(leaf, 0.1f, 0)
            .Face(Arch(0.42f, 0.85f))
            .At(0, LedgeTop, -0.035f)
            .In(Trim)
            .Box(0.6f, 0.06f, 0.18f)
            .At(0, LedgeTop + 0.03f, -0.09f);
}
