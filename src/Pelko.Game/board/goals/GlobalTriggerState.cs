namespace Pelko.Board;

/// <summary>Counts the active triggers; after every replay it sets the elevators and reports a win.</summary>
public sealed class GlobalTriggerState : Singleton<GlobalTriggerState>
{
    Trigger[] m_triggers = [];
    Elevator[] m_elevators = [];

    public bool isAllActive => GetActiveCount() >= GetTotal();

    /// <summary>As far as the replay has shown them.</summary>
    public int GetActiveCount()
    {
        var count = 0;
        foreach (var trigger in m_triggers)
            if (trigger.getIsActive())
                count++;
        return count;
    }

    public int GetTotal() => m_triggers.Length;

    protected override void OnCreate()
    {
        this.OnPhase(eLoading.ready, ListPieces);
        this.OnPhase(eLoading.completed, OnLevelStart);
        NavSimulator.Instance.m_onSync += Sync;
    }

    void ListPieces()
    {
        m_triggers = [.. Grid.Instance.grid.Select(cell => cell.trigger).OfType<Trigger>()];
        m_elevators = World.FindAll<Elevator>();
    }

    void OnLevelStart()
    {
        ScoreService.CalculateScoreForLevel(MainDux.State.LevelNumber);
        Sync();
    }

    void Sync()
    {
        var (active, total) = (GetActiveCount(), GetTotal());
        foreach (var trigger in m_triggers)
            trigger.SyncIsLast(active, total);
        foreach (var elevator in m_elevators)
            elevator.onTriggerCountChange(active, total);
        if (active >= total)
            EndLevelManager.Instance.OnTriggerAllEnter();
    }
}
