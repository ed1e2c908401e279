/*
 * Builds the props for the tower's top storey. Nearly all are modelled around z = 0, with -z
 * pointing away from the wall and y already at its final height, and then go through OnWall, which
 * shifts the whole model to the wall. Window and Pane return open builders that other props
 * extend, while Awning and Lantern return finished meshes that are placed as one piece, also by
 * PathProps. CameraHead skips OnWall and stays centred on the origin, so that it can turn about
 * its own middle.
 */
using static Pelko.Art.Building;
using static Pelko.Art.Swatch;

namespace Pelko.Art;

/// <summary>What hangs on the top storey or stands on its ledge. All of it stays below the tiles.</summary>
public static class WallProps
{
    /// <summary>Where the security camera's head turns.</summary>
    public static readonly Vector3 CameraPivot = new(0, -1.02f, Front - 0.26f);

    public static readonly Mesh ArchWindow = OnWall(Window(Lamp));
    public static readonly Mesh DarkWindow = OnWall(Window(Glass));

    /// <summary>
    /// The frame around the pane is 0.41 wide, so its edge at 0.205 meets the inner edge of each
    /// shutter, 0.28 less half of 0.15.
    /// </summary>
    public static readonly Mesh Shutters = OnWall(
        Pane(0.32f, 0.46f, -1.3f)
            .In(Accent)
            .Box(0.15f, 0.52f, 0.03f)
            .At(0.28f, -1.3f, -0.015f)
            .Mirrored()
            .In(Accent, 0.25f)
            .Face(0.1f, 0.025f)
            .At(0.28f, -1.45f, -0.033f)
            .Row(4, 0, 0.1f, 0)
            .Mirrored()
            .In(Trim)
            .Box(0.48f, 0.05f, 0.09f)
            .At(0, -1.58f, -0.045f)
    );

    /// <summary>
    /// The box's top is at -1.505 and the plants start at -1.51, so their flat undersides are
    /// hidden inside it.
    /// </summary>
    public static readonly Mesh FlowerBox = OnWall(
        Pane(0.44f, 0.44f, -1.24f)
            .In(Roof, 0.15f, 0)
            .Box(0.6f, 0.13f, 0.14f)
            .At(0, -1.57f, -0.07f)
            .In(Leaf, 0.2f, 0)
            .Dome(0.1f, 8)
            .At(-0.19f, -1.51f, -0.07f)
            .Row(3, 0.19f, 0, 0)
            .In(Accent)
            .Sphere(0.035f, 5)
            .At(-0.21f, -1.44f, -0.13f)
            .Row(4, 0.14f, 0, 0)
    );

    /// <summary>
    /// The disc's radius of 0.2 is a little less than the ring's 0.21, so the ring covers its edge.
    /// The bars are as long as the disc is wide.
    /// </summary>
    public static readonly Mesh Porthole = OnWall(
        new MeshBuilder()
            .In(Trim)
            .Torus(0.21f, 0.04f, 12)
            .Turned(90, 0, 0)
            .At(0, -1.3f, -0.01f)
            .In(Lamp, 0, 0.1f)
            .Face(Circle(0.2f))
            .At(0, -1.3f, -0.01f)
            .In(Trim)
            .Face(0.4f, 0.03f)
            .At(0, -1.3f, -0.02f)
            .Face(0.03f, 0.4f)
            .At(0, -1.3f, -0.02f)
    );

    /// <summary>
    /// The awning's lowest point is 0.17 plus a scallop of 0.08 below -0.98, at -1.23, which just
    /// clears the glass that starts at -1.25.
    /// </summary>
    public static readonly Mesh Shop = OnWall(
        Pane(0.62f, 0.5f, -1.5f)
            .Add(Awning(0.8f))
            .At(0, -0.98f, 0)
            .In(Trim)
            .Box(0.76f, 0.05f, 0.12f)
            .At(0, -1.78f, -0.06f)
    );

    /// <summary>
    /// Six posts 0.13 apart run from -0.325 to 0.325, within the 0.68 rail. They reach from the
    /// slab at -1.66 to the rail at -1.44.
    /// </summary>
    public static readonly Mesh Balcony = OnWall(
        Window(Lamp)
            .In(Trim)
            .Box(0.7f, 0.05f, 0.2f)
            .At(0, -1.68f, -0.1f)
            .In(Metal)
            .Box(0.68f, 0.025f, 0.025f)
            .At(0, -1.44f, -0.185f)
            .Box(0.02f, 0.22f, 0.02f)
            .At(-0.325f, -1.55f, -0.185f)
            .Row(6, 0.13f, 0, 0)
    );

