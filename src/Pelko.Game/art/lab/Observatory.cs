/*
 * Describes the roof in the same form as an indoor storey: Plan lists twelve furnishings, and the
 * methods it names add their shapes to a builder when called. Pieces that tilt as a whole, such as
 * the dish or the rotor, are first built about their own origin in a second builder, then added
 * with Part and turned once. Around repeats the latest shape about the upright axis, so that shape
 * must already stand away from the axis.
 */
using static Pelko.Art.LabColors;

namespace Pelko.Art;

/// <summary>The roof, where the sky begins.</summary>
static class Observatory
{
    /// <summary>
    /// Decor is left unset and is therefore null, which whoever reads a Storey has to allow for.
    /// </summary>
    public static readonly Storey Plan = new()
    {
        Wall = Color.Hex(0xc9bfff),
        Trim = Color.Hex(0x7458e8),
        Floor = Color.Hex(0xb5adf5),
        Tile = new(90, 90),
        Items =
        [
            new(1, 1, Meteorite, (-125, 0, -145)),
            new(2, 2, Flag, (330, 0, 150)),
            new(3, 2, SolarPanel, (295, 0, -135), 15),
            new(4, 2, Deckchair, (-275, 0, -130), -10),
            new(5, 3, Telescope, (140, 0, -130)),
            new(6, 2, WeatherVane, (-325, 0, 40)),
            new(7, 3, Orrery, (-205, 0, -10)),
            new(8, 3, RadioDish, (280, 0, 20), 30),
            new(9, 3, WindTurbine, (-265, 0, 150), -15),
            new(10, 4, Saucer, (40, 0, 30)),
            new(11, 5, Dome, (-110, 0, 110)),
            new(12, 6, Rocket, (160, 0, 120), -10),
        ],
    };

    /// <summary>
    /// A shard's tuple is paint, sideways lean and length. Its gem is moved 30 up before the outer
    /// turn, so the lean swings it about the rock's middle at height 34 and spreads the three apart
    /// instead of tilting them on the spot.
    /// </summary>
    static MeshBuilder Meteorite(MeshBuilder m) =>
        m.Taper(White, 33, 27, 16, (0, 0, 0))
            .Ball(Slate, 23, (0, 34, 0))
            .Scaled(1.25f, 0.9f, 1)
            .Each(
                [(Aqua, 0, 46), (Pink, 42, 36), (Gold, -46, 34)],
                (shard, _) =>
                    m.Part(
                            new MeshBuilder()
                                .Paint(shard.Item1, glow: 0.5f)
                                .Gem(11, shard.Item3)
                                .Turned(180, 0, 0)
                                .At(0, 30, 0),
                            (0, 34, -5)
                        )
                        .Turned(-12, 0, shard.Item2)
            );

    static MeshBuilder Flag(MeshBuilder m) =>
        m.Taper(Slate, 20, 12, 14, (0, 0, 0))
            .Post(White, 4, 226, (0, 14, 0))
            .Ball(Gold, 8, (0, 244, 0))
            .Cutout(
                Gold,
                3,
                (0, 168, 0),
                (0, 0),
                (0, 64),
                (-30, 68),
                (-62, 60),
                (-96, 64),
                (-78, 32),
                (-96, 0),
                (-62, -4),
                (-30, 4)
            )
            .Cutout(Violet, 0, (-40, 200, -2), (0, -20), (22, 6), (12, 19), (-12, 19), (-22, 6));

    /// <summary>
    /// The second Row repeats the whole first one: four cells at steps of 23.3 become three rows of
    /// four, 21 apart.
    /// </summary>
    static MeshBuilder SolarPanel(MeshBuilder m) =>
        m.Block(Slate, 46, 8, 40, (0, 0, 0), 2)
            .Post(Steel, 6, 40, (0, 8, 4))
            .Part(
                new MeshBuilder()
                    .Framed(White, Ink, 108, 78)
                    .Pane(Blue, 21, 19, (-35, 18, -5))
                    .Row(4, 23.3f, 0, 0)
                    .Row(3, 0, 21, 0),
                (0, 26, -28)
            )
            .Turned(42, 0, 0);

    /// <summary>
    /// The five stripes are 9.5 wide and centred at -19 to 19, so they close up without gaps
    /// between the frame's sides. A parasol wedge spans 36 degrees, and Around(5) sets five of them
    /// 72 degrees apart; the second cloth is turned by 36 to fill the gaps. Another number of
    /// wedges needs a new span and a new turn.
    /// </summary>
    static MeshBuilder Deckchair(MeshBuilder m) =>
        m.Bar(Pine, 3, (25, 0, -44), (25, 74, 34))
            .Mirrored()
            .Bar(Pine, 3, (25, 0, 34), (25, 30, -44))
            .Mirrored()
            .Each(
                [Red, White, Red, White, Red],
                (stripe, i) =>
                    m.Block(stripe, 9.5f, 2, 44, (9.5f * i - 19, 24, -23))
                        .Turned(12, 0, 0)
                        .Block(stripe, 9.5f, 64, 2, (9.5f * i - 19, 14, 16))
                        .Turned(34, 0, 0)
            )
            .Post(White, 2.5f, 112, (-44, 0, 14))
            .Each(
                [Gold, White],
                (cloth, i) =>
                    m.Part(
                            new MeshBuilder()
                                .Paint(cloth)
                                .Lathe([new(48, 0), new(28, 15), new(0, 22)], 1, 36)
                                .Around(5),
                            (-44, 100, 14)
                        )
                        .Turned(0, 36 * i, 0)
            );

