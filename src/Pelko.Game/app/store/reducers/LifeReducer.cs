/*
 * Sends each life action to LifeService as a difference, then copies the resulting count into
 * state.life. The count is read back from the service and not worked out here, so the state
 * follows whatever the service made of the request.
 */
namespace YbDux;

/// <summary>Changes the lives through <see cref="LifeService"/>, which owns them, and mirrors its count.</summary>
public static class LifeReducer
{
    public enum ActionType
    {
        takeOneLife = 1,
        getLifeBack,
        sync,
        add,
    }

    public sealed record Action(ActionType actionType, int refill = 0);

    public static class ActionCreator
    {
        public static Action TakeOneLife() => new(ActionType.takeOneLife);

        public static Action GetLifeBack() => new(ActionType.getLifeBack);

        public static Action Sync() => new(ActionType.sync);

        public static Action Add(int refill) => new(ActionType.add, refill);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            var lives = LifeService.Instance;
            // Taking a life adds -1 and getting one back adds 1; sync falls to the default and
            // adds 0, which leaves the read below to do its work.
            lives.AddLife(
                action.actionType switch
                {
                    ActionType.takeOneLife => -1,
                    ActionType.getLifeBack => 1,
                    ActionType.add => action.refill,
                    _ => 0,
                }
            );
            state.life = new Life(lives.GetLife());
            return state;
        }
    }
}