    /// <summary>
    /// The spheres cover the joints at -1.35, where the rods would otherwise meet with open
    /// corners; mirroring puts one on each side.
    /// </summary>
    public static readonly Mesh Pipes = OnWall(
        new MeshBuilder()
            .In(Accent)
            .Rod(new(-0.2f, LedgeTop, -0.07f), new(-0.2f, -0.8f, -0.07f), 0.05f)
            .Rod(new(-0.2f, -1.35f, -0.07f), new(0.2f, -1.35f, -0.07f), 0.04f)
            .Rod(new(0.2f, -1.35f, -0.07f), new(0.2f, LedgeTop, -0.07f), 0.04f)
            .In(Trim)
            .Cylinder(0.07f, 0.05f, sides: 8)
            .At(-0.2f, -1.7f, -0.07f)
            .Row(2, 0, 0.65f, 0)
            .Sphere(0.065f, 8)
            .At(0.2f, -1.35f, -0.07f)
            .Mirrored()
            .In(Roof)
            .Torus(0.08f, 0.02f, 8)
            .Turned(90, 0, 0)
            .At(0, -1.35f, -0.14f)
    );

    /// <summary>
    /// Each layer clears the one behind: the case ends at -0.06, the dial is at -0.065 and the
    /// hands at -0.07. Both hands overrun the centre by 0.015, so they cross there.
    /// </summary>
    public static readonly Mesh Clock = OnWall(
        new MeshBuilder()
            .In(Roof)
            .Cylinder(0.28f, 0.06f, 0.015f)
            .Turned(90, 0, 0)
            .At(0, -1.28f, -0.03f)
            .In(Foam)
            .Face(Circle(0.22f))
            .At(0, -1.28f, -0.065f)
            .In(Metal)
            .Face(0.035f, 0.19f)
            .At(0, -1.2f, -0.07f)
            .Face(0.14f, 0.035f)
            .At(0.055f, -1.28f, -0.07f)
    );

    /// <summary>
    /// The cloth's outline starts at the rod, and the middle point at -0.63 between two at -0.78
    /// cuts the notch in its lower edge.
    /// </summary>
    public static readonly Mesh Banner = OnWall(
        new MeshBuilder()
            .In(Trim)
            .Rod(new(-0.27f, -0.95f, -0.05f), new(0.27f, -0.95f, -0.05f), 0.022f, 6)
            .In(Roof, 0, 0.1f)
            .Face([new(-0.2f, 0), new(-0.2f, -0.78f), new(0, -0.63f), new(0.2f, -0.78f), new(0.2f, 0)])
            .At(0, -0.95f, -0.05f)
            .In(Lamp)
            .Face(Outline.Star(5, 0.13f, 0.06f))
            .At(0, -1.26f, -0.055f)
    );

    /// <summary>
    /// The pot is 0.18 high around -1.91, so it rests on the ledge at -2. The trunk's ends are sunk
    /// into the pot and the crown, which leaves no gap.
    /// </summary>
    public static readonly Mesh Tree = OnWall(
        new MeshBuilder()
            .In(Roof, 0.2f, 0)
            .Cone(0.08f, 0.12f, 0.18f, sides: 8)
            .At(0.1f, -1.91f, -0.15f)
            .In(Metal)
            .Cylinder(0.02f, 0.25f, sides: 5)
            .At(0.1f, -1.72f, -0.15f)
            .In(Leaf, 0.3f, 0)
            .Sphere(0.2f, 10)
            .At(0.1f, -1.48f, -0.15f)
            .Sphere(0.13f, 8)
            .At(0.1f, -1.22f, -0.15f)
            .Dome(0.15f, 8)
            .At(-0.22f, LedgeTop, -0.13f)
    );

    /// <summary>
    /// Some rows serve only to place two unrelated clumps: the one from (-0.26, -1.08) puts its
    /// second at (-0.12, -1.94), down by the ledge.
    /// </summary>
    public static readonly Mesh Ivy = OnWall(
        Window(Lamp)
            .In(Leaf, 0.3f, 0)
            .Sphere(0.13f, 7)
            .At(-0.3f, -1.9f, -0.04f)
            .Row(2, -0.04f, 0.42f, 0.02f)
            .Sphere(0.09f, 7)
            .At(-0.38f, -1.7f, -0.02f)
            .Row(2, 0.09f, 0.42f, 0)
            .Sphere(0.12f, 7)
            .At(-0.26f, -1.08f, -0.01f)
            .Row(2, 0.14f, -0.86f, -0.1f)
            .Sphere(0.075f, 7)
            .At(-0.1f, -0.98f, -0.02f)
            .In(Roof)
            .Sphere(0.03f, 5)
            .At(-0.31f, -1.83f, -0.15f)
            .Row(3, 0, 0.4f, 0.02f)
    );

    public static readonly Mesh Bench = OnWall(
        new MeshBuilder()
            .Add(Lantern())
            .At(0, -1.22f, 0)
            .In(Accent)
            .Box(0.56f, 0.035f, 0.16f)
            .At(0, -1.86f, -0.13f)
            .Box(0.56f, 0.11f, 0.025f)
            .At(0, -1.73f, -0.04f)
            .In(Metal)
            .Box(0.035f, 0.13f, 0.14f)
            .At(0.22f, -1.94f, -0.13f)
            .Mirrored()
    );

