namespace Pelko.Board;

/// <summary>The moves of the level in play, each as the timeline step at which it ended.</summary>
public sealed class History : Singleton<History>
{
    readonly Stack<int> m_currentStats = [];
    readonly BehaviorSubject<Entry> onHistoryCountChange = new(default);
    readonly BehaviorSubject<bool> m_onHistoryActive = new(false);

    public static Entry GetHistoryCount() => InstanceOrNull?.getCountEntry() ?? default;

    public Entry getCountEntry() =>
        new(m_currentStats.Count, m_currentStats.TryPeek(out var step) ? step : 0);

    /// <summary>The latest entry published, then one per move and undo. A new level publishes nothing.</summary>
    public Observable<Entry> getHistoryCountObserver() => onHistoryCountChange;

    /// <summary>Whether the history is busy and takes no undo. It never is: an undo waits for the timeline.</summary>
    public Observable<bool> GetOnHistoryActive() => m_onHistoryActive;

    /// <summary>Records a move, unless it added no step.</summary>
    public void Add(int step)
    {
        if (step == getCountEntry().step)
            return;
        m_currentStats.Push(step);
        onHistoryCountChange.OnNext(getCountEntry());
    }

    /// <summary>Takes back up to that many moves, and returns the step to replay backward to.</summary>
    public int Back(int moves)
    {
        var step = Move(Math.Max(m_currentStats.Count - moves, 0));
        onHistoryCountChange.OnNext(getCountEntry());
        return step;
    }

    /// <summary>Takes moves back on the board too, once the running replay has ended.</summary>
    public void Undo(int moves)
    {
        var timeline = NavSimulator.Instance;
        timeline.WhenAtRest(() => timeline.SimulateBackward(Back(moves), NavSimulator.eSpeed.ultrafast));
    }

    /// <summary>Keeps only that many moves, without publishing, and returns the step to replay backward to.</summary>
    public int Move(int historyPos)
    {
        while (m_currentStats.Count > historyPos)
            m_currentStats.Pop();
        return getCountEntry().step;
    }

    protected override void OnCreate() => this.OnPhase(eLoading.start, m_currentStats.Clear);

    /// <summary>How many moves are recorded, and the step at which the last one ended.</summary>
    public readonly record struct Entry(int count, int step);
}
