/*
 * Checks the time warp booster, which takes moves back and is limited by a gauge of uses. The
 * tests make moves on a board of one row, click the booster, and compare the gauge and the board
 * text with the start. An empty gauge is refilled with coins, with an advert or, if so configured,
 * when a level opens. A use is spent only when there is a move to take back, so a test must make
 * enough moves before it empties the gauge.
 */
namespace Pelko.Tests.Meta;

public sealed class TimeWarpTests
{
    /// <summary>
    /// Two uses at most, one move back per use, one use per advert, and no refill when a level
    /// opens, so a change of the gauge comes from the test's own actions.
    /// </summary>
    static readonly TestSetup TwoUses = new()
    {
        Config =
            """{"history": {"backMoveCount": 1, "maxCount": 2, "adsRefill": 1, "refillOnStart": false}}""",
    };

    static int Gauge => World.Get<BoosterTimeWrapRenderer>().m_currentAmount;

    [Fact]
    public void AUseIsSpentOnlyWhenAMoveIsTakenBackAndTheGaugeIsStored()
    {
        using var game = TestGame.WithBoard("P0000TT", TwoUses);
        game.Walk(1, 0);
        // Opening the level again discards the walk just made, so the click below finds no move to
        // take back and costs nothing.
        game.OpenLevel(TestGame.BoardLevel);
        game.Click("timewrap");
        Assert.Equal(2, Gauge);

        // Both clicks come during the one move's replay.
        var button = game.FindButton("timewrap")!.Value;
        game.Click(game.ScreenPointOf(4, 0));
        game.Click(button);
        game.Click(button);
        game.Settle();
        Assert.Equal((1, "P0000TT"), (Gauge, game.Board));

        game.Restart();
        game.OpenLevel(TestGame.BoardLevel);
        // One use is still missing after the restart, so the gauge was stored and not filled
        // afresh.
        Assert.Equal(1, Gauge);
    }

    [Theory]
    [InlineData("buy", 2, 50)]
    [InlineData("watch", 1, 0)]
    public void AnEmptyGaugeIsRefilledEachTimeItIsPaidFor(string button, int refilled, int price)
    {
        using var game = TestGame.WithBoard("P0000TT", TwoUses);
        var coins = MainDux.State.coins.amount;
        // Two rounds show that the refill can be repeated at the same price: buying twice costs
        // 100. Three moves per round are more than the two uses, so a move is left to take back
        // when the offer is asked for.
        for (var round = 1; round <= 2; round++)
        {
            game.Play(".0400.0300.0200");
            EmptyTheGauge(game);
            game.Click("timewrap");
            game.Wait(1);
            Assert.Contains("Time warp", game.VisibleTexts());
            game.Click($"BuyOrWatch/{button}");
            game.WaitUntil(() => Gauge > 0, seconds: 20);
            Assert.Equal((refilled, coins - round * price), (Gauge, MainDux.State.coins.amount));
        }
    }

    [Fact]
    public void TheBadgeOfAnEmptyGaugePlaysAnAdvertThatFillsItAndTakesAMoveBack()
    {
        using var game = TestGame.WithBoard("P0000TT", TwoUses);
        game.Play(".0100.0200.0300");
        // The advert badge appears only once the gauge is empty.
        Assert.Null(game.FindButton("timewrap advert"));
        EmptyTheGauge(game);
        game.Wait(1.1f);

        game.WatchAdvert("timewrap advert");
        game.Settle();
        // The two uses took back two of the three moves and the advert the third, which brings the
        // board to its start with one use left.
        Assert.Equal((1, "P0000TT"), (Gauge, game.Board));

        // The next video loaded while the badge was away.
        game.Wait(10);
        game.Walk(1, 0);
        EmptyTheGauge(game);
        game.Wait(1.1f);
        var badge = World.Get<BoosterTimeWrapRenderer>().m_adDispatcher;
        // The badge must be out of its disabled colour, so a second advert can be watched.
        Assert.NotEqual(badge.m_disableColor, badge.Get<ButtonLook>().Face.Get<Image>().Color);
    }

    [Fact]
    public void AGaugeThatRefillsOnStartDoesSoWhenALevelOpensButNotAfterAPause()
    {
        using var game = TestGame.WithBoard(
            "P0000TT",
            new TestSetup { Config = """{"history": {"maxCount": 2, "refillOnStart": true}}""" }
        );
        game.Walk(1, 0);
        game.Click("timewrap");
        game.Click("pause");
        game.Wait(1);
        game.Click("resume");
        game.Wait(1);
        // One use was spent and resuming gave none back; only opening the level fills the gauge to
        // 2.
        Assert.Equal(1, Gauge);

        game.OpenLevel(TestGame.BoardLevel);
        Assert.Equal(2, Gauge);
    }

    [Fact]
    public void UnlimitedTimeWarpNeverRunsOut()
    {
        using var game = TestGame.WithBoard("P0000TT", TwoUses);
        MainDux.Dispatch(
            MultiReducerAction.DailyGiftBoosterAdd(
                new() { name = PurchasableResource.Name.unTimewrap, amount = 5 }
            )
        );
        game.Play(".0100.0200.0300.0400");
        // Four moves are taken back although the gauge holds two uses.
        for (var i = 0; i < 4; i++)
            game.Click("timewrap");
        game.Settle();
        Assert.Equal("P0000TT", game.Board);
    }

    /// <summary>
    /// Needs at least as many moves in the history as there are uses left. Without a move to take
    /// back the gauge does not fall, and the loop would not end.
    /// </summary>
    static void EmptyTheGauge(TestGame game)
    {
        while (Gauge > 0)
        {
            game.Click("timewrap");
            game.Settle();
        }
    }
}
