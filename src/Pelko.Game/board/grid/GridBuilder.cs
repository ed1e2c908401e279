/*
 * Turns markers into a rectangular grid in a fixed order: size it, apply the markers, close
 * unwalkable cells, then mirror walls between neighbours. Mirroring must follow the other two,
 * since it copies the sides they closed. Triggers are attached at the end.
 */
namespace Pelko.Board;

/// <summary>Makes the board from the scene's cell markers. Pieces enter their cells themselves, later.</summary>
public sealed class GridBuilder(Grid grid)
{
    public void buildGrid()
    {
        var markers = getCellConfig();
        if (markers.Length == 0)
            throw new InvalidOperationException("The level has no cell.");

        grid.init(getMinPosition(markers), getMaxPosition(markers));
        foreach (var marker in markers)
            addItemToGrid(marker);
        disableWallOnNonWalkable();
        linkNeighboursNonWalkable();
        addTriggerToGrid();
    }

    /// <summary>
    /// Ascending, so the highest priority is applied last and its walkable value stands; walls from
    /// several markers add up.
    /// </summary>
    static CellConfig[] getCellConfig() =>
        [.. World.FindAll<CellConfig>().OrderBy(marker => marker.priority)];

    /// <summary>
    /// Taken per axis, so the corner needs no marker: (0,0,3) and (2,0,0) give (0,0,0).
    /// </summary>
    static Vector3 getMinPosition(CellConfig[] markers) =>
        markers.Select(marker => marker.Object.Position).Aggregate(Vector3.Min);

    static Vector3 getMaxPosition(CellConfig[] markers) =>
        markers.Select(marker => marker.Object.Position).Aggregate(Vector3.Max);

    /// <summary>
    /// The marker's rotation counts: turned half round, it closes the opposite side.
    /// </summary>
    static void setBlockWalls(GridCell cell, CellConfig wall) =>
        cell.setBlock(GridPos.Round(Vector3.Transform(wall.wallPosition, wall.Object.Rotation)), true);

    void addItemToGrid(CellConfig marker)
    {
        var cell = grid.CellOf(marker.Object);
        if (marker.cellType == CellType.None)
            Log.Error($"object type is not set ({marker.Object})");
        else if (marker.cellType == CellType.Walkable)
            cell.walkable = marker.walkable;
        else if (marker.wallPosition != Vector3.Zero)
            setBlockWalls(cell, marker);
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
            checkNeighbour(cell, direction);
    }

    void checkNeighbour(GridCell cell, GridPos direction)
    {
        // A missing neighbour counts as blocked, which closes the edge; a one-sided wall is copied
        // whichever cell comes first.
        if (grid.getNeighbour(cell, direction)?.getBlock(-direction) ?? true)
            cell.setBlock(direction, true);
    }

    void addTriggerToGrid()
    {
        // The first trigger found keeps a shared cell; one off the board throws.
        foreach (var trigger in World.FindAll<Trigger>())
            grid.CellOf(trigger.Object).trigger ??= trigger;
    }
}
