namespace YbDux;

/// <summary>Data that a panel may be opened with.</summary>
public interface IPanelPayload;

/// <summary>The one active panel, linked back to the panel that it replaced.</summary>
public sealed class Panel(Panel.Type type, Panel? back = null, IPanelPayload? payload = null)
{
    public enum Type
    {
        HUD,
        Pause,
        None,
        Consumable,
        CoinsShop,
        lvlSelection,
        settings,
        start,
        gameOver,
        popUp,
        lifeLost,
        noMoreLevel,
        home,
        showLevel,
        empty,
        success,
        lifeRefill,
        GoldShop,
        ressource,
        LAB,
        NoMorePoint,
        collect,
    }

    public Type type { get; } = type;
    public Panel? back { get; } = back;
    public IPanelPayload? payload { get; } = payload;
    public Type lastPanelType => back?.type ?? Type.HUD;
}
