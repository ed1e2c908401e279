namespace Pelko.Board;

/// <summary>The board of the level in play: a rectangle of cells, one world unit each.</summary>
public sealed class Grid : Singleton<Grid>
{
    /// <summary>Row by row from z = 0, x ascending.</summary>
    public GridCell[] grid { get; private set; } = [];
    public Vector3 minPos { get; private set; }
    public Vector3 maxPos { get; private set; }
    public int xSize { get; private set; }
    public int zSize { get; private set; }

    public void init(Vector3 min, Vector3 max)
    {
        (minPos, maxPos) = (min, max);
        xSize = (int)(max.X - min.X) + 1;
        zSize = (int)(max.Z - min.Z) + 1;
        grid = new GridCell[xSize * zSize];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = new GridCell(new GridPos(i % xSize, i / xSize));
    }

    public void clear() => (minPos, maxPos, xSize, zSize, grid) = (default, default, 0, 0, []);

    public GridPos getGridPos(Vector3 world) => GridPos.Round(world - minPos);

    /// <summary>At the floor's height, whatever an elevator does.</summary>
    public Vector3 getWorldPosition(GridPos pos) => minPos + pos.ToVector();

    public Vector3 GetCenter() => ((minPos + maxPos) / 2) with { Y = minPos.Y };

    public GridCell? get(int x, int z) =>
        x >= 0 && x < xSize && z >= 0 && z < zSize ? grid[x + z * xSize] : null;

    public GridCell? get(GridPos pos) => get(pos.x, pos.z);

    public GridCell? get(Vector3 world) => get(getGridPos(world));

    /// <summary>The cell under a piece, which must stand on the board.</summary>
    public GridCell CellOf(SceneObject piece) =>
        get(piece.Position) ?? throw new InvalidOperationException($"\"{piece.Name}\" is off the board.");

    /// <summary>Walls are not looked at.</summary>
    public GridCell? getNeighbour(GridCell cell, GridPos direction) => get(cell.pos + direction);

    public GridCell? getNeighbourIfReachable(GridCell cell, GridPos direction) =>
        cell.getBlock(direction) ? null : getNeighbour(cell, direction);

    /// <summary>The reachable neighbour, or null, in each of <see cref="GridPos.Directions"/>.</summary>
    public Neighbours getNeighbors(GridPos pos)
    {
        var found = new Neighbours();
        if (get(pos) is { } cell)
            for (var i = 0; i < GridPos.Directions.Length; i++)
                found[i] = getNeighbourIfReachable(cell, GridPos.Directions[i]);
        return found;
    }

    /// <summary>What it costs the hero to step onto a cell.</summary>
    public float cost(GridPos pos) => AStar.IsReachable(get(pos)) ? 1 : float.MaxValue;

    /// <summary>Four cells, held without an allocation.</summary>
    [System.Runtime.CompilerServices.InlineArray(4)]
    public struct Neighbours
    {
        GridCell? first;
    }
}
