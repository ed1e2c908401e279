using Cylinders = Pelko.Board.FastUniqueList<Pelko.Board.CylinderActor>;

namespace Pelko.Board;

/// <summary>
/// Plans a push at the moment of the swipe: moves the cells' cylinder references to their final places and
/// writes every coming step into the pieces' tracks. What is shown, and when, is the replay's business.
/// </summary>
public sealed class MovingRules(Grid m_grid, NavSimulator m_navSim, GlobalTriggerState m_globalTriggerState)
{
    const uint FAST_UNIQUE_QUEUE_GLOBAL_MASK = 1;
    const uint FAST_UNIQUE_QUEUE_TELEPORT_MASK = 2;
    const uint FAST_UNIQUE_QUEUE_ELEVATOR_MASK = 4;

    readonly Cylinders m_sliding = new(FAST_UNIQUE_QUEUE_GLOBAL_MASK);
    readonly Cylinders m_atExit = new(FAST_UNIQUE_QUEUE_TELEPORT_MASK);
    readonly Cylinders m_onElevators = new(FAST_UNIQUE_QUEUE_ELEVATOR_MASK);
    GridCell[] m_triggerCells = [];
    GridCell[] m_elevatorCells = [];
    TriggersStatsSync[] m_triggersGloablStatsSync = [];

    /// <summary>The cylinder that the last step of a slide put on a teleporter.</summary>
    CylinderActor? m_justEntered;

    int NextStep => m_navSim.totalStep + 1;

    public void Reset(TriggersStatsSync[] elevatorsSync)
    {
        m_triggerCells = [.. m_grid.grid.Where(cell => cell.trigger is not null)];
        m_triggersGloablStatsSync = elevatorsSync;
        m_elevatorCells = [];
    }

    public void SetElevatorCells(GridCell[] cells) => m_elevatorCells = cells;

    public ePushingState Push(LocomotionActor hero, GridPos direction)
    {
        if (m_navSim.isRunning)
        {
            m_navSim.ChangeSpeed(NavSimulator.eSpeed.ultrafast);
            return ePushingState.none;
        }
        if (FindCellWithTel(hero.cell, direction) is not { } struck)
            return ePushingState.none;

        var moved = struck.cylinder is { } cylinder
            ? Strike(cylinder, hero.cell, direction)
            : MoveTel(hero, struck, direction);
        History.Instance.Add(m_navSim.totalStep);
        m_navSim.Simulate(NavSimulator.eSpeed.fast);
        return moved ? ePushingState.obj : ePushingState.none;
    }

    /// <summary>
    /// After a replay: a cylinder that an elevator has brought down glues like one that slid in. An undo lands
    /// on a board that was already glued when it was first reached, or on the start, which it gives back.
    /// </summary>
    public void MakeStickyCylinderOnElevator()
    {
        if (m_navSim.isBackward)
            return;
        m_onElevators.Reset();
        foreach (var cell in m_elevatorCells)
            if (
                cell is { setpAlt: 0, cylinder: { } cylinder }
                && !m_onElevators.IsInQueue(cylinder)
                && (cylinder.isSticky || cylinder.GetFirstNeigboutSticky() is not null)
            )
                m_onElevators.Add(cylinder);
        FlagAcotrsSticky(m_navSim.totalStep, m_onElevators);
    }

    /// <summary>A teleporter right beside the hero, else the first cylinder that way, over walls and gaps.</summary>
    GridCell? FindCellWithTel(GridCell heroCell, GridPos direction)
    {
        var cell = m_grid.getNeighbour(heroCell, direction);
        if (cell?.teleporter is not null)
            return cell;
        while (cell is { cylinder: null })
            cell = m_grid.getNeighbour(cell, direction);
        return cell;
    }

    bool Strike(CylinderActor cylinder, GridCell heroCell, GridPos direction)
    {
        if (!MoveStep(cylinder, heroCell, direction))
            return false;
        ContinueMoveFromTel(heroCell, direction);
        return true;
    }

