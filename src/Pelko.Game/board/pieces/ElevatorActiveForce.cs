namespace Pelko.Board;

/// <summary>Whether the elevator booster holds an elevator down, per step.</summary>
public sealed class ElevatorActiveForce : StepTrack<bool>
{
    public event Action<bool>? m_OnTriggerChange;

    protected override void Show(bool value) => m_OnTriggerChange?.Invoke(value);
}
