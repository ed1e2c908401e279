using static Pelko.Art.LabColors;

namespace Pelko.Art;

/// <summary>The Lab's shell: five open terraces, each a step up and back from the one below.</summary>
public static class LabBuilding
{
    // In centimetres. A storey's origin is the middle of its floor.
    const float Width = 720;
    const float Depth = 360;
    const float Height = 300;
    const float Slab = 30;
    const float Setback = 230;
    const float Wall = 26;

    static readonly Color Stucco = Color.Hex(0xfff3e6);

    /// <summary>From one floor to the next, in world units.</summary>
    public static readonly Vector3 Step = new Vector3(0, Height, Setback) * Joinery.Centimetre;

    public static readonly Material Material = new("lab") { Glossiness = 0.25f, IsBackdrop = true };

    /// <summary>From the ground up.</summary>
    public static readonly IReadOnlyList<Storey> Storeys =
    [
        Workshop.Plan,
        Chemistry.Plan,
        Greenhouse.Plan,
        Library.Plan,
        Observatory.Plan,
    ];

    /// <summary>By floor number, from 1.</summary>
    public static readonly IReadOnlyDictionary<int, Lazy<Mesh>> Shells = Enumerable
        .Range(1, Storeys.Count)
        .ToDictionary(floor => floor, floor => new Lazy<Mesh>(() => Shell(floor)));

    /// <summary>The drawn outline of a floor that is still to come.</summary>
    public static readonly Lazy<Mesh> Sketch = new(() =>
    {
        var (m, line) = (new MeshBuilder(), Lit(White));
        return m.Block(line, 34, 4, 4, (-Width / 2, 0, -Depth / 2))
            .Row(13, Width / 12, 0, 0)
            .Row(2, 0, 0, Setback)
            .Block(line, 4, 4, 30, (Width / 2 + 18, 0, -Depth / 2 + 30))
            .Row(4, 0, 0, 56)
            .Mirrored()
            .Block(line, 4, 30, 4, (Width / 2 + 18, 20 - Height, -Depth / 2))
            .Row(5, 0, 58, 0)
            .Mirrored()
            .Block(Lit(White), 62, 50, 12, (0, 30, -Depth / 2), 5)
            .Hoop(Lit(White), 19, 5, (0, 82, -Depth / 2), 180)
            .Turned(-90, 0, 0)
            .Dot(Lit(Violet), 8, (0, 56, -Depth / 2 - 7))
            .InMetres();
    });

    static Mesh Shell(int floor)
    {
        var (m, storey) = (new MeshBuilder(), Storeys[floor - 1]);
        Flooring(m, storey);
        Fascia(m, storey, floor);
        Flanks(m, floor);
        if (storey.Decor is null)
            Parapet(m, storey);
        else
            Walls(m, storey).Part(storey.Decor(new MeshBuilder()), (0, 0, Depth / 2));
        return m.InMetres();
    }

    /// <summary>A chequer, with a darker spot that waits for each piece of furniture and later grounds it.</summary>
    static void Flooring(MeshBuilder m, Storey storey)
    {
        var tile = storey.Tile;
        for (var x = 0; x < Width / tile.X; x++)
        for (var z = 0; z < Depth / tile.Y; z++)
            m.Paint(storey.Floor.Mix(storey.Trim, (x + z) % 2 * 0.13f))
                .Plane(tile.X, tile.Y)
                .At((x + 0.5f) * tile.X - Width / 2, 0, (z + 0.5f) * tile.Y - Depth / 2);
        foreach (var item in storey.Items.Where(item => !item.HangsOnWall))
            m.Paint(storey.Floor.Mix(storey.Trim, 0.34f))
                .Disc(36)
                .At(item.Position / Joinery.Centimetre + Vector3.UnitY * 0.6f);
    }

    /// <summary>The slab's edge, with as many lamps as the floor's number.</summary>
    static void Fascia(MeshBuilder m, Storey storey, int floor) =>
        m.Block(storey.Trim, Width + 2 * Wall + 20, Slab + 6, 32, (0, -Slab - 2, -Depth / 2 - 8), 7)
            .Block(
                storey.Trim,
                Wall + 10,
                Slab + 4,
                Depth + Wall,
                (Width / 2 + Wall / 2 + 5, -Slab - 2, Wall / 2)
            )
            .Mirrored()
            .Dot(Lit(Cream), 7, (-13 * (floor - 1), -Slab / 2, -Depth / 2 - 25))
            .Row(floor, 26, 0, 0);

    /// <summary>The outer walls that carry the back of a floor down to the ground.</summary>
    static void Flanks(MeshBuilder m, int floor)
    {
        var flank = new MeshBuilder();
        for (var below = 1; below < floor; below++)
            flank
                .Pane(Stucco, Setback, Height, (0, -below * Height + Height / 2 - Slab, 0))
                .Pane(Storeys[floor - 1 - below].Trim, Setback, Slab, (0, -below * Height - Slab / 2, -1))
                .Cutout(Lit(Color.Hex(0xffdf94)), 0, (0, 80 - below * Height, -1), Building.Arch(70, 130));
        if (floor > 1)
            m.Part(flank, (Width / 2 + Wall, 0, Depth / 2 + Wall - Setback / 2)).Turned(0, -90, 0).Mirrored();
    }

    static MeshBuilder Walls(MeshBuilder m, Storey storey)
    {
        // Seen from the side, the wall sweeps down from under the next floor to a low rail.
        const float clear = Height - Slab;
        const float eaves = Setback - Depth / 2 - 24;
        Vector2[] side =
        [
            new(-Depth / 2, 0),
            new(Depth / 2 + Wall, 0),
            new(Depth / 2 + Wall, clear),
            new(eaves, clear),
            .. Outline.Arc(new(eaves - 110, 140), 110, 0, -90, 5),
            new(-Depth / 2, 30),
        ];
        return m.Fade(storey.Wall, storey.Wall.Mix(storey.Trim, 0.15f))
            .Face(Width, clear)
            .At(0, clear / 2, Depth / 2)
            .Block(Stucco, Width + 2 * Wall, 10, Wall + 4, (0, clear - 8, Depth / 2 + Wall / 2 - 1))
            .Paint(Stucco)
            .Extrude(side, Wall, 4)
            .Turned(0, -90, 0)
            .At(Width / 2 + Wall / 2, 0, 0)
            .Mirrored()
            .Part(
                new MeshBuilder()
                    .Wheel(storey.Trim, 40, Wall + 6, (0, 0, 0))
                    .Wheel(Lit(Glass), 31, Wall + 8, (0, 0, 0)),
                (Width / 2 + Wall / 2, 175, 110)
            )
            .Turned(0, 90, 0)
            .Mirrored()
            .Ball(Lit(Cream), 13, (Width / 2 + Wall / 2, 42, 16 - Depth / 2))
            .Mirrored();
    }

    static void Parapet(MeshBuilder m, Storey storey) =>
        m.Block(Stucco, Width + 2 * Wall, 46, Wall, (0, 0, Depth / 2 + Wall / 2), 4)
            .Block(Stucco, Wall, 30, Depth, (Width / 2 + Wall / 2, 0, 0), 4)
            .Mirrored()
            .Pane(storey.Wall, 40, 20, (-330, 22, Depth / 2 - 1))
            .Row(12, 60, 0, 0)
            .Ball(Lit(Cream), 13, (Width / 2 + Wall / 2, 42, 16 - Depth / 2))
            .Mirrored();
}
