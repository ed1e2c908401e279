/*
 * Lists the places as ready-made Palette objects, built once and shared, so the textures that a
 * palette makes on first read are made once for every user of this list. Creating the list paints
 * nothing by itself. Each entry pairs a name and a weather with its colours, and the compiler
 * rejects an entry that leaves out a required colour.
 */
namespace Pelko.Art;

/// <summary>The places that the levels pass through, in order; the first is home.</summary>
public static class Palettes
{
    /// <summary>
    /// Order carries meaning here, so inserting or moving an entry changes which place comes when,
    /// and a new first entry changes home. Leaf and Vibrance appear only where a place departs from
    /// the defaults in Palette, as in "midnight", which sets both.
    /// </summary>
    public static readonly IReadOnlyList<Palette> All =
    [
        new("dusk", Weather.Motes)
        {
            // The values are matched by position, not by name: top, middle, bottom for the sky,
            // then light before dark for the tiles. Swapping two still compiles and turns the
            // gradient or the rims around.
            Sky = (0x5444c0, 0xb57fc0, 0xffb79b),
            Tiles = (0xf3eeff, 0xd8cef5),
            Wall = 0x8f7ce6,
            Trim = 0xf6efff,
            Roof = 0xff8fa6,
            Accent = 0x4fd6c4,
            Pool = 0x4cc9e0,
        },
        new("lagoon", Weather.Motes)
        {
            Sky = (0x3585e0, 0x74c0ec, 0xbdf3e6),
            Tiles = (0xfdf4e0, 0xedd9b6),
            Wall = 0xf09a76,
            Trim = 0xfff6e6,
            Roof = 0x2fb0a8,
            Accent = 0xffcf5c,
            Pool = 0x2fbbe6,
        },
        new("blossom", Weather.Petals)
        {
            Sky = (0xd4589a, 0xf8a3b8, 0xffe6cc),
            Tiles = (0xfffaf4, 0xe8dcf0),
            Wall = 0xee8fae,
            Trim = 0xfff8f0,
            Roof = 0x52bfb2,
            Accent = 0xffd36b,
            Pool = 0x58bdee,
            Leaf = 0x7fd6a0,
        },
        new("meadow", Weather.Leaves)
        {
            Sky = (0x17929c, 0x78d3b2, 0xf1f8c4),
            Tiles = (0xfafbe8, 0xdae8bb),
            Wall = 0xf9bd62,
            Trim = 0xfffbea,
            Roof = 0xee7660,
            Accent = 0x5aa9f0,
            Pool = 0x33bcd8,
        },
        new("midnight", Weather.Stars)
        {
            Sky = (0x1c2162, 0x3d409e, 0x9a6cc0),
            Tiles = (0xdde2fc, 0xb7c0f0),
            Wall = 0x6570d4,
            Trim = 0xd9defb,
            Roof = 0xff9f70,
            Accent = 0xff7fb0,
            Pool = 0x3f9be6,
            Leaf = 0x45bfa0,
            Vibrance = 1.08f,
        },
        new("sunset", Weather.Motes)
        {
            Sky = (0xd9545f, 0xf99f66, 0xffe5a8),
            Tiles = (0xfff4e0, 0xf5d6b2),
            Wall = 0xc4669a,
            Trim = 0xfff0dc,
            Roof = 0x3fa8bd,
            Accent = 0xffc857,
            Pool = 0x3cc3d2,
        },
        new("glacier", Weather.Snow)
        {
            Sky = (0x4d70cc, 0x9dbdee, 0xeef3ff),
            Tiles = (0xfafcff, 0xd3e2f6),
            Wall = 0x7db4e8,
            Trim = 0xffffff,
            Roof = 0xf07383,
            Accent = 0xffd06b,
            Pool = 0x46b0ee,
            Leaf = 0x4db5a2,
            Vibrance = 1,
        },
        new("aurora", Weather.Fireflies)
        {
            Sky = (0x173f66, 0x20858f, 0x9ae6bd),
            Tiles = (0xeaf8f0, 0xbfe2d8),
            Wall = 0x4f9bc4,
            Trim = 0xf3f7ea,
            Roof = 0xff8d7a,
            Accent = 0xffd873,
            Pool = 0x2cb4d4,
            Vibrance = 1.06f,
        },
    ];
}
