/*
 * Puts each message to present in state.toast as a new object. Toast is a class without its own
 * equality, so presenting the same text and icon again still counts as a change. Other action
 * types leave the last toast in place.
 */
namespace YbDux;

/// <summary>The last toast.</summary>
public static class ToastReducer
{
    public enum ActionType
    {
        present = 1,
    }

    public sealed record Action(ActionType actionType, string message, Sprite? icon);

    public static class ActionCreator
    {
        public static Action presentToaster(string message, Sprite? icon) =>
            new(ActionType.present, message, icon);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            if (action.actionType == ActionType.present)
                state.toast = new Toast(action.message, action.icon);
            return state;
        }
    }
}
