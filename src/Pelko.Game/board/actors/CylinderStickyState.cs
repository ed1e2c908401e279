namespace Pelko.Board;

/// <summary>A cylinder's stickiness per step. In play it only ever turns on.</summary>
public sealed class CylinderStickyState : StepTrack<bool>
{
    public event Action<bool>? m_OnStickyChange;

    public override void Set(int step, bool value)
    {
        // A refused push may have left a flag for a later step, which this one makes redundant.
        m_state.Trim(step);
        base.Set(step, value);
    }

    protected override void Show(bool value) => m_OnStickyChange?.Invoke(value);
}
