namespace Pelko.Board;

/// <summary>
/// The finger guide: shows one gesture after another over the board. It follows what the player does from the
/// start, steps aside after a wrong push, and begins again when every move has been undone.
/// </summary>
public sealed class TutoFingerPlacement : Component
{
    const float FirstDelay = 1.5f;

    /// <summary>The index of the entry that waits for the player; past the last one, the guide is over.</summary>
    int start;
    bool m_isShowing;

    public enum eType
    {
        SwipeLeft,
        SwipeDown,
        SwipeRight,
        touch,
    }

    /// <summary>What ends the current entry.</summary>
    public enum eExit
    {
        swipe,
        touch,
        wait,
    }

    public required Animator m_animator { get; init; }

    /// <summary>An interface object, which is kept over the entry's cell.</summary>
    public required SceneObject m_finger { get; init; }
    public required Label m_caption { get; init; }
    public required Entry[] m_entries { get; init; }

    eExit m_exitType =>
        start >= m_entries.Length ? eExit.wait
        : m_entries[start].type == eType.touch ? eExit.touch
        : eExit.swipe;

    GridPos? m_swipeExitDir => m_exitType == eExit.swipe ? m_entries[start].next : null;
    GridPos? m_touchExit => m_exitType == eExit.touch ? m_entries[start].next : null;

    /// <summary>The value of the animator's "swipDir" that shows a gesture.</summary>
    public static int SwipDir(eType type) =>
        type switch
        {
            eType.SwipeRight => 2,
            eType.SwipeDown => 3,
            eType.SwipeLeft => 4,
            _ => 0,
        };

    protected override void OnStart()
    {
        PushingInput.Instance.m_onSwipe += OnSwipe;
        Destroyed.OnEnd(() => PushingInput.InstanceOrNull?.m_onSwipe -= OnSwipe);
        Localization.Follow(Apply).Until(Destroyed);
        History
            .Instance.getHistoryCountObserver()
            .Where(entry => entry.count == 0)
            .Subscribe(_ => Open(0))
            .Until(Destroyed);
        After(FirstDelay, Appear);
    }

    protected override void OnUpdate()
    {
        if (m_exitType == eExit.wait)
            return;
        var floor = Grid.Instance.getWorldPosition(m_entries[start].pos) - Vector3.UnitY / 2;
        m_finger.Position = new Vector3(Canvas.FromScreen(World.Get<Camera>().WorldToScreen(floor)), 0);
        if (World.Get<LocomotionActor>().cell.pos == m_touchExit)
            Open(start + 1);
    }

    protected override void OnDestroy() => World.Find<MovingInput>()?.m_tutoPause = false;

    void OnSwipe(GridPos direction) => Open(direction == m_swipeExitDir ? start + 1 : m_entries.Length);

    void Appear()
    {
        m_isShowing = true;
        Apply();
    }

    void Open(int index)
    {
        start = index;
        Apply();
    }

    void Apply()
    {
        var isShown = m_isShowing && m_exitType != eExit.wait;
        m_finger.Active = m_caption.Object.Parent!.Active = isShown;
        World.Get<MovingInput>().m_tutoPause = isShown && m_exitType == eExit.swipe;
        if (!isShown)
            return;
        m_animator.SetInteger("swipDir", SwipDir(m_entries[start].type));
        m_caption.Text = TranslationHelper.Text(m_entries[start].caption);
    }

    /// <summary>
    /// A gesture, the cell that the finger shows it on, what ends it (a swipe's direction, or the cell that the
    /// hero must reach) and the term that explains it.
    /// </summary>
    public readonly record struct Entry(eType type, GridPos pos, GridPos next, string caption);
}
