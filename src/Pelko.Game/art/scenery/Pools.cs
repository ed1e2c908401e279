using static Pelko.Art.Building;
using static Pelko.Art.Swatch;

namespace Pelko.Art;

/// <summary>The water between the tiles, what floats on it, and the fall where it spills over the tower's front.</summary>
public static class Pools
{
    /// <summary>One cell of surface; stood on edge, it is the sheet of a fall.</summary>
    public static readonly Mesh Surface = new MeshBuilder().Plane(1, 1).At(0, WaterLevel, 0).Build();

    public static readonly Mesh Fall = new MeshBuilder()
        .In(Foam)
        .Sweep([new(0.012f, -0.035f), new(0.012f, 0.006f), new(-0.03f, 0.006f)], 1)
        .At(0, WaterLevel, Front)
        .In(Pool)
        .Plane(1, 0.27f)
        .At(0, LedgeTop + 0.008f, Front - 0.135f)
        .In(Foam)
        .Dome(0.1f, 8)
        .At(-0.375f, LedgeTop, Front - 0.02f)
        .Row(4, 0.25f, 0, 0)
        .Dome(0.065f, 6)
        .At(-0.25f, LedgeTop, Front - 0.05f)
        .Row(4, 0.25f, 0, 0)
        .Build();

    /// <summary>What floats on a cell: mostly nothing, so that the water stays calm.</summary>
    public static readonly Mesh?[] Floats =
    [
        null,
        null,
        null,
        null,
        null,
        null,
        LilyPads(0.06f),
        LilyPads(-0.12f),
    ];

    /// <summary>A fall whitens on its way down.</summary>
    public static Material Water() =>
        new("water", Shading.Water)
        {
            Glossiness = 0.4f,
            FogColor = Color.Hex(0xc8f4ff),
            FogTop = WaterLevel,
            FogBottom = LedgeTop - 1.2f,
        };

    static Mesh LilyPads(float x)
    {
        var pad = new MeshBuilder()
            .In(Leaf)
            .Lathe([new(0.15f, 0), new(0.14f, 0.012f), new(0, 0.012f)], 10, 320)
            .Build();
        return new MeshBuilder()
            .Add(pad)
            .At(x + 0.12f, WaterLevel, 0.16f)
            .Turned(0, x * 900, 0)
            .Add(pad)
            .At(x - 0.12f, WaterLevel, 0.24f - x)
            .Scaled(0.65f)
            .Turned(0, 140, 0)
            .In(Trim)
            .Cone(0.02f, 0.05f, 0.05f, sides: 5)
            .At(x + 0.14f, WaterLevel + 0.035f, 0.18f)
            .Build();
    }
}
