/*
 * Builds the meshes and materials of the track once, when the class is first used, and shares them
 * as static fields. Simple shapes are chained in their initialisers, and the longer ones come from
 * the Model methods. Detail is cut for distance in two ways: the checkpoint and the sign carry a
 * plainer mesh inside them, while the cloud and the balloon have a separate far version built by
 * the same method with fewer steps. No initialiser reads another field of this class, so their
 * order is free; one that did would have to stand below the field it reads.
 */
using static Pelko.Art.PieceColors;

namespace Pelko.Art;

/// <summary>The bonus run's road through the evening sky, and what lines it. The road's top is at y = 0.</summary>
public static class TrackMeshes
{
    /// <summary>
    /// Keep it a multiple of 4, the length of one row of tiles: 38 would give ten rows and a road
    /// surface 40 long.
    /// </summary>
    public const float RoadLength = 36;
    const float RoadWidth = 6;

    /// <summary>A stretch of road, from its origin along +z.</summary>
    public static readonly Mesh Road = ModelRoad();

    public static readonly Mesh BigGem = new MeshBuilder()
        .Paint(0xffb020, glow: 0.45f)
        .Gem(0.95f, 1.7f)
        .Build();

    /// <summary>A white disc of radius 1, for the shadows on the road.</summary>
    public static readonly Mesh Spot = new MeshBuilder().Disc(1).Build();

    /// <summary>A hoop of lamps around the road.</summary>
    public static readonly Mesh Checkpoint = new MeshBuilder()
        .Paint(Shell, glow: 0.45f)
        .Torus(5.4f, 0.2f, 32)
        .Paint(Violet, glow: 0.5f)
        .Box(0.55f, 0.55f, 1.1f, bevel: 0.16f)
        .At(5.4f, 0, 0)
        .Around(10)
        .Build(finestPart: 0.4f, plainer: FarCheckpoint());

    /// <summary>A crystal spire that reaches far below the road.</summary>
    public static readonly Mesh Pillar = new MeshBuilder()
        .Fade(Violet, Color.Hex(0xffb3e6))
        .Lathe([new(0, -14), new(0.9f, -5), new(0.75f, 4.5f), new(0, 6.5f)], 5)
        .Paint(Gold, glow: 0.5f)
        .Cylinder(0.95f, 0.3f, sides: 5)
        .At(0, 1, 0)
        .Row(2, 0, 0.7f, 0)
        .Build();

    public static readonly Mesh Gate = ModelGate();

    /// <summary>The round board that hangs in the gate.</summary>
    public static readonly Mesh Sign = new MeshBuilder()
        .Paint(Violet.Mix(Ink, 0.4f), glow: 0.4f)
        .Cylinder(2.1f, 0.3f, sides: 24)
        .Turned(90, 0, 0)
        .Paint(Shell, glow: 0.5f)
        .Torus(2.1f, 0.2f, 24)
        .Turned(90, 0, 0)
        .Build(finestPart: 0.4f, plainer: FarSign());

    /// <summary>
    /// The numbers set how finely the large, middle and small domes are divided; sizes and places
    /// are the same as in FarCloud, so the outline barely changes between the two.
    /// </summary>
    public static readonly Mesh Cloud = ModelCloud(14, 12, 10);

    /// <summary>The cloud as it may be drawn far ahead, where its facets are too small to see.</summary>
    public static readonly Mesh FarCloud = ModelCloud(10, 8, 6);

    public static readonly Mesh Balloon = ModelBalloon(6);

    public static readonly Mesh FarBalloon = ModelBalloon(3);

    /// <summary>A far crystal, paler than the gems that pay.</summary>
    public static readonly Mesh Crystal = new MeshBuilder()
        .Paint(0x7fe3ff, glow: 0.3f)
        .Gem(0.4f, 1.1f, sides: 5)
        .Build();

    /// <summary>
    /// One column of 32 pixels is enough for a gradient that changes only with height. Dividing by
    /// 31, the last row, makes the heights run from 0 to 1 inclusive.
    /// </summary>
    public static readonly Material Sky = new("evening sky", Shading.Sky)
    {
        Texture = new Texture(1, 32, (_, y) => SkyAt(y / 31f)),
    };

