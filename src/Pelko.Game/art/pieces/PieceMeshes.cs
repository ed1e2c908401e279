using static Pelko.Art.PieceColors;

namespace Pelko.Art;

/// <summary>The board's pieces. Each stands on y = 0 and fits a cell one unit wide.</summary>
public static class PieceMeshes
{
    /// <summary>The most goals that an elevator has room to show.</summary>
    const int MostPips = 9;

    /// <summary>Its second sub-mesh, the band and the lid, takes the colour of its kind.</summary>
    public static readonly Mesh Cylinder = new MeshBuilder()
        .Paint(Slate)
        .Cylinder(0.315f, 0.15f, bevel: 0.04f, sides: 20)
        .At(0, 0.075f, 0)
        .Paint(0xd5daf5)
        .Cylinder(0.315f, 0.15f, bevel: 0.04f, sides: 20)
        .At(0, 0.625f, 0)
        .SubMesh(1)
        .Add(Band(Color.White, swell: 0))
        .Build();

    /// <summary>Covers a cylinder's band and lid while it stands on a goal.</summary>
    public static readonly Mesh CylinderOnGoal = new MeshBuilder()
        .Add(Band(Green.WithAlpha(0.7f), swell: 0.012f))
        .Paint(Shell, glow: 0.6f)
        .Extrude(Outline.Star(5, 0.14f, 0.068f), 0.03f)
        .Turned(90, 45, 0)
        .At(0, 0.75f, 0)
        .Build();

    /// <summary>The glue that runs down a sticky cylinder and pools around it.</summary>
    public static readonly Mesh Glue = new MeshBuilder()
        .Fade(Color.Hex(0xc9a0d8), Color.White)
        .Torus(0.3f, 0.05f, 20)
        .At(0, 0.56f, 0)
        .Paint(0xc690d0)
        .Capsule(0.055f, 0.3f, 8)
        .At(0.3f, 0.43f, 0)
        .Around(3)
        .Turned(0, 20, 0)
        .Capsule(0.05f, 0.19f, 8)
        .At(0.3f, 0.49f, 0)
        .Around(3)
        .Turned(0, 80, 0)
        .Fade(Color.Hex(0xc9a0d8), Color.White)
        .Dome(0.16f, 12)
        .Scaled(1, 0.6f, 1.15f)
        .At(0.32f, 0, 0)
        .Around(4)
        .Dome(0.11f, 8)
        .Scaled(1, 0.6f, 1.2f)
        .At(0.29f, 0, 0)
        .Around(4)
        .Turned(0, 45, 0)
        .Build();

    public static readonly Mesh Goal = new MeshBuilder()
        .Paint(Color.White.WithAlpha(0.36f))
        .Disc(0.39f, sides: 24)
        .At(0, 0.012f, 0)
        .Paint(Color.White)
        .Disc(0.11f)
        .At(0, 0.018f, 0)
        .Torus(0.395f, 0.05f, 24)
        .Scaled(1, 0.8f, 1)
        .At(0, 0.03f, 0)
        .Build();

    public static readonly Mesh Gem = new MeshBuilder()
        .Paint(Amethyst, glow: 0.35f)
        .Gem(0.19f, 0.36f, sides: 8)
        .Build();

    /// <summary>Points down at its origin.</summary>
    public static readonly Mesh Arrow = new MeshBuilder()
        .Paint(Gold, glow: 0.5f)
        .Extrude(
            [
                new(0, 0),
                new(0.2f, 0.22f),
                new(0.085f, 0.22f),
                new(0.085f, 0.4f),
                new(-0.085f, 0.4f),
                new(-0.085f, 0.22f),
                new(-0.2f, 0.22f),
            ],
            0.1f,
            bevel: 0.02f
        )
        .Build();

    /// <summary>Four corner marks that single a cell out.</summary>
    public static readonly Mesh Brackets = new MeshBuilder()
        .Paint(Blue, glow: 0.8f)
        .Extrude(
            [
                new(0.5f, 0.5f),
                new(0.2f, 0.5f),
                new(0.2f, 0.41f),
                new(0.41f, 0.41f),
                new(0.41f, 0.2f),
                new(0.5f, 0.2f),
            ],
            0.06f
        )
        .Turned(90, 0, 0)
        .At(0, 0.05f, 0)
        .Around(4)
        .Build();

