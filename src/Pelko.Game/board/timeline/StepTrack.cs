namespace Pelko.Board;

/// <summary>A component that keeps one value per step and shows it whenever that step is replayed.</summary>
public abstract class StepTrack<T> : Component, INavSimItem
    where T : struct
{
    protected StepList<T> m_state { get; private set; } = new(default);

    public void StartState(T state) => m_state = new StepList<T>(state);

    public virtual void Set(int step, T value) => m_state.Add(step, value);

    public virtual void Simulate(int step, bool last) => Show(m_state.Get(step));

    public virtual void SimulateBackward(int step) => Show(m_state.Get(step));

    public void Trim(int step) => m_state.Trim(step);

    /// <summary>Called for every replayed step, whether or not the value has changed.</summary>
    protected virtual void Show(T value) { }

    protected override void OnEnable() => NavSimulator.Instance.Register(this);

    protected override void OnDisable() => NavSimulator.InstanceOrNull?.UnRegister(this);
}
