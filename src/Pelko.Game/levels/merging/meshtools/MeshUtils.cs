namespace MeshTools;

/// <summary>Merges a container's pieces into one mesh without the faces that are hidden between them.</summary>
public static class MeshUtils
{
    /// <summary>Faces this close are on one plane.</summary>
    public const float MAX_ROUND_ERROR = 0.001f;

    /// <summary>Vectors this close are the same.</summary>
    internal const float EQUAL_WITHIN = 0.00001f;

    /// <summary>
    /// Makes the merged object beside a container that stands at the origin; none when nothing is left.
    /// Only one material's pieces are written, and without vertex colours.
    /// </summary>
    public static SceneObject? combineMeshes(
        SceneObject parent,
        Vector3 parentPosition,
        Quaternion parentRotation
    )
    {
        var pieces = buildTriangles(parent);
        var grid = new MeshGrid();
        foreach (var (mesh, _) in pieces)
            if (!mesh.noCompare)
                grid.addMesh(mesh);

        // Faces cut along different diagonals only match once they are quads.
        grid.RemoveHiddenFaces();
        foreach (var (mesh, _) in pieces)
            mesh.buildQuadsFromTriangles();
        grid.RemoveHiddenFaces();

        var written = pieces
            .GroupBy(piece => piece.Material, piece => piece.Mesh)
            .Select(Write)
            .FirstOrDefault(mesh => mesh.Indices.Length > 0);
        if (written is null)
            return null;

        var material = pieces[0].Material;
        var merged = new SceneObject($"_Combined_{parent.Name}_material_{material.Name}")
        {
            Position = parentPosition,
            Rotation = parentRotation,
        }.With(new MeshRenderer { Mesh = written, Material = material });
        if (parent.Parent is not null)
            merged.SetParent(parent.Parent, keepWorldPose: true);
        return merged;
    }

    internal static Bounds createBounds(Corner[] corners)
    {
        var (min, max) = (corners[0].position, corners[0].position);
        foreach (var (position, _, _) in corners)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        return new Bounds(min, max);
    }

    static List<(CustomMesh Mesh, Material Material)> buildTriangles(SceneObject parent) =>
        [
            .. from child in parent.Children
            from renderer in child.FindBelow<MeshRenderer>()
            where renderer is { Mesh: not null, Material: not null }
            select (new CustomMesh(renderer.Mesh!, renderer.Object, child.Tag), renderer.Material!),
        ];

    static Mesh Write(IEnumerable<CustomMesh> meshes)
    {
        List<Corner> corners = [];
        List<int> indices = [];
        foreach (var mesh in meshes)
            mesh.getTrianglesAndVertices(indices, corners);
        return new Mesh
        {
            Vertices = [.. corners.Select(corner => corner.position)],
            Normals = [.. corners.Select(corner => corner.normal)],
            UVs = [.. corners.Select(corner => corner.uv)],
            Indices = [.. indices],
        };
    }
}
