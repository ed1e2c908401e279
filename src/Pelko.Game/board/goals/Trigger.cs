namespace Pelko.Board;

/// <summary>A goal cell. It counts at once when a replay covers it; its look follows a moment later.</summary>
public abstract class Trigger : Component
{
    const float waitingSeconde = 0.25f;

    TriggerActivator.eState m_currentActiveState;
    bool _isActiveSynced;
    bool isCoroutineRunning;

    /// <summary>It has become active, or stopped being so.</summary>
    public event Action<bool>? m_onSelfStateChange;

    public required TriggerActivator m_activator { get; init; }

    /// <summary>The one trigger still missing, which the hero closes by standing on it.</summary>
    public bool m_isLast { get; private set; }

    /// <summary>Opened by the bomb booster.</summary>
    public bool isForceOpen => _forceOpen;
    public bool isReadyForBooster => !getIsActive();

    bool _isActive => m_currentActiveState != TriggerActivator.eState.unactive;
    bool _forceOpen => m_currentActiveState == TriggerActivator.eState.force;

    public bool getIsActive() => _isActive;

    public void setIsActive(TriggerActivator.eState state)
    {
        var (wasActive, wasForced) = (_isActive, _forceOpen);
        m_currentActiveState = state;
        if (_forceOpen != wasForced)
            UseBoosterFx.Instance.Run(Object.Position, reverse: wasForced);
        if (_isActive != wasActive)
            m_onSelfStateChange?.Invoke(_isActive);
    }

    public void SyncIsLast(int active, int total) => SetLast(!_isActive && active >= total - 1);

    protected abstract void internalUpdate(bool isActive);

    protected abstract void SyncIsLast(bool isLast);

    protected override void OnCreate()
    {
        m_activator.m_OnTriggerChange += setIsActive;
        this.OnPhase(eLoading.ready, () => SetLast(GlobalTriggerState.Instance.OnlyOneTrigger()));
    }

    protected override void OnUpdate()
    {
        if (_isActive == _isActiveSynced)
            return;
        _isActiveSynced = _isActive;
        if (!_isActive)
            internalUpdate(false);
        else if (!isCoroutineRunning)
            StartRoutine(ShowLater());
    }

    /// <summary>By then a cylinder that was only sliding over it has gone.</summary>
    IEnumerable<Wait> ShowLater()
    {
        isCoroutineRunning = true;
        yield return new Wait(waitingSeconde);
        isCoroutineRunning = false;
        internalUpdate(_isActive);
    }

    void SetLast(bool isLast)
    {
        if (isLast != m_isLast)
            SyncIsLast(m_isLast = isLast);
    }
}