    /// <summary>A white shaft of light, one unit tall, to be tinted.</summary>
    public static readonly Mesh Beam = new MeshBuilder()
        .Fade(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0))
        .Lathe([new(0.4f, 0), new(0.4f, 1)], 20)
        .Build();

    /// <summary>A white hoop, to be tinted.</summary>
    public static readonly Mesh Hoop = new MeshBuilder().Torus(0.33f, 0.022f, 20).Build();

    public static readonly Mesh TeleporterPad = new MeshBuilder()
        .Paint(Violet, glow: 0.15f)
        .Cone(0.48f, 0.43f, 0.06f, sides: 6)
        .At(0, 0.03f, 0)
        .Paint(0x34208f)
        .Disc(0.31f, sides: 20)
        .At(0, 0.064f, 0)
        .Paint(0xd9c8ff, glow: 0.8f)
        .Torus(0.31f, 0.028f, 20)
        .At(0, 0.065f, 0)
        .Build();

    public static readonly Mesh TeleporterSwirl = new MeshBuilder()
        .Paint(Cyan, glow: 1)
        .Torus(0.135f, 0.024f, 8, degrees: 170)
        .Scaled(1, 0.4f, 1)
        .At(0.14f, 0.07f, 0)
        .Around(3)
        .Paint(Shell, glow: 1)
        .Dome(0.06f, 8)
        .Scaled(1, 0.5f, 1)
        .At(0, 0.066f, 0)
        .Build();

    /// <summary>The rim of an elevator's shaft, level with the floor.</summary>
    public static readonly Mesh ElevatorFrame = new MeshBuilder()
        .Paint(Ink)
        .Box(1, 0.2f, 0.06f)
        .At(0, -0.097f, 0.47f)
        .Around(4)
        .Build();

    public static readonly Mesh Gift = new MeshBuilder()
        .Paint(Coral, glow: 0.15f)
        .Box(0.42f, 0.34f, 0.42f, bevel: 0.03f)
        .At(0, 0.17f, 0)
        .Paint(Coral.Mix(Shell, 0.2f), glow: 0.15f)
        .Box(0.5f, 0.12f, 0.5f, bevel: 0.03f)
        .At(0, 0.37f, 0)
        .Paint(Gold, glow: 0.35f)
        .Box(0.11f, 0.33f, 0.435f)
        .At(0, 0.165f, 0)
        .Around(4)
        .Box(0.11f, 0.135f, 0.515f)
        .At(0, 0.37f, 0)
        .Around(4)
        .Torus(0.085f, 0.034f, 10)
        .Scaled(1.25f, 1.6f, 0.85f)
        .Turned(-90, 0, 0)
        .At(0.11f, 0.52f, 0)
        .Mirrored()
        .Sphere(0.055f, 8)
        .At(0, 0.47f, 0)
        .Build();

    /// <summary>The ball of a push, with its tail toward -z.</summary>
    public static readonly Mesh PushBall = new MeshBuilder()
        .Fade(Cyan.WithAlpha(0), Cyan)
        .Lathe([new(0, -1), new(0.14f, -0.25f), new(0.19f, 0), new(0.13f, 0.14f), new(0, 0.19f)], 12)
        .Turned(90, 0, 0)
        .Paint(Color.White)
        .Sphere(0.12f, 16)
        .Build();

    static readonly Mesh[] Elevators = [.. Enumerable.Range(0, MostPips + 1).Select(ModelElevator)];

    /// <summary>An elevator's platform, with one pip on its top and sides for each goal that it waits for.</summary>
    public static Mesh Elevator(int goalsLeft) => Elevators[Math.Clamp(goalsLeft, 0, MostPips)];

    static Mesh Band(Color color, float swell) =>
        new MeshBuilder()
            .Paint(color)
            .Lathe([new(0.275f + swell, 0.13f), new(0.292f + swell, 0.35f), new(0.275f + swell, 0.57f)], 20)
            .Cylinder(0.21f + swell, 0.06f + 2 * swell, bevel: 0.02f, sides: 20)
            .At(0, 0.7f, 0)
            .Build();

    static Mesh ModelElevator(int pips)
    {
        var platform = new MeshBuilder()
            .Paint(Slate)
            .Box(0.84f, 1.3f, 0.84f)
            .At(0, -0.7f, 0)
            .Paint(Ink)
            .Box(0.85f, 0.035f, 0.85f)
            .At(0, -0.3f, 0)
            .Row(4, 0, -0.3f, 0)
            .Paint(Gold, glow: 0.15f)
            .Box(0.9f, 0.1f, 0.9f, bevel: 0.025f)
            .At(0, -0.042f, 0);
        if (pips == 0)
            return platform
                .Paint(Gold.Mix(Shell, 0.55f), glow: 0.15f)
                .Plane(0.66f, 0.66f)
                .At(0, 0.012f, 0)
                .Build();

        // Rows of equal length, as on a die, squared up to the camera when there is only one.
        var perRow = pips <= 3 ? pips : (int)MathF.Ceiling(MathF.Sqrt(pips));
        var rows = (pips + perRow - 1) / perRow;
        for (var i = 0; i < pips; i++)
        {
            var inRow = Math.Min(perRow, pips - i / perRow * perRow);
            var (across, along) = (i % perRow - (inRow - 1) / 2f, i / perRow - (rows - 1) / 2f);
            var spot =
                rows == 1
                    ? new Vector2(across, -across) * 0.23f
                    : new Vector2(across, along) * (perRow == 2 ? 0.36f : 0.27f);
            platform.Paint(Ink).Disc(0.125f).At(spot.X, 0.012f, spot.Y);
            platform.Paint(Coral, glow: 0.7f).Dome(0.085f, 10).Scaled(1, 0.3f, 1).At(spot.X, 0.012f, spot.Y);
        }

        // A cylinder riding on top hides those, so the sides repeat them.
        var gap = MathF.Min(0.2f, 0.78f / pips);
        return platform
            .Paint(Coral.Mix(Shell, 0.35f), glow: 1)
            .Disc(gap * 0.34f, sides: 10)
            .Turned(90, 0, 0)
            .At(-gap * (pips - 1) / 2, -0.19f, 0.424f)
            .Row(pips, gap, 0, 0)
            .Around(4)
            .Build();
    }
}
