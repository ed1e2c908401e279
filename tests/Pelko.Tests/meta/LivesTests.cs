/*
 * Plays whole games through a TestGame to check when a life is taken, returned, regrown, bought or
 * made unlimited. xUnit builds a new instance per test, so the field gives each test its own
 * started game, with three lives, 400 coins and a 65-minute refill period, and Dispose ends it.
 * Tests act by clicks or by dispatching to MainDux, let simulated time pass, then read the static
 * MainDux state, the game's counters or the visible texts. Time moves in two ways: game.Clock
 * advances the game's clock, while YbDate shifts the date the code reads.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Meta;

public sealed class LivesTests : IDisposable
{
    /// <summary>
    /// The upper row has y = 1, so the hero starts at (0, 1) and needs three steps to reach (3, 1).
    /// One drag to the right pushes the crate from x = 4 to the target at x = 6 and leaves the hero
    /// at (5, 1); a click on (6, 0) then wins. The 3900 seconds are the 65 minutes that the clock
    /// tests advance by.
    /// </summary>
    readonly TestGame game = TestGame.WithBoard(
        "P000C0T/000000T",
        new TestSetup
        {
            Config = """
            {
              "prices": { "startCoins": 400, "lifeRefill": 150 },
              "life": { "max": 3, "refillTimeSec": 3900, "adRefill": true, "adRefillAmount": 2 }
            }
            """,
        }
    );

    /// <summary>
    /// Reads the store anew on each call, so the WaitUntil conditions see the panel change.
    /// </summary>
    static Panel.Type OpenPanel => MainDux.State.panel.type;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALifeIsStakedAtTheThirdStepAndOnlyAWinReturnsIt()
    {
        game.ClickCell(2, 1);
        Assert.Equal(3, game.Lives);
        // The first click walked two cells and this one walks the third, so the stake is due. The
        // next click only brings the hero back along the row.
        game.ClickCell(3, 1);
        game.ClickCell(0, 1);
        Assert.Equal(2, game.Lives);

        game.Click("HUD/pause");
        game.Click("Pause/restart");
        game.WaitForBuild();
        game.DragOnBoard(GridPos.right);
        game.ClickCell(6, 0);
        // The restart gave nothing back: the lost stake and the new one leave 3 - 2 = 1, and the
        // win returns only the second.
        Assert.Equal(1, game.Lives);
        game.WaitUntil(() => OpenPanel == Panel.Type.success, seconds: 60);
        game.Wait(1);
        Assert.Equal(2, game.Lives);
    }

    /// <summary>The stake comes back with the win itself, so a game closed in the bonus run that follows keeps it.</summary>
    [Fact]
    public void TheStakeIsBackWithTheWinThoughTheGameEndsDuringTheBonusRun()
    {
        game.ClickCell(3, 1);
        game.ClickCell(0, 1);
        Assert.Equal(2, game.Lives);
        game.DragOnBoard(GridPos.right);
        game.ClickCell(6, 0);
        game.WaitUntil(() => OpenPanel == Panel.Type.collect, seconds: 10);

        game.Restart();
        // Reading after the restart shows that both the returned life and the completed level were
        // stored before the bonus run ended.
        Assert.Equal((3, TestGame.BoardLevel), (game.Lives, UserService.highestCompletedLevel));
    }

    [Fact]
    public void SkippingALevelChargesNoLife()
    {
        LevelData[] levels =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(number => new LevelData { number = number, data = "P000C0T\n000000T" }),
        ];
        // Needs its own game, because the skip button is used on a developer device and there must
        // be a next level to skip to. The starting count is read rather than assumed, as this
        // setup does not configure lives.
        using var developer = TestGame.OnDeveloperDevice(new TestSetup { Levels = levels });
        developer.OpenLevel(TestGame.BoardLevel);
        var lives = developer.Lives;
        developer.ClickCell(3, 1);
        developer.ClickCell(0, 1);
        Assert.Equal(lives - 1, developer.Lives);

        developer.Click("developer/skip");
        developer.WaitForBuild();
        developer.Wait(2);
        Assert.Equal((lives, TestGame.BoardLevel + 1), (developer.Lives, MainDux.State.LevelNumber));
    }

    [Fact]
    public void TheClockStartsWithTheFirstLossAndRunsWhileTheGameIsClosed()
    {
        // Two days pass with full lives. Had the period been running meanwhile, the timer below
        // would not show almost the whole 1:05:00 after the loss.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Dispatch(LifeReducer.ActionCreator.Add(-3));
        game.Wait(2);
        Assert.Equal(0, game.Lives);
        Assert.StartsWith("1:04:5", LifeService.Instance.GetNextLifeTimer());

        // 190 minutes hold two whole periods of 65 and 60 minutes of the third. That gives two
        // lives and leaves five minutes, shown as 4:5x once the restart and the wait have used
        // some seconds.
        game.Clock.Advance(TimeSpan.FromMinutes(2 * 65 + 60));
        game.Restart();
        game.Wait(3);
        Assert.Equal(2, MainDux.State.life.amount);
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("4:5"));
    }

    [Fact]
    public void AClockSetBackDelaysALifeByOnePeriodAtMost()
    {
        // The life is lost while the date is three days ahead, so after the reset the moment of
        // loss lies in the future. The life must still return after 65 minutes and not after three
        // days more.
        YbDate.AddTimeSpan(TimeSpan.FromDays(3));
        game.Dispatch(LifeReducer.ActionCreator.Add(-1));
        YbDate.Reset();
        game.Wait(1);

        game.Clock.Advance(TimeSpan.FromMinutes(65));
        game.Wait(1);
        Assert.Equal(3, game.Lives);
    }

    [Fact]
    public void TheRefillPanelWaitsForTheDailyGiftAndIsNotClosedByItsClaim()
    {
        game.Dispatch(LifeReducer.ActionCreator.Add(-3));
        game.OpenLevel(ConfigService.dailyGift.activeFromLevel);
        game.Wait(3);
        // The lives are already gone, yet the refill panel must not cover the gift. It may open
        // only after the claim.
        Assert.Equal(Panel.Type.HUD, OpenPanel);

        game.Click("claim");
        game.Wait(5);
        Assert.Equal(Panel.Type.lifeRefill, OpenPanel);
    }

    [Fact]
    public void WithNoLivesClosingTheRefillLeadsHomeAndWaitingLeadsBackIn()
    {
        RunOut();
        game.Click("LifeRefill/close");
        game.Click("Home/play");
        game.WaitUntil(() => OpenPanel == Panel.Type.lifeRefill);
        game.Wait(1);
        // With no life the panel offers no way to play. The button can be clicked once a period
        // has passed, and the level then starts with that one life and the coins untouched.
        Assert.Null(game.FindButton("LifeRefill/play"));

        game.Clock.Advance(TimeSpan.FromMinutes(65));
        game.Click("LifeRefill/play");
        game.Wait(5);
        Assert.Equal((Panel.Type.HUD, 1, 400), (OpenPanel, game.Lives, game.Coins));
    }

    [Fact]
    public void LivesAreRefilledOnceForCoinsAndInPartForAnAdvert()
    {
        RunOut();
        // Two clicks charge one price, 400 - 150 = 250. The advert further down gives
        // adRefillAmount, 2, and not the full 3.
        game.DoubleClick("LifeRefill/buy");
        game.WaitForBuild();
        Assert.Equal((Panel.Type.HUD, 3, 250), (OpenPanel, game.Lives, game.Coins));

        RunOut();
        game.WatchAdvert("LifeRefill/watch");
        game.Restart();
        Assert.Equal((2, 250), (game.Lives, game.Coins));
        // The slice drops the first report; the rest must match in order. The lives removed by
        // RunOut are not reported.
        Assert.Equal(
            [
                "sink Coins 150 ShopLife buy-life",
                "source Life 3 ShopLife buy-life",
                "source Life 2 ShopLife buy-life-ad",
            ],
            game.Reported("resource")[1..]
        );
    }

    [Fact]
    public void PausingInTimePostponesTheRefillPanelButDoesNotEscapeIt()
    {
        // Dispatched together, so the level restarts with no lives left. The pause must then be
        // clicked as soon as the HUD shows, before the refill panel opens.
        game.Dispatch(
            LifeReducer.ActionCreator.Add(-3),
            LevelReducer.ActionCreator.restart(),
            PanelReducer.ActionCreator.openPanel(Panel.Type.empty)
        );
        game.WaitUntil(() => OpenPanel == Panel.Type.HUD);
        game.Click("HUD/pause");
        game.Wait(3);
        game.Click("Pause/resume");
        game.WaitUntil(() => OpenPanel == Panel.Type.lifeRefill, seconds: 2);
    }

    [Fact]
    public void UnlimitedLifeFillsAndFreezesTheCountUntilItsBadgeRunsOut()
    {
        Assert.DoesNotContain(MainDux.State.timeUnlimitedBooster.Values, bonus => bonus.isActive);
        game.Dispatch(
            LifeReducer.ActionCreator.Add(-2),
            TimeUnlimitedReducer.ActionCreator.Add(Name.unLife, 60)
        );
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        // 50 of the first 60 minutes are left, and 1500 more make 25h50, which reads 25h49 a
        // moment later. The life taken in the same dispatch must not count, so the lives stay at
        // the full 3.
        game.Dispatch(
            TimeUnlimitedReducer.ActionCreator.Add(Name.unLife, 25 * 60),
            LifeReducer.ActionCreator.TakeOneLife()
        );
        game.Wait(1);
        Assert.Equal(3, game.Lives);
        Assert.Equal(["25h49"], Countdowns());

        YbDate.AddTimeSpan(TimeSpan.FromHours(25));
        game.Wait(1);
        Assert.StartsWith("49:5", Assert.Single(Countdowns()));

        // The remaining 49 minutes and some seconds are over, so the next life taken counts again.
        YbDate.AddTimeSpan(TimeSpan.FromHours(1));
        game.Wait(1.5f);
        Assert.Empty(Countdowns());
        game.Dispatch(LifeReducer.ActionCreator.TakeOneLife());
        Assert.Equal(2, game.Lives);

        // A low frame rate keeps the 700 simulated seconds cheap. The two grants come out as a
        // single report of 60 + 1500 = 1560 minutes.
        game.FrameRate = 2;
        game.Wait(700);
        Assert.Equal(
            ["sink UnLife 1560 Gameplay unlimited-time-sink-unLife"],
            game.Reported("resource")[1..]
        );

        // Picks the texts that end with the unlimited sprite and keeps the line before it, which
        // holds the time.
        IEnumerable<string> Countdowns() =>
            game.VisibleTexts()
                .Where(text => text.EndsWith(GlobalConfig.TMP_SPRITE_UNLIMITED))
                .Select(text => text.Split('\n')[0]);
    }

    /// <summary>
    /// Must be called with the HUD open. Removing three lives, the configured maximum, leaves none,
    /// and the restart from the pause panel is what makes the refill panel open.
    /// </summary>
    void RunOut()
    {
        game.Dispatch(LifeReducer.ActionCreator.Add(-3));
        game.Click("HUD/pause");
        game.Click("Pause/restart");
        game.WaitUntil(() => OpenPanel == Panel.Type.lifeRefill);
    }
}
