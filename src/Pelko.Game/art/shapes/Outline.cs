namespace Pelko.Art;

/// <summary>Flat figures to spin or extrude. Angles are degrees, from +x toward +y.</summary>
public static class Outline
{
    /// <summary>The cosine of the sharpest bend that is still shaded smoothly.</summary>
    const float SmoothBend = 0.62f;

    public static Vector2 Heading(float degrees) =>
        new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Includes both ends.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => centre + Heading(float.Lerp(from, to, i / (float)steps)) * radius),
        ];

    /// <summary>Has a point at the top.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Heading(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius)),
        ];

    internal static Vector2[] Anticlockwise(Vector2[] polygon) =>
        polygon.Select((point, i) => Vector2.Cross(point, polygon[(i + 1) % polygon.Length])).Sum() >= 0
            ? polygon
            : [.. polygon.Reverse()];

    /// <summary>An anticlockwise polygon with its edges moved inward.</summary>
    internal static Vector2[] Inset(Vector2[] polygon, float distance) =>
        [
            .. polygon.Select(
                (point, i) =>
                {
                    var (previous, next) = Neighbours(polygon, i);
                    var before = Vector2.Normalize(Outward(previous, point));
                    var after = Vector2.Normalize(Outward(point, next));
                    return point - (before + after) / (1 + Vector2.Dot(before, after)) * distance;
                }
            ),
        ];

    /// <summary>
    /// The points of a line with their normals, twice at a crease. At a smooth bend the longer stretch has the
    /// greater say, so that a wide face looks flat and its bevel round.
    /// </summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(Vector2[] line)
    {
        List<(Vector2 Point, Vector2 Normal)> points = [];
        Vector2 before = default;
        for (var i = 1; i < line.Length; i++)
        {
            var outward = Outward(line[i - 1], line[i]);
            if (outward.LengthSquared() < 1e-12f)
                continue;
            var normal = Vector2.Normalize(outward);
            if (points.Count > 0 && Vector2.Dot(points[^1].Normal, normal) > SmoothBend)
                points[^1] = (line[i - 1], Vector2.Normalize(before + outward));
            else
                points.Add((line[i - 1], normal));
            points.Add((line[i], normal));
            before = outward;
        }
        return points;
    }

    /// <summary>Cuts ears off an anticlockwise polygon until nothing is left.</summary>
    internal static List<(int, int, int)> Triangulate(Vector2[] polygon)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, polygon.Length)];
        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (previous, next) = Neighbours(left, ear);
            triangles.Add((previous, left[ear], next));
            left.RemoveAt(ear);
        }
        return triangles;

        bool IsEar(int at)
        {
            var (previous, next) = Neighbours(left, at);
            var (a, b, c) = (polygon[previous], polygon[left[at]], polygon[next]);
            return Vector2.Cross(b - a, c - b) > 0
                && !left.Except([previous, left[at], next])
                    .Any(i => IsLeftOf(a, b, i) && IsLeftOf(b, c, i) && IsLeftOf(c, a, i));
        }

        bool IsLeftOf(Vector2 from, Vector2 to, int point) =>
            Vector2.Cross(to - from, polygon[point] - from) >= 0;
    }

    static Vector2 Outward(Vector2 from, Vector2 to) => new(to.Y - from.Y, from.X - to.X);

    static (T Previous, T Next) Neighbours<T>(IReadOnlyList<T> loop, int at) =>
        (loop[(at + loop.Count - 1) % loop.Count], loop[(at + 1) % loop.Count]);
}
