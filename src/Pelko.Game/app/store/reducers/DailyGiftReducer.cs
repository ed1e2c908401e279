/*
 * Holds the daily-gift popup in the state from opening to claiming. The giftData action replaces
 * it with an open, unclaimed one; claim then grants that day's resources, closes it and tells
 * DailyGiftService. A claim relies on an earlier giftData, since it reads content and day from the
 * state and not from its own action.
 */
namespace YbDux;

/// <summary>Opens the daily gift, and grants it once.</summary>
public static class DailyGiftReducer
{
    public enum ActionType
    {
        giftData,
        claim,
    }

    public sealed record Action(ActionType actionType, PurchasableResource[][] allContent, int day = 0);

    public static class ActionCreator
    {
        public static Action OpenGiftData(PurchasableResource[][] allContent, int day) =>
            new(ActionType.giftData, allContent, day);

        public static Action Claim() => new(ActionType.claim, []);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            // A claim counts only while the popup is open; since claiming closes it, a second one
            // grants nothing.
            if (action.actionType == ActionType.giftData)
                state.dailyGift = new DailyGift(action.allContent, action.day, claim: false, open: true);
            else if (action.actionType == ActionType.claim && state.dailyGift.open)
                Claim(state);
            return state;
        }

        static void Claim(State state)
        {
            var day = state.dailyGift.todayRewardDay;
            // Days count from 1 and the array from 0, so day 3 takes allContents[2].
            MultiReducerAction.Grant(
                state.dailyGift.allContents[day - 1],
                AnItemType.DailyGift,
                $"daily-gift-day-{day}"
            );
            state.dailyGift = state.dailyGift with { claim = true, open = false };
            DailyGiftService.Claim();
        }
    }
}
