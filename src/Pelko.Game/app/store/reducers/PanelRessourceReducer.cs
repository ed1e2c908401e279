/*
 * Shows and hides the list of received resources by replacing state.ressourcePanel. Open builds a
 * panel from the action alone, so nothing of the one before remains. Close derives a closed one
 * from the current panel.
 */
namespace YbDux;

/// <summary>The panel that lists resources just received.</summary>
public static class PanelRessourceReducer
{
    public enum ActionType
    {
        open,
        close,
    }

    public sealed record Action(
        ActionType actionType,
        PurchasableResource[] boosters,
        string locTitle = "",
        string locDesc = "",
        string? sender = null
    );

    public static class ActionCreator
    {
        public static Action Open(
            PurchasableResource[] boosters,
            string locTitle,
            string locDesc,
            string? sender = null
        ) => new(ActionType.open, boosters, locTitle, locDesc, sender);

        /// <summary>
        /// The array is passed because boosters has no default; the reducer does not read it on
        /// closing.
        /// </summary>
        public static Action Close() => new(ActionType.close, []);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            // Closing empties the list but keeps title, desc and sender, which stay readable until
            // the next open.
            state.ressourcePanel = action.actionType switch
            {
                ActionType.open => new RessourcePanel
                {
                    boosters = action.boosters,
                    title = action.locTitle,
                    desc = action.locDesc,
                    sender = action.sender,
                    isOpen = true,
                },
                ActionType.close => state.ressourcePanel with { boosters = [], isOpen = false },
                _ => state.ressourcePanel,
            };
            return state;
        }
    }
}
