/*
 * Describes one storey of the Lab and models what stands in it. LabBuilding reads Plan for colours
 * and tile size and runs its Decor to dress the back wall, while each Furnishing holds a model
 * method and calls it with an empty builder when its mesh is first asked for. Measures are
 * centimetres until InMetres scales them, and -z faces the viewer. Order matters in the chains:
 * Turned, Scaled, Mirrored and Row work on the shape just added, together with the copies already
 * made of it.
 */
using static Pelko.Art.LabColors;

namespace Pelko.Art;

/// <summary>The second floor, where things bubble and spark.</summary>
static class Chemistry
{
    /// <summary>
    /// A method's own name becomes the item's Name, so renaming the method changes that too. A
    /// height above 0 marks a wall piece, which gets no spot on the floor. The weights add up to
    /// 32, so SparkCoil carries 5/32 of the floor's cost. The shell lays whole tiles, so their
    /// sides must divide 720 and 360: 60 gives 12 by 6.
    /// </summary>
    public static readonly Storey Plan = new()
    {
        Wall = Color.Hex(0x8fe0e6),
        Trim = Color.Hex(0x2fa9c9),
        Floor = Color.Hex(0xeef6ff),
        Tile = new(60, 60),
        Decor = Tiling,
        Items =
        [
            new(1, 1, BigFlask, (-150, 0, -135)),
            new(2, 2, TestTubes, (140, 0, -135), 12),
            new(3, 2, PeriodicTable, (-135, 135, 174)),
            new(4, 2, GasBottles, (-310, 0, 135), -10),
            new(5, 3, Microscope, (-290, 0, -115), -10),
            new(6, 2, PotionShelf, (30, 165, 164)),
            new(7, 2, Molecule, (300, 0, -125)),
            new(8, 3, Cauldron, (75, 0, 20)),
            new(9, 2, Chalkboard, (165, 135, 174)),
            new(10, 4, Still, (-70, 0, 125)),
            new(11, 4, Helix, (-205, 0, 50)),
            new(12, 5, SparkCoil, (235, 0, 50)),
        ],
    };

    /// <summary>
    /// Runs when the shell is built, by which time Plan is set and its Trim can be read. Here z = 0
    /// is the back wall's face. Tiles of 36 by 32 at steps of 40 and 36 leave joints of 4 both
    /// ways, and the third row ends at 108, just under the trim at 111.
    /// </summary>
    static MeshBuilder Tiling(MeshBuilder m) =>
        m.Pane(Color.Hex(0xdcf8f8), 36, 32, (-340, 20, -1))
            .Row(18, 40, 0, 0)
            .Row(3, 0, 36, 0)
            .Block(Plan.Trim, 720, 9, 6, (0, 111, -3))
            .Bar(White, 5, (-360, 246, -8), (360, 246, -8));

    /// <summary>
    /// Brew and glass share the point (9, 17), so no gap shows between them. It returns a builder
    /// of its own so that callers can place and scale the whole flask as one part.
    /// </summary>
    static MeshBuilder Flask(Color brew) =>
        new MeshBuilder()
            .Spun(Lit(brew), (0, 0, 0), (12, 0), (15, 4), (9, 17))
            .Spun(Glass, (0, 0, 0), (9, 17), (4, 27), (4, 36))
            .Taper(Oak, 4, 5, 6, (0, 36, 0));

    /// <summary>
    /// The white balls are highlights, half sunk in the brew: at height 20 its radius is about
    /// 30.6, and the ball at (8, -29) lies 30.1 from the axis.
    /// </summary>
    static MeshBuilder BigFlask(MeshBuilder m) =>
        m.Spun(Lime, (0, 0, 0), (28, 0), (35, 5), (34, 13), (22, 38))
            .Spun(Glass, (0, 0, 0), (22, 38), (10, 62), (10, 80), (14, 82), (14, 87), (8, 87))
            .Pool(Lit(Lime), 9, (0, 87, 0))
            .Ball(Lit(Lime), 8, (4, 99, 0))
            .Ball(Lit(Lime), 5, (-7, 113, 0))
            .Ball(White, 4, (8, 20, -29))
            .Ball(White, 3, (-6, 29, -25));

