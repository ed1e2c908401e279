namespace Pelko.Art;

/// <summary>
/// Models a mesh from simple shapes. A paint holds for the shapes that follow it; a pose or a repeat applies
/// to the shape just before it.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Part> parts = [];
    Color paint = Color.White;
    Color? paintAtTop;
    Vector2? swatch;
    int subMesh;

    /// <summary>Paints by vertex colour; glow, from 0 to 1, shows on an opaque lit material.</summary>
    public MeshBuilder Paint(Color color, float glow = 0)
    {
        (paint, paintAtTop) = (color.WithAlpha(color.A * (1 - glow)), null);
        return this;
    }

    public MeshBuilder Paint(int rgb, float glow = 0) => Paint(Color.Hex(rgb), glow);

    /// <summary>Paints a gradient up each shape's own y axis.</summary>
    public MeshBuilder Fade(Color bottom, Color top)
    {
        (paint, paintAtTop) = (bottom, top);
        return this;
    }

    /// <summary>Paints with one point of the material's texture, which the vertex colour multiplies.</summary>
    public MeshBuilder Swatch(Vector2 uv)
    {
        swatch = uv;
        return this;
    }

    /// <summary>The shapes that follow take the renderer's material of that index.</summary>
    public MeshBuilder SubMesh(int index)
    {
        subMesh = index;
        return this;
    }

    /// <summary>Adds a finished mesh, with its own paint, as one shape.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        parts.Add(new Part(mesh, subMesh));
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Pose(parts[^1] with { Position = position });

    /// <summary>Turns the shape about its own origin, by Euler angles.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Pose(parts[^1] with { Rotation = Maths.Euler(x, y, z) });

    /// <summary>Stretches the shape along its own axes; the factors must be positive.</summary>
    public MeshBuilder Scaled(float x, float y, float z) =>
        Pose(parts[^1] with { Scale = new Vector3(x, y, z) });

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Adds the posed shape's mirror image across x = 0; the pair then counts as one shape.</summary>
    public MeshBuilder Mirrored()
    {
        var (mesh, matrix) = parts[^1].Placed;
        var pair = Mesh.Merge([(mesh, matrix), (mesh, matrix * Matrix4x4.CreateScale(-1, 1, 1))]);
        pair.Indices.AsSpan(mesh.Indices.Length).Reverse();
        return Replace(pair);
    }

    /// <summary>Repeats the posed shape evenly around the y axis; the ring then counts as one shape.</summary>
    public MeshBuilder Around(int count) =>
        Repeat(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Repeats the posed shape at even steps; the row then counts as one shape.</summary>
    public MeshBuilder Row(int count, float x, float y, float z) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <param name="finestPart">See <see cref="Mesh.FinestPart"/>.</param>
    /// <param name="plainer">See <see cref="Mesh.Plainer"/>.</param>
    public Mesh Build(float finestPart = 0, Mesh? plainer = null)
    {
        var mesh = Mesh.Merge([.. parts.OrderBy(part => part.SubMesh).Select(part => part.Placed)]);
        var isOneRun = parts.All(part => part.SubMesh == 0);
        if (isOneRun && finestPart == 0 && plainer is null)
            return mesh;

        var runs = new (int Start, int Count)[isOneRun ? 0 : parts.Max(part => part.SubMesh) + 1];
        if (!isOneRun)
            foreach (var part in parts)
                runs[part.SubMesh].Count += part.Mesh.Indices.Length;
        for (var i = 1; i < runs.Length; i++)
            runs[i].Start = runs[i - 1].Start + runs[i - 1].Count;
        return new Mesh
        {
            Vertices = mesh.Vertices,
            Normals = mesh.Normals,
            Indices = mesh.Indices,
            UVs = mesh.UVs,
            Colors = mesh.Colors,
            SubMeshes = runs,
            FinestPart = finestPart,
            Plainer = plainer,
        };
    }

    MeshBuilder Add(Surface surface)
    {
        Vector3[] vertices = [.. surface.Vertices];
        var bounds = Bounds.Of(vertices);
        return Add(
            new Mesh
            {
                Vertices = vertices,
                Normals = [.. surface.Normals],
                Indices = [.. surface.Indices],
                Colors = Array.ConvertAll(vertices, PaintAt),
                UVs = swatch is { } uv ? Array.ConvertAll(vertices, _ => uv) : [],
            }
        );

        Color PaintAt(Vector3 point) =>
            paintAtTop is { } top && bounds.Size.Y > 0
                ? Color.Lerp(paint, top, (point.Y - bounds.Min.Y) / bounds.Size.Y)
                : paint;
    }

    MeshBuilder Repeat(int count, Func<int, Matrix4x4> offset)
    {
        var (mesh, matrix) = parts[^1].Placed;
        return Replace(Mesh.Merge([.. Enumerable.Range(0, count).Select(i => (mesh, matrix * offset(i)))]));
    }

    MeshBuilder Replace(Mesh mesh) => Pose(new Part(mesh, parts[^1].SubMesh));

    MeshBuilder Pose(Part posed)
    {
        parts[^1] = posed;
        return this;
    }

    sealed record Part(Mesh Mesh, int SubMesh)
    {
        public Vector3 Position { get; init; }
        public Quaternion Rotation { get; init; } = Quaternion.Identity;
        public Vector3 Scale { get; init; } = Vector3.One;

        public (Mesh Mesh, Matrix4x4 Matrix) Placed =>
            (
                Mesh,
                Matrix4x4.CreateScale(Scale)
                    * Matrix4x4.CreateFromQuaternion(Rotation)
                    * Matrix4x4.CreateTranslation(Position)
            );
    }
}
