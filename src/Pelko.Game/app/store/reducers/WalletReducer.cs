namespace YbDux;

/// <summary>The only writer of the coin and score wallets; it stores each change in the same step.</summary>
public static class WalletReducer
{
    /// <summary>Picks a wallet, replaces it by what <c>apply</c> makes of it and its stored amount, and stores that.</summary>
    public delegate void UnpackState(State state, Func<Wallet, int, Wallet> apply);

    public enum ActionType
    {
        spend,
        add,
        refreshFromStorage,
    }

    public static void UnpackCoins(State state, Func<Wallet, int, Wallet> apply) =>
        state.coins = Apply(apply, state.coins, UserService.Coins);

    public static void UnpackScore(State state, Func<Wallet, int, Wallet> apply) =>
        state.score = Apply(apply, state.score, UserService.Score);

    static Wallet Apply(Func<Wallet, int, Wallet> apply, Wallet wallet, CloudDA<int> stored)
    {
        var before = stored.Value;
        var changed = apply(wallet, before);

        // Any write counts as a change for the cloud, which would send back what it has just delivered.
        if (changed.amount != before)
            stored.Set(changed.amount);
        return changed;
    }

    public sealed record Action(ActionType actionType, UnpackState unpackState, int amount = 0);

    public static class ActionCreator
    {
        public static Action Add(int toAdd, UnpackState unpack) => new(ActionType.add, unpack, toAdd);

        public static Action Spend(int toSpend, UnpackState unpack) => new(ActionType.spend, unpack, toSpend);

        public static Action RefreshFromStorage(UnpackState unpack) =>
            new(ActionType.refreshFromStorage, unpack);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            action.unpackState(
                state,
                (wallet, stored) =>
                    action.actionType switch
                    {
                        ActionType.add => wallet.add(action.amount),
                        ActionType.spend => wallet.spend(action.amount),
                        ActionType.refreshFromStorage => wallet with { amount = stored },
                        _ => wallet,
                    }
            );
            return state;
        }
    }
}
