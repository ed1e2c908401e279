/*
 * Turns three kinds of action into changes of two slices of the state: select and cancel write
 * activeBooster, overlay writes overlay. ActionCreator fills in just the fields that its kind
 * uses, and Reducer reads no others.
 */
namespace YbDux;

/// <summary>The booster info box and the overlay over the board.</summary>
public static class BoosterActiveReducer
{
    public enum ActionType
    {
        select,
        cancel,
        overlay,
    }

    public sealed record Action(
        ActionType actionType,
        PurchasableResource.Name boosterName = PurchasableResource.Name.none,
        string title = "",
        string desc = "",
        Overlay overlay = Overlay.Disable
    );

    public static class ActionCreator
    {
        public static Action Select(PurchasableResource.Name name, string title, string desc) =>
            new(ActionType.select, name, title, desc);

        public static Action Cancel() => new(ActionType.cancel);

        public static Action Overlay(Overlay overlay) => new(ActionType.overlay, overlay: overlay);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        /// <summary>
        /// Changes the given state in place and returns the same instance. The slice is replaced,
        /// not edited, because a published copy of the state may still share the old one.
        /// </summary>
        public override State Reduce(State state, Action action)
        {
            switch (action.actionType)
            {
                case ActionType.select:
                    state.activeBooster = new ActiveBooster(
                        true,
                        action.title,
                        action.desc,
                        action.boosterName
                    );
                    break;
                case ActionType.cancel:
                    // Everything goes back to the empty booster except the name, so the last
                    // selected booster can still be told after the box closes.
                    state.activeBooster = ActiveBooster.empty with
                    {
                        boosterName = state.activeBooster.boosterName,
                    };
                    break;
                case ActionType.overlay:
                    state.overlay = action.overlay;
                    break;
            }
            return state;
        }
    }
}
