namespace Pelko.DevTools;

/// <summary>
/// Abandons the level, records it as completed and opens the next, free of charge: the win gives back the life
/// staked on it.
/// </summary>
public sealed class SkipDispatcher : ClickDispatcher
{
    const int SkippedMoveCount = 0x1FFFFFFF;

    public override void Click()
    {
        RestartDispatcher.QuitLevel();
        MainDux.Dispatch(LevelReducer.ActionCreator.completLevel(SkippedMoveCount));
        MainDux.Dispatch(LevelReducer.ActionCreator.openNextLevel());
    }
}
