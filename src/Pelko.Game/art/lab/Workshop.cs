/*
 * Describes the storey at ground level: Plan sets the colours and lists twelve furnishings, and
 * the methods it names do the modelling only when they are called with a builder. A chain adds a
 * shape and then reworks it, so a Row after Mirrored repeats the pair, while a new shape in
 * between starts afresh. Heights are plain numbers counted up from the floor, which means that
 * whatever stands on another piece has to be moved along with it.
 */
using static Pelko.Art.LabColors;

namespace Pelko.Art;

/// <summary>The ground floor, where things get built.</summary>
static class Workshop
{
    public static readonly Storey Plan = new()
    {
        Wall = Color.Hex(0xffc08a),
        Trim = Color.Hex(0xf2795a),
        Floor = Color.Hex(0xf6dcae),
        Tile = new(120, 40),
        Decor = Brickwork,
        Items =
        [
            new(1, 1, Toolbox, (-150, 0, -140), -15),
            new(2, 2, Crates, (305, 0, -135), 10),
            new(3, 3, Workbench, (-70, 0, 125)),
            new(4, 2, ToolRack, (-70, 116, 174)),
            new(5, 2, Anvil, (-95, 0, -20), 30),
            new(6, 2, Blueprint, (105, 138, 174)),
            new(7, 3, DrillPress, (75, 0, 100), 25),
            new(8, 2, CogClock, (290, 150, 174)),
            new(9, 4, Forge, (-272, 0, 120)),
            new(10, 3, RobotDog, (-290, 0, -120), -20),
            new(11, 4, RobotArm, (255, 0, 110)),
            new(12, 5, GoKart, (150, 0, -105), -12),
        ],
    };

    /// <summary>
    /// Bricks of 54 by 20 sit on a grid of 60 by 50, and the second set is shifted by 30 and 25 to
    /// fall between the first, as in a running bond. The pennants interleave too: cloth i starts at
    /// 40 * i - 340 and repeats every 120, so three colours in six rounds give 18 pennants, 40
    /// apart, from -340 to 340. Trim is read from Plan at call time, once Plan is set.
    /// </summary>
    static MeshBuilder Brickwork(MeshBuilder m) =>
        m.Pane(Color.Hex(0xf7a271), 54, 20, (-330, 82, -1))
            .Row(12, 60, 0, 0)
            .Row(4, 0, 50, 0)
            .Pane(Color.Hex(0xfbb07c), 54, 20, (-300, 107, -1))
            .Row(11, 60, 0, 0)
            .Row(4, 0, 50, 0)
            .Block(Plan.Trim, 720, 66, 6, (0, 0, -3))
            .Each(
                [Teal, White, Violet],
                (cloth, i) =>
                    m.Cutout(cloth, 0, (40 * i - 340, 262, -3), (-17, 0), (17, 0), (0, -28)).Row(6, 120, 0, 0)
            );

    static MeshBuilder Toolbox(MeshBuilder m) =>
        m.Block(Red, 78, 30, 40, (0, 0, 0), 3)
            .Block(Red, 82, 16, 44, (0, 31, 0), 6)
            .Block(Gold, 9, 16, 4, (22, 22, -22))
            .Mirrored()
            .Block(Steel, 5, 14, 6, (18, 46, 0))
            .Mirrored()
            .Bar(Ink, 5, (-22, 61, 0), (22, 61, 0));

    static MeshBuilder Crates(MeshBuilder m)
    {
        // One corner post at (26, 0, 26) becomes four through Around, and the rim at the foot is
        // repeated at 52, which puts the crate's top at 61.
        var crate = new MeshBuilder()
            .Block(Oak, 56, 56, 56, (0, 2, 0))
            .Block(Pine, 10, 60, 10, (26, 0, 26))
            .Around(4)
            .Block(Pine, 63, 9, 63, (0, 0, 0))
            .Row(2, 0, 52, 0)
            .Block(Pine, 62, 9, 60, (0, 26, 0))
            .Turned(0, 0, 45);
        // The same crate is placed twice and scaled separately. The lower one grows to 61 * 1.15,
        // about 70, which is where the upper one is set down.
        return m.Part(crate, (0, 0, 0)).Scaled(1.15f).Part(crate, (2, 70, 2)).Turned(0, 28, 0).Scaled(0.8f);
    }

    /// <summary>
    /// The top is at 84, so the vice and the gold cone start there. Drawer fronts and knobs need a
    /// Row each, because Row repeats only the latest shape.
    /// </summary>
    static MeshBuilder Workbench(MeshBuilder m) =>
        m.Table(Pine, Teal, 190, 84, 72)
            .Block(Oak, 170, 5, 54, (0, 18, 0))
            .Block(Teal, 62, 48, 58, (48, 25, 0))
            .Pane(Cream, 52, 17, (48, 37, -30))
            .Row(2, 0, 22, 0)
            .Dot(Ink, 4, (48, 37, -31))
            .Row(2, 0, 22, 0)
            .Block(Blue, 40, 9, 20, (-58, 84, -14))
            .Block(Blue, 13, 22, 24, (-70, 92, -14), 3)
            .Row(2, 23, 0, 0)
            .Bar(Steel, 3, (-94, 99, -14), (-44, 99, -14))
            .Bar(Steel, 2, (-94, 86, -14), (-94, 112, -14))
            .Spun(Gold, (55, 84, 0), (15, 0), (14, 14), (3, 22), (1, 40))
            .Post(Red, 13, 22, (-50, 23, -8))
            .Post(White, 11, 17, (-20, 23, -10));

