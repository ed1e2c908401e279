/*
 * Holds the plan of a planted storey and the models that furnish it. The shell takes its colours
 * from Plan and calls Glazing for the windows on the back wall; a Furnishing runs its model method
 * once its mesh is wanted. Frond supplies leaves to several of the plants. Pieces that must spin
 * or repeat about their own axis are first built in a separate MeshBuilder and then added with
 * Part, because Around circles the axis of the model it is called on.
 */
using static Pelko.Art.LabColors;

namespace Pelko.Art;

/// <summary>The third floor, where things grow.</summary>
static class Greenhouse
{
    /// <summary>
    /// Saves know the items by their first number, so keep the numbers when reordering.
    /// HangingBasket shares x and z with Tulips and hangs above it; being raised, it counts as a
    /// wall piece and adds no second spot to the floor. Tiles of 90 by 60 fit the floor exactly, 8
    /// by 6.
    /// </summary>
    public static readonly Storey Plan = new()
    {
        Wall = Color.Hex(0xd6f7dc),
        Trim = Color.Hex(0x43b877),
        Floor = Color.Hex(0xf7d2b0),
        Tile = new(90, 60),
        Decor = Glazing,
        Items =
        [
            new(1, 1, WateringCan, (-165, 0, -140), 10),
            new(2, 2, Cactus, (305, 0, -130)),
            new(3, 2, Tulips, (-140, 0, 140)),
            new(4, 2, HangingBasket, (-140, 130, 140)),
            new(5, 2, Toadstools, (-290, 0, -115)),
            new(6, 2, Sunflower, (5, 0, 135)),
            new(7, 3, Wheelbarrow, (150, 0, -120), 10),
            new(8, 2, Birdhouse, (125, 135, 158)),
            new(9, 3, Beehive, (60, 0, 25)),
            new(10, 4, LemonTree, (260, 0, 115)),
            new(11, 4, Palm, (-280, 0, 90)),
            new(12, 5, Fountain, (-105, 0, -20)),
        ],
    };

    /// <summary>
    /// Layers step toward the viewer: glass at z = -1, bars at -2, then the low trim wall, whose
    /// front is at -8.
    /// </summary>
    static MeshBuilder Glazing(MeshBuilder m)
    {
        // Goes up the right side, over the half circle and down the left. The sides are 135 high
        // and the radius is 50, so a window is 185 tall and spans 62 to 247. The upper crossbar,
        // at 196, sits where the sides begin to curve, so its full width of 100 still fits.
        Vector2[] arch = [new(50, 0), .. Outline.Arc(new(0, 135), 50, 0, 180, 8), new(-50, 0)];
        return m.Fade(Lit(Color.Hex(0xe2fbff)), Lit(Color.Hex(0x7cd0ff)))
            .Face(arch)
            .At(-300, 62, -1)
            .Row(6, 120, 0, 0)
            .Pane(White, 4, 185, (-300, 154, -2))
            .Row(6, 120, 0, 0)
            .Pane(White, 100, 4, (-300, 128, -2))
            .Row(6, 120, 0, 0)
            .Row(2, 0, 68, 0)
            .Block(Plan.Trim, 720, 48, 8, (0, 0, -4));
    }

    /// <summary>
    /// A flat leaf, with its base at the origin and its tip up at the given length. Turned on the
    /// placed part therefore swings it from its base, as if from a stem: past 90 degrees it droops.
    /// </summary>
    static MeshBuilder Frond(Color color, float length) =>
        new MeshBuilder()
            .Paint(color)
            .Gem(length / 5, length, sides: 4)
            .Scaled(1, 1, 0.25f)
            .Turned(180, 0, 0)
            .At(0, length / 2, 0);

    /// <summary>
    /// The dark disc lies 1 above the body's top and passes for the opening. Hoop makes a flat
    /// ring, so the quarter turn stands it up as a handle.
    /// </summary>
    static MeshBuilder WateringCan(MeshBuilder m) =>
        m.Taper(Teal, 26, 22, 48, (0, 0, 0))
            .Post(White, 25, 7, (0, 20, 0))
            .Pool(Ink, 15, (0, 49, 0))
            .Bar(Teal, 5, (-20, 10, 0), (-54, 50, 0))
            .Taper(Gold, 5, 13, 12, (-57, 48, 0))
            .Turned(0, 0, 42)
            .Hoop(Teal, 17, 4, (26, 28, 0))
            .Turned(90, 0, 0);

    /// <summary>
    /// Capsule takes no colour and uses the last one painted, so a differently coloured shape put
    /// before an arm would tint it. The two rows make six spines in a zigzag: each pair steps by
    /// (10, 8), and the pairs rise by 18.
    /// </summary>
    static MeshBuilder Cactus(MeshBuilder m) =>
        m.Pot(Clay, 29, 36)
            .Paint(Leaf)
            .Capsule(16, 92, 10)
            .At(0, 72, 0)
            .Bar(Leaf, 8, (0, 64, 0), (-30, 68, 0))
            .Capsule(9, 40, 8)
            .At(-30, 79, 0)
            .Bar(Leaf, 8, (0, 78, 0), (30, 82, 0))
            .Capsule(9, 36, 8)
            .At(30, 91, 0)
            .Cutout(Pink, 5, (3, 120, -4), Outline.Star(5, 13, 7))
            .Dot(Gold, 4, (3, 120, -7))
            .Pane(Cream, 2, 6, (-5, 52, -16))
            .Row(2, 10, 8, 0)
            .Row(3, 0, 18, 0);

