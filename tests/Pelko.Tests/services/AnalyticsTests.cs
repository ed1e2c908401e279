/*
 * Checks what the game reports to its analytics and that the services behind it survive a change
 * of scene. game.Reported gives the lines of one kind of event in the order they came, while the
 * journal is a second record kept in a file. The last test follows a player's progress to the
 * leaderboard.
 */
namespace Pelko.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsReportedBeforeTheStartArriveFirst()
    {
        // The dimension is set in Prepare, before the game has started, so it has to be held back
        // and then come first.
        using var game = TestGame.Start(
            new TestSetup { Prepare = _ => YbAnalytics.SetDim(ABDim.AB("early")) }
        );
        Assert.Equal("02 early", game.Reported("dimension")[0]);
        Assert.Contains("01 prem0", game.Reported("dimension"));
    }

    [Fact]
    public void LevelEventsLeaveTheHomeBoardOutAndReachBothBackEnds()
    {
        using var game = TestGame.Start();
        YbAnalyticsEvent.levelStart(0);
        YbAnalyticsEvent.levelComplete(0, 1, 1);
        YbAnalyticsEvent.levelStart(7);
        // The number reported is the best solution's moves less the player's: 10 - 2 gives 8 for
        // the quit, and 10 - 14 gives -4 for the win. Level 0 leaves no line.
        YbAnalyticsEvent.levelQuit(7, move: 2, bestResolutionMove: 10, restart: true);
        YbAnalyticsEvent.levelComplete(7, move: 14, bestResolutionMove: 10);

        Assert.Equal(
            ["start level-7", "fail level-7 8", "complete level-7 -4"],
            game.Reported("progression")
        );
        Assert.Equal(["level:7:attempt", "level:7:win"], game.Reported("design"));
        // The journal is closed before its file is read. The pattern then wants level_start on the
        // first line and level_complete on the last, with a line break after it.
        AnalyticsJournal.Engine.Dispose();
        Assert.Matches(
            "(?s)^[^\n]*level_start.*level_fail.*level_complete[^\n]*\n$",
            File.ReadAllText(AnalyticsJournal.Engine.FilePath)
        );
    }

    [Fact]
    public void TheFacadeAndTheSignInOutliveASceneLoad()
    {
        using var game = TestGame.Start();
        GameCloudInit.Instance.SignIn();
        game.WaitUntil(() => GameCloudInit.Instance.IsLogged);
        var kept = (YbAnalytics.Instance, GameServices.Instance, GameCloudInit.Instance);

        // A load that is not additive replaces the scene, so the three instances must be kept
        // across it.
        SceneLoader.Load(GlobalConfig.SCENE_SPLASH, additive: false);
        game.WaitUntil(() => World.Find<MainDux>() is not null);

        Assert.Equal(kept, (YbAnalytics.Instance, GameServices.Instance, GameCloudInit.Instance));
        Assert.True(GameServices.Instance.IsSignedIn);
        Assert.Single(World.FindAll<YbAnalytics>());
    }

    [Fact]
    public void TheBestLevelWonReachesTheLeaderboardAtSignIn()
    {
        using var game = TestGame.Start();
        UserService.SetLevelProgression(6);

        game.Click("settings");
        game.Click("leaderboard");
        game.Click("Leaderboard/signIn");
        game.Wait(1);

        // Joining the texts with bars shows that rank, name and level stand side by side in one
        // row.
        Assert.Matches(@"\|1\|You\|Level 6\|", string.Join('|', game.VisibleTexts()));
    }
}