    /// <summary>
    /// The tube's parts run from -56 to 56 about their own origin, so the turn pivots near the
    /// middle, above the tripod's head. Neighbours overlap by 2 to leave no gap.
    /// </summary>
    static MeshBuilder Telescope(MeshBuilder m) =>
        m.Bar(Oak, 3.5f, (0, 0, 36), (0, 66, 0))
            .Around(3)
            .Ball(Ink, 10, (0, 68, 0))
            .Part(
                new MeshBuilder()
                    .Post(Ink, 5, 16, (0, -56, 0))
                    .Post(Gold, 9, 24, (0, -42, 0))
                    .Taper(White, 12, 15, 62, (0, -20, 0))
                    .Post(Red, 18, 16, (0, 40, 0))
                    .Pool(Lit(Aqua), 14, (0, 56.5f, 0)),
                (0, 84, 0)
            )
            .Turned(-18, 0, -58);

    static MeshBuilder WeatherVane(MeshBuilder m) =>
        m.Taper(Teal, 22, 4, 44, (0, 0, 0))
            .Post(Ink, 2.5f, 84, (0, 42, 0))
            .Bar(Ink, 2, (0, 88, 0), (0, 88, 24))
            .Around(4)
            .Ball(Teal, 5, (0, 88, 26))
            .Around(4)
            .Cutout(
                Ink,
                3,
                (0, 118, 0),
                (-44, 0),
                (-28, 9),
                (-28, 2),
                (28, 2),
                (42, 9),
                (36, 0),
                (42, -9),
                (28, -2),
                (-28, -2),
                (-28, -9)
            )
            .Cutout(
                Gold,
                6,
                (0, 122, 0),
                (-3, 0),
                (4, 0),
                (6, 10),
                (20, 16),
                (34, 34),
                (30, 50),
                (18, 48),
                (10, 30),
                (-6, 30),
                (-10, 50),
                (-21, 52),
                (-32, 43),
                (-23, 39),
                (-23, 22),
                (-6, 10)
            )
            .Cutout(Red, 4, (-15, 177, 0), Outline.Star(5, 10, 6))
            .Dot(Ink, 2, (-18, 167, -4));

    /// <summary>
    /// A planet's tuple is paint, reach, radius and arm height. The arm leaves the post at that
    /// height, then rises to 90 to hold a ball centred at 96. Red and pink share a side, so their
    /// heights must differ: pink's arm passes at 46, below red's at 66. The cream ring repeats
    /// pink's place by hand, and its hole of 16 must stay wider than the ball's 13.
    /// </summary>
    static MeshBuilder Orrery(MeshBuilder m) =>
        m.Spun(Walnut, (0, 0, 0), (30, 0), (26, 10), (8, 18), (5, 40))
            .Post(Gold, 3, 50, (0, 38, 0))
            .Ball(Lit(Gold), 20, (0, 100, 0))
            .Each(
                [(Red, -34, 8, 66), (Blue, 38, 11, 56), (Pink, -60, 13, 46)],
                (planet, _) =>
                {
                    var (color, reach, radius, height) = planet;
                    m.Bar(Gold, 2, (0, height, 0), (reach, height, 0))
                        .Bar(Gold, 2, (reach, height, 0), (reach, 90, 0))
                        .Ball(color, radius, (reach, 96, 0));
                }
            )
            .Paint(Cream)
            .Disc(23, 16, 12)
            .At(-60, 96, 0)
            .Turned(-25, 0, 18);

    /// <summary>
    /// The dish is built facing straight up, so that its struts can be spread by Around, and is
    /// tipped only at the end. Paint has to precede Disc, which takes no colour of its own.
    /// </summary>
    static MeshBuilder RadioDish(MeshBuilder m) =>
        m.Block(Slate, 54, 16, 54, (0, 0, 0), 4)
            .Taper(Steel, 18, 8, 72, (0, 16, 4))
            .Part(
                new MeshBuilder()
                    .Spun(White, (0, 0, 0), (0, 0), (30, 6), (56, 24), (52, 25), (28, 11), (0, 6))
                    .Paint(Red)
                    .Disc(56, 48)
                    .At(0, 25.5f, 0)
                    .Bar(Slate, 1.5f, (0, 20, 44), (0, 58, 0))
                    .Around(3)
                    .Ball(Lit(Red), 7, (0, 60, 0)),
                (0, 92, 0)
            )
            .Turned(-48, 0, 0);