    /// <summary>Dissolves into the sky on its way down.</summary>
    public static readonly Material Sinking = new("sinking")
    {
        FogTop = -1,
        FogBottom = -11,
        Glossiness = 0.7f,
    };
    public static readonly Material Distant = new("distant")
    {
        Haze = 0.3f,
        Glossiness = 0,
        IsShadedAtCorners = true,
    };
    public static readonly Material Course = new("course") { Glossiness = 0.55f, IsShadedAtCorners = true };

    /// <summary>
    /// Blends evenly spaced colour stops. The height must lie within 0 to 1, as a negative one
    /// could index before the first stop.
    /// </summary>
    static Color SkyAt(float height)
    {
        int[] stops = [0x7b62e0, 0x9a6fe6, 0xc783e2, 0xf79ccb, 0xffc4ae, 0xffe0a8, 0xf59ac4, 0x7a5fe0];
        var at = height * (stops.Length - 1);
        // At height 1 the position is 7, the last stop, which has no successor; the cap makes it
        // stop 6 with a blend of 1, the last colour exactly. Height 0.5 gives 3.5, halfway between
        // stops 3 and 4.
        var below = Math.Min((int)at, stops.Length - 2);
        return Color.Lerp(Color.Hex(stops[below]), Color.Hex(stops[below + 1]), at - below);
    }

    // Far off, the hoop's tube and lamps are a pixel or two across: flat, and facing both ways along the
    // hoop's axis, they show the same with a sixth of the triangles.
    static Mesh FarCheckpoint() =>
        new MeshBuilder()
            .Paint(Shell, glow: 0.45f)
            .Disc(5.6f, 5.2f, 24)
            .Disc(5.6f, 5.2f, 24)
            .Turned(180, 0, 0)
            .Paint(Violet, glow: 0.5f)
            .Plane(0.55f, 1.1f)
            .At(5.4f, 0.28f, 0)
            .Around(10)
            .Plane(0.55f, 1.1f)
            .Turned(180, 0, 0)
            .At(5.4f, -0.28f, 0)
            .Around(10)
            .Build();

    /// <summary>
    /// The rim becomes two flat rings from 1.9 to 2.3, the span of the full sign's tube of radius
    /// 0.2 around 2.1. They face opposite ways and sit 0.2 to either side, clear of the board, so
    /// the sign reads from both directions.
    /// </summary>
    static Mesh FarSign() =>
        new MeshBuilder()
            .Paint(Violet.Mix(Ink, 0.4f), glow: 0.4f)
            .Cylinder(2.1f, 0.3f, sides: 12)
            .Turned(90, 0, 0)
            .Paint(Shell, glow: 0.5f)
            .Disc(2.3f, 1.9f, 12)
            .Turned(-90, 0, 0)
            .At(0, 0, -0.2f)
            .Disc(2.3f, 1.9f, 12)
            .Turned(90, 0, 0)
            .At(0, 0, 0.2f)
            .Build();

    static Mesh ModelRoad()
    {
        // Three lanes of width 2, centred on x = -2, 0 and 2, fill the road from -3 to 3.
        const float tile = RoadWidth / 3;
        var road = new MeshBuilder();
        // Nine rows, each 4 long, are centred on z = 2, 6 and so on to 34. A sum of -1 leaves a
        // remainder of -1, not 1, so the test compares with 0 to keep the chequers right in the
        // left lane.
        for (var row = 0; row < RoadLength / (2 * tile); row++)
        for (var lane = -1; lane <= 1; lane++)
            road.Paint((row + lane) % 2 == 0 ? 0x46d3dc : 0x2fb6d6)
                .Plane(tile, 2 * tile)
                .At(lane * tile, 0, (2 * row + 1) * tile);
        // The kerb is 0.2 longer than the road, so that it overlaps the next stretch instead of
        // leaving a gap. The coral blocks are slightly thicker than the kerb, which keeps their
        // faces from coinciding with it and flickering. Their 9 and 4 are the row count and row
        // length written out, and must follow a change of RoadLength.
        return road.Paint(Shell, glow: 0.3f)
            .Box(0.4f, 0.7f, RoadLength + 0.2f, bevel: 0.1f)
            .At(RoadWidth / 2 + 0.15f, -0.1f, RoadLength / 2)
            .Mirrored()
            .Paint(Coral, glow: 0.5f)
            .Box(0.44f, 0.74f, 2)
            .At(RoadWidth / 2 + 0.15f, -0.1f, 2)
            .Mirrored()
            .Row(9, 0, 0, 4)
            .Build();
    }

