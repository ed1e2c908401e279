namespace Pelko.Meta;

/// <summary>Draws the eye to the time-warp button some time into a level, until the player has used it.</summary>
public sealed class BoosterMessageUndoRenderer : BoosterMessage
{
    int m_historyStep;

    public float m_waitToShowSec { get; init; } = 10;

    protected override void OnStart() => this.OnPhase(eLoading.start, Hide);

    protected override void OnEnable()
    {
        Hide();
        m_historyStep = 0;
        After(m_waitToShowSec, Invite).Until(Disabled);
        History.Instance.getHistoryCountObserver().Subscribe(OnHistory).Until(Disabled);
    }

    void Invite()
    {
        if (History.GetHistoryCount().step > 0)
            Show();
    }

    void OnHistory(History.Entry entry)
    {
        if (entry.step < m_historyStep)
            Hide();
        m_historyStep = entry.step;
    }
}
