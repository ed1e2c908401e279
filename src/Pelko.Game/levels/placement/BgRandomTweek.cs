namespace Pelko.Levels;

/// <summary>Turns, scales and places a background piece at random behind the board.</summary>
public sealed class BgRandomTweek : Component
{
    const float s_minZ = 0.2f;
    const float s_maxZ = 0.5f;
    const float s_size_percent = 0.8f;
    static readonly Vector3 s_offset = new(1.5f, 0, 1.5f);

    /// <summary>An offset from the cell, in the piece's turned frame.</summary>
    public Vector3 pivot { get; init; }
    public required RandomConfig[] configs { get; init; }

    /// <param name="startPosition">The grid's top right cell.</param>
    /// <param name="onlyPivo">Stays at the cell instead of moving behind the board.</param>
    public void Place(Vector3 startPosition, RandomConfig config, bool onlyPivo)
    {
        Object.Rotation = Maths.Euler(YbUtil.RandomVec3(config.minRot, config.maxRot));
        Object.Scaled(Rng.Range(config.scale));
        var position = startPosition + Vector3.Transform(pivot, Object.Rotation);
        if (!onlyPivo)
        {
            var bounds = Get<MeshRenderer>().Bounds;
            var spread = new Vector3(
                Rng.Range(0, startPosition.X) - s_size_percent * bounds.Size.X,
                Rng.Range(config.yPos),
                Rng.Range(s_minZ, s_maxZ)
            );
            position += (bounds.Extents with { Y = 0 }) + s_offset + spread;
        }
        Object.Position = position;
    }

    /// <summary>Ranges to draw from: a uniform scale, a height, and Euler angles.</summary>
    public sealed record RandomConfig(
        string name,
        Vector2 scale,
        Vector2 yPos,
        Vector3 minRot,
        Vector3 maxRot
    );
}
