/*
 * Describes one storey: Plan holds its colours, its back wall and twelve furnishings, which point
 * at the methods below. Such a method chains shapes, in centimetres, onto the builder it is given
 * and returns it, so Plan itself builds no mesh. Turned, Mirrored, Row and Scaled rework what was
 * added just before them, so their place in the chain matters. Smaller z is nearer the room, and
 * flat details are layered by stepping z down.
 */
using static Pelko.Art.LabColors;

namespace Pelko.Art;

/// <summary>The fourth floor, where the day ends.</summary>
static class Library
{
    /// <summary>
    /// The stride of 3 in Bookcase shares no factor with the length of 7, so the slots reach all
    /// the colours; with six entries they would reach only two.
    /// </summary>
    static readonly Color[] Bindings = [Red, Gold, Teal, Blue, Cream, Orange, Leaf];

    /// <summary>
    /// Wallpaper is passed here without being called: it reads Plan.Trim, and Plan is still null
    /// while this initialiser runs.
    /// </summary>
    public static readonly Storey Plan = new()
    {
        Wall = Color.Hex(0xf2a3c4),
        Trim = Color.Hex(0xb9548f),
        Floor = Color.Hex(0xe8b98c),
        Tile = new(40, 120),
        Decor = Wallpaper,
        Items =
        [
            new(1, 1, BookPile, (-110, 0, -135)),
            new(2, 2, ReadingLamp, (-315, 0, 10)),
            new(3, 3, Armchair, (-205, 0, -15), -22),
            new(4, 2, Portrait, (-50, 134, 174)),
            new(5, 2, Globe, (275, 0, -140)),
            new(6, 3, Bookcase, (-255, 0, 152)),
            new(7, 2, Cat, (-270, 0, -130), -10),
            new(8, 3, Gramophone, (290, 0, 25), 20),
            new(9, 3, TallClock, (85, 0, 152)),
            new(10, 4, Fireplace, (-50, 0, 150)),
            new(11, 4, Aquarium, (215, 0, 150)),
            new(12, 5, Piano, (125, 0, -95), 22),
        ],
    };

    /// <summary>
    /// The 15 stripes are 24 wide at steps of 48, so they run from x -336 to 336 with gaps of their
    /// own width. The wainscot's front is at z -4, and its panels lie at -5 to stay clear of it.
    /// </summary>
    static MeshBuilder Wallpaper(MeshBuilder m) =>
        m.Pane(Color.Hex(0xf9bfd6), 24, 190, (-336, 175, -1))
            .Row(15, 48, 0, 0)
            .Block(Plan.Trim, 720, 76, 4, (0, 0, -2))
            .Pane(Color.Hex(0xcb6ba2), 70, 46, (-315, 38, -5))
            .Row(8, 90, 0, 0)
            .Block(Cream, 720, 6, 8, (0, 76, -4));

    /// <summary>
    /// A book is 15 high, so book i starts at 15 * i and the cup stands on the fourth at 60. The
    /// turns come out as 0, 28, -12 and 16 degrees. Each book is a Part of its own, so that Turned
    /// swings cover and pages together.
    /// </summary>
    static MeshBuilder BookPile(MeshBuilder m) =>
        m.Each(
                [Blue, Red, Teal, Gold],
                (cover, i) =>
                    m.Part(
                            new MeshBuilder()
                                .Block(cover, 62, 3, 44, (0, 0, 0))
                                .Row(2, 0, 12, 0)
                                .Block(cover, 4, 15, 44, (-30, 0, 0))
                                .Block(White, 57, 10, 40, (0, 2, 0)),
                            (0, 15 * i, 0)
                        )
                        .Turned(0, i % 2 * 34 - 6 * i, 0)
            )
            .Post(White, 10, 16, (0, 60, 0))
            .Pool(Walnut, 8, (0, 76.5f, 0))
            .Hoop(White, 6, 2, (12, 68, 0))
            .Turned(90, 0, 0);

    static MeshBuilder ReadingLamp(MeshBuilder m) =>
        m.Spun(Gold, (0, 0, 0), (23, 0), (20, 6), (4, 12), (3, 60), (7, 66), (3, 72), (3, 122))
            .Taper(Lit(Cream), 35, 19, 40, (0, 120, 0))
            .Taper(Red, 37, 34, 6, (0, 117, 0))
            .Ball(Gold, 5, (0, 164, 0))
            .Bar(Gold, 1, (16, 118, -10), (16, 96, -10))
            .Ball(Gold, 3, (16, 94, -10));

    static MeshBuilder Armchair(MeshBuilder m) =>
        m.Block(Walnut, 9, 12, 9, (36, 0, -28))
            .Mirrored()
            .Row(2, 0, 0, 56)
            .Block(Teal, 84, 24, 72, (0, 10, 0), 6)
            .Block(Teal, 80, 84, 22, (0, 26, 30), 10)
            .Turned(8, 0, 0)
            .Block(Teal, 20, 46, 74, (42, 18, 0), 9)
            .Mirrored()
            .Block(Color.Hex(0x6be0d3), 62, 14, 58, (0, 33, -8), 6)
            .Block(Gold, 34, 34, 12, (4, 48, 10), 6)
            .Turned(18, 0, 14)
            .Dot(Ink, 2.5f, (-20, 94, 21))
            .Row(3, 20, 0, 0);

