namespace MeshTools;

/// <summary>One corner of a face.</summary>
readonly record struct Corner(Vector3 position, Vector3 normal, Vector2 uv);

/// <summary>A flat face that may turn out to be hidden by another.</summary>
abstract class Primitive
{
    const float Tolerance = MeshUtils.MAX_ROUND_ERROR;

    public readonly Corner[] corners;
    public readonly Bounds bounds;
    public readonly Bounds extendedBounds;
    public readonly Vector3 avgNormal;
    public readonly float area;

    readonly Vector3 centerPos;
    readonly Plane plane;

    protected Primitive(Corner[] corners, float area)
    {
        (this.corners, this.area) = (corners, area);
        foreach (var (position, normal, _) in corners)
        {
            centerPos += position / corners.Length;
            avgNormal += normal / corners.Length;
        }
        bounds = MeshUtils.createBounds(corners);
        extendedBounds = bounds.Grown(new Vector3(Tolerance / 2));
        plane = Plane.CreateFromVertices(corners[0].position, corners[1].position, corners[2].position);
    }

    public bool removed { get; set; }

    /// <summary>Its triangles, as indices into <see cref="corners"/>.</summary>
    public abstract int[] vertexIndices { get; }

    /// <summary>Appends the face to a mesh that is being written.</summary>
    public void getTrianglesAndVertices(List<int> indices, List<Corner> vertices)
    {
        foreach (var index in vertexIndices)
            indices.Add(vertices.Count + index);
        vertices.AddRange(corners);
    }

    /// <summary>Which of two faces the other one covers; two identical faces hide each other.</summary>
    public (bool removeThis, bool removeOther) calculatePrimitiveRemoval(Primitive other)
    {
        if (
            MathF.Abs(Vector3.Dot(avgNormal, other.avgNormal)) + Tolerance < 1
            || !extendedBounds.Intersects(other.extendedBounds)
            || Plane.DotCoordinate(plane, other.centerPos) > Tolerance
        )
            return (false, false);

        var shared = SharedCorners(other, Tolerance);
        if (shared == other.corners.Length)
            return (shared == corners.Length, true);
        return (other.Covers(this), Covers(other));
    }

    /// <summary>How many of the other face's corners are near one of this face's.</summary>
    public int SharedCorners(Primitive other, float within)
    {
        var count = 0;
        foreach (var theirs in other.corners)
            if (IndexOf(corners, theirs.position, within) >= 0)
                count++;
        return count;
    }

    protected static int IndexOf(ReadOnlySpan<Corner> corners, Vector3 position, float within)
    {
        for (var i = 0; i < corners.Length; i++)
            if (Vector3.DistanceSquared(corners[i].position, position) < within * within)
                return i;
        return -1;
    }

    // Without the tolerance, rounding alone would let one half of a square cover a half cut the other way.
    bool Covers(Primitive other) =>
        other.area < area * (1 - Tolerance)
        && extendedBounds.Contains(other.bounds.Min)
        && extendedBounds.Contains(other.bounds.Max);
}