    /// <summary>
    /// Blooms start at 72 and 83 by turns, and each stem reaches 84 to meet the higher ones. The
    /// leaves stand at the same five places, centred on 0, so mirroring them gives each stem a
    /// second leaf leaning the other way.
    /// </summary>
    static MeshBuilder Tulips(MeshBuilder m) =>
        m.Block(White, 150, 36, 46, (0, 0, 0), 4)
            .Block(Walnut, 138, 2, 34, (0, 36, 0))
            .Pane(Teal, 130, 7, (0, 18, -24))
            .Each(
                [Red, Gold, Pink, Violet, Orange],
                (petals, i) =>
                    m.Bar(Fern, 2, (27 * i - 54, 36, 0), (27 * i - 54, 84, 0))
                        .Spun(
                            petals,
                            (27 * i - 54, 72 + i % 2 * 11, 0),
                            (0, 0),
                            (10, 5),
                            (11, 15),
                            (7, 25),
                            (0, 18)
                        )
            )
            .Part(Frond(Leaf, 36), (-54, 36, -3))
            .Turned(0, 0, 24)
            .Row(5, 27, 0, 0)
            .Mirrored();

    /// <summary>
    /// A dome turned upside down makes the bowl, with a flattened one on top for the leaves. Cords,
    /// fronds and flowers are each made once, off the axis, and then repeated round it; the fronds
    /// are turned by 165 degrees so that they hang over the rim.
    /// </summary>
    static MeshBuilder HangingBasket(MeshBuilder m) =>
        m.Cap(Oak, 30, (0, 40, 0))
            .Turned(180, 0, 0)
            .Bar(Walnut, 1.5f, (0, 40, 28), (0, 110, 0))
            .Around(3)
            .Cap(Leaf, 32, (0, 39, 0))
            .Scaled(1, 0.6f, 1)
            .Part(Frond(Fern, 44), (0, 46, 28))
            .Turned(165, 0, 0)
            .Around(7)
            .Ball(Pink, 7, (0, 54, 22))
            .Around(5);

    static MeshBuilder Toadstools(MeshBuilder m)
    {
        // Spots must follow the flattened cap: 31 out from the axis its surface is at 44 + 0.8 ×
        // 22, about 61.5. The top is at 74.4, so the last spot lies at 74.6. Changing the cap's
        // radius or scale means moving them.
        var toadstool = new MeshBuilder()
            .Taper(Cream, 15, 10, 46, (0, 0, 0))
            .Cap(Red, 38, (0, 44, 0))
            .Scaled(1, 0.8f, 1)
            .Paint(White)
            .Disc(7, sides: 7)
            .Turned(52, 0, 0)
            .At(0, 61.5f, 31)
            .Around(6)
            .Pool(White, 8, (0, 74.6f, 0));
        // The same builder is added twice, and the scale and turn after each Part change only that
        // copy.
        return m.Cap(Leaf, 46, (0, 0, 0))
            .Scaled(1.1f, 0.2f, 0.8f)
            .Part(toadstool, (-12, 2, 6))
            .Scaled(1.1f)
            .Part(toadstool, (30, 2, -20))
            .Scaled(0.55f)
            .Turned(0, 0, -14);
    }

    /// <summary>
    /// The dome bulges upward at first; turning it by -90 points it at the viewer. It starts at z =
    /// -8, the front of the petals, which are 4 thick and centred on -6.
    /// </summary>
    static MeshBuilder Sunflower(MeshBuilder m) =>
        m.Pot(Blue, 27, 38)
            .Bar(Fern, 4, (0, 36, 0), (0, 150, 0))
            .Part(Frond(Leaf, 50), (0, 66, 0))
            .Turned(0, 0, 55)
            .Mirrored()
            .Cutout(Gold, 4, (0, 152, -6), Outline.Star(12, 42, 25))
            .Cap(Walnut, 20, (0, 152, -8))
            .Turned(-90, 0, 0)
            .Scaled(1, 0.4f, 1);

    /// <summary>
    /// Handles and legs are doubled with Row along z, since Mirrored works across x. The pumpkin's
    /// six lobes are set round its own axis before it is placed in the tub.
    /// </summary>
    static MeshBuilder Wheelbarrow(MeshBuilder m) =>
        m.Cutout(Blue, 52, (0, 26, 0), (-28, 0), (26, 0), (38, 28), (-52, 28))
            .Wheel(Ink, 19, 12, (-44, 19, 0))
            .Dot(Gold, 9, (-44, 19, -7))
            .Bar(Oak, 3, (-44, 19, -20), (76, 48, -26))
            .Row(2, 0, 0, 46)
            .Bar(Slate, 3, (20, 28, -20), (28, 0, -20))
            .Row(2, 0, 0, 40)
            .Part(new MeshBuilder().Ball(Orange, 17, (0, 0, 13)).Scaled(1, 1.25f, 1).Around(6), (-6, 68, 0))
            .Taper(Fern, 6, 3, 16, (-6, 83, 0));

