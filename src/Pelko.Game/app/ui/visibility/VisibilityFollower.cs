namespace Pelko.App;

/// <summary>Reacts, after a wait, to the nearest panel above it being shown or hidden.</summary>
public abstract class VisibilityFollower : Component
{
    Job? m_wait;
    GameObjectVisibility? m_panel;

    public float m_waitAppear { get; init; }
    public float m_waitDisappear { get; init; }

    /// <summary>Returns whether there is a panel to follow.</summary>
    protected bool FollowParent()
    {
        m_panel = Object.FindAbove<GameObjectVisibility>();
        m_panel?.observer.Subscribe(Schedule).Until(Destroyed);
        return m_panel is not null;
    }

    /// <summary>The panel is shown with no tween: a follower stands where it ends at once.</summary>
    protected bool IsAtOnce => m_panel?.isShownAtOnce == true;

    protected abstract void OnVisibility(bool visible);

    void Schedule(bool visible)
    {
        m_wait?.Dispose();
        var wait =
            IsAtOnce ? 0
            : visible ? m_waitAppear
            : m_waitDisappear;
        if (wait > 0)
            m_wait = After(wait, () => OnVisibility(visible));
        else
            OnVisibility(visible);
    }
}