    /// <summary>
    /// Tubes stand at x = -33, -11, 11 and 33, filled to 56 and 34 by turns. Glass starts where the
    /// brew ends, so change both expressions together. The glass ends at 8 + 70 = 78, where the
    /// stopper sits.
    /// </summary>
    static MeshBuilder TestTubes(MeshBuilder m) =>
        m.Block(Oak, 108, 8, 36, (0, 0, 0), 2)
            .Block(Oak, 6, 44, 28, (49, 8, 0))
            .Mirrored()
            .Block(Pine, 108, 6, 30, (0, 48, 0))
            .Each(
                [Red, Gold, Leaf, Violet],
                (brew, i) =>
                    m.Spun(Lit(brew), (22 * i - 33, 8, 0), (0, 0), (8, 6), (8, 56 - i % 2 * 22))
                        .Spun(Glass, (22 * i - 33, 8, 0), (8, 56 - i % 2 * 22), (8, 70))
                        .Post(brew, 8.5f, 6, (22 * i - 33, 78, 0))
            );

    /// <summary>
    /// Columns grow upward from a common bottom row, so the row counts alone draw the stepped
    /// outline.
    /// </summary>
    static MeshBuilder PeriodicTable(MeshBuilder m)
    {
        (int Rows, Color Color)[] columns =
        [
            (5, Red),
            (4, Orange),
            (2, Gold),
            (2, Gold),
            (2, Gold),
            (4, Leaf),
            (4, Teal),
            (4, Blue),
            (5, Violet),
        ];
        // Nine columns at steps of 14.5 run from -58 to 58, centred on the board. The cells lie at
        // z = -5 because the board's face is at -4.
        return m.Framed(Slate, White, 152, 98)
            .Each(
                columns,
                (column, i) =>
                    m.Pane(column.Color, 12, 12, (14.5f * i - 58, 20, -5)).Row(column.Rows, 0, 14.5f, 0)
            );
    }

    static MeshBuilder GasBottles(MeshBuilder m)
    {
        // The z offsets set one bottle behind the other, so the pair doesn't look flat.
        return m.Part(Bottle(Red, 130), (-22, 0, 6)).Part(Bottle(Blue, 96), (24, 0, -8));

        // Shoulder, valve and handle are measured down or up from the height, so only the straight
        // side stretches: 130 puts the shoulder at 112. The last turn affects only the label,
        // making its square a diamond.
        static MeshBuilder Bottle(Color color, float height) =>
            new MeshBuilder()
                .Spun(color, (0, 0, 0), (21, 0), (21, height - 18), (15, height - 5), (0, height))
                .Post(Steel, 5, 18, (0, height - 2, 0))
                .Block(Ink, 22, 5, 8, (0, height + 16, 0))
                .Wheel(Gold, 9, 5, (11, height + 5, -7))
                .Dot(White, 6, (11, height + 5, -10))
                .Pane(Gold, 17, 17, (0, height / 2, -22))
                .Turned(0, 0, 45);
    }