    static MeshBuilder ToolRack(MeshBuilder m) =>
        m.Framed(Oak, Cream, 170, 96)
            .Block(Oak, 7, 56, 5, (-56, 16, -7))
            .Block(Slate, 32, 15, 11, (-56, 66, -9), 2)
            .Cutout(
                Blue,
                5,
                (-16, 16, -7),
                (-4, 0),
                (4, 0),
                (4, 42),
                (13, 50),
                (11, 66),
                (5, 66),
                (5, 54),
                (-5, 54),
                (-5, 66),
                (-11, 66),
                (-13, 50),
                (-4, 42)
            )
            .Post(Gold, 6, 26, (16, 54, -9))
            .Block(Slate, 4, 36, 4, (16, 18, -8))
            .Cutout(
                Steel,
                3,
                (46, 14, -7),
                (0, 0),
                (10, 0),
                (16, 7),
                (12, 11),
                (20, 19),
                (16, 23),
                (24, 31),
                (20, 35),
                (27, 46),
                (0, 46)
            )
            .Block(Red, 28, 22, 7, (59, 60, -8), 3)
            .Pane(Cream, 14, 7, (59, 72, -12));

    /// <summary>
    /// The outline's flat top runs from x -30 to 40 at height 38 + 44 = 82. The steel plate matches
    /// it, 70 wide about x 5, and sinks in by 1, so its face is at 84. The glowing horseshoe, a
    /// ring left open after 250 degrees, is 4 thick about 88 and just touches that face.
    /// </summary>
    static MeshBuilder Anvil(MeshBuilder m) =>
        m.Spun(Walnut, (0, 0, 0), (40, 0), (32, 12), (31, 38))
            .Pool(Pine, 31, (0, 38, 0))
            .Cutout(
                Slate,
                28,
                (0, 38, 0),
                (-25, 0),
                (25, 0),
                (12, 12),
                (14, 24),
                (40, 30),
                (40, 44),
                (-30, 44),
                (-62, 40),
                (-30, 26),
                (-14, 23),
                (-12, 12)
            )
            .Block(Steel, 70, 3, 29, (5, 81, 0))
            .Hoop(Lit(Orange), 11, 4, (4, 88, 0), 250);

    static MeshBuilder Blueprint(MeshBuilder m) =>
        m.Framed(White, Blue, 104, 88)
            .Pane(White, 44, 30, (-16, 54, -5))
            .Pane(Blue, 36, 20, (-16, 54, -6))
            .Dot(White, 4, (-24, 54, -7))
            .Row(2, 16, 0, 0)
            .Pane(White, 28, 20, (-16, 26, -5))
            .Pane(White, 3, 10, (-16, 73, -5))
            .Pane(Glass, 22, 4, (28, 24, -5))
            .Row(4, 0, 13, 0)
            .Ball(Red, 5, (45, 81, -5))
            .Mirrored();

    /// <summary>
    /// The bit is a cone with its point down: radius 0 at 70, widening to 6 at 98, where it enters
    /// the chuck. The wood below ends at 66, which leaves 4 of clearance.
    /// </summary>
    static MeshBuilder DrillPress(MeshBuilder m) =>
        m.Block(Fern, 66, 12, 50, (0, 0, 0), 4)
            .Post(Steel, 7, 110, (20, 10, 0))
            .Block(Slate, 56, 7, 40, (-4, 50, 0))
            .Block(Pine, 30, 9, 48, (-16, 57, 0))
            .Block(Leaf, 74, 32, 34, (2, 112, 0), 8)
            .Post(Fern, 15, 44, (36, 104, 0))
            .Post(Ink, 8, 16, (-16, 97, 0))
            .Taper(White, 0, 6, 28, (-16, 70, 0))
            .Dot(Gold, 7, (-20, 128, -18))
            .Bar(Steel, 2, (8, 126, -18), (24, 98, -30))
            .Ball(Red, 7, (24, 98, -30));

    /// <summary>
    /// Around works about the upright axis, so the ten teeth are set out as a flat ring and then
    /// stood up by the turn. They reach from 32 to 48 out and so overlap the wheel's edge at 39.
    /// </summary>
    static MeshBuilder CogClock(MeshBuilder m) =>
        m.Part(new MeshBuilder().Block(Gold, 15, 8, 16, (0, -4, 40)).Around(10), (0, 46, 0))
            .Turned(90, 0, 0)
            .Wheel(Gold, 39, 10, (0, 46, 0))
            .Dot(White, 30, (0, 46, -6))
            .Pane(Ink, 5, 26, (0, 57, -7))
            .Pane(Ink, 19, 5, (7, 42, -7))
            .Turned(0, 0, -28)
            .Dot(Red, 5, (0, 46, -8));

