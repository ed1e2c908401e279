namespace Pelko.Board;

/// <summary>Something has happened at a cell.</summary>
public delegate void GridPosEvent(GridPos cell);

/// <summary>Turns taps into walks. The release that ends a drag is no tap.</summary>
public sealed class MovingInput : Component
{
    static readonly SoundManager.Type[] MoveSounds =
    [
        SoundManager.Type.sfx_move_a,
        SoundManager.Type.sfx_move_b,
        SoundManager.Type.sfx_move_c,
        SoundManager.Type.sfx_move_d,
    ];

    public required InputBase m_inputBase { get; init; }
    public required AStarController m_astarController { get; init; }
    public GridPosEvent? m_onPathOk { get; init; }
    public GridPosEvent? m_onPathKo { get; init; }

    /// <summary>The tutorial is waiting for a swipe.</summary>
    public bool m_tutoPause { get; set; }

    /// <summary>Returns whether the walk was planned or held.</summary>
    public bool MoveTo(GridPos cell)
    {
        SoundManager.DirectPlay(Rng.Pick(MoveSounds));
        if (m_astarController.Move(cell))
        {
            m_onPathOk?.Invoke(cell);
            return true;
        }
        m_onPathKo?.Invoke(cell);
        Taptic.Pop();
        return false;
    }

    protected override void OnEnable() => Gestures.Tap.Subscribe(OnTouchDown).Until(Disabled);

    void OnTouchDown(Gesture tap)
    {
        if (!m_tutoPause && m_inputBase.TryUse() && InputBase.Pick(tap.Position, out var point))
            MoveTo(Grid.Instance.getGridPos(point));
    }
}
