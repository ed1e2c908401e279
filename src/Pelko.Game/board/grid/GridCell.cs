namespace Pelko.Board;

/// <summary>One cell of the board: its floor, its walls and what occupies it.</summary>
public sealed class GridCell(GridPos pos)
{
    // Left and right are as seen from the far (+z) side of the board: BLOCK_RIGHT is the -x side.
    public const int BLOCK_TOP = 0;
    public const int BLOCK_RIGHT = 1;
    public const int BLOCK_BOTTOM = 2;
    public const int BLOCK_LEFT = 3;

    public GridPos pos { get; } = pos;
    public bool walkable { get; set; }
    public bool[] block { get; } = new bool[4];

    /// <summary>The height at which the floor is drawn right now; actors follow it.</summary>
    public float altitude { get; set; }

    /// <summary>The height step that the rules go by; 0 is level with the floor.</summary>
    public int setpAlt { get; set; }

    /// <summary>No cylinder enters or leaves while fewer triggers than this are active.</summary>
    public int elevatorOpenStep { get; set; }
    public Trigger? trigger { get; set; }
    public Teleporter? teleporter { get; set; }

    /// <summary>Kept at the planned position, ahead of what the replay shows.</summary>
    public CylinderActor? cylinder { get; set; }

    public bool getBlock(GridPos direction) => block[Side(direction)];

    public void setBlock(GridPos direction, bool value) => block[Side(direction)] = value;

    public void disable()
    {
        walkable = false;
        Array.Fill(block, true);
    }

    static int Side(GridPos direction) =>
        direction switch
        {
            { x: -1 } => BLOCK_RIGHT,
            { x: 1 } => BLOCK_LEFT,
            { z: -1 } => BLOCK_BOTTOM,
            _ => BLOCK_TOP,
        };
}
