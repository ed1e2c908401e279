/*
 * Move either plans a walk at once or, while a replay runs, keeps the goal and has OnSimulationEnd
 * call Move again. Planning searches from the hero's cell, writes the path into the hero's track
 * and then starts the replay.
 */
namespace Pelko.Board;

/// <summary>Turns a tapped cell into a walk. A tap during a replay is held until it ends.</summary>
public sealed class AStarController : Component
{
    readonly AStar m_aStar = new();
    bool m_isLevelReady;
    bool m_hasNextPosition;
    GridPos m_nextPosition;

    public required LocomotionActor m_hero { get; init; }
    public required InputBase m_inputBase { get; init; }

    /// <summary>The last path found.</summary>
    public IReadOnlyList<GridPos>? m_path { get; private set; }

    /// <summary>Returns whether the walk was planned or held.</summary>
    public bool Move(GridPos goal)
    {
        if (!m_isLevelReady)
            return false;
        var timeline = NavSimulator.Instance;
        if (timeline.isRunning)
        {
            // Hurries the replay; a later tap overwrites the held goal, so only the latest is
            // walked.
            timeline.ChangeSpeed(NavSimulator.eSpeed.ultrafast);
            (m_hasNextPosition, m_nextPosition) = (true, goal);
            timeline.Hold(this, OnSimulationEnd);
            return true;
        }
        if (Grid.Instance.get(goal) is not { walkable: true, cylinder: null })
            return false;

        m_aStar.Search(Grid.Instance, m_hero.cell.pos, goal);
        m_path = m_aStar.FindPath();
        // Also empty for the hero's own cell, and for a teleporter, which passes the check above
        // but which the search does not enter.
        if (m_path.Count == 0)
            return false;

        // Must precede AddStep: after 7 steps, the path begins at step 8.
        m_hero.SetPath(timeline.totalStep + 1, m_path);
        timeline.AddStep(m_path.Count);
        History.Instance.Add(timeline.totalStep);
        timeline.Simulate(NavSimulator.eSpeed.normal);
        return true;
    }

    protected override void OnCreate()
    {
        this.OnPhase(
            eLoading.start,
            () => (m_isLevelReady, m_hasNextPosition, m_path) = (false, false, null)
        );
        this.OnPhase(eLoading.ready, () => m_isLevelReady = true);
    }

    void OnSimulationEnd()
    {
        if (!m_hasNextPosition)
            return;
        // Cleared first, because Move may hold a goal again.
        m_hasNextPosition = false;
        if (m_inputBase.isActive)
            Move(m_nextPosition);
    }
}
