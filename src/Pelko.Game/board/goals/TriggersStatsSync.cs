namespace Pelko.Board;

/// <summary>The trigger count per step, as it stood when each push was planned, for a piece that wants it.</summary>
public sealed class TriggersStatsSync : StepTrack<TriggersStatsSync.TriggerState>
{
    /// <summary>The active triggers, and all of them.</summary>
    public event Action<int, int>? m_OnTotalTriggerChange;

    public void StartState() => StartState(new TriggerState(0, GlobalTriggerState.Instance.GetTotal()));

    protected override void Show(TriggerState value) =>
        m_OnTotalTriggerChange?.Invoke(value.active, value.total);

    /// <summary>How many triggers are active, of how many.</summary>
    public readonly record struct TriggerState(int active, int total);
}
