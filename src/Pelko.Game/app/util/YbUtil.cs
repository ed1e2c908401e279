namespace Pelko.App;

/// <summary>Small general-purpose functions.</summary>
public static class YbUtil
{
    public static SceneObject CreateTransform(string name, SceneObject root) =>
        new SceneObject(name).Spawn(root);

    public static Vector3 RandomVec3(Vector3 a, Vector3 b) =>
        new(Rng.Range(a.X, b.X), Rng.Range(a.Y, b.Y), Rng.Range(a.Z, b.Z));

    /// <summary>They go at the end of the frame.</summary>
    public static void DestoryChildren(SceneObject tr)
    {
        foreach (var child in tr.Children)
            child.Destroy();
    }

    /// <summary>A piecewise-linear function of the level number, flat before its first range and after its last.</summary>
    public static float GetFactor(int level, IEnumerable<YbFacoreEntry> entries)
    {
        var ranges = entries.OrderBy(range => range.indexStart).ToArray();
        level = Math.Max(level, ranges[0].indexStart);
        var (indexStart, indexEnd, start, end) = ranges.FirstOrDefault(
            range => range.indexStart <= level && level <= range.indexEnd,
            ranges[^1]
        );
        var length = Math.Max(indexEnd, level) - indexStart;
        return length == 0 ? start : start + (end - start) * (level - indexStart) / length;
    }
}