    /// <summary>
    /// The arm is a C open to the left: the outer arc runs from -80 to 85 degrees and the inner one
    /// back from 85 to -80, so the outline closes without crossing itself. The tube's bars share
    /// end points, so moving one means moving its neighbour.
    /// </summary>
    static MeshBuilder Microscope(MeshBuilder m) =>
        m.Block(Violet, 78, 14, 52, (0, 0, 0), 6)
            .Cutout(
                White,
                20,
                (0, 12, 0),
                [.. Outline.Arc(new(-2, 44), 46, -80, 85, 7), .. Outline.Arc(new(-2, 44), 29, 85, -80, 7)]
            )
            .Block(Ink, 54, 6, 42, (0, 38, 0))
            .Block(Lit(Aqua), 22, 2, 30, (-14, 44, 0))
            .Bar(White, 12, (-10, 72, 0), (4, 118, 0))
            .Bar(Ink, 8, (4, 118, 0), (10, 138, 0))
            .Bar(Gold, 6, (-15, 55, 0), (-10, 72, 0))
            .Wheel(Violet, 11, 32, (35, 62, 0))
            .Post(Lit(Gold), 8, 8, (-14, 14, 0));

    /// <summary>
    /// Things stand at y = 7, the top of the board; the round bottle's centre is at 21 with radius
    /// 15, so it sinks 1 into the wood. Scaled enlarges only the pink flask.
    /// </summary>
    static MeshBuilder PotionShelf(MeshBuilder m) =>
        m.Block(Oak, 124, 7, 30, (0, 0, 0), 2)
            .Block(Walnut, 6, 14, 18, (44, -14, 5))
            .Mirrored()
            .Part(Flask(Pink), (-42, 7, 0))
            .Scaled(1.15f)
            .Part(Flask(Gold), (44, 7, 0))
            .Ball(Lit(Blue), 15, (-10, 21, 0))
            .Post(Glass, 4, 18, (-10, 34, 0))
            .Post(Lit(Leaf), 10, 26, (18, 7, 0))
            .Post(Red, 11, 6, (18, 33, 0));

    /// <summary>
    /// Each rod starts at the centre of the red ball and ends at the centre of its atom, so both
    /// ends are hidden.
    /// </summary>
    static MeshBuilder Molecule(MeshBuilder m) =>
        m.Taper(Slate, 30, 20, 12, (0, 0, 0))
            .Post(Steel, 4, 50, (0, 12, 0))
            .Ball(Red, 23, (0, 72, 0))
            .Each(
                [(Blue, -42, 98, 0), (White, 40, 96, -8), (Gold, -26, 46, -28), (Leaf, 0, 124, 12)],
                (atom, _) =>
                    m.Bar(Steel, 3, (0, 72, 0), (atom.Item2, atom.Item3, atom.Item4))
                        .Ball(atom.Item1, 14, (atom.Item2, atom.Item3, atom.Item4))
            );

    /// <summary>
    /// The bowl starts at 14 and its rim is at 64. The brew at 67 has radius 36, close to the
    /// hoop's 38, so its edge is lost in the ring. The stirring stick starts below the surface.
    /// </summary>
    static MeshBuilder Cauldron(MeshBuilder m) =>
        m.Taper(Ink, 4, 8, 22, (0, 0, 30))
            .Around(3)
            .Taper(Lit(Orange), 22, 8, 18, (0, 0, 0))
            .Spun(Ink, (0, 14, 0), (18, 0), (36, 10), (43, 28), (36, 50))
            .Hoop(Slate, 38, 6, (0, 66, 0))
            .Pool(Lit(Pink), 36, (0, 67, 0))
            .Cap(Lit(Pink), 12, (-12, 67, -6))
            .Ball(Lit(Pink), 8, (-2, 94, 0))
            .Ball(Lit(Pink), 5, (-14, 110, 0))
            .Bar(Pine, 3, (12, 64, 6), (34, 112, 12));