    /// <summary>Takes the hero through a teleporter; it enters the exit as a cylinder standing there leaves.</summary>
    bool MoveTel(LocomotionActor hero, GridCell telCell, GridPos direction)
    {
        if (
            telCell.teleporter!.link?.cell is not { cylinder: null } twin
            || m_grid.getNeighbourIfReachable(twin, direction) is not { } exit
        )
            return false;
        if (exit.cylinder is { } inTheWay)
        {
            Gather(inTheWay, direction, m_sliding);
            if (!CanMove(m_sliding, twin, direction, out _, telCheck: true))
                return false;
        }

        hero.m_pathMoving.SetPath(NextStep, telCell.pos);
        hero.m_pathMoving.SetPassage(NextStep + 1, twin.pos);
        hero.m_pathMoving.SetPath(NextStep + 2, exit.pos);
        m_navSim.AddStep(2);
        if (exit.cylinder is { } pushed)
            MoveStep(pushed, twin, direction);
        else
            m_navSim.AddStep(1);
        return true;
    }

    /// <summary>Slides a cylinder and what goes with it until it is stopped, glued or in a teleporter.</summary>
    bool MoveStep(CylinderActor cylinder, GridCell blocked, GridPos direction)
    {
        // Written even when the slide is refused; the flags then take effect with the next move.
        var sticky = Gather(cylinder, direction, m_sliding);
        if (sticky && !IsCylinderSticky(cylinder))
            FlagAcotrsSticky(NextStep, m_sliding);

        var moved = false;
        while (CanMove(m_sliding, blocked, direction, out var throughTel, telCheck: true))
        {
            moved = true;
            MoveCylinders(m_sliding, direction);
            UpdateTrigger();
            UpdateGlobalTriggersStats();

            m_justEntered = throughTel ? FirstOnTeleporter(m_sliding) : null;
            var glued = IsNeigbourSticky(sticky, m_sliding);
            if (glued)
                FlagAcotrsSticky(NextStep, m_sliding);
            m_navSim.AddStep(1);
            if (glued || throughTel)
                break;
        }
        return moved;
    }

    void MoveCylinders(Cylinders list, GridPos direction)
    {
        foreach (var cylinder in list)
        {
            cylinder.MoveTo(m_grid.getNeighbour(cylinder.cell, direction)!);
            cylinder.m_pathMoving.SetPath(NextStep, cylinder.cell.pos);
        }
    }

    /// <summary>Passes on the cylinder that just entered a teleporter, unless the twin is occupied. Once a push.</summary>
    void ContinueMoveFromTel(GridCell heroCell, GridPos direction)
    {
        if (
            m_justEntered is not { cell.teleporter.link.cell: { cylinder: null } twin } passing
            || twin == heroCell
        )
            return;
        passing.MoveTo(twin);
        passing.m_pathMoving.SetPassage(NextStep, twin.pos);
        m_navSim.AddStep(1);
        MoveStep(passing, heroCell, direction);
    }

    /// <summary>On a teleporter, a sticky cylinder is struck as the head of a line, not as a group.</summary>
    static bool IsCylinderSticky(CylinderActor cylinder) =>
        cylinder is { isSticky: true, cell.teleporter: null };

    /// <summary>
    /// Lists what a strike moves: the line behind the cylinder and, if any of it is sticky, all that touches it.
    /// Returns whether it is.
    /// </summary>
    bool Gather(CylinderActor struck, GridPos direction, Cylinders list)
    {
        if (IsCylinderSticky(struck))
        {
            FetchStickyCylinder(struck, list);
            return true;
        }
        FetchCylinder(struck, direction, list);
        if (!IsQueueSticky(list))
            return false;
        AddConnected(list);
        return true;
    }

    static bool IsQueueSticky(Cylinders list)
    {
        foreach (var cylinder in list)
            if (cylinder.isSticky)
                return true;
        return false;
    }

