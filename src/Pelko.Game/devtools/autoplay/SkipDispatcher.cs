namespace Pelko.DevTools;

/// <summary>Abandons the level, records it as completed and opens the next, free of charge.</summary>
public sealed class SkipDispatcher : ClickDispatcher
{
    const int SkippedMoveCount = 0x1FFFFFFF;

    public override void Click()
    {
        World.Find<LifeController>()?.ReturnStake();
        RestartDispatcher.QuitLevel();
        MainDux.Dispatch(LevelReducer.ActionCreator.completLevel(SkippedMoveCount));
        MainDux.Dispatch(LevelReducer.ActionCreator.openNextLevel());
    }
}
