namespace Pelko.Board;

/// <summary>A push's direction, and a distance for its feedback.</summary>
public delegate void GridPosDistanceEvent(GridPos direction, float distance);

/// <summary>Turns swipes into pushes. A swipe during a replay is held until it ends.</summary>
public sealed class PushingInput : Singleton<PushingInput>
{
    const float BlockedDistance = 5;

    bool m_ready;
    bool m_hasNextPosition;
    int m_nextPushX;
    int m_nextPushZ;

    /// <summary>A push has moved something.</summary>
    public event Action<GridPos>? m_onSwipe;

    public required InputBase m_inputBase { get; init; }
    public required PushController m_pushController { get; init; }
    public GridPosDistanceEvent? m_onPushDirection { get; init; }
    public GridPosDistanceEvent? m_onPushBlockDirection { get; init; }

    /// <summary>The board lies diagonally on the screen, so each quadrant is a direction. Thin gaps part them.</summary>
    public static GridPos? DirectionOf(float angle) =>
        (angle < 0 ? angle + 360 : angle) switch
        {
            >= 0 and <= 90 => GridPos.right,
            >= 91 and <= 180 => GridPos.up,
            >= 181 and <= 270 => GridPos.left,
            >= 271 and <= 359 => GridPos.down,
            _ => null,
        };

    /// <summary>Returns whether the push was planned or held.</summary>
    public bool Push(GridPos direction)
    {
        var timeline = NavSimulator.Instance;
        if (timeline.isRunning)
        {
            timeline.ChangeSpeed(NavSimulator.eSpeed.ultrafast);
            (m_hasNextPosition, m_nextPushX, m_nextPushZ) = (true, direction.x, direction.z);
            timeline.Hold(this, OnSimulationEnd);
            return true;
        }
        if (m_pushController.Push(direction) == ePushingState.none)
        {
            m_onPushBlockDirection?.Invoke(direction, BlockedDistance);
            return false;
        }
        m_onSwipe?.Invoke(direction);
        m_onPushDirection?.Invoke(direction, timeline.StepLeft);
        return true;
    }

    protected override void OnEnable() => Gestures.Swipe.Subscribe(onSwipeEnd).Until(Disabled);

    protected override void OnCreate()
    {
        this.OnPhase(eLoading.start, () => m_ready = m_hasNextPosition = false);
        this.OnPhase(eLoading.completed, () => m_ready = true);
    }

    void onSwipeEnd(Gesture swipe)
    {
        if (m_ready && m_inputBase.TryUse() && DirectionOf(swipe.Angle) is { } direction)
            Push(direction);
    }

    void OnSimulationEnd()
    {
        if (!m_hasNextPosition)
            return;
        m_hasNextPosition = false;
        if (m_inputBase.isActive)
            Push(new GridPos(m_nextPushX, m_nextPushZ));
    }
}
