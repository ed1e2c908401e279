/*
 * Lengthens or resets the unlimited time of one kind of resource. Reduce works on a copy of the
 * map in the state and replaces the entry for that kind. It hands the same value to
 * TimeUnlimitedService, so that the state and the service agree.
 */
namespace YbDux;

/// <summary>Grants and stores unlimited time.</summary>
public static class TimeUnlimitedReducer
{
    public enum ActionType
    {
        Add = 1,
        ResetMinutes,
    }

    public sealed record Action(
        ActionType actionType,
        PurchasableResource.Name resourceName,
        int minutes = 0
    );

    public static class ActionCreator
    {
        public static Action Add(PurchasableResource.Name name, int minutes) =>
            new(ActionType.Add, name, minutes);

        public static Action ResetMinutes(PurchasableResource.Name name) =>
            new(ActionType.ResetMinutes, name);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            var kind = action.resourceName;
            // A fresh dictionary leaves the earlier map unchanged for code that still holds it.
            var bonuses = state.timeUnlimitedBooster.ToDictionary();
            // A kind without an entry starts from Never, so its first Add needs no preparation.
            var bonus = bonuses.GetValueOrDefault(kind, TimeUnlimitedService.ExpireState.Never);
            bonuses[kind] = action.actionType switch
            {
                ActionType.Add => bonus.AddMinutes(action.minutes),
                ActionType.ResetMinutes => bonus.SetMinutes(0),
                _ => bonus,
            };
            state.timeUnlimitedBooster = bonuses;
            TimeUnlimitedService.SetExpire(kind, bonuses[kind]);
            return state;
        }
    }
}
