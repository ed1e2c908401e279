namespace Pelko.App;

/// <summary>Gives up the attempt and opens the level again.</summary>
public sealed class RestartDispatcher : ClickDispatcher
{
    /// <summary>Reports the attempt as abandoned and clears the screen for the next request.</summary>
    public static void QuitLevel()
    {
        var level = MainDux.State.sceneMetaData.activeLevel;
        YbAnalyticsEvent.levelQuit(
            level.number,
            History.GetHistoryCount().step,
            level.resolutionMove,
            restart: true
        );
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
