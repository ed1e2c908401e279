namespace Pelko.App;

/// <summary>Reacts, after a wait, to the nearest panel above it being shown or hidden.</summary>
public abstract class VisibilityFollower : Component
{
    Job? m_wait;

    public float m_waitAppear { get; init; }
    public float m_waitDisappear { get; init; }

    /// <summary>Returns whether there is a panel to follow.</summary>
    protected bool FollowParent()
    {
        var panel = Object.FindAbove<GameObjectVisibility>();
        panel?.observer.Subscribe(Schedule).Until(Destroyed);
        return panel is not null;
    }

    protected abstract void OnVisibility(bool visible);

    void Schedule(bool visible)
    {
        m_wait?.Dispose();
        var wait = visible ? m_waitAppear : m_waitDisappear;
        if (wait > 0)
            m_wait = After(wait, () => OnVisibility(visible));
        else
            OnVisibility(visible);
    }
}
