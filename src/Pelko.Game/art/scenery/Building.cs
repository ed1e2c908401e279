/*
 * Builds the meshes that make up the tower, cell by cell, when the class is first used: bevelled
 * tiles, variants of the top wall, the skirt below the ledge and the piece that rounds a corner.
 * Skirt and MakeCorner read the same SkirtBands, one sweeping each profile straight and the other
 * turning it through a quarter circle, so the bands line up where they meet. The wall and ledge
 * props write many heights out as numbers that fit these constants, so a changed constant means
 * checking those models too.
 */
using static Pelko.Art.Swatch;

namespace Pelko.Art;

/// <summary>
/// The tower whose roof is the board: tiles, a top storey that shares its level with the pools, a ledge, and
/// the storeys below that sink into the haze. Edge pieces are modelled on a cell's -z side.
/// </summary>
public static class Building
{
    public const float FloorTop = -0.5f;
    public const float WallTop = -0.66f;
    public const float WaterLevel = -1;
    public const float LedgeTop = -2;
    public const float LedgeReach = 0.46f;

    /// <summary>The z of a cell's wall.</summary>
    public const float Front = -0.5f;

    /// <summary>Between these heights the tower fades out.</summary>
    public const float HazeTop = -2.5f;
    /// <summary>
    /// The lowest band of SkirtBands starts here, so the mesh is cut off only where the fade is
    /// complete.
    /// </summary>
    public const float HazeBottom = -6.4f;

    const float TowerReach = 0.2f;
    /// <summary>
    /// The plinth bands in SkirtBands repeat this spacing in plain numbers, with tops at -3.7 and
    /// -5.05, and have to be moved along with it.
    /// </summary>
    const float StoreyHeight = 1.35f;
    const int Storeys = 3;

    /// <summary>The skirt's outline in bands, each from its bottom up, as (reach from the wall, height).</summary>
    static readonly (Swatch Swatch, float Bottom, float Top, Vector2[] Profile)[] SkirtBands =
    [
        (Wall, 0, 0, [new(TowerReach, HazeBottom), new(TowerReach, -3)]),
        (Wall, 0, 0.3f, [new(TowerReach, -3), new(TowerReach, -2.3f)]),
        (
            Plinth,
            0.1f,
            0,
            [new(TowerReach + 0.04f, -3.8f), new(TowerReach + 0.04f, -3.7f), new(TowerReach, -3.7f)]
        ),
        (
            Plinth,
            0.1f,
            0,
            [new(TowerReach + 0.04f, -5.15f), new(TowerReach + 0.04f, -5.05f), new(TowerReach, -5.05f)]
        ),
        (Roof, 0.25f, 0.15f, [new(LedgeReach, -2.3f), new(LedgeReach, -2.24f)]),
        (Roof, 0, 0.2f, [new(LedgeReach, -2.24f), new(0.32f, -2.08f)]),
        (
            Trim,
            0.08f,
            0,
            [new(0.35f, -2.1f), new(0.35f, -2.025f), new(0.325f, LedgeTop), new(0.27f, LedgeTop)]
        ),
        (Plinth, 0, 0, [new(0.27f, LedgeTop), new(0, LedgeTop)]),
    ];

    public static readonly Mesh LightTile = Tile(TileLight, RimLight);
    public static readonly Mesh DarkTile = Tile(TileDark, RimDark);

    /// <summary>Alike but for where the bricks show.</summary>
    public static readonly Mesh[] Walls =
    [
        WallWith(-0.3f, -1.62f),
        WallWith(0.33f, -1.25f),
        WallWith(0.26f, -1.68f),
    ];

    /// <summary>One for each way in which its windows can be lit.</summary>
    public static readonly Mesh[] Skirts = [.. Enumerable.Range(0, 1 << Storeys).Select(Skirt)];
    /// <summary>
    /// Static fields are set in the order they are written, so this and Skirts must stay below
    /// SkirtBands, which both read while building.
    /// </summary>
    public static readonly Mesh Corner = MakeCorner();

