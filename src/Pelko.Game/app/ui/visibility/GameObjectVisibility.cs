namespace Pelko.App;

/// <summary>
/// The switch that shows or hides a panel's content. A hide is announced at once and takes effect after a
/// delay, in which the panel's tweens play their exit. The last request always wins.
/// </summary>
public sealed class GameObjectVisibility : Component
{
    readonly BehaviorSubject<bool> m_subject = new(false);
    Action? m_onOpen;
    Action? m_onClose;
    Job? m_pending;

    public required SceneObject m_content { get; init; }
    public float m_hideDelay { get; init; } = 0.5f;
    public float m_showDelay { get; init; }

    /// <summary>What was asked for last.</summary>
    public bool isVisible { get; private set; }

    /// <summary>It was shown with no wait and no tween, as the panel that is open when the game starts is.</summary>
    public bool isShownAtOnce { get; private set; }
    public Observable<bool> observer => m_subject;

    public void SetOnOpen(Action callback) => m_onOpen = callback;

    public void SetOnClose(Action callback) => m_onClose = callback;

    public void SetVisible(bool v, bool force = false)
    {
        var cutsHideShort = force && !v && m_content.Active;
        if (v == isVisible && !cutsHideShort)
            return;
        if (!v)
            Hide(force);
        else if (m_showDelay > 0 && Object.IsActiveInScene)
            Request(true, After(m_showDelay, Show));
        else
            Show();
    }

    /// <summary>Shows it as it stands once shown, with the first frame that draws it.</summary>
    public void ShowAtOnce()
    {
        if (isVisible)
            return;
        isShownAtOnce = true;
        Show();
    }

    public void Show()
    {
        Request(true);
        m_onOpen?.Invoke();
        m_content.Active = true;
        m_subject.OnNext(true);
    }

    public void Hide(bool force)
    {
        var waits = !force && m_content.IsActiveInScene;
        Request(false, waits ? After(m_hideDelay, Close) : null);
        m_subject.OnNext(false);
        if (!waits)
            Close();
    }

    protected override void OnCreate()
    {
        if (!isVisible)
            SetVisible(false, force: true);
    }

    void Request(bool visible, Job? delayed = null)
    {
        m_pending?.Dispose();
        (isVisible, m_pending) = (visible, delayed);
        isShownAtOnce &= visible;
    }

    void Close()
    {
        if (!m_content.Active)
            return;
        m_content.Active = false;
        m_onClose?.Invoke();
    }
}
