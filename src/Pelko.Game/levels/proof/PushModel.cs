namespace Pelko.Levels;

/// <summary>What a push comes to on the board.</summary>
public enum PushOutcome
{
    /// <summary>It strikes nothing: the board plans nothing and replays nothing.</summary>
    Nothing,

    /// <summary>It strikes what can't move: no move is recorded, but the empty replay still ends like any other.</summary>
    Refused,

    /// <summary>Something moved, which records a move.</summary>
    Moved,
}

/// <summary>
/// The board's rules without scene or timeline: from one position to the next, each move ending as a replay ends.
/// Not for sharing between threads.
/// </summary>
public sealed class PushModel(Puzzle puzzle)
{
    const int NoCell = Puzzle.NoCell;

    readonly Pack sliding = new();
    readonly Pack atExit = new();
    CellSet cylinders;
    CellSet sticky;
    CellSet glued;
    int hero;
    int direction;

    // Elevators keep their heights for the whole of a push.
    int covered;

    /// <summary>Pushes toward one of <see cref="Puzzle.Directions"/>; only <see cref="PushOutcome.Moved"/> costs a move.</summary>
    public PushOutcome Push(in Position from, int toward, out Position to)
    {
        Take(from);
        direction = toward;
        var cell = puzzle.Beside(hero, direction);
        var outcome = puzzle.IsTeleporter(cell) && !cylinders[cell] ? TeleportHero(cell) : Strike(cell);

        // Flags that a refused slide wrote lie a step ahead, so they show only with the next move.
        if (outcome is PushOutcome.Refused)
            Settle(sticky);
        to = outcome is PushOutcome.Nothing ? from : new Position(hero, cylinders, sticky, glued);
        return outcome;
    }

    /// <summary>Walks to one of <see cref="Puzzle.Walks"/>.</summary>
    public Position Walk(in Position from, int cell)
    {
        Take(from);
        hero = cell;
        Settle(glued);
        return new Position(hero, cylinders, sticky, glued);
    }

    void Take(in Position from)
    {
        (hero, cylinders, sticky, glued) = from;
        covered = puzzle.CoveredGoals(cylinders);
    }

    PushOutcome Strike(int cell)
    {
        while (cell != NoCell && !cylinders[cell])
            cell = puzzle.Beside(cell, direction);
        if (cell == NoCell)
            return PushOutcome.Nothing;
        if (!Slide(cell, hero, out var entered))
            return PushOutcome.Refused;

        if (entered == NoCell || (cylinders + hero)[puzzle.TwinOf(entered)])
        {
            Settle(glued);
            return PushOutcome.Moved;
        }

        var twin = puzzle.TwinOf(entered);
        Carry(default(CellSet) + entered, twin - entered);
        var gluedSoFar = glued;
        Settle(Slide(twin, hero, out _) ? glued : gluedSoFar);
        return PushOutcome.Moved;
    }

    PushOutcome TeleportHero(int teleporter)
    {
        var twin = puzzle.TwinOf(teleporter);
        var exit = Ahead(twin);
        if (exit == NoCell || cylinders[twin])
            return PushOutcome.Refused;

        // A passage that is refused glues nothing.
        var gluedSoFar = glued;
        if (cylinders[exit] && !Slide(exit, twin, out _))
        {
            glued = gluedSoFar;
            return PushOutcome.Refused;
        }
        hero = exit;
        Settle(glued);
        return PushOutcome.Moved;
    }

    /// <summary>Slides what the cell holds until it stops, sticks or enters a teleporter; false when it can't start.</summary>
    bool Slide(int cell, int blocked, out int entered)
    {
        var isSticky = sticky[cell] && !puzzle.IsTeleporter(cell);
        Gather(sliding, cell, asGroup: isSticky);
        if (!isSticky && (sliding.Cells & sticky).Count > 0)
        {
            Glue(sliding);
            isSticky = true;
        }

        var step = Puzzle.Directions[direction];
        var offset = step.x + step.z * puzzle.Width;
        var moved = false;
        while (CanAdvance(sliding, blocked, checkExits: true, out entered))
        {
            moved = true;
            Carry(sliding.Cells, offset);
            sliding.Shift(offset);
            if (Touches(isSticky ? cylinders : sticky))
            {
                Glue(sliding);
                return true;
            }
            if (entered != NoCell)
                return true;
        }
        entered = NoCell;
        return moved;
    }

