/*
 * Supplies the ray and box arithmetic behind ray casts and trigger sweeps. Of builds its box by
 * repeated Union, and Contains is Intersects with a box of no size, so both share one rule for
 * edges. Min must not exceed Max on any axis.
 */
namespace Pelko.Engine;

/// <summary>A half-line; its direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give an empty box at the origin; otherwise the first point is the seed, so the
        // origin is not drawn in.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Union(new Bounds(point, point));
        return bounds;
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Union(Bounds? other) => Union(other ?? this);

    /// <summary>Grown by a margin on every side.</summary>
    public Bounds Grown(Vector3 margin) => new(Min - margin, Max + margin);

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    /// <summary>
    /// Boxes that merely share a face count as intersecting.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each matrix row is where one axis goes, and its absolute value times the size is that
        // edge's share of the new box. A quarter turn about z makes size (2, 4, 6) into (4, 2, 6).
        var size = Size;
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * size.Z
        );
    }

    /// <summary>The least t of 0 or more at which origin + t × direction is in the box; infinite for a miss.</summary>
    public float Entry(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // A line parallel to these two faces never crosses them, and dividing by zero could
            // give NaN for an origin on a face.
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return float.PositiveInfinity;
                continue;
            }
            var a = (Min[axis] - origin[axis]) / direction[axis];
            var b = (Max[axis] - origin[axis]) / direction[axis];
            // A negative direction meets Max first, hence the ordering of a and b. The line is
            // inside only while it is within all three spans.
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