    /// <summary>An opening with a round head, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [
            new(-width / 2, 0),
            new(width / 2, 0),
            .. Outline.Arc(new(0, height - width / 2), width / 2, 0, 180, 6),
        ];

    static Mesh Tile(Swatch top, Swatch rim)
    {
        // The sides rise to -0.5225, then the bevel runs in from 0.5 to 0.455 at FloorTop, where a
        // plane 0.91 wide closes it.
        const float bevel = 0.045f;
        return new MeshBuilder()
            .In(RimLight)
            .Square([new(0.5f, WallTop), new(0.5f, FloorTop - bevel / 2)])
            .In(rim)
            .Square([new(0.5f, FloorTop - bevel / 2), new(0.5f - bevel, FloorTop)])
            .In(top)
            .Plane(1 - 2 * bevel, 1 - 2 * bevel)
            .At(0, FloorTop, 0)
            .Build();
    }

    /// <summary>
    /// Two faces share the wall and meet at -1.05: the lower covers -2 to -1.05, the upper -1.05 to
    /// -0.66, darkening toward the tiles. Those ends match LedgeTop and WallTop. The sign of brickX
    /// steps the second brick toward the middle: from -0.3 it goes to -0.21.
    /// </summary>
    static Mesh WallWith(float brickX, float brickY) =>
        new MeshBuilder()
            .In(Wall, 0.08f, 0)
            .Face(1, 0.95f)
            .At(0, -1.525f, Front)
            .In(Wall, 0, 0.25f)
            .Face(1, 0.39f)
            .At(0, -0.855f, Front)
            .In(Foam)
            .Sweep([new(0.016f, -0.01f), new(0.016f, 0.012f), new(0, 0.035f)], 1.03f)
            .At(0, WaterLevel, Front)
            .In(Roof)
            .Box(1.07f, 0.08f, 0.035f)
            .At(0, WallTop - 0.04f, Front - 0.0175f)
            .In(Plinth, 0.15f, 0)
            .Sweep([new(0.02f, LedgeTop), new(0.02f, -1.86f), new(0, -1.84f)], 1)
            .At(0, 0, Front)
            .In(Plinth)
            .Face(0.17f, 0.07f)
            .At(brickX, brickY, Front - 0.004f)
            .Row(2, -0.09f * MathF.Sign(brickX), 0.095f, 0)
            .Build();

    static Mesh RoofRib() =>
        new MeshBuilder()
            .In(Roof)
            .Sweep(
                [new(LedgeReach + 0.025f, -2.3f), new(LedgeReach + 0.025f, -2.22f), new(0.34f, -2.07f)],
                0.125f
            )
            .Build();

    static Mesh Skirt(int litStoreys)
    {
        var skirt = new MeshBuilder();
        foreach (var (swatch, bottom, top, profile) in SkirtBands)
            skirt.In(swatch, bottom, top).Sweep(profile, 1).At(0, 0, Front);
        // Ribs stand at -0.375, -0.125, 0.125 and 0.375, so the next cell's first rib follows at
        // the same 0.25 spacing.
        skirt.Add(RoofRib()).At(-0.375f, 0, Front).Row(4, 0.25f, 0, 0);

        for (var storey = 0; storey < Storeys; storey++)
        {
            // Storey 0 is the highest: the sills lie at -3.45, -4.8 and -6.15. The wall is at z =
            // -0.7, outside the cell's own wall by TowerReach.
            var (sill, z) = (-3.45f - storey * StoreyHeight, Front - TowerReach);
            // The index into Skirts is a bit mask with storey 0 in the lowest bit: 5, binary 101,
            // lights the first and third storeys.
            var isLit = (litStoreys >> storey & 1) == 1;
            // Frame, pane and bar each sit 0.005 further out than the last, since flat faces at
            // one depth would flicker through each other.
            skirt
                .In(Trim)
                .Face(Arch(0.46f, 0.7f))
                .At(0, sill, z - 0.005f)
                .In(isLit ? Lamp : Glass, 0, 0.12f)
                .Face(Arch(0.34f, 0.6f))
                .At(0, sill + 0.04f, z - 0.01f)
                .In(Trim)
                .Face(0.03f, 0.6f)
                .At(0, sill + 0.34f, z - 0.015f)
                .In(Trim)
                .Sweep([new(0.06f, -0.05f), new(0.06f, 0), new(0, 0)], 0.54f)
                .At(0, sill + 0.02f, z);
        }

        // It faces inward, so it shows only at the far edges, as the rim that holds the pools.
        return skirt.In(Foam).Face(1, 0.1f).Turned(0, 180, 0).At(0, WaterLevel + 0.04f, Front).Build();
    }

    static Mesh MakeCorner()
    {
        var corner = new MeshBuilder();
        foreach (var (swatch, bottom, top, profile) in SkirtBands)
            corner.In(swatch, bottom, top).Lathe(profile, sides: 6, degrees: 90).Turned(0, 180, 0);
        // The ribs stand 30 degrees apart, in the middle of each third of the quarter turn. The
        // post reaches from LedgeTop at -2 up to the cap's centre at -0.88.
        corner
            .Add(RoofRib())
            .Turned(0, 15, 0)
            .Add(RoofRib())
            .Turned(0, 45, 0)
            .Add(RoofRib())
            .Turned(0, 75, 0)
            .In(Trim, 0.15f, 0)
            .Box(0.15f, 1.12f, 0.15f)
            .At(0.035f, -1.44f, 0.035f)
            .In(Trim)
            .Box(0.21f, 0.07f, 0.21f, 0.015f)
            .At(0.035f, -0.88f, 0.035f)
            .In(Plinth)
            .Box(0.21f, 0.18f, 0.21f)
            .At(0.035f, -1.91f, 0.035f);
        return new MeshBuilder().Add(corner.Build()).At(Front, 0, Front).Build();
    }
}
