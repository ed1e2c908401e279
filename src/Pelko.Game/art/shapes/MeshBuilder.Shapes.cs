namespace Pelko.Art;

// Every shape is centred on its origin, and the round ones stand along y.
public sealed partial class MeshBuilder
{
    const int DefaultSides = 16;

    /// <summary>A box of 12 triangles, or 44 with a bevel. More steps round the bevel off.</summary>
    public MeshBuilder Box(float width, float height, float depth, float bevel = 0, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        var run = steps + 1;

        // A sphere of the bevel's radius, cut into eighths that are pulled out to the core's corners.
        var surface = new Surface();
        surface.Grid(
            rows: 2 * run,
            columns: 4 * run + 1,
            (row, column) =>
            {
                var (upper, quarter) = (row / run, column / run % 4);
                var normal = Surface.Spin(
                    Outline.Heading(90f * (upper - 1 + row % run / (float)steps)),
                    (quarter + column % run / (float)steps) / 4
                );
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, 2 * upper - 1, quarter < 2 ? 1 : -1);
                return (corner * core + normal * bevel, normal);
            }
        );
        foreach (var first in new[] { 0, surface.Vertices.Count - 4 * run - 1 })
            surface.Quad(first, first + run, first + 2 * run, first + 3 * run);
        return Add(surface);
    }

    /// <summary>A flat rectangle that faces up.</summary>
    public MeshBuilder Plane(float width, float depth)
    {
        var surface = new Surface();
        surface.Grid(2, 2, (z, x) => (new Vector3((x - 0.5f) * width, 0, (z - 0.5f) * depth), Vector3.UnitY));
        return Add(surface);
    }

    /// <summary>
    /// Spins a profile of (radius, y) points, given from the bottom up, about the y axis. Gentle bends are
    /// shaded smoothly and sharp ones creased; with six sides or fewer the sides are flat.
    /// </summary>
    public MeshBuilder Lathe(Vector2[] profile, int sides = DefaultSides, float degrees = 360)
    {
        var points = Outline.WithNormals(profile);
        var surface = new Surface();
        surface.Grid(
            points.Count,
            sides + 1,
            (row, side) =>
            {
                var turns = degrees / 360 * side / sides;
                return (Surface.Spin(points[row].Point, turns), Surface.Spin(points[row].Normal, turns));
            }
        );
        return Add(sides <= 6 && degrees == 360 ? surface.Faceted() : surface);
    }

    /// <summary>Runs a profile like a lathe's round a square, whose side is twice the radius.</summary>
    public MeshBuilder Square(Vector2[] profile) =>
        Lathe([.. profile.Select(point => point with { X = point.X * MathF.Sqrt(2) })], sides: 4)
            .Turned(0, 45, 0)
            .Replace(Mesh.Merge([parts[^1].Placed]));

    /// <summary>Draws a profile like a lathe's straight along x instead; its radius points toward -z.</summary>
    public MeshBuilder Sweep(Vector2[] profile, float length)
    {
        const float towardViewer = 0.75f;
        var points = Outline.WithNormals(profile);
        var surface = new Surface();
        surface.Grid(
            points.Count,
            columns: 2,
            (row, end) =>
                (
                    Surface.Spin(points[row].Point, towardViewer) with
                    {
                        X = (end - 0.5f) * length,
                    },
                    Surface.Spin(points[row].Normal, towardViewer)
                )
        );
        return Add(surface);
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public MeshBuilder Face(float width, float height) =>
        Sweep([new(0, -height / 2), new(0, height / 2)], width);

    /// <summary>A polygon in the xy plane that faces -z.</summary>
    public MeshBuilder Face(Vector2[] polygon)
    {
        polygon = Outline.Anticlockwise(polygon);
        var surface = new Surface();
        foreach (var point in polygon)
            surface.Vertex(new Vector3(point, 0), -Vector3.UnitZ);
        foreach (var (a, b, c) in Outline.Triangulate(polygon))
            surface.Triangle(a, b, c);
        return Add(surface);
    }

    public MeshBuilder Cylinder(float radius, float height, float bevel = 0, int sides = DefaultSides) =>
        Cone(radius, radius, height, bevel, sides);

    /// <summary>A top radius of 0 makes a point; four sides make a pyramid.</summary>
    public MeshBuilder Cone(
        float bottomRadius,
        float topRadius,
        float height,
        float bevel = 0,
        int sides = DefaultSides
    )
    {
        var y = height / 2;
        return Lathe(
            [
                new(0, -y),
                new(MathF.Max(0, bottomRadius - bevel), -y),
                new(bottomRadius, bevel - y),
                new(topRadius, y - bevel),
                new(MathF.Max(0, topRadius - bevel), y),
                new(0, y),
            ],
            sides
        );
    }

    /// <summary>A flat disc that faces up, or with an inner radius a flat ring.</summary>
    public MeshBuilder Disc(float radius, float innerRadius = 0, int sides = DefaultSides) =>
        Lathe([new(radius, 0), new(innerRadius, 0)], sides);

    public MeshBuilder Sphere(float radius, int sides = 12) => Capsule(radius, 2 * radius, sides);

    /// <summary>The upper half of a sphere, open below, with its rim at y = 0.</summary>
    public MeshBuilder Dome(float radius, int sides = DefaultSides) =>
        Lathe(Outline.Arc(default, radius, 0, 90, Math.Max(2, sides / 4)), sides);

    /// <summary>The height includes both caps.</summary>
    public MeshBuilder Capsule(float radius, float height, int sides = 12)
    {
        var (centre, steps) = (new Vector2(0, height / 2 - radius), Math.Max(2, sides / 4));
        return Lathe(
            [.. Outline.Arc(-centre, radius, -90, 0, steps), .. Outline.Arc(centre, radius, 0, 90, steps)],
            sides
        );
    }

    /// <summary>A ring lying flat; less than a full turn runs from +x toward +z and has open ends.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = DefaultSides, float degrees = 360)
    {
        const int tubeSides = 6;
        var surface = new Surface();
        surface.Grid(
            tubeSides + 1,
            sides + 1,
            (row, side) =>
            {
                var (outward, turns) = (
                    Outline.Heading(360f * row / tubeSides),
                    degrees / 360 * side / sides
                );
                var point = new Vector2(radius, 0) + outward * tubeRadius;
                return (Surface.Spin(point, turns), Surface.Spin(outward, turns));
            }
        );
        return Add(surface);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        Cylinder(radius, Vector3.Distance(from, to), sides: sides).At((from + to) / 2);
        Pose(parts[^1] with { Rotation = Maths.Facing(to - from) * Maths.Euler(90, 0, 0) });
        return Replace(Mesh.Merge([parts[^1].Placed]));
    }

    /// <summary>A cut stone with its point down, whose facets are lighter and darker by turns.</summary>
    public MeshBuilder Gem(float radius, float height, int sides = 6)
    {
        Vector2[] profile =
        [
            new(0, -height / 2),
            new(radius, height * 0.2f),
            new(radius * 0.58f, height / 2),
            new(0, height / 2),
        ];
        var surface = new Surface();
        surface.Grid(
            profile.Length,
            sides + 1,
            (row, side) =>
                (
                    Surface.Spin(profile[row], side / (float)sides),
                    Surface.Spin(profile[row], side / (float)sides)
                )
        );
        Add(surface.Faceted());

        var gem = parts[^1].Mesh;
        for (var i = 0; i < gem.Colors.Length; i++)
        {
            var normal = gem.Normals[i];
            var facet = (int)((MathF.Atan2(normal.Z, normal.X) / MathF.Tau + 1) * sides);
            var light = normal.Y > 0.99f ? 0.45f : (facet % 2 * 0.22f + (normal.Y > 0 ? 0.12f : 0));
            gem.Colors[i] = gem.Colors[i].Mix(Color.White, light);
        }
        return this;
    }

    /// <summary>Gives depth, along z, to a polygon in the xy plane, which need not be convex.</summary>
    public MeshBuilder Extrude(Vector2[] polygon, float depth, float bevel = 0)
    {
        polygon = Outline.Anticlockwise(polygon);
        var face = Outline.Inset(polygon, bevel);
        var triangles = Outline.Triangulate(face);
        var surface = new Surface();

        foreach (var normal in new[] { -Vector3.UnitZ, Vector3.UnitZ })
        {
            var first = surface.Vertices.Count;
            foreach (var point in face)
                surface.Vertex(new Vector3(point, normal.Z * depth / 2), normal);
            foreach (var (a, b, c) in triangles)
                surface.Triangle(first + a, first + b, first + c);
        }

        var rim = Outline.WithNormals([.. polygon, polygon[0]]);
        surface.Grid(
            rim.Count,
            columns: 4,
            (row, column) =>
            {
                var ((point, normal), z) = (rim[row], column < 2 ? -1 : 1);
                return column is 1 or 2 || bevel == 0
                    ? (new Vector3(point, z * (depth / 2 - bevel)), new Vector3(normal, 0))
                    : (new Vector3(face[Array.IndexOf(polygon, point)], z * depth / 2), Vector3.UnitZ * z);
            }
        );
        return Add(surface);
    }
}
