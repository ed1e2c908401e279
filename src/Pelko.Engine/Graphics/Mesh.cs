namespace Pelko.Engine;

/// <summary>
/// Triangles, unchanged once made, so a mesh can be shared freely. A triangle a, b, c faces along
/// cross(b - a, c - a).
/// </summary>
public sealed class Mesh
{
    Bounds? bounds;

    public required Vector3[] Vertices { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>One per vertex, or empty.</summary>
    public Vector2[] UVs { get; init; } = [];

    /// <summary>One per vertex, or empty for white.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>The runs of indices that take one material each; empty when the mesh is a single run.</summary>
    public (int Start, int Count)[] SubMeshes { get; init; } = [];

    /// <summary>
    /// The width of its thinnest part that must stay whole however far off it is, in its own units: the
    /// stroke of a text, or the tube of a ring, which a coarser stand-in would break. 0 where none must.
    /// </summary>
    public float FinestPart { get; init; }

    /// <summary>
    /// The same shape made for the distance, with no facets finer than a few pixels there: it is drawn as it
    /// stands in place of this one wherever a coarser stand-in would have to break <see cref="FinestPart"/>.
    /// Null where there is none.
    /// </summary>
    public Mesh? Plainer { get; init; }

    public Bounds Bounds => bounds ??= Bounds.Of(Vertices);

    /// <summary>Bakes placed meshes into one run.</summary>
    public static Mesh Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        var vertexCount = parts.Sum(part => part.Mesh.Vertices.Length);
        var merged = new Mesh
        {
            Vertices = new Vector3[vertexCount],
            Normals = new Vector3[vertexCount],
            Indices = new int[parts.Sum(part => part.Mesh.Indices.Length)],
            UVs = parts.Any(part => part.Mesh.UVs.Length > 0) ? new Vector2[vertexCount] : [],
            Colors = parts.Any(part => part.Mesh.Colors.Length > 0) ? new Color[vertexCount] : [],
        };
        Array.Fill(merged.Colors, Color.White);

        var (vertex, index) = (0, 0);
        foreach (var (mesh, matrix) in parts)
        {
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                merged.Vertices[vertex + i] = Vector3.Transform(mesh.Vertices[i], matrix);
                merged.Normals[vertex + i] = Vector3.Normalize(
                    Vector3.TransformNormal(mesh.Normals[i], forNormals)
                );
            }
            if (mesh.UVs.Length > 0)
                mesh.UVs.CopyTo(merged.UVs, vertex);
            if (mesh.Colors.Length > 0)
                mesh.Colors.CopyTo(merged.Colors, vertex);
            foreach (var corner in mesh.Indices)
                merged.Indices[index++] = vertex + corner;
            vertex += mesh.Vertices.Length;
        }
        return merged;
    }
}