    static MeshBuilder Portrait(MeshBuilder m) =>
        m.Framed(Gold, Violet, 84, 96)
            .Block(Orange, 34, 22, 4, (0, 8, -5), 2)
            .Block(White, 46, 36, 10, (0, 30, -4), 5)
            .Pane(Ink, 34, 18, (0, 48, -9.5f))
            .Dot(Lit(Aqua), 4, (8, 48, -10))
            .Mirrored()
            .Pane(Ink, 3, 12, (0, 71, -5))
            .Dot(Gold, 5, (0, 79, -6));

    /// <summary>
    /// The gold arm is one closed outline: an arc of radius 41 from -110 to 70 degrees, then one of
    /// 36 back again, since two arcs in the same direction would cross the edge over itself. The
    /// land is made of balls that poke through the sea's radius of 33 but stay within the arm's 36.
    /// </summary>
    static MeshBuilder Globe(MeshBuilder m) =>
        m.Spun(Walnut, (0, 0, 0), (26, 0), (22, 7), (6, 14), (10, 26), (4, 40))
            .Ball(Blue, 33, (0, 78, 0))
            .Cutout(
                Gold,
                5,
                (0, 78, 0),
                [.. Outline.Arc(default, 41, -110, 70, 8), .. Outline.Arc(default, 36, 70, -110, 8)]
            )
            .Ball(Lime, 20, (-8, 87, -10))
            .Ball(Lime, 15, (10, 70, -16))
            .Ball(Lime, 15, (17, 90, 0))
            .Ball(White, 15, (2, 97.5f, 0));

    /// <summary>
    /// Slots 0 to 31 fill four shelves of eight; 6, 17 and 28 stay empty. Slot 9, for example, is
    /// column 1 at x -41.5 on shelf 1 at y 58, with binding 27 % 7 = 6 and height 27 + 63 % 11 =
    /// 35. The division slot / 8 must stay a whole number for books to rest on the boards. Heights
    /// reach 37 at most, under the 40 free between boards.
    /// </summary>
    static MeshBuilder Bookcase(MeshBuilder m) =>
        m.Block(Walnut, 144, 196, 6, (0, 0, 18))
            .Block(Oak, 8, 196, 42, (72, 0, 0))
            .Mirrored()
            .Block(Oak, 140, 7, 40, (0, 4, 0))
            .Row(4, 0, 47, 0)
            .Block(Oak, 164, 10, 50, (0, 192, 0), 3)
            .Each(
                Enumerable.Range(0, 32).Where(slot => slot % 11 != 6),
                (slot, _) =>
                    m.Block(
                        Bindings[slot * 3 % Bindings.Length],
                        14,
                        27 + slot * 7 % 11,
                        26,
                        (slot % 8 * 16.5f - 58, 11 + slot / 8 * 47, -3)
                    )
            );

    static MeshBuilder Cat(MeshBuilder m) =>
        m.Block(Violet, 78, 16, 62, (0, 0, 0), 8)
            .Ball(Orange, 21, (0, 33, 4))
            .Scaled(1, 1.1f, 1)
            .Ball(Orange, 18, (0, 64, -4))
            .Scaled(1.15f, 0.95f, 1)
            .Taper(Orange, 8, 0, 17, (13, 73, -4))
            .Turned(0, 0, -20)
            .Mirrored()
            .Dot(Ink, 3, (8, 67, -21.5f))
            .Mirrored()
            .Ball(White, 7, (0, 58, -17))
            .Scaled(1.3f, 0.8f, 1)
            .Dot(Pink, 2.5f, (0, 61, -24.5f))
            .Ball(White, 7, (9, 19, -16))
            .Mirrored()
            .Hoop(Clay, 26, 5, (4, 21, 2), 130)
            .Turned(0, 60, 0);

    /// <summary>
    /// The horn is two surfaces that meet at radius 35, height 54: the gold outside runs up to that
    /// rim and the orange lining runs down from it. Move the rim in both.
    /// </summary>
    static MeshBuilder Gramophone(MeshBuilder m) =>
        m.Table(Oak, Walnut, 68, 46, 60)
            .Block(Walnut, 54, 20, 50, (0, 46, 0), 3)
            .Post(Ink, 22, 3, (0, 66, -2))
            .Pool(Red, 8, (0, 69.5f, -2))
            .Bar(Gold, 4, (14, 66, 20), (14, 96, 20))
            .Part(
                new MeshBuilder()
                    .Spun(Gold, (0, 0, 0), (4, 0), (8, 24), (17, 42), (35, 54))
                    .Spun(Orange, (0, 0, 0), (35, 54), (14, 44), (0, 26)),
                (14, 92, 22)
            )
            .Turned(-55, 25, 0);

