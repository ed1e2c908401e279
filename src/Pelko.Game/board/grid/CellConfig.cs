namespace Pelko.Board;

/// <summary>What a marker declares for the cell under it.</summary>
public enum CellType
{
    Walkable = 1,
    Wall,
    None,
}

/// <summary>A marker on a level piece, from which <see cref="GridBuilder"/> makes the board.</summary>
public sealed class CellConfig : Component
{
    public required CellType cellType { get; init; }

    /// <summary>The highest priority decides a cell that several markers share.</summary>
    public int priority { get; init; } = 1;
    public bool walkable { get; init; }

    /// <summary>The side that a wall closes, in the marker's own axes.</summary>
    public Vector3 wallPosition { get; init; }
}
