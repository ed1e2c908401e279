namespace MeshTools;

/// <summary>One unit cell of a <see cref="MeshGrid"/>.</summary>
sealed class MeshGridItem
{
    public List<CustomMesh> meshes { get; } = [];

    /// <summary>Compares a mesh with those of this cell that it touches.</summary>
    public void checkMesh(CustomMesh mesh)
    {
        foreach (var other in meshes)
            if (mesh.bounds.Intersects(other.bounds))
                mesh.checkMesh(other);
    }
}