    static MeshBuilder TallClock(MeshBuilder m) =>
        m.Block(Walnut, 58, 30, 40, (0, 0, 0), 3)
            .Block(Oak, 44, 110, 32, (0, 30, 0))
            .Cutout(
                Walnut,
                40,
                (0, 138, 0),
                [new(31, 0), .. Outline.Arc(new(0, 38), 31, 0, 180, 6), new(-31, 0)]
            )
            .Ball(Gold, 6, (0, 211, 0))
            .Dot(Gold, 25, (0, 171, -21))
            .Dot(White, 21, (0, 171, -22))
            .Pane(Ink, 3, 18, (0, 179, -23))
            .Pane(Ink, 13, 3, (-5, 171, -23))
            .Pane(Ink, 28, 90, (0, 86, -17))
            .Pane(Gold, 3, 60, (0, 100, -18))
            .Dot(Gold, 11, (0, 64, -19));

    static MeshBuilder Fireplace(MeshBuilder m) =>
        m.Block(Steel, 164, 8, 76, (0, 0, -12), 3)
            .Block(Ink, 100, 84, 10, (0, 8, 12))
            .Block(Cream, 28, 84, 46, (58, 8, 0), 3)
            .Mirrored()
            .Block(Cream, 144, 24, 46, (0, 86, 0))
            .Block(Walnut, 164, 10, 56, (0, 110, 0), 3)
            .Flame((0, 18, -8))
            .Bar(Oak, 7, (-32, 15, -22), (32, 15, -14))
            .Post(White, 5, 20, (64, 120, -8))
            .Mirrored()
            .Taper(Lit(Gold), 4, 0, 11, (64, 141, -8))
            .Mirrored();

    /// <summary>
    /// Box takes neither paint nor place, so Fade comes before it and At after. Centred at 112 and
    /// 80 high, the water reaches from the cabinet's top at 72 to the lid at 152. Its front is at z
    /// -22; weed, bubbles and fish are laid before that face, not inside the box.
    /// </summary>
    static MeshBuilder Aquarium(MeshBuilder m)
    {
        return m.Block(Walnut, 150, 72, 50, (0, 0, 0), 3)
            .Pane(Oak, 62, 52, (35, 36, -26))
            .Mirrored()
            .Fade(Lit(Blue), Lit(Aqua))
            .Box(140, 80, 44)
            .At(0, 112, 0)
            .Block(Ink, 148, 9, 50, (0, 152, 0), 2)
            .Block(Cream, 142, 9, 46, (0, 72, 0))
            .Cutout(
                Lit(Leaf),
                0,
                (-52, 80, -23),
                (-10, 0),
                (10, 0),
                (16, 34),
                (4, 16),
                (0, 52),
                (-5, 16),
                (-14, 30)
            )
            .Mirrored()
            .Part(Fish(Orange), (-18, 128, -24))
            .Part(Fish(Gold), (14, 101, -24))
            .Scaled(0.75f)
            .Dot(White, 3, (30, 126, -23))
            .Row(3, 4, 9, 0);

        static MeshBuilder Fish(Color color) =>
            new MeshBuilder()
                .Cutout(
                    Lit(color),
                    0,
                    (0, 0, 0),
                    (-18, 0),
                    (-10, 9),
                    (2, 10),
                    (13, 2),
                    (24, 11),
                    (24, -11),
                    (13, -2),
                    (2, -10),
                    (-10, -9)
                )
                .Dot(Ink, 2.5f, (-9, 2, -1));
    }

    /// <summary>
    /// One outline, drawn in x and y, serves case, gold plate and lid, and a turn of 90 degrees
    /// lays it flat. The lid is first shifted by 56 so that its hinge side lies at the Part's
    /// origin; the 28 degree turn then lifts it about the hinge. At x 36, 92 from the hinge, it is
    /// 72 + 92 * tan 28, about 121 high, and the prop ends just below, at 120.
    /// </summary>
    static MeshBuilder Piano(MeshBuilder m)
    {
        (float, float)[] outline =
        [
            (-56, 0),
            (56, 0),
            (56, 34),
            (42, 50),
            (18, 58),
            (6, 84),
            (-14, 98),
            (-42, 96),
            (-56, 78),
        ];
        return m.Taper(Ink, 4, 8, 48, (46, 0, -26))
            .Mirrored()
            .Taper(Ink, 4, 8, 48, (-26, 0, 48))
            .Cutout(Ink, 24, (0, 58, -30), outline)
            .Turned(90, 0, 0)
            .Cutout(Gold, 0, (-2, 70.5f, -24), outline)
            .Turned(90, 0, 0)
            .Scaled(0.85f)
            .Part(new MeshBuilder().Cutout(Slate, 4, (56, 0, -30), outline).Turned(90, 0, 0), (-56, 72, 0))
            .Turned(0, 0, 28)
            .Bar(Gold, 2, (46, 70, -10), (36, 120, -10))
            .Block(Ink, 112, 8, 26, (0, 46, -42))
            .Block(White, 102, 6, 22, (0, 53, -42))
            .Block(Ink, 5, 3, 13, (-42, 59, -37))
            .Row(8, 12, 0, 0);
    }
}
