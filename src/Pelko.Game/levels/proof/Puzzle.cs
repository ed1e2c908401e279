using System.Globalization;

namespace Pelko.Levels;

/// <summary>The fixed part of a level, as the solver sees it. Cell (x, z) has the number x + z × width.</summary>
public sealed class Puzzle
{
    public const int NoCell = -1;

    /// <summary>The four directions, in the order in which the push rules visit neighbours.</summary>
    public static readonly IReadOnlyList<GridPos> Directions =
    [
        GridPos.right,
        GridPos.up,
        GridPos.left,
        GridPos.down,
    ];

    readonly int[,] neighbours;
    readonly int[] openCounts;
    readonly List<int> elevators = [];
    readonly List<int> teleporters = [];
    readonly CellSet floor;
    readonly CellSet goals;

    public Puzzle(string levelText)
    {
        var chuncks = LevelReader.GetChunck(levelText);
        if (chuncks.Length > CellSet.Capacity)
            throw new FormatException($"the solver takes boards of at most {CellSet.Capacity} cells");

        Width = Array.FindIndex(chuncks, chunck => chunck.right == ChunckType.outofArray) + 1;
        Height = chuncks.Length / Width;
        openCounts = new int[chuncks.Length];
        neighbours = new int[chuncks.Length, Directions.Count];

        List<int> heroes = [];
        CellSet cylinders = default,
            sticky = default;
        for (var cell = 0; cell < chuncks.Length; cell++)
        {
            var pos = PosOf(cell);
            for (var direction = 0; direction < Directions.Count; direction++)
                neighbours[cell, direction] = CellAt(
                    pos.x + Directions[direction].x,
                    pos.z + Directions[direction].z
                );

            var chunck = chuncks[pos.x + (Height - 1 - pos.z) * Width];
            var type = chunck.center;
            if (type is not ChunckType.empty)
                floor += cell;
            if (type is ChunckType.player)
                heroes.Add(cell);
            if (type is ChunckType.trigger)
                goals += cell;
            if (type is ChunckType.teleporter)
                teleporters.Add(cell);
            if (type is ChunckType.cylinder or ChunckType.elevatorWithCylinder)
                cylinders += cell;
            if (type is ChunckType.cylinderSticky or ChunckType.elevatorWithCylinderSticky)
                sticky += cell;
            if (
                type
                is ChunckType.elevator
                    or ChunckType.elevatorWithCylinder
                    or ChunckType.elevatorWithCylinderSticky
            )
            {
                elevators.Add(cell);
                openCounts[cell] = int.Parse(chunck.payload, CultureInfo.InvariantCulture);
            }
        }

        if (heroes.Count != 1 || teleporters.Count is not (0 or 2))
            throw new FormatException("a level has one hero, and two teleporters or none");
        Start = new Position(heroes[0], cylinders | sticky, sticky, sticky);
    }

    public int Width { get; }
    public int Height { get; }
    public Position Start { get; }
    public IReadOnlyList<int> Elevators => elevators;

    public GridPos PosOf(int cell) => new(cell % Width, cell / Width);

    public int CellAt(int x, int z) => x < 0 || x >= Width || z < 0 || z >= Height ? NoCell : x + z * Width;

    /// <summary>The cell beside this one, whatever it is made of.</summary>
    public int Beside(int cell, int direction) => neighbours[cell, direction];

    /// <summary>The cell beside this one if it is floor at the same height, while so many goals are covered.</summary>
    public int Reachable(int cell, int direction, int covered)
    {
        var next = Beside(cell, direction);
        return floor[next] && Raise(next, covered) == Raise(cell, covered) ? next : NoCell;
    }

    /// <summary>How many steps above the floor a cell stands while so many goals are covered.</summary>
    public int Raise(int cell, int covered) => Math.Max(0, openCounts[cell] - covered);

    public bool IsTeleporter(int cell) => teleporters.Contains(cell);

    public int TwinOf(int teleporter) => teleporters[0] + teleporters[1] - teleporter;

    public int CoveredGoals(CellSet cylinders) => (goals & cylinders).Count;

    /// <summary>The hero closes the last goal by standing on it.</summary>
    public bool IsWon(in Position position) => (goals - position.Cylinders - position.Hero).Count == 0;

    /// <summary>The cells that one walk takes the hero to, nearest first.</summary>
    public List<int> Walks(in Position position)
    {
        var covered = CoveredGoals(position.Cylinders);
        var taken = position.Cylinders + position.Hero;
        List<int> cells = [position.Hero];
        for (var i = 0; i < cells.Count; i++)
        for (var direction = 0; direction < Directions.Count; direction++)
        {
            var next = Reachable(cells[i], direction, covered);
            if (next == NoCell || taken[next] || IsTeleporter(next))
                continue;
            taken += next;
            cells.Add(next);
        }
        cells.RemoveAt(0);
        return cells;
    }
}
