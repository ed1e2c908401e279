/*
 * Keeps a running count that the triggers adjust through their change events while a replay shows
 * them. Once the timeline syncs, the count goes to the triggers and elevators, and the win is
 * checked last. Pieces are listed at the ready phase, ahead of the first sync at the completed
 * phase.
 */
namespace Pelko.Board;

/// <summary>Counts the active triggers; after every replay it sets the elevators and reports a win.</summary>
public sealed class GlobalTriggerState : Singleton<GlobalTriggerState>
{
    Trigger[] m_triggers = [];
    Elevator[] m_elevators = [];
    int m_activeCount;

    public bool isAllActive => m_activeCount >= m_total;

    int m_total => m_triggers.Length;

    /// <summary>As far as the replay has shown them.</summary>
    public int GetActiveCount() => m_activeCount;

    public int GetTotal() => m_total;

    public bool OnlyOneTrigger() => m_total == 1;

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
        m_activeCount = 0;
        // The event is raised only when activity flips, so going from active to force doesn't
        // count a trigger twice.
        foreach (var trigger in m_triggers)
            trigger.m_onSelfStateChange += isActive => m_activeCount += isActive ? 1 : -1;
    }

    void OnLevelStart()
    {
        ScoreService.CalculateScoreForLevel(MainDux.State.LevelNumber);
        Sync();
    }

    void Sync()
    {
        // With two of three active, the uncovered one becomes the last.
        foreach (var trigger in m_triggers)
            trigger.SyncIsLast(m_activeCount, m_total);
        foreach (var elevator in m_elevators)
            elevator.onTriggerCountChange(m_activeCount, m_total);
        if (isAllActive)
            EndLevelManager.Instance.OnTriggerAllEnter();
    }
}