    static Mesh ModelGate()
    {
        var gate = new MeshBuilder()
            .Paint(Shell, glow: 0.2f)
            .Cylinder(0.55f, 7, sides: 12)
            .At(4.4f, 1.5f, 0)
            .Mirrored()
            .Paint(Gold, glow: 0.4f)
            .Sphere(0.85f)
            .At(4.4f, 5.2f, 0)
            .Mirrored()
            .Extrude(Outline.Star(5, 1.6f, 0.8f), 0.8f, bevel: 0.2f)
            .At(0, 11.4f, -0.3f);
        Color[] rainbow = [Cyan, Green, Gold, Coral];
        // The radii grow by 0.42 while each tube is 0.52 thick, so neighbouring bands overlap
        // without a gap. The half rings spring from y = 5.2, the height of the spheres on the
        // posts.
        for (var band = 0; band < rainbow.Length; band++)
            gate.Paint(rainbow[band], glow: 0.5f)
                .Torus(3.8f + 0.42f * band, 0.26f, 20, degrees: 180)
                .Turned(-90, 0, 0)
                .At(0, 5.2f, 0);
        // Two rows of ten boxes, x from -3.6 to 3.6 and y at 4.4 and 3.6. Adding i / 10 shifts the
        // second row by one colour: box 0 is Ink and box 10 below it is Shell, where i alone would
        // give upright stripes.
        for (var i = 0; i < 20; i++)
            gate.Paint((i + i / 10) % 2 == 0 ? Ink : Shell, glow: 0.3f)
                .Box(0.8f, 0.8f, 0.1f)
                .At(0.8f * (i % 10 - 4.5f), 4.4f - 0.8f * (i / 10), 0);
        return gate.Build();
    }

    static Mesh ModelCloud(int large, int middle, int small) =>
        new MeshBuilder()
            .Fade(Color.Hex(0xffc4dc, 0.45f), Color.Hex(0xffffff, 0.4f))
            .Dome(5, large)
            .Scaled(1, 0.85f, 1)
            .Dome(3.5f, middle)
            .At(5.2f, 0, -0.8f)
            .Dome(3.1f, middle)
            .At(-5.2f, 0, 0.4f)
            .Dome(2, small)
            .At(8.6f, 0, 0)
            .Mirrored()
            .Dome(2.8f, middle)
            .At(-1.5f, 0, -4)
            .Build();

    /// <summary>
    /// Only the curve of the envelope depends on arcSteps; the ropes and the basket are the same
    /// near and far.
    /// </summary>
    static Mesh ModelBalloon(int arcSteps)
    {
        // The profile runs from the narrow neck at y = -2.7 out to the radius of 2 and in again to
        // the top at y = 2.
        Vector2[] envelope = [new(0.45f, -2.7f), .. Outline.Arc(default, 2, -35, 90, arcSteps)];
        // Each colour makes five wedges of 36 degrees, set 72 degrees apart. Turning the second
        // set by 36 degrees drops it into the gaps of the first, for ten alternating stripes.
        return new MeshBuilder()
            .Paint(Coral, glow: 0.25f)
            .Lathe(envelope, 2, degrees: 36)
            .Around(5)
            .Paint(Shell, glow: 0.25f)
            .Lathe(envelope, 2, degrees: 36)
            .Turned(0, 36, 0)
            .Around(5)
            .Paint(Ink)
            .Rod(new(0.42f, -2.7f, 0), new(0.3f, -3.3f, 0), 0.03f, sides: 3)
            .Around(4)
            .Paint(Gold)
            .Cone(0.36f, 0.44f, 0.5f, sides: 8)
            .At(0, -3.5f, 0)
            .Build();
    }
}