    /// <summary>
    /// The discs take the white painted before them and need their own turn to face the viewer, as
    /// Dot does for its disc. Panes are centred, so the three short lines of writing get different
    /// x values to share a left edge at 11: 26 - 15 and 23 - 12.
    /// </summary>
    static MeshBuilder Chalkboard(MeshBuilder m) =>
        m.Framed(Pine, Color.Hex(0x27665f), 116, 92)
            .Block(Oak, 104, 4, 12, (0, 0, -8))
            .Block(White, 14, 4, 4, (24, 4, -10))
            .Paint(White)
            .Disc(22, 18, 6)
            .Turned(-90, 0, 0)
            .At(-22, 50, -5)
            .Disc(10, 7, 10)
            .Turned(-90, 0, 0)
            .At(-22, 50, -5)
            .Pane(Gold, 30, 4, (26, 66, -5))
            .Pane(Pink, 24, 4, (23, 52, -5))
            .Pane(White, 30, 4, (26, 38, -5))
            .Pane(Aqua, 70, 3, (-4, 19, -5));

    /// <summary>
    /// The ring is tilted before it is repeated, so the three coils, at 102, 114 and 126, each lean
    /// about their own centre. The last pipe ends at 114, inside the flask's cork, which spans
    /// about 108 to 115 once scaled by 1.2.
    /// </summary>
    static MeshBuilder Still(MeshBuilder m) =>
        m.Block(White, 160, 56, 58, (0, 0, 0))
            .Block(Blue, 170, 9, 66, (0, 56, 0), 3)
            .Pane(Glass, 68, 40, (38, 29, -30))
            .Mirrored()
            .Dot(Slate, 4, (12, 34, -31))
            .Mirrored()
            .Taper(Lit(Aqua), 12, 5, 12, (-42, 65, 0))
            .Spun(Clay, (-42, 74, 0), (8, 0), (26, 10), (28, 26), (18, 42), (6, 52), (5, 64))
            .Bar(Gold, 3, (-42, 137, 0), (10, 130, 0))
            .Hoop(Gold, 13, 3, (10, 102, 0))
            .Turned(0, 0, 10)
            .Row(3, 0, 12, 0)
            .Post(Glass, 6, 66, (10, 65, 0))
            .Bar(Gold, 3, (10, 100, 0), (56, 114, 0))
            .Part(Flask(Violet), (56, 65, 0))
            .Scaled(1.2f);

    /// <summary>
    /// Each rung is built apart so that it turns as one piece. Rungs rise by 16 and turn by 32
    /// degrees, so the seventh is at 126, the top of the post, turned by 192.
    /// </summary>
    static MeshBuilder Helix(MeshBuilder m) =>
        m.Taper(White, 36, 30, 14, (0, 0, 0))
            .Pool(Lit(Aqua), 24, (0, 15, 0))
            .Post(Steel, 3, 112, (0, 14, 0))
            .Each(
                Enumerable.Range(0, 7),
                (step, _) =>
                    m.Part(
                            new MeshBuilder()
                                .Block(White, 50, 4, 4, (0, -2, 0))
                                .Ball(Pink, 8.5f, (26, 0, 0))
                                .Ball(Blue, 8.5f, (-26, 0, 0)),
                            (0, 30 + 16 * step, 0)
                        )
                        .Turned(0, 32 * step, 0)
            );

    /// <summary>
    /// Four rings, 23 apart, climb the column from 52 to 121. The column ends at 146, inside the
    /// ball, whose underside is at 139. Each bolt starts within the ball's radius of 27, so it
    /// seems to spring from the steel.
    /// </summary>
    static MeshBuilder SparkCoil(MeshBuilder m) =>
        m.Block(Ink, 76, 34, 70, (0, 0, 0), 6)
            .Dot(Lit(Lime), 6, (-18, 17, -36))
            .Dot(Lit(Gold), 6, (0, 17, -36))
            .Dot(Lit(Red), 6, (18, 17, -36))
            .Post(Clay, 13, 112, (0, 34, 0))
            .Taper(Gold, 29, 22, 8, (0, 52, 0))
            .Row(4, 0, 23, 0)
            .Ball(Steel, 27, (0, 166, 0))
            .Cutout(Lit(Gold), 4, (24, 168, -8), (0, 0), (20, 22), (22, 10), (42, 30), (28, -6), (24, 4))
            .Mirrored();
}
