namespace Pelko.Meta;

/// <summary>How a newly unlocked object of the Lab makes its entrance.</summary>
public abstract class RoomTweenBase : Component
{
    public float m_duration { get; init; } = 1;

    /// <summary>Raised as the entrance begins.</summary>
    public Action? m_onAnnounced { get; init; }

    /// <summary>Raised once the object is in place.</summary>
    public Action? m_onArrived { get; init; }

    public void SetVisibility(bool b)
    {
        if (!b)
            return;
        m_onAnnounced?.Invoke();
        Appear();
    }

    protected abstract void Appear();
}
