namespace Pelko.Board;

/// <summary>A cylinder's stickiness per step. In play it only ever turns on.</summary>
public sealed class CylinderStickyState : StepTrack<bool>
{
    /// <summary>The step on show, if a forward replay led to it.</summary>
    int m_currentStep = -1;

    public event Action<bool>? m_OnStickyChange;

    /// <summary>A value written for the step just replayed is shown at once.</summary>
    public override void Set(int step, bool value)
    {
        // A refused push may have left a flag for a later step, which this one makes redundant.
        Trim(step);
        base.Set(step, value);
        if (step == m_currentStep)
            Show(m_state.Get(step));
    }

    public override void Simulate(int step, bool last)
    {
        m_currentStep = step;
        base.Simulate(step, last);
    }

    public override void SimulateBackward(int step)
    {
        m_currentStep = -1;
        base.SimulateBackward(step);
    }

    protected override void Show(bool value) => m_OnStickyChange?.Invoke(value);
}
