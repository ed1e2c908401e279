namespace Pelko.Board;

/// <summary>
/// The finger guide: shows one gesture after another over the board. It follows what the player does from the
/// start, steps aside after a wrong push, and begins again when every move has been undone.
/// </summary>
public sealed class TutoFingerPlacement : Component
{
    const float FirstDelay = 1.5f;

    /// <summary>The entry that waits for the player; past the last one, the guide is over.</summary>
    int m_current;
    bool m_isShowing;

    /// <summary>The value that the animator's "swipDir" takes for each is the member's own.</summary>
    public enum eType
    {
        touch = 0,
        SwipeRight = 2,
        SwipeDown = 3,
        SwipeLeft = 4,
    }

    public required Animator m_animator { get; init; }

    /// <summary>An interface object, which is kept over the entry's cell.</summary>
    public required SceneObject m_finger { get; init; }
    public required Label m_caption { get; init; }
    public required Entry[] m_entries { get; init; }

    Entry? Current => m_current < m_entries.Length ? m_entries[m_current] : null;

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
        After(
            FirstDelay,
            () =>
            {
                m_isShowing = true;
                Apply();
            }
        );
    }

    protected override void OnUpdate()
    {
        if (Current is not { } entry)
            return;
        var floor = Grid.Instance.getWorldPosition(entry.pos) - Vector3.UnitY / 2;
        m_finger.Position = new Vector3(Canvas.FromScreen(World.Get<Camera>().WorldToScreen(floor)), 0);
        if (entry.type == eType.touch && World.Get<LocomotionActor>().cell.pos == entry.next)
            Open(m_current + 1);
    }

    protected override void OnDestroy() => World.Find<MovingInput>()?.m_tutoPause = false;

    void OnSwipe(GridPos direction) =>
        Open(Current is { type: not eType.touch } entry && entry.next == direction ? m_current + 1 : m_entries.Length);

    void Open(int index)
    {
        m_current = index;
        Apply();
    }

    void Apply()
    {
        var shown = m_isShowing ? Current : null;
        m_finger.Active = m_caption.Object.Parent!.Active = shown is not null;
        World.Get<MovingInput>().m_tutoPause = shown is { type: not eType.touch };
        if (shown is not { } entry)
            return;
        m_animator.SetInteger("swipDir", (int)entry.type);
        m_caption.Text = TranslationHelper.Text(entry.caption);
    }

    /// <summary>
    /// A gesture, the cell that the finger shows it on, what ends it (a swipe's direction, or the cell that the
    /// hero must reach) and the term that explains it.
    /// </summary>
    public readonly record struct Entry(eType type, GridPos pos, GridPos next, string caption);
}