    bool CanAdvance(Pack pack, int blocked, bool checkExits, out int entered)
    {
        entered = NoCell;
        foreach (var cell in pack.Order)
        {
            var next = Ahead(cell);
            if (
                next == NoCell
                || next == blocked
                || puzzle.Raise(cell, covered) > 0
                || (cylinders - pack.Cells)[next]
            )
                return false;
            if (!checkExits || !puzzle.IsTeleporter(next))
                continue;
            if (!CanLeave(puzzle.TwinOf(next)))
                return false;
            if (entered == NoCell)
                entered = next;
        }
        return true;
    }

    bool CanLeave(int teleporter)
    {
        var exit = Ahead(teleporter);
        if (!cylinders[exit])
            return exit != NoCell;
        Gather(atExit, exit, asGroup: sticky[exit]);
        return CanAdvance(atExit, teleporter, checkExits: false, out _);
    }

    /// <summary>Whether the sliding pack touches one of these cylinders; its members from the one on a teleporter on don't count.</summary>
    bool Touches(CellSet others)
    {
        others -= sliding.Cells;
        foreach (var cell in sliding.Order)
        {
            if (puzzle.IsTeleporter(cell))
                return false;
            if (IsBeside(cell, others))
                return true;
        }
        return false;
    }

    bool IsBeside(int cell, CellSet others)
    {
        for (var side = 0; side < Puzzle.Directions.Count; side++)
            if (others[puzzle.Reachable(cell, side, covered)])
                return true;
        return false;
    }

    void Gather(Pack pack, int cell, bool asGroup)
    {
        pack.Clear();
        if (asGroup)
        {
            pack.Add(cell);
            Spread(pack, cell);
        }
        else
        {
            for (; cylinders[cell]; cell = Ahead(cell))
                pack.Add(cell);
        }
    }

    void Spread(Pack pack, int cell)
    {
        for (var side = 0; side < Puzzle.Directions.Count; side++)
        {
            var next = puzzle.Reachable(cell, side, covered);
            if (!cylinders[next] || pack.Cells[next])
                continue;
            pack.Add(next);
            Spread(pack, next);
        }
    }

    void Glue(Pack pack)
    {
        for (int i = 0, count = pack.Order.Count; i < count; i++)
            Spread(pack, pack.Order[i]);
        glued |= pack.Cells;
    }

    /// <summary>
    /// Ends a replay, also the first and an empty one: what it showed is sticky, the elevators take their heights,
    /// and a load on a lowered one sticks to what it touches.
    /// </summary>
    void Settle(CellSet nowSticky)
    {
        sticky = nowSticky;
        covered = puzzle.CoveredGoals(cylinders);
        foreach (var cell in puzzle.Elevators)
        {
            if (
                !cylinders[cell]
                || puzzle.Raise(cell, covered) > 0
                || !(nowSticky[cell] || IsBeside(cell, nowSticky))
            )
                continue;
            Gather(sliding, cell, asGroup: true);
            sticky |= sliding.Cells;
        }
        glued |= sticky;
    }

    void Carry(CellSet cells, int offset)
    {
        cylinders = cylinders.Carry(cells, offset);
        sticky = sticky.Carry(cells, offset);
        glued = glued.Carry(cells, offset);
    }

    int Ahead(int cell) => puzzle.Reachable(cell, direction, covered);

    /// <summary>Cylinders that move as one, in the order in which they were gathered.</summary>
    sealed class Pack
    {
        public List<int> Order { get; } = [];
        public CellSet Cells { get; private set; }

        public void Add(int cell)
        {
            Order.Add(cell);
            Cells += cell;
        }

        public void Clear()
        {
            Order.Clear();
            Cells = default;
        }

        public void Shift(int offset)
        {
            Cells = Cells.Carry(Cells, offset);
            for (var i = 0; i < Order.Count; i++)
                Order[i] += offset;
        }
    }
}
