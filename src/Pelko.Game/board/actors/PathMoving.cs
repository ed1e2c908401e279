namespace Pelko.Board;

/// <summary>An actor's cell per step. Its events are raised at every replayed step, moved or not.</summary>
public sealed class PathMoving : StepTrack<PathMoving.Waypoint>
{
    Waypoint m_shown;

    /// <summary>The cell, and whether this is the replay's last step.</summary>
    public event Action<GridPos, bool>? m_OnPathForward;
    public event Action<GridPos>? m_OnPathBackward;

    /// <summary>Steps of this actor are still to be replayed.</summary>
    public bool isMoving => !m_state.isCompleted;

    /// <summary>If the actor changes cells at the step being replayed, it does so between two teleporters.</summary>
    public bool IsPassage { get; private set; }

    public void StartPos(GridPos pos) => StartState(m_shown = new Waypoint(pos));

    public void SetPath(int step, GridPos pos) => Set(step, new Waypoint(pos));

    public void SetPath(int step, IReadOnlyList<GridPos> path)
    {
        for (var i = 0; i < path.Count; i++)
            SetPath(step + i, path[i]);
    }

    /// <summary>Writes the step at which the actor comes out of a teleporter's twin.</summary>
    public void SetPassage(int step, GridPos twin) => Set(step, new Waypoint(twin, ByTeleporter: true));

    public override void Simulate(int step, bool last)
    {
        m_shown = m_state.Get(step);
        IsPassage = m_shown.ByTeleporter;
        m_OnPathForward?.Invoke(m_shown.Cell, last);
    }

    public override void SimulateBackward(int step)
    {
        IsPassage = m_shown.ByTeleporter;
        m_shown = m_state.Get(step);
        m_OnPathBackward?.Invoke(m_shown.Cell);
    }

    /// <summary>A cell, and how the actor got there.</summary>
    public readonly record struct Waypoint(GridPos Cell, bool ByTeleporter = false);
}
