/*
 * Builds the outdoor scenery: a sky material and two meshes, a large island and a small islet.
 * Rock and Tree return fresh builders, which both meshes place, scale and finish with InMetres.
 * The material is made when the class is initialised, while a mesh waits until its Lazy value is
 * first read and is then kept.
 */
using static Pelko.Art.LabColors;

namespace Pelko.Art;

/// <summary>The island in the sky that the Lab stands on. Its origin is that of the ground floor.</summary>
public static class LabGrounds
{
    /// <summary>
    /// The grass lies 32 cm below the floor at 0; the 16 cm step set on it ends at -16, halfway up.
    /// </summary>
    const float Lawn = -32;

    static readonly Color Grass = Color.Hex(0x8bdc7c);

    /// <summary>
    /// Must stay above Sky: static fields are set in textual order, and Sky's initialiser would
    /// otherwise find null here.
    /// </summary>
    static readonly int[] SkyBands = [0xffe2b8, 0xffd2d8, 0xdcd8ff, 0xa6dcff, 0x7cc0fa, 0x6398f0, 0x5a78e6];

    public static readonly Material Sky = new("lab sky", Shading.Sky)
    {
        Texture = new(1, SkyBands.Length, (_, y) => Color.Hex(SkyBands[y])),
    };

    public static readonly Lazy<Mesh> Island = new(() =>
    {
        var m = new MeshBuilder();
        return m.Part(Rock(), (0, Lawn, 400))
            .Scaled(7.2f, 5, 9.4f)
            .Block(Cream, 170, 16, 50, (0, Lawn, -228), 4)
            .Each(
                [(0, -300), (-22, -370), (8, -440)],
                (stone, _) => m.Post(Cream, 30, 4, (stone.Item1, Lawn, stone.Item2))
            )
            .Each(
                [
                    (-500, -20, 1.1f),
                    (-560, 300, 1.5f),
                    (-520, 700, 1.3f),
                    (520, 60, 0.9f),
                    (590, 380, 1.35f),
                    (540, 760, 1.1f),
                ],
                (tree, i) =>
                    m.Part(Tree(i % 3 == 0 ? Pink : Leaf), (tree.Item1, Lawn, tree.Item2)).Scaled(tree.Item3)
            )
            .Cap(Fern, 40, (250, Lawn, -262))
            .Mirrored()
            .Cap(Leaf, 28, (196, Lawn, -280))
            .Mirrored()
            .Each(
                [(-130, -330), (110, -370), (-200, -380), (190, -340), (-330, -250), (335, -240)],
                (flower, i) => m.Cap(i % 2 == 0 ? White : Gold, 8, (flower.Item1, Lawn, flower.Item2))
            )
            .InMetres();
    });

    public static readonly Lazy<Mesh> Islet = new(() =>
        Rock()
            .Part(Tree(Leaf), (-22, 0, 10))
            .Scaled(0.55f)
            .Part(Tree(Pink), (42, 0, -20))
            .Scaled(0.36f)
            .InMetres()
    );

    /// <summary>
    /// The profile ends at height 0, so scaling leaves the grass at the height where the rock is
    /// placed. The turf starts at -11, below the stone's rim at -8, which hides the seam.
    /// </summary>
    static MeshBuilder Rock() =>
        new MeshBuilder()
            .Fade(Color.Hex(0x8f6fc4), Color.Hex(0xe0a088))
            .Lathe([new(0, -110), new(34, -84), new(52, -52), new(84, -34), new(96, -8)], 11)
            .Paint(Grass)
            .Lathe([new(94, -11), new(101, -8), new(101, -3), new(97, 0), new(0, 0)], 28);

    static MeshBuilder Tree(Color crown) =>
        new MeshBuilder()
            .Taper(Oak, 12, 8, 80, (0, 0, 0))
            .Fade(crown.Mix(Ink, 0.18f), crown.Mix(White, 0.25f))
            .Sphere(58)
            .At(0, 122, 0)
            .Sphere(36, 10)
            .At(22, 172, 0);
}
