/*
 * Keeps the panels as a linked stack whose top is state.panel. Opening puts a new panel on top,
 * with the replaced one in back. Closing brings that very object back, its payload included.
 */
namespace YbDux;

/// <summary>The one active panel, and the way back.</summary>
public static class PanelReducer
{
    public enum ActionType
    {
        openPanel = 1,
        closePanel,
    }

    public sealed record Action(ActionType actionType, Panel.Type panelType, IPanelPayload? payload = null);

    public static class ActionCreator
    {
        /// <summary>The way back is always kept, whatever <paramref name="storeBack"/> says.</summary>
        public static Action openPanel(Panel.Type type, bool storeBack = true) =>
            new(ActionType.openPanel, type);

        public static Action closePanel() => new(ActionType.closePanel, Panel.Type.None);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            // Opening settings over home and then Pause gives Pause, settings, home; two closings
            // lead to home again. A panel with nothing behind it closes to a fresh one of type
            // None.
            state.panel = action.actionType switch
            {
                ActionType.openPanel => new Panel(action.panelType, back: state.panel, action.payload),
                ActionType.closePanel => state.panel.back ?? new Panel(Panel.Type.None),
                _ => state.panel,
            };
            return state;
        }
    }
}
