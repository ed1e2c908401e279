/*
 * Turns booster actions into changes of the inventory, the open booster shop and the forced
 * booster. An action built by ActionCreator reaches Reduce, which edits the state it is given and
 * returns that same object. Changes of amount go through Change, which finds the entry by way of
 * Query, edits it, stores it with UserService and renews the list in the state. Shop and
 * forced-booster actions only set a name, where none stands for no booster.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace YbDux;

/// <summary>The only writer of the booster inventory; also marks the open booster shop and the forced booster.</summary>
public static class BoosterReducer
{
    public enum ActionType
    {
        consumeOne,
        openShop,
        closeShop,
        add,
        forceUse,
        refresh,
    }

    public sealed record Action(ActionType actionType, Name boosterName = Name.none, int quantity = 0);

    public static class ActionCreator
    {
        public static Action Consume(Name name) => new(ActionType.consumeOne, name);

        public static Action OpenShop(Name name) => new(ActionType.openShop, name);

        public static Action CloseShop() => new(ActionType.closeShop);

        public static Action Add(Name name, int quantity) => new(ActionType.add, name, quantity);

        public static Action ForceUse(Name name) => new(ActionType.forceUse, name);

        public static Action Refresh() => new(ActionType.refresh);
    }

    /// <summary>Reads the inventory, which holds one entry for each kind of booster.</summary>
    public static class Query
    {
        /// <summary>
        /// Searches from the front and throws for a name without an entry, so GetBooster and
        /// HaveBooster throw for it too instead of reporting an amount of zero.
        /// </summary>
        public static int GetBoosterIndex(State state, Name name)
        {
            for (var i = 0; i < state.boosters.Count; i++)
                if (state.boosters[i].name == name)
                    return i;
            throw new ArgumentException($"{name} is not in the booster inventory.");
        }

        public static PurchasableResource GetBooster(State state, Name name) =>
            state.boosters[GetBoosterIndex(state, name)];

        public static bool HaveBooster(State state, Name name) => GetBooster(state, name).amount > 0;
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            var name = action.boosterName;
            switch (action.actionType)
            {
                case ActionType.consumeOne:
                    // The check keeps this step from taking the amount below zero: 1 becomes 0,
                    // and at 0 nothing is changed or stored.
                    if (Query.HaveBooster(state, name))
                        Change(state, name, booster => booster.amount--);
                    // Runs even when none was left to consume, and leaves the forcing of a
                    // different booster alone.
                    if (state.forceBooster == name)
                        state.forceBooster = Name.none;
                    break;
                case ActionType.add:
                    Change(
                        state,
                        name,
                        booster =>
                        {
                            // Receiving a booster also unlocks it, whatever the quantity.
                            booster.unlock = true;
                            booster.amount = Utility.AddAmounts(booster.amount, action.quantity);
                        }
                    );
                    break;
                case ActionType.openShop:
                    state.openShopBooster = name;
                    break;
                case ActionType.closeShop:
                    state.openShopBooster = Name.none;
                    break;
                case ActionType.forceUse:
                    state.forceBooster = name;
                    break;
                case ActionType.refresh:
                    state.boosters = BoosterService.GetBoosters();
                    break;
            }
            return state;
        }

        /// <summary>
        /// Looks the entry up first, so an unknown name throws before anything is changed or
        /// stored. The change must come before Set, which is meant to receive the new amount.
        /// </summary>
        static void Change(State state, Name name, Action<PurchasableResource> change)
        {
            var index = Query.GetBoosterIndex(state, name);
            var booster = state.boosters[index];
            change(booster);
            UserService.Booster.Set(name, booster);
            state.boosters = Utility.CopyArray(state.boosters, index, booster);
        }
    }
}