    /// <summary>
    /// The roof's 42 degrees match the gable, which climbs 24 over 27, so change them together. The
    /// bird's beak is turned by 90 to point left, toward the hole.
    /// </summary>
    static MeshBuilder Birdhouse(MeshBuilder m) =>
        m.Cutout(Gold, 34, (0, 4, 0), (-22, 0), (22, 0), (27, 40), (0, 64), (-27, 40))
            .Block(Oak, 76, 5, 50, (8, 0, -6))
            .Block(Red, 48, 7, 44, (16, 53, 0))
            .Turned(0, 0, -42)
            .Mirrored()
            .Dot(Ink, 10, (0, 36, -18))
            .Ball(Blue, 11, (34, 15, -22))
            .Ball(Blue, 8, (29, 29, -23))
            .Taper(Orange, 3, 0, 9, (18, 24, -24))
            .Turned(0, 0, 90)
            .Block(Ink, 16, 4, 7, (48, 19, -22))
            .Turned(0, 0, 35);

    static MeshBuilder Beehive(MeshBuilder m)
    {
        // The dark band's radius of 7.2 is just over the body's 7, so it shows as a stripe.
        var bee = new MeshBuilder()
            .Ball(Gold, 7, (0, 0, 0))
            .Scaled(1.4f, 1, 1)
            .Bar(Ink, 7.2f, (-2, 0, 0), (2, 0, 0))
            .Cutout(White, 2, (0, 5, 0), (0, 0), (10, 9), (3, 12))
            .Mirrored();
        // The hive starts at 34, the table's upper face. Its radii swell and shrink by turns to
        // look like coils of straw.
        return m.Table(Oak, Walnut, 76, 34, 70)
            .Spun(
                Gold,
                (0, 34, 0),
                (30, 0),
                (36, 8),
                (30, 16),
                (34, 24),
                (26, 32),
                (29, 40),
                (18, 48),
                (19, 55),
                (0, 63)
            )
            .Dot(Walnut, 9, (0, 45, -36.5f))
            .Part(bee, (-38, 104, -10))
            .Part(bee, (36, 92, -18));
    }

    /// <summary>
    /// Lemons are placed by hand, half sunk in the leaves: the first is about 43 from the centre of
    /// the big ball, whose radius is 43. Resizing the crown would bury them or leave them floating.
    /// </summary>
    static MeshBuilder LemonTree(MeshBuilder m) =>
        m.Pot(White, 34, 46)
            .Taper(Walnut, 8, 5, 76, (0, 44, 0))
            .Ball(Leaf, 43, (0, 158, 0))
            .Ball(Fern, 30, (-30, 130, 0))
            .Mirrored()
            .Each(
                [(-18, 168, -38), (20, 150, -39), (-38, 126, -28), (40, 122, -27), (14, 188, -27)],
                (at, _) => m.Ball(Gold, 8, at).Scaled(1, 1.25f, 1)
            );

    /// <summary>
    /// Five trunk pieces, each 27 tall at steps of 25, overlap by 2 and lean 2 sideways each time,
    /// ending at x = 8 and y = 169. The crown is placed at (8, 172) to follow that lean; its lower
    /// fronds droop at 108 degrees, and the upper ones rise at 58.
    /// </summary>
    static MeshBuilder Palm(MeshBuilder m) =>
        m.Pot(Violet, 34, 42)
            .Taper(Oak, 7, 12, 27, (0, 42, 0))
            .Row(5, 2, 25, 0)
            .Part(
                new MeshBuilder()
                    .Part(Frond(Fern, 76), (0, 0, 0))
                    .Turned(108, 0, 0)
                    .Around(7)
                    .Part(Frond(Leaf, 70), (0, 0, 0))
                    .Turned(58, 25, 0)
                    .Around(6),
                (8, 172, 0)
            )
            .Ball(Walnut, 8.5f, (0, 156, -13))
            .Row(2, 17, 0, 0);

    /// <summary>
    /// Both basins have an inner lip, and the water is 1 wider than it, 53 to 52 and 28 to 27, so
    /// no gap shows. The jets fall from the upper rim to the lower pool's surface at y = 20.
    /// </summary>
    static MeshBuilder Fountain(MeshBuilder m) =>
        m.Spun(White, (0, 0, 0), (58, 0), (62, 26), (52, 26), (52, 18))
            .Pool(Lit(Aqua), 53, (0, 20, 0))
            .Spun(White, (0, 20, 0), (14, 0), (8, 28), (32, 42), (32, 47), (27, 47))
            .Pool(Lit(Aqua), 28, (0, 67, 0))
            .Spun(Lit(Glass), (0, 67, 0), (4, 0), (4, 24), (16, 20), (12, 32), (0, 37))
            .Bar(Lit(Glass), 2.5f, (0, 66, 31), (0, 20, 42))
            .Around(6);
}
