/*
 * Hands each state the track shows to the trigger, whose own state starts at unactive, the enum's
 * zero.
 */
namespace Pelko.Board;

/// <summary>A trigger's state per step.</summary>
public sealed class TriggerActivator : StepTrack<TriggerActivator.eState>
{
    public event Action<eState>? m_OnTriggerChange;

    public enum eState
    {
        unactive,
        active,
        force,
    }

    protected override void Show(eState value) => m_OnTriggerChange?.Invoke(value);
}
