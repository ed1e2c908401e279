namespace Pelko.App;

/// <summary>Fires once when the frame rate has settled at its target, or has had long enough to.</summary>
public sealed class FPSTargetEvent : Component
{
    const float SampleInterval = 0.1f;

    public required Action m_onTargetReach { get; init; }
    public int m_targetFPS { get; init; } = 30;

    /// <summary>How many samples in a row must reach the target.</summary>
    public int m_targetFrame { get; init; } = 5;
    public float m_timeout { get; init; } = 5;

    protected override void OnStart() => StartRoutine(Sample());

    IEnumerable<Wait> Sample()
    {
        var streak = 0;
        for (var left = m_timeout; left >= 0 && streak < m_targetFrame; left -= SampleInterval)
        {
            yield return new Wait(SampleInterval);
            streak = 1 / Time.UnscaledDelta >= m_targetFPS ? streak + 1 : 0;
        }
        m_onTargetReach();
    }
}