    /// <summary>
    /// A blade and its red tip are wrapped in an inner Part, as Turned would otherwise move the tip
    /// alone. The blade is laid flat and pitched by 15 degrees, repeated about the upright axis,
    /// and the finished rotor is then stood up to face the front. Its centre at 235 is the middle
    /// of the teal housing, which spans 224 to 246.
    /// </summary>
    static MeshBuilder WindTurbine(MeshBuilder m) =>
        m.Post(Slate, 22, 10, (0, 0, 0))
            .Taper(White, 12, 6, 220, (0, 10, 0))
            .Block(Teal, 22, 22, 44, (0, 224, 0), 7)
            .Part(
                new MeshBuilder()
                    .Part(
                        new MeshBuilder()
                            .Cutout(White, 3, (0, 0, 0), (-4, 0), (4, 0), (15, 24), (9, 68), (-4, 68))
                            .Cutout(Red, 3, (0, 68, 0), (-4, 0), (9, 0), (3, 22), (-3, 22)),
                        (0, 0, 0)
                    )
                    .Turned(90, 15, 0)
                    .Around(3),
                (0, 235, -26)
            )
            .Turned(-90, 0, 0)
            .Ball(Gold, 10, (0, 235, -28));

    /// <summary>
    /// A lamp is tilted, then moved out, then repeated eight times; the order keeps the tilt facing
    /// outwards. The numbers follow the hull, whose upper side falls from radius 46 at height 65 to
    /// 62 at 54. At radius 53 that is about 60, so the lamp at 61 lies just above it, and the slope
    /// is close to the lamp's 35 degrees.
    /// </summary>
    static MeshBuilder Saucer(MeshBuilder m) =>
        m.Bar(Slate, 3, (0, 0, 42), (0, 44, 24))
            .Around(3)
            .Taper(Lit(Lime), 22, 12, 38, (0, 0, 0))
            .Spun(Steel, (0, 36, 0), (14, 0), (44, 6), (62, 18), (46, 29), (28, 33))
            .Post(Violet, 29, 6, (0, 67, 0))
            .Paint(Lit(Gold))
            .Disc(6, sides: 7)
            .Turned(35, 0, 0)
            .At(0, 61, 53)
            .Around(8)
            .Ball(Lime, 20, (0, 88, 0))
            .Dot(White, 9, (0, 92, -20))
            .Dot(Ink, 4.5f, (0, 92, -21))
            .Bar(Lime, 2, (8, 104, 0), (16, 122, 0))
            .Mirrored()
            .Ball(Pink, 5, (16, 124, 0))
            .Mirrored();

    /// <summary>
    /// The dark slit is a wedge from 8 to 100 degrees with radius 75, 2 more than the dome, so that
    /// it shows on the surface. It shares a Part with the telescope, and one turn of 48 degrees
    /// keeps the two aligned.
    /// </summary>
    static MeshBuilder Dome(MeshBuilder m) =>
        m.Post(Cream, 72, 100, (0, 0, 0))
            .Post(Violet, 78, 12, (0, 98, 0))
            .Cap(White, 73, (0, 110, 0))
            .Cutout(
                Teal,
                10,
                (0, 0, -69),
                [new(19, 0), .. Outline.Arc(new(0, 48), 19, 0, 180, 6), new(-19, 0)]
            )
            .Pane(Lit(Gold), 18, 26, (0, 62, -72.5f))
            .Around(8)
            .Part(
                new MeshBuilder()
                    .Cutout(Ink, 34, (0, 0, 0), [new(0, 0), .. Outline.Arc(default, 75, 8, 100, 6)])
                    .Bar(Gold, 13, (0, 0, 0), (84, 76, 0))
                    .Bar(Blue, 17, (76, 69, 0), (96, 87, 0)),
                (0, 110, 0)
            )
            .Turned(0, 48, 0);

    /// <summary>
    /// Hull and nose must agree at the seam: the hull starts at 44 and ends 180 higher with radius
    /// 30, and the nose starts at 224 with that same radius. The red band at 90 likewise stays 0.5
    /// to about 1 outside the hull, so a change to the hull's profile has to be carried into both.
    /// One fin is turned by 30 degrees before Around makes three of it.
    /// </summary>
    static MeshBuilder Rocket(MeshBuilder m) =>
        m.Post(Slate, 60, 10, (0, 0, 0))
            .Paint(Gold)
            .Disc(56, 48)
            .At(0, 10.5f, 0)
            .Taper(Ink, 26, 16, 26, (0, 20, 0))
            .Spun(White, (0, 44, 0), (0, 0), (26, 0), (39, 46), (43, 96), (39, 144), (30, 180))
            .Spun(Red, (0, 224, 0), (30, 0), (18, 32), (0, 62))
            .Spun(Red, (0, 90, 0), (39.5f, 0), (41.5f, 18))
            .Cutout(Red, 8, (0, 10, 0), (28, 40), (52, 22), (58, 0), (68, 0), (68, 52), (38, 96))
            .Turned(0, 30, 0)
            .Around(3)
            .Wheel(Gold, 21, 14, (0, 160, -38))
            .Dot(Lit(Aqua), 15, (0, 160, -46));
}