    /// <summary>Lists a cylinder and the unbroken line beyond it.</summary>
    void FetchCylinder(CylinderActor first, GridPos direction, Cylinders list)
    {
        list.Reset();
        for (
            var next = first;
            next is not null;
            next = m_grid.getNeighbourIfReachable(next.cell, direction)?.cylinder
        )
            list.Add(next);
    }

    /// <summary>Lists a cylinder and all that is connected to it.</summary>
    void FetchStickyCylinder(CylinderActor first, Cylinders list)
    {
        list.Reset();
        list.Add(first);
        AddConnected(list);
    }

    /// <summary>Adds every cylinder that is connected to a listed one, sticky or not.</summary>
    void AddConnected(Cylinders list)
    {
        for (int i = 0, listed = list.Count; i < listed; i++)
            Spread(list.Get(i));

        void Spread(CylinderActor from)
        {
            foreach (var neighbour in m_grid.getNeighbors(from.cell.pos))
            {
                if (neighbour?.cylinder is not { } touching || list.IsInQueue(touching))
                    continue;
                list.Add(touching);
                Spread(touching);
            }
        }
    }

    void FlagAcotrsSticky(int step, Cylinders list)
    {
        AddConnected(list);
        foreach (var cylinder in list)
            cylinder.m_stickyState.Set(step, true);
    }

    bool CanMove(Cylinders list, GridCell blocked, GridPos direction, out bool refThroughTel, bool telCheck)
    {
        refThroughTel = false;
        var active = m_globalTriggerState.GetActiveCount();
        foreach (var cylinder in list)
        {
            if (
                m_grid.getNeighbourIfReachable(cylinder.cell, direction) is not { walkable: true } next
                || next == blocked
                || Math.Max(next.elevatorOpenStep, cylinder.cell.elevatorOpenStep) > active
                || (next.cylinder is { } other && !list.IsInQueue(other))
                || (telCheck && next.teleporter is { } teleporter && !CanMoveFromTel(teleporter, direction))
            )
                return false;
            refThroughTel |= next.teleporter is not null;
        }
        return true;
    }

    /// <summary>Whether the cell beyond the twin is free, or what stands there can give way.</summary>
    bool CanMoveFromTel(Teleporter entered, GridPos direction)
    {
        if (
            entered.link?.cell is not { } twin
            || m_grid.getNeighbourIfReachable(twin, direction) is not { } exit
        )
            return false;
        if (exit.cylinder is not { } inTheWay)
            return exit.walkable;

        if (inTheWay.isSticky)
            FetchStickyCylinder(inTheWay, m_atExit);
        else
            FetchCylinder(inTheWay, direction, m_atExit);
        return CanMove(m_atExit, twin, direction, out _, telCheck: false);
    }

    /// <summary>Whether the list has bumped into glue. A cylinder on a teleporter is only passing through.</summary>
    bool IsNeigbourSticky(bool selfSticky, Cylinders list)
    {
        foreach (var cylinder in list)
        {
            if (cylinder.cell.teleporter is not null)
                return false;
            foreach (var neighbour in m_grid.getNeighbors(cylinder.cell.pos))
                if (
                    neighbour?.cylinder is { } other
                    && !list.IsInQueue(other)
                    && (selfSticky || other.isSticky)
                )
                    return true;
        }
        return false;
    }

    static CylinderActor FirstOnTeleporter(Cylinders list)
    {
        foreach (var teleporter in WorldContext.Instance.teleporters)
            if (teleporter.cell.cylinder is { } cylinder && list.IsInQueue(cylinder))
                return cylinder;
        throw new InvalidOperationException("Teleporter to move not found");
    }

    void UpdateTrigger()
    {
        foreach (var cell in m_triggerCells)
            if (cell.trigger is { isForceOpen: false } trigger)
                trigger.m_activator.Set(
                    NextStep,
                    cell.cylinder is null ? TriggerActivator.eState.unactive : TriggerActivator.eState.active
                );
    }

    void UpdateGlobalTriggersStats()
    {
        foreach (var stats in m_triggersGloablStatsSync)
            stats.Set(NextStep, new(m_globalTriggerState.GetActiveCount(), m_triggerCells.Length));
    }
}
