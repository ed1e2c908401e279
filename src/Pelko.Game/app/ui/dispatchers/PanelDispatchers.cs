namespace Pelko.App;

/// <summary>Goes back to the panel before.</summary>
public sealed class ClosePanelDispatch : ClickDispatcher
{
    public override void Click() => ClosePanel();
}

/// <summary>Opens one panel.</summary>
public sealed class SelectPanelDispatch : ClickDispatcher
{
    public required Panel.Type type { get; init; }

    public override void Click() => Open(type);
}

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

/// <summary>Closes the panel that lists what was received.</summary>
public sealed class RessourcePanelCloseDispatcher : ClickDispatcher
{
    public override void Click() => MainDux.Dispatch(PanelRessourceReducer.ActionCreator.Close());
}

/// <summary>Closes the booster shop.</summary>
public sealed class CloseShopItemDispatcher : ClickDispatcher
{
    public override void Click() => MainDux.Dispatch(BoosterReducer.ActionCreator.CloseShop());
}
