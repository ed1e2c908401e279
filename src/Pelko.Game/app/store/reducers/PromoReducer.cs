/*
 * Keeps the running promo in state.promoData, building a new PromoData for each known action.
 * Starting and ending one also write its name, level and expiry through PromoDAO; showing it
 * touches the state alone. Consume and openPromo carry no promo of their own and take name and
 * level from the one in the state.
 */
namespace YbDux;

/// <summary>Starts, shows and ends the running promo.</summary>
public static class PromoReducer
{
    public enum ActionType
    {
        activePromo,
        consume,
        openPromo,
    }

    public sealed record Action(
        ActionType actionType,
        int levelNumber = 0,
        int hoursDuration = 0,
        string? packageName = null
    );

    public static class ActionCreator
    {
        public static Action ActivePromo(int levelNumber, int hoursDuration, string packageName) =>
            new(ActionType.activePromo, levelNumber, hoursDuration, packageName);

        public static Action Consume() => new(ActionType.consume);

        public static Action OpenPromo() => new(ActionType.openPromo);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            var last = state.promoData;
            // Read once, in UTC, as the base of the new expiry dates: a promo of 48 hours ends two
            // days from now, and one consumed at 10:00 is stored as expired at 09:59.
            var now = YbDate.UtcNow;
            // Showing keeps the old expiry, so it neither lengthens a promo nor revives an ended
            // one.
            state.promoData = action.actionType switch
            {
                ActionType.activePromo => Store(
                    new PromoData(
                        now.AddHours(action.hoursDuration),
                        action.packageName,
                        action.levelNumber,
                        displayPromo: true
                    )
                ),
                ActionType.consume => Store(
                    new PromoData(now.AddMinutes(-1), last.name, last.lastLevelPromo, displayPromo: false)
                ),
                ActionType.openPromo => new PromoData(
                    last.expireAt,
                    last.name,
                    last.lastLevelPromo,
                    displayPromo: true
                ),
                _ => last,
            };
            return state;
        }

        // The stored date alone says whether a promo runs after a restart, so ending one stores it too.
        static PromoData Store(PromoData promo)
        {
            new PromoDAO(UserService.db).ActivePromo(promo.name, promo.lastLevelPromo, promo.expireAt);
            return promo;
        }
    }
}
