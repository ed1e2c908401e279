/*
 * Works out the pages of the level selection from the number of the next playable level. GetPage
 * builds a whole page: GetItems numbers its levels, and GetState compares each with that number.
 * The reducer puts the result in state.levelPage, moving by one page or, on refresh, going to the
 * page of the state's current level. Pages count from 0, the levels on them from 1.
 */
namespace YbDux;

/// <summary>The page of the level selection. Its index is bounded by the arrows that the view offers.</summary>
public static class PageReducer
{
    public const int LEVEL_PER_PAGE = 4;

    public enum ActionType
    {
        next = 1,
        back,
        refresh,
    }

    /// <summary>
    /// Asked of LevelService at each use, so a page already built keeps its old states until a new
    /// one replaces it.
    /// </summary>
    public static int totalLevelUnlocked => LevelService.Instance.GetNextPlayableLevelIndex();

    /// <summary>
    /// With 6 as the next playable level, 5 gives -1 and success, 6 gives 0 and unlock, 7 gives 1
    /// and locked.
    /// </summary>
    public static Page.eState GetState(int number) =>
        (number - totalLevelUnlocked) switch
        {
            < 0 => Page.eState.success,
            0 => Page.eState.unlock,
            > 0 => Page.eState.locked,
        };

    public static Page.Item GetItem(int number) => new(number, GetState(number));

    public static Page.Item[] GetItems(int page)
    {
        Log.Info($"first page {page}");
        // Page 0 holds levels 1 to 4, and page 2 starts at 2 * 4 + 1 = 9.
        return [.. Enumerable.Range(page * LEVEL_PER_PAGE + 1, LEVEL_PER_PAGE).Select(GetItem)];
    }

    public static Page GetPage(int page) => new(GetItems(page), totalLevelUnlocked, page);

    /// <summary>The home board, level 0, is on no page and gives the first.</summary>
    public static Page GetPageByLevelNumber(int number) => GetPage(Math.Max(0, number - 1) / LEVEL_PER_PAGE);

    public sealed record Action(ActionType actionType);

    public static class ActionCreator
    {
        public static Action Next() => new(ActionType.next);

        public static Action Back() => new(ActionType.back);

        public static Action Refresh() => new(ActionType.refresh);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            // On refresh, level 4 gives page (4 - 1) / 4 = 0 and level 5 gives page 1.
            state.levelPage = action.actionType switch
            {
                ActionType.next => GetPage(state.levelPage.page + 1),
                ActionType.back => GetPage(state.levelPage.page - 1),
                ActionType.refresh => GetPageByLevelNumber(state.LevelNumber),
                _ => state.levelPage,
            };
            return state;
        }
    }
}
