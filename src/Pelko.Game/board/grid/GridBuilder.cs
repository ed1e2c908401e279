namespace Pelko.Board;

/// <summary>Makes the board from the scene's cell markers. Pieces enter their cells themselves, later.</summary>
public sealed class GridBuilder(Grid grid)
{
    public void buildGrid()
    {
        var markers = World.FindAll<CellConfig>().OrderBy(marker => marker.priority).ToArray();
        if (markers.Length == 0)
            throw new InvalidOperationException("The level has no cell.");

        var positions = markers.Select(marker => marker.Object.Position).ToArray();
        grid.init(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        foreach (var marker in markers)
            addItemToGrid(marker);
        disableWallOnNonWalkable();
        linkNeighboursNonWalkable();
        foreach (var trigger in World.FindAll<Trigger>())
            grid.CellOf(trigger.Object).trigger ??= trigger;
    }

    void addItemToGrid(CellConfig marker)
    {
        var cell = grid.CellOf(marker.Object);
        if (marker.cellType == CellType.None)
            Log.Error($"object type is not set ({marker.Object})");
        else if (marker.cellType == CellType.Walkable)
            cell.walkable = marker.walkable;
        else if (marker.wallPosition != Vector3.Zero)
            cell.setBlock(GridPos.Round(Vector3.Transform(marker.wallPosition, marker.Object.Rotation)), true);
    }

    void disableWallOnNonWalkable()
    {
        foreach (var cell in grid.grid.Where(cell => !cell.walkable))
            cell.disable();
    }

    /// <summary>Makes walls symmetric and closes the board's edge.</summary>
    void linkNeighboursNonWalkable()
    {
        foreach (var cell in grid.grid)
        foreach (var direction in GridPos.Directions)
            if (grid.getNeighbour(cell, direction)?.getBlock(-direction) ?? true)
                cell.setBlock(direction, true);
    }
}
