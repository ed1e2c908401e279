namespace Pelko.App;

/// <summary>Gives up the attempt and opens the level again.</summary>
public sealed class RestartDispatcher : ClickDispatcher
{
    /// <summary>Reports the attempt as abandoned and clears the screen for the next request.</summary>
    public static void QuitLevel()
    {
        var level = MainDux.State.sceneMetaData.activeLevel;
        YbAnalyticsEvent.levelQuit(level.number, History.GetHistoryCount().step, level.resolutionMove, restart: true);
        ClosePanel();
        Open(Panel.Type.empty);
    }

    public static void Restart()
    {
        QuitLevel();
        MainDux.Dispatch(LevelReducer.ActionCreator.restart());
    }

    public override void Click() => Restart();
}

/// <summary>Opens the next level, or says that there is none.</summary>
public sealed class OpenNextLevelDispatch : ClickDispatcher
{
    public override void Click()
    {
        if (MainDux.State.LevelNumber + 1 < LevelService.Instance.GetTotalLevel())
            MainDux.Dispatch(LevelReducer.ActionCreator.openNextLevel());
        else
            Open(Panel.Type.noMoreLevel);
    }
}

/// <summary>Leaves a lost level by the way that the player's lives allow.</summary>
public sealed class LostLifeCloseDispatcher : ClickDispatcher
{
    public override void Click()
    {
        var lives = LifeService.Instance;
        if (lives.GetLife() == 0)
            Open(Panel.Type.lifeRefill);
        else if (lives.isUnlimited)
            MainDux.Dispatch(LevelReducer.ActionCreator.restart());
        else
            Open(Panel.Type.lifeLost);
    }
}
