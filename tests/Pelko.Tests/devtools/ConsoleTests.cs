/*
 * Drives the developer console by clicking its rows and checks their effect on the readout, the
 * panels, the stored data, the platform services and the running level. OpenConsole starts a game
 * on a developer device, opens the console and presses a list of rows separated by bars; Press
 * does the same for later rows. Two tests let the console play through levels by itself, one over
 * the whole catalogue and one over a short list with a wrong solution.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.DevTools;

public sealed class ConsoleTests
{
    [Fact]
    public void NothingOfTheConsoleExistsOnAnotherDevice()
    {
        using var game = TestGame.Start();

        // Inactive components are searched too, so a console that was created but hidden would
        // also fail the test.
        Assert.DoesNotContain(
            World.FindAll<Component>(includeInactive: true),
            found => found.GetType().Namespace == typeof(DebugRenderer).Namespace
        );
        Assert.Equal("A9993E364706816ABA3E25717850C26C9CD0D89D", DebugConsole.Digest("abc"));
    }

    /// <summary>
    /// The level counter goes below zero: 10 + 1 - 1 - 10 - 10 is -10. For the timers, 1 + 10 + 100
    /// minutes less the 71 skipped leave 40, shown as 39:5x because the clock runs on; the last
    /// digit is left out for that reason. After T+Reset the skipped hours no longer count, so 100
    /// minutes show as 01:39:5x.
    /// </summary>
    [Theory]
    [InlineData("TS + 0.1|TS + 0.1", "TimeScale 1.2")]
    [InlineData("Add Build P|RM Build P", "LabPoint:4500")]
    [InlineData("L+10|L+1|L-1|L-10|L-10", "Open level -10")]
    [InlineData(
        "UTB Next Booster|UTB + 1|UTB + 10|UTB + 100|T+1h|T+10m|T+1m",
        "UTB timewrap:00:00:00,life:00:39:5"
    )]
    [InlineData("UTB + 100|T+6h|T+12h|T+Reset", "UTB timewrap:01:39:5")]
    public void RowsChangeWhatTheReadoutShows(string rows, string shown)
    {
        using var game = OpenConsole(rows);

        // The readout may use a decimal comma, depending on the culture, so 1,2 is turned into 1.2
        // before comparing.
        Assert.Contains(shown, World.Get<DebugRenderer>().m_text.Text.Replace("1,2", "1.2"));
    }

    [Theory]
    [InlineData("GO", Panel.Type.gameOver)]
    [InlineData("Life Refill", Panel.Type.lifeRefill)]
    [InlineData("SU", Panel.Type.success)]
    [InlineData("COL", Panel.Type.collect)]
    [InlineData("SHOP", Panel.Type.GoldShop)]
    [InlineData("Open LAB", Panel.Type.LAB)]
    public void RowsOpenPanels(string row, Panel.Type panel)
    {
        using var game = OpenConsole(row);
        game.Wait(1);

        Assert.Equal(panel, MainDux.State.panel.type);
    }

    [Fact]
    public void RowsGrantSpendJumpAndReset()
    {
        using var game = OpenConsole("");
        // Stocks are compared with these starting values, so the test does not depend on what a
        // new player is given.
        var (coins, bombs) = (MainDux.State.coins.amount, Bombs());
        Press(game, "Add Coins|Add Coins|RM Coins100|RM Coins|BONUS|L+1|L+1|L+1|L save|LEVEL OPEN");
        game.WaitForBuild();
        // Three presses of L+1 choose level 3. Saving then records level 2 as the highest
        // completed, one below the chosen level, and LEVEL OPEN goes to 3 itself.
        Assert.Equal(
            (coins + 90, bombs + 1, 2, 3),
            (
                MainDux.State.coins.amount,
                Bombs(),
                UserService.highestCompletedLevel,
                MainDux.State.LevelNumber
            )
        );

        Press(game, "skip");
        // Skipping completes level 3 at once, while level 4 is there only after its build.
        Assert.Equal(3, UserService.highestCompletedLevel);
        game.WaitForBuild();
        Assert.Equal(4, MainDux.State.LevelNumber);

        var budget = EnergyService.Instance.energyAvailable;
        // Unlocking a floor first gives the room reset something to erase; without it the check
        // for a missing floor key could pass for nothing.
        RoomDBService.UnlockFloor(2);
        Press(game, "RM NRJ|BUY MSG|ResetDB|ResetDB Room");
        Assert.Equal(
            (budget - 3, 4),
            (EnergyService.Instance.energyAvailable, MainDux.State.ressourcePanel.boosters.Length)
        );
        Assert.False(UserService.db.HasKey("coins") || RoomDBService.db.HasKey("floor"));

        static int Bombs() => BoosterReducer.Query.GetBooster(MainDux.State, Name.bomb).amount;
    }

    [Fact]
    public void RowsReachThePlatformServices()
    {
        using var game = OpenConsole("GAS");
        // The later rows work on the platform services, so the login has to be complete before
        // they are pressed.
        game.WaitUntil(() => GameCloudInit.Instance.IsLogged);
        game.Wait(3);
        UserService.db.Set("ybRate.isActive", true);
        Press(game, "RM CloudS|Rate");
        game.Wait(1);
        Assert.Contains(TranslationHelper.Text("rate.likeTitle"), game.VisibleTexts());

        Press(game, "AD|More|Reset preferences");
        Assert.True(World.Get<AdCard>().IsPlaying);
        Assert.Equal(0, Preferences.GetInt("cloudInit"));
    }

    [Fact]
    public void TheTimeScaleStopsAtZero()
    {
        // Twelve steps of 0.1 down from 1 would end at -0.2, so the last ones must have no effect.
        using var game = OpenConsole(string.Join('|', Enumerable.Repeat("TS - 0.1", 12)));

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void ChangingSceneComesRoundToTheSameLevel()
    {
        using var game = OpenConsole("L+1|L+1|LEVEL OPEN");
        game.WaitForBuild();

        Press(game, "More|Next scene");
        // The pause button belongs to the level's HUD, so finding it shows that the scene change
        // has led back into a level.
        game.WaitUntil(() => game.FindButton("HUD/pause") is not null);

        Assert.Equal(2, MainDux.State.LevelNumber);
        game.Wait(3);
        // Exactly one music source may play: a second would mean that the music was started again
        // on top of the one already running.
        Assert.Single(World.FindAll<AudioSource>(), source => source is { IsMusic: true, IsPlaying: true });
        MainDux.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.music));
        game.Step();
        Assert.True(Audio.Paused);
    }

    [Fact]
    public void ThePlayThroughWinsEveryLevelOfTheCatalogue()
    {
        using var game = OpenConsole("Fun Test", new TestSetup { FrameRate = 15 });
        // The state can be published many times while the success panel is open; a set keeps each
        // level number once.
        HashSet<int> won = [];
        MainDux
            .Subject.Where(state => state.panel.type == Panel.Type.success)
            .Subscribe(state => won.Add(state.LevelNumber));

        // A failure ends the wait as well, so it does not run on to the time limit; the levels
        // missing from the set then show where play stopped.
        game.WaitUntil(
            () => game.LogLines[^1] is "all test passed with success" or "Test failed",
            seconds: 3600
        );

        Assert.Equal(Enumerable.Range(1, LevelService.Instance.GetTotalLevel()), won.Order());
    }

    [Fact]
    public void ThePlayThroughStopsAtALevelWhoseSolutionIsWrong()
    {
        // On PCT0T the push takes the cylinder to the goal at 4 and the walk puts the hero on the
        // goal at 2. Level 2 has only the push, which leaves its second goal bare, so play must
        // stop there and never reach level 3.
        LevelData[] levels =
        [
            .. new[] { "d.0200", "d.0200", "d", "d.0200" }.Select(
                (moves, number) => new LevelData { number = number, data = $"PCT0T\n.M {moves}" }
            ),
        ];
        using var game = OpenConsole("More|All levels", new TestSetup { Levels = levels, FrameRate = 15 });

        game.Wait(60);

        Assert.Equal(["Test failed"], game.TakeErrors());
        Assert.Equal(2, MainDux.State.LevelNumber);
    }

    static TestGame OpenConsole(string rows, TestSetup? setup = null)
    {
        var game = TestGame.OnDeveloperDevice(setup);
        // The console button is pressed before the rows, as they can be clicked only once it is
        // open. An empty string just opens the console, because Press drops empty entries.
        Press(game, $"console|{rows}");
        return game;
    }

    static void Press(TestGame game, string rows)
    {
        // Rows are clicked one after another with no wait between them, so a caller that needs a
        // build or a panel to finish has to wait and press the rest in a second call.
        foreach (var row in rows.Split('|', StringSplitOptions.RemoveEmptyEntries))
            game.Click($"developer/{row}");
    }
}
