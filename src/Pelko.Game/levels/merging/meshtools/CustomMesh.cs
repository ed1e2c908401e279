namespace MeshTools;

/// <summary>One source mesh as a list of faces, in its container's frame.</summary>
sealed class CustomMesh
{
    readonly HashSet<CustomMesh> checkedMeshes = [];
    List<Primitive> primitives = [];

    /// <param name="tag">"keep" or "nocompare" protects its faces.</param>
    public CustomMesh(Mesh mesh, SceneObject transform, string tag)
    {
        (keep, noCompare) = (tag == "keep", tag == "nocompare");
        var (matrix, rotation) = (transform.WorldMatrix, transform.Rotation);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            primitives.Add(new Triangle(CornerAt(i), CornerAt(i + 1), CornerAt(i + 2)));
        bounds = mesh.Bounds.Transformed(matrix).Grown(new Vector3(MeshUtils.MAX_ROUND_ERROR));

        Corner CornerAt(int index)
        {
            var vertex = mesh.Indices[index];
            return new Corner(
                Vector3.Transform(mesh.Vertices[vertex], matrix),
                Vector3.Transform(mesh.Normals[vertex], rotation),
                mesh.UVs.Length > 0 ? mesh.UVs[vertex] : Vector2.Zero
            );
        }
    }

    /// <summary>Its faces hide others, but are never removed.</summary>
    public bool keep { get; }

    /// <summary>It is written exactly as it came.</summary>
    public bool noCompare { get; }

    /// <summary>Grown by the tolerance, so that the bounds of meshes that touch intersect.</summary>
    public Bounds bounds { get; }

    /// <summary>Appends the faces that are left, quads first, to a mesh that is being written.</summary>
    public void getTrianglesAndVertices(List<int> indices, List<Corner> vertices)
    {
        foreach (var face in primitives.Where(face => !face.removed).OrderBy(face => face is Triangle))
            face.getTrianglesAndVertices(indices, vertices);
    }

    /// <summary>Removes the faces of both meshes that the other hides. A pair is compared once.</summary>
    public void checkMesh(CustomMesh other)
    {
        if (other == this || (keep && other.keep) || !checkedMeshes.Add(other))
            return;
        other.checkedMeshes.Add(this);

        foreach (var face in primitives)
        {
            if (face.removed || !face.extendedBounds.Intersects(other.bounds))
                continue;
            foreach (var theirs in other.primitives)
            {
                if (theirs.removed)
                    continue;
                var (removeFace, removeTheirs) = face.calculatePrimitiveRemoval(theirs);
                face.removed |= removeFace && !keep;
                theirs.removed |= removeTheirs && !other.keep;
            }
        }
    }

    /// <summary>Joins level and upright triangles in pairs, after which the mesh can be compared afresh.</summary>
    public void buildQuadsFromTriangles()
    {
        var triangles = primitives.OfType<Triangle>().Where(triangle => !triangle.removed).ToList();
        primitives = [];
        checkedMeshes.Clear();
        foreach (var triangle in triangles)
        {
            if (triangle.addedToQuad)
                continue;
            triangle.addedToQuad = true;
            var partner = noCompare || triangle.IsSlanted ? null : findQuadTriangle(triangle, triangles);
            partner?.addedToQuad = true;
            primitives.Add(partner is null ? triangle : new Quad(triangle, partner));
        }
    }

    static Triangle? findQuadTriangle(Triangle triangle, List<Triangle> among) =>
        among.Find(other => !other.addedToQuad && triangle.MakesQuadWith(other));
}
