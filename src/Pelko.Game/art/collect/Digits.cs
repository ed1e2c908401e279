namespace Pelko.Art;

/// <summary>The digits as rounded golden strokes, two units tall and one wide, to be read from -z.</summary>
public static class Digits
{
    const float Stroke = 0.2f;

    static readonly Vector2[] Six = [new(0.25f, 1), .. Outline.Arc(new(0, -0.45f), 0.55f, 150, 510, 12)];

    static readonly Vector2[][] Lines =
    [
        [
            .. Outline.Arc(new(0, 0.45f), 0.55f, 0, 180, 6),
            .. Outline.Arc(new(0, -0.45f), 0.55f, 180, 360, 6),
            new(0.55f, 0.45f),
        ],
        [new(-0.35f, 0.65f), new(0.15f, 1), new(0.15f, -1)],
        [.. Outline.Arc(new(0, 0.5f), 0.5f, 170, -35, 7), new(-0.5f, -1), new(0.55f, -1)],
        [
            .. Outline.Arc(new(0, 0.55f), 0.45f, 150, -90, 7),
            .. Outline.Arc(new(0, -0.45f), 0.55f, 60, -155, 7),
        ],
        [new(0.3f, -1), new(0.3f, 1), new(-0.6f, -0.4f), new(0.6f, -0.4f)],
        [new(0.45f, 1), new(-0.35f, 1), .. Outline.Arc(new(-0.05f, -0.4f), 0.6f, 125, -140, 9)],
        Six,
        [new(-0.5f, 1), new(0.55f, 1), new(-0.2f, -1)],
        [
            .. Outline.Arc(new(0, 0.56f), 0.44f, -90, 270, 10),
            .. Outline.Arc(new(0, -0.44f), 0.56f, 60, -270, 11),
        ],
        [.. Six.Select(point => -point)],
    ];

    public static readonly Mesh[] Meshes = [.. Lines.Select(Model)];

    static Mesh Model(Vector2[] line)
    {
        var digit = new MeshBuilder().Paint(PieceColors.Gold, glow: 0.6f);
        foreach (var point in line)
            digit.Dome(Stroke, sides: 8).At(new Vector3(point, 0)).Turned(-90, 0, 0);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            digit.Rod(new Vector3(from, 0), new Vector3(to, 0), Stroke);
        return digit.Build(finestPart: 2 * Stroke, plainer: Far(line));
    }

    // Far off, a stroke is a few pixels wide: a flat band at the front of the rods, squared off at its ends so
    // that the bands overlap at each bend, reads the same.
    static Mesh Far(Vector2[] line)
    {
        var digit = new MeshBuilder().Paint(PieceColors.Gold, glow: 0.6f);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var along = Vector2.Normalize(to - from) * Stroke;
            var across = new Vector2(-along.Y, along.X);
            digit
                .Face([
                    from - along - across,
                    to + along - across,
                    to + along + across,
                    from - along + across,
                ])
                .At(0, 0, -Stroke);
        }
        return digit.Build();
    }
}