    /// <summary>
    /// The hood's front is at z -34, with the dark mouth at -35 and the flame at -37 before it. The
    /// hood's top is at 36 + 46 + 54 = 136, and the chimney starts at 130 to be rooted inside it.
    /// </summary>
    static MeshBuilder Forge(MeshBuilder m) =>
        m.Block(Slate, 124, 36, 92, (0, 0, 0), 4)
            .Cutout(
                Clay,
                76,
                (0, 36, 4),
                [new(54, 0), .. Outline.Arc(new(0, 46), 54, 0, 180, 8), new(-54, 0)]
            )
            .Cutout(
                Ink,
                0,
                (0, 38, -35),
                [new(36, 0), .. Outline.Arc(new(0, 36), 36, 0, 180, 8), new(-36, 0)]
            )
            .Flame((0, 38, -37))
            .Post(Slate, 17, 136, (0, 130, 14))
            .Post(Steel, 21, 9, (0, 134, 14))
            .Row(2, 0, 60, 0)
            .Pane(Lit(Orange), 8, 14, (-30, 18, -47))
            .Row(5, 15, 0, 0);

    /// <summary>
    /// The legs are mirrored about x 0 and repeated towards the back first; only then does At shift
    /// all four by -6 to sit under the body. Shifted earlier, they would be mirrored into the wrong
    /// places.
    /// </summary>
    static MeshBuilder RobotDog(MeshBuilder m) =>
        m.Block(White, 56, 28, 30, (-6, 20, 0), 9)
            .Block(Slate, 10, 24, 10, (12, 0, -9))
            .Mirrored()
            .Row(2, 0, 0, 18)
            .At(-6, 0, 0)
            .Block(Orange, 26, 14, 32, (-10, 36, 0), 4)
            .Block(White, 42, 34, 34, (20, 46, -6), 9)
            .Block(Ink, 30, 14, 4, (20, 60, -23))
            .Dot(Lit(Aqua), 4, (12, 67, -26))
            .Row(2, 16, 0, 0)
            .Block(Steel, 18, 12, 14, (20, 47, -28), 3)
            .Ball(Red, 5, (20, 57, -35))
            .Block(Orange, 9, 26, 16, (-4, 54, -6), 3)
            .Row(2, 48, 0, 0)
            .Bar(Steel, 2, (-32, 42, 0), (-44, 66, 0))
            .Ball(Gold, 6, (-44, 68, 0));

    /// <summary>
    /// The joints at (28, 104) and (-48, 142) are written out again for the bars and wheels that
    /// meet there, so a change of pose must touch them all. The gripper is centred on x -48: its
    /// fingers stand 20 to either side and are 6 thick, which leaves exactly the 17 of the can's
    /// white band.
    /// </summary>
    static MeshBuilder RobotArm(MeshBuilder m) =>
        m.Taper(Ink, 42, 36, 14, (0, 0, 0))
            .Cap(Gold, 30, (0, 14, 0))
            .Bar(Gold, 11, (0, 30, 0), (28, 104, 0))
            .Wheel(Ink, 17, 30, (28, 104, 0))
            .Dot(Steel, 8, (28, 104, -16))
            .Bar(Gold, 9, (28, 104, 0), (-48, 142, 0))
            .Wheel(Ink, 13, 24, (-48, 142, 0))
            .Block(Steel, 44, 9, 14, (-48, 120, 0))
            .Block(Steel, 6, 30, 12, (-68, 92, 0))
            .Row(2, 40, 0, 0)
            .Post(Blue, 16, 34, (-48, 74, 0))
            .Post(White, 17, 10, (-48, 86, 0));

    /// <summary>
    /// One wheel at (46, 20, -34) becomes four: Mirrored adds x -46, and Row repeats the pair 68
    /// further back. The hubs are added after that and mirrored only, so they appear just on the
    /// near side, at z -44 before the wheels' faces at -43.
    /// </summary>
    static MeshBuilder GoKart(MeshBuilder m) =>
        m.Cutout(
                Red,
                50,
                (0, 12, 0),
                (-80, 0),
                (66, 0),
                (66, 34),
                (42, 52),
                (34, 52),
                (28, 22),
                (-10, 22),
                (-18, 38),
                (-50, 30),
                (-80, 12)
            )
            .Wheel(Ink, 20, 18, (46, 20, -34))
            .Mirrored()
            .Row(2, 0, 0, 68)
            .Dot(Gold, 10, (46, 20, -44))
            .Mirrored()
            .Dot(White, 9, (2, 23, -26))
            .Block(Ink, 8, 34, 36, (27, 32, 0), 3)
            .Bar(Steel, 2, (-20, 42, 0), (-6, 58, 0))
            .Hoop(Ink, 13, 3, (-6, 58, 0))
            .Turned(0, 0, -50)
            .Block(Steel, 5, 26, 5, (62, 44, -16))
            .Row(2, 0, 0, 32)
            .Block(White, 26, 5, 74, (66, 70, 0))
            .Turned(0, 0, 12)
            .Block(White, 16, 6, 70, (-78, 9, 0));
}