    /// <summary>
    /// The post ends at y = -1.05 and 0.26 out from the wall, right under CameraPivot. The two must
    /// be moved together, or the head comes off its post.
    /// </summary>
    public static readonly Mesh CameraMount = OnWall(
        new MeshBuilder()
            .In(Trim)
            .Box(0.2f, 0.26f, 0.04f, 0.012f)
            .At(0, -1.35f, -0.02f)
            .In(Metal)
            .Rod(new(0, -1.35f, 0), new(0, -1.3f, -0.26f), 0.025f, 6)
            .Rod(new(0, -1.32f, -0.26f), new(0, -1.05f, -0.26f), 0.025f, 6)
    );

    /// <summary>Looks along +z.</summary>
    public static readonly Mesh CameraHead = new MeshBuilder()
        .In(Trim)
        .Box(0.17f, 0.15f, 0.28f, 0.03f)
        .In(Roof)
        .Box(0.19f, 0.03f, 0.3f)
        .At(0, 0.085f, 0.02f)
        .In(Metal)
        .Cylinder(0.058f, 0.07f, sides: 8)
        .Turned(90, 0, 0)
        .At(0, 0, 0.16f)
        .In(Lamp)
        .Sphere(0.03f, 6)
        .At(0, 0, -0.145f)
        .Build();

    /// <summary>Moves a model made around z = 0 onto the cell's wall.</summary>
    internal static Mesh OnWall(MeshBuilder model) =>
        new MeshBuilder().Add(model.Build()).At(0, 0, Front).Build();

    /// <summary>Striped, hanging from y = 0.</summary>
    internal static Mesh Awning(float width)
    {
        // An odd count gives both outer stripes the roof's colour.
        const int stripes = 5;
        var (awning, stripe) = (new MeshBuilder(), width / stripes);
        for (var i = 0; i < stripes; i++)
        {
            // Centres the stripes on x = 0: a width of 0.7 gives stripes of 0.14 at -0.28, -0.14,
            // 0, 0.14 and 0.28.
            var x = (i - (stripes - 1) / 2f) * stripe;
            awning
                .In(i % 2 == 0 ? Roof : Trim)
                .Sweep([new(0.2f, -0.17f), new(0, 0)], stripe)
                .At(x, 0, 0)
                .Face(Outline.Arc(default, stripe / 2, 180, 360, 4))
                .At(x, -0.17f, -0.2f);
        }
        return awning.Build();
    }

    /// <summary>
    /// The origin is on the wall, below the arm at y = 0.14. The lamp hangs 0.11 out, so callers
    /// place it with a single height and side offset.
    /// </summary>
    internal static Mesh Lantern() =>
        new MeshBuilder()
            .In(Metal)
            .Box(0.025f, 0.025f, 0.12f)
            .At(0, 0.14f, -0.06f)
            .Square([new(0.075f, 0.07f), new(0, 0.15f)])
            .At(0, 0, -0.11f)
            .In(Lamp)
            .Square([new(0.04f, -0.09f), new(0.06f, 0.07f)])
            .At(0, 0, -0.11f)
            .Build();

    /// <summary>
    /// Stops at 330 degrees because the outline closes itself; going on to 360 would repeat the
    /// first point.
    /// </summary>
    static Vector2[] Circle(float radius) => Outline.Arc(default, radius, 0, 330, 11);

    /// <summary>
    /// The glass must stay in front of the frame, whose face is at -0.02, and the bars in front of
    /// the glass. The frame shows 0.06 at each side.
    /// </summary>
    static MeshBuilder Window(Swatch glass) =>
        new MeshBuilder()
            .In(Trim)
            .Extrude(Arch(0.48f, 0.68f), 0.04f)
            .At(0, -1.66f, 0)
            .In(glass, 0, 0.12f)
            .Face(Arch(0.36f, 0.58f))
            .At(0, -1.62f, -0.025f)
            .In(Trim)
            .Face(0.03f, 0.58f)
            .At(0, -1.33f, -0.03f)
            .Face(0.36f, 0.03f)
            .At(0, -1.26f, -0.03f)
            .Box(0.56f, 0.05f, 0.09f)
            .At(0, -1.66f, -0.045f);

    /// <summary>
    /// Here y is the middle of the pane, not its sill. The frame adds 0.045 on each side, which
    /// matters to props that fit parts against it.
    /// </summary>
    static MeshBuilder Pane(float width, float height, float y) =>
        new MeshBuilder()
            .In(Trim)
            .Box(width + 0.09f, height + 0.09f, 0.04f)
            .At(0, y, 0)
            .In(Lamp, 0, 0.12f)
            .Face(width, height)
            .At(0, y, -0.025f)
            .In(Trim)
            .Face(0.03f, height)
            .At(0, y, -0.03f)
            .Face(width, 0.03f)
            .At(0, y + 0.04f, -0.03f);
}
