namespace Pelko.Art;

/// <summary>The triangles of one shape while it is being made. Each is wound to agree with its normals.</summary>
sealed class Surface
{
    public List<Vector3> Vertices { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>A (radius, y) point after that many turns about the y axis, from +x toward +z.</summary>
    public static Vector3 Spin(Vector2 point, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector3(point.X * cos, point.Y, point.X * sin);
    }

    public void Vertex(Vector3 position, Vector3 normal)
    {
        Vertices.Add(position);
        Normals.Add(normal);
    }

    /// <summary>A triangle without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Facing(a, b, c);
        if (facing.LengthSquared() < 1e-14f)
            return;
        var agrees = Vector3.Dot(facing, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A sheet of quads through a table of vertices.</summary>
    public void Grid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> vertex)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = vertex(row, column);
                var last = Vertices.Count;
                Vertex(position, normal);
                if (row > 0 && column > 0)
                    Quad(last - columns - 1, last - columns, last, last - 1);
            }
        }
    }

    /// <summary>The same triangles, each shaded flat.</summary>
    public Surface Faceted()
    {
        var faceted = new Surface();
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var normal = Vector3.Normalize(Facing(Indices[i], Indices[i + 1], Indices[i + 2]));
            for (var corner = i; corner < i + 3; corner++)
                faceted.Vertex(Vertices[Indices[corner]], normal);
            faceted.Triangle(i, i + 1, i + 2);
        }
        return faceted;
    }

    Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
}
