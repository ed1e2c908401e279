namespace MeshTools;

/// <summary>
/// Sorts meshes into unit cells, so that only neighbours are compared. Only occupied cells exist, which
/// keeps its cost in step with the number of meshes.
/// </summary>
sealed class MeshGrid
{
    readonly Dictionary<(int, int, int), MeshGridItem> gridItems = [];
    readonly List<(CustomMesh Mesh, MeshGridItem Cell)> registrations = [];

    public void addMesh(CustomMesh mesh)
    {
        var (min, max) = (mesh.bounds.Min, mesh.bounds.Max);
        for (var x = (int)MathF.Floor(min.X); x <= max.X; x++)
        for (var y = (int)MathF.Floor(min.Y); y <= max.Y; y++)
        for (var z = (int)MathF.Floor(min.Z); z <= max.Z; z++)
        {
            if (!gridItems.TryGetValue((x, y, z), out var cell))
                gridItems[(x, y, z)] = cell = new MeshGridItem();
            cell.meshes.Add(mesh);
            registrations.Add((mesh, cell));
        }
    }

    /// <summary>Compares each mesh, in the order added, with those that it touches.</summary>
    public void RemoveHiddenFaces()
    {
        foreach (var (mesh, cell) in registrations)
            cell.checkMesh(mesh);
    }
}
