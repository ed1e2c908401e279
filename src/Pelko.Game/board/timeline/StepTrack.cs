namespace Pelko.Board;

/// <summary>A component that keeps one value per step and shows it whenever that step is replayed.</summary>
public abstract class StepTrack<T> : Component, INavSimItem
    where T : struct
{
    T m_start;

    protected StepList<T> m_state { get; private set; } = new(default);

    public void StartState(T state) => m_state = new StepList<T>(m_start = state);

    /// <summary>A value written for the step on show is shown at once.</summary>
    public virtual void Set(int step, T value)
    {
        m_state.Add(step, value);
        if (step == NavSimulator.Instance.currentStep)
            Show(m_state.Get(step));
    }

    public virtual void Simulate(int step, bool last) => Show(m_state.Get(step));

    public virtual void SimulateBackward(int step) => Show(m_state.Get(step));

    /// <summary>Landing on the start gives back the start, whatever was written at step 0 since.</summary>
    public void Trim(int step)
    {
        if (step > 0)
        {
            m_state.Trim(step);
            return;
        }
        var shown = m_state.Get(0);
        StartState(m_start);
        if (!EqualityComparer<T>.Default.Equals(shown, m_start))
            Show(m_start);
    }

    /// <summary>Called for every replayed step, whether or not the value has changed.</summary>
    protected virtual void Show(T value) { }

    protected override void OnEnable() => NavSimulator.Instance.Register(this);

    protected override void OnDisable() => NavSimulator.InstanceOrNull?.UnRegister(this);
}
