namespace Pelko.Board;

/// <summary>A goal cell. It counts at once when a replay covers it; its look follows a moment later.</summary>
public abstract class Trigger : Component
{
    const float waitingSeconde = 0.25f;

    TriggerActivator.eState m_currentActiveState;
    Job? m_lighting;

    public required TriggerActivator m_activator { get; init; }

    /// <summary>The one trigger still missing, which the hero closes by standing on it.</summary>
    public bool m_isLast { get; private set; }

    /// <summary>Opened by the bomb booster.</summary>
    public bool isForceOpen => m_currentActiveState == TriggerActivator.eState.force;
    public bool isReadyForBooster => !getIsActive();

    public bool getIsActive() => m_currentActiveState != TriggerActivator.eState.unactive;

    public void setIsActive(TriggerActivator.eState state)
    {
        var (wasActive, wasForced) = (getIsActive(), isForceOpen);
        m_currentActiveState = state;
        if (isForceOpen != wasForced)
            UseBoosterFx.Instance.Run(Object.Position, reverse: wasForced);
        if (getIsActive() == wasActive)
            return;

        m_lighting?.Dispose();
        if (wasActive)
            internalUpdate(false);
        else
            m_lighting = After(waitingSeconde, () => internalUpdate(true));
    }

    public void SyncIsLast(int active, int total)
    {
        var isLast = !getIsActive() && active >= total - 1;
        if (isLast != m_isLast)
            SyncIsLast(m_isLast = isLast);
    }

    protected abstract void internalUpdate(bool isActive);

    protected abstract void SyncIsLast(bool isLast);

    protected override void OnCreate() => m_activator.m_OnTriggerChange += setIsActive;
}
