namespace Pelko.Board;

/// <summary>Moves an actor's object along its replayed cells, and up and down with the floor under it.</summary>
public sealed class PathTrSync : Component
{
    /// <summary>A move outlasts its tick by this much, so that a walk does not stop between two steps.</summary>
    const float Linger = 0.025f;

    /// <summary>A step whose target is no farther from the last one is a repeat, not a move.</summary>
    const float c_sqrtMinDistance = 0.8f;

    PathMoving m_path = null!;
    MovingAnimator? m_movingAnimator;
    GridCell? m_gridCell;
    Vector3 m_start;
    Vector3 m_target;
    double m_startTime;
    float m_tick;
    bool m_active;

    /// <summary>Raised with true whenever a move ends.</summary>
    public BoolEvent? m_moveStop { get; init; }
    public Animator? m_animator { get; init; }

    /// <summary>Sunk out of sight for a jump through a teleporter.</summary>
    public SceneObject? m_trail { get; init; }

    /// <summary>Whether the actor turns to face its move.</summary>
    public bool m_syncRotation { get; init; }
    public float m_speedMult { get; init; } = 0.9f;

    float m_tickLeft => m_tick - (float)(Time.Now - m_startTime);

    /// <summary>Binds the actor to the cell that it stands on, at rest.</summary>
    public void Reset()
    {
        m_gridCell = Grid.Instance.CellOf(Object);
        m_target = Object.Position;
        m_active = false;
        m_movingAnimator?.Stop();
        Object.Find<BoxCollider>()?.Warp();
    }

    protected override void OnCreate()
    {
        m_movingAnimator = m_animator is null ? null : new MovingAnimator(m_animator);
        m_path = Get<PathMoving>();
        m_path.m_OnPathForward += SyncForward;
        m_path.m_OnPathBackward += SyncBackward;
        this.OnPhase(eLoading.start, () => m_gridCell = null);
    }

    protected override void OnUpdate()
    {
        if (m_gridCell is null)
            return;
        if (m_active && m_tickLeft <= -Linger)
        {
            m_active = false;
            m_movingAnimator?.Stop();
            m_moveStop?.Invoke(true);
        }
        var place = m_active ? Maths.Lerp(m_start, m_target, 1 - m_tickLeft / m_tick) : m_target;
        Object.Position = place with { Y = m_gridCell.altitude };
    }

    void SyncForward(GridPos pos, bool last) => MoveTo(pos, backward: false);

    void SyncBackward(GridPos pos) => MoveTo(pos, backward: true);

    void MoveTo(GridPos pos, bool backward)
    {
        var target = Grid.Instance.getWorldPosition(pos);
        if (m_gridCell is null || Vector3.DistanceSquared(m_target, target) <= c_sqrtMinDistance)
            return;
        m_gridCell = Grid.Instance.get(pos);

        // From the last cell, not from where the object was last drawn: a slow frame must not cut a corner.
        (m_start, m_target) = (m_target, target);
        (m_startTime, m_tick, m_active) = (NavSimulator.Instance.StepTime, NavSimulator.Instance.TICK, true);
        m_trail?.LocalPosition = new Vector3(0, m_path.IsPassage ? -3 : 0, 0);
        if (m_path.IsPassage)
            Jump();
        else if (m_syncRotation)
            Object.LocalRotation = Maths.Facing(backward ? m_start - m_target : m_target - m_start);
        m_movingAnimator?.Move(m_speedMult * m_tick);
        OneVibrationAtTime.Vibrate([30, 30]);
    }

    void Jump()
    {
        Object.Position = m_start = m_target;
        Object.Find<BoxCollider>()?.Warp();
        if (WorldContext.Instance.FindTeleporter(m_target) is not { } pair)
            return;
        pair.closer.runFx(reverse: false);
        pair.close.runFx(reverse: true);
    }
}
