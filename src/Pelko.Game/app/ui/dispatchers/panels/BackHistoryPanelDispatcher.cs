namespace Pelko.App;

/// <summary>Reopens the panel that the player came from, when that is one of the allowed ones.</summary>
public sealed class BackHistoryPanelDispatcher : ClickDispatcher
{
    public required Panel.Type[] m_allowBackPanel { get; init; }
    public required Panel.Type m_backPanel { get; set; }

    public override void Click() => Open(m_backPanel);

    protected override void OnEnable()
    {
        var last = MainDux.State.panel.lastPanelType;
        if (m_allowBackPanel.Contains(last))
            m_backPanel = last;
    }
}
