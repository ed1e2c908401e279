namespace Pelko.Board;

/// <summary>A cylinder's stickiness per step. In play it only ever turns on.</summary>
public sealed class CylinderStickyState : StepTrack<bool>
{
    public event Action<bool>? m_OnStickyChange;

    /// <summary>A value written for the step on show is shown at once.</summary>
    public override void Set(int step, bool value)
    {
        // A refused push may have left a flag for a later step, which this one makes redundant.
        Trim(step);
        base.Set(step, value);
        if (step == NavSimulator.Instance.currentStep)
            Show(m_state.Get(step));
    }

    protected override void Show(bool value) => m_OnStickyChange?.Invoke(value);
}
