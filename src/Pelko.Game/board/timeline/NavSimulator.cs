namespace Pelko.Board;

/// <summary>
/// The step timeline. A move is planned at once, as values per step, and then replayed here; undo replays
/// backward. Step 0 is the board as built.
/// </summary>
public sealed class NavSimulator : Singleton<NavSimulator>
{
    /// <summary>Absorbs the rounding of summed ticks.</summary>
    const double Slack = 1e-5;

    readonly List<INavSimItem> m_items = [];

    /// <summary>What waits for the end of the replay, in the order it was asked for, with the kind of each hold.</summary>
    readonly List<(object? kind, Action action)> m_waiting = [];
    int m_totalStep;

    /// <summary>The step last shown.</summary>
    int m_currentStep;
    bool m_isRunning;
    double m_nextPassAt;
    int? m_backwardTarget;
    Action? m_backwardComplete;

    public event Action? m_onSimulationStart;

    /// <summary>The first event to end a replay, while it still counts as running: the board settles.</summary>
    public event Action? m_onSync;

    /// <summary>The second event to end a replay. A listener may start the next one.</summary>
    public event Action? m_onSimulationEnd;

    public enum eSpeed
    {
        normal,
        fast,
        ultrafast,
    }

    /// <summary>The steps planned.</summary>
    public int totalStep => m_totalStep;
    public int StepLeft => m_totalStep - m_currentStep;

    /// <summary>The step on show.</summary>
    public int currentStep => m_currentStep;

    /// <summary>The replay running, or ending, is an undo's.</summary>
    public bool isBackward => m_backwardTarget is not null;

    /// <summary>Steps that are planned but not yet replayed count as running.</summary>
    public bool isRunning => m_isRunning || StepLeft != 0;

    /// <summary>Seconds between two steps.</summary>
    public float TICK { get; private set; } = 1;

    /// <summary>When the step being shown was due, which may be earlier than this frame.</summary>
    public double StepTime { get; private set; }

    public void Register(INavSimItem item) => m_items.Add(item);

    public void UnRegister(INavSimItem item) => m_items.Remove(item);

    public void AddStep(int count)
    {
        m_totalStep += count;
        UpdateSize();
    }

    public void UpdateSize()
    {
        foreach (var item in m_items)
            item.UpdateSize(m_totalStep);
    }

    /// <summary>Replays the planned steps, all of them within the speed's time. The first is shown at once.</summary>
    public void Simulate(eSpeed speed)
    {
        Fault.Guard(m_onSimulationStart);
        (m_backwardTarget, m_backwardComplete) = (null, null);
        Begin(speed, StepLeft);
    }

    /// <summary>Replays down to a step and forgets all above it. Only at rest: see <see cref="WhenAtRest"/>.</summary>
    public void SimulateBackward(int step, eSpeed speed, Action? complete = null)
    {
        // In mid-replay the cells name their cylinders at the planned places, which going back can't untangle.
        if (isRunning)
            throw new InvalidOperationException("The timeline can't go backward during a replay.");
        (m_backwardTarget, m_backwardComplete) = (step, complete);
        Begin(speed, m_currentStep - step);
    }

    /// <summary>Acts now, or else once the running replay has ended. A new level drops what waits.</summary>
    public void WhenAtRest(Action action)
    {
        if (isRunning)
            m_waiting.Add((null, action));
        else
            action();
    }

    /// <summary>
    /// Waits for the end of the running replay, in turn with everything else that waits. Only the latest hold of
    /// a kind is kept, and it waits behind what was asked for before it.
    /// </summary>
    public void Hold(object kind, Action action)
    {
        m_waiting.RemoveAll(waiting => waiting.kind == kind);
        m_waiting.Add((kind, action));
    }

    /// <summary>From now on each remaining step takes the speed's whole time.</summary>
    public void ChangeSpeed(eSpeed speed) => TICK = TimeOf(speed);

    protected override void OnCreate() => this.OnPhase(eLoading.start, Reset);

    protected override void OnUpdate()
    {
        // A replay keeps its time at any frame rate, so several steps may fall in one frame.
        while (m_isRunning && m_nextPassAt <= Time.Now + Slack)
            Pass();
    }

    static float TimeOf(eSpeed speed) =>
        speed switch
        {
            eSpeed.normal => 0.15f,
            eSpeed.fast => 0.1f,
            _ => 0.05f,
        };

    void Reset()
    {
        (m_totalStep, m_currentStep, m_isRunning) = (0, 0, false);
        m_waiting.Clear();
    }

    void Begin(eSpeed speed, int steps)
    {
        TICK = TimeOf(speed) / Math.Max(steps, 1);
        m_isRunning = true;
        m_nextPassAt = Time.Now;
        Pass();
    }

    void Pass()
    {
        StepTime = m_nextPassAt;
        m_nextPassAt += TICK;
        if (m_backwardTarget is { } target)
            SimulateBackwardCO(target);
        else
            SimulateCO();
    }

    void SimulateCO()
    {
        if (StepLeft <= 0)
        {
            End();
            return;
        }
        m_currentStep++;
        foreach (var item in m_items)
            item.Simulate(m_currentStep, last: StepLeft == 0);
    }

    void SimulateBackwardCO(int target)
    {
        if (target < m_currentStep)
        {
            m_currentStep--;
            foreach (var item in m_items)
                item.SimulateBackward(m_currentStep);
            return;
        }
        m_totalStep = m_currentStep;
        foreach (var item in m_items)
            item.Trim(m_currentStep);
        End(m_backwardComplete);
    }

    void End(Action? complete = null)
    {
        Fault.Guard(m_onSync);
        m_isRunning = false;
        Fault.Guard(m_onSimulationEnd);
        Fault.Guard(complete);
        while (!isRunning && m_waiting.Count > 0)
        {
            var (_, action) = m_waiting[0];
            m_waiting.RemoveAt(0);
            Fault.Guard(action);
        }
    }
}
