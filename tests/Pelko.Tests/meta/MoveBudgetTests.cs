/*
 * Checks the budget of moves in a level and the offer shown when it is used up. The tests start a
 * game on one small board with two moves, spend them mostly through SpendEveryMove, and then pay,
 * give up or win. Panel and coins are read from the static MainDux state, so they belong to the
 * game the test has just started. A refill gives three moves, and only one advert is allowed.
 */
namespace Pelko.Tests.Meta;

public sealed class MoveBudgetTests
{
    /// <summary>
    /// The top row has y = 2. The hero starts at (0, 2) above the crate, so one push down puts the
    /// crate on (0, 0), and a walk to (2, 0) wins.
    /// </summary>
    const string Board = "P00/C00/T0T";

    static readonly TestSetup TwoMoves = new()
    {
        Config = """
            {"energy": {"minimum": 0, "refill": 3, "extraMove": 2, "maxRefillAdsAllow": 1},
             "prices": {"startCoins": 350, "energyRefill": [50, 100]}}
            """,
    };

    static Panel.Type Shown => MainDux.State.panel.type;
    static int Coins => MainDux.State.coins.amount;

    [Fact]
    public void OutOfMovesThePlayerGoesOnByAdvertThenByCoinsAtARisingPrice()
    {
        using var game = TestGame.WithBoard(Board, TwoMoves);
        Assert.Equal(2, SpendEveryMove(game));
        game.Click("OutOfMoves/watch");
        game.WaitUntil(() => Shown == Panel.Type.HUD, seconds: 20);

        // The advert took the place of the first refill, so buying starts at the second price: 350
        // - 100 = 250. The last price then repeats, down to 50 coins, which no longer pay for a
        // refill.
        foreach (var balance in new[] { 250, 150, 50 })
        {
            Assert.Equal(3, SpendEveryMove(game));
            Assert.Null(game.FindButton("OutOfMoves/watch"));
            var buy = game.FindButton("OutOfMoves/buy")!.Value;
            // Presses the same point twice. The position is read beforehand, because the button
            // may be gone by the second press; the balance must fall by 100, not 200.
            game.Runtime.Input.Pointer(PointerPhase.Down, buy);
            game.Runtime.Input.Pointer(PointerPhase.Up, buy);
            game.Click(buy);
            Assert.Equal((Panel.Type.HUD, balance), (Shown, Coins));
        }

        SpendEveryMove(game);
        game.Click("OutOfMoves/buy");
        Assert.Equal((Panel.Type.gameOver, 50), (Shown, Coins));
        game.Restart();
        Assert.Equal(50, Coins);
    }

    [Fact]
    public void GivingUpLeadsToAFreshBudgetAndTheFirstPrice()
    {
        using var game = TestGame.WithBoard(Board, TwoMoves);
        SpendEveryMove(game);
        game.Click("energy.giveup");
        game.Click("LifeLost/retry");
        game.WaitForBuild();

        Assert.Equal(2, SpendEveryMove(game));
        game.Click("OutOfMoves/buy");
        // 350 - 50: the new attempt starts again from the first price.
        Assert.Equal(300, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinOnTheLastMoveGetsNoOffer(bool isHeld)
    {
        using var game = TestGame.WithBoard(Board, TwoMoves);
        List<Panel.Type> panels = [];
        // Records the panels from before the first move, so an offer that flashes up and closes
        // again would still be caught.
        MainDux.Watch(state => state.panel.type).Subscribe(panels.Add);
        PushingInput.Instance.Push(GridPos.down);
        // Without settling, the walk is ordered while the push is still under way. The walk covers
        // three cells but counts as one move, the last of the two.
        if (!isHeld)
            game.Settle();
        game.Walk(2, 0);
        game.WaitUntil(() => Shown == Panel.Type.collect);
        Assert.DoesNotContain(Panel.Type.gameOver, panels);
    }

    [Fact]
    public void AHeldGestureBuysNoExtraMove()
    {
        using var game = TestGame.WithBoard(Board, TwoMoves);
        game.Walk(1, 2);
        // Goes straight to the input, so the second move is ordered by a gesture. The third order
        // must not be counted: the offer shows at two moves.
        World.Get<MovingInput>().MoveTo(new GridPos(2, 2));
        game.Walk(2, 1);
        Assert.Equal((Panel.Type.gameOver, 2), (Shown, game.Moves));
    }

    [Fact]
    public void UnlimitedEnergyKeepsTheBudgetFull()
    {
        using var game = TestGame.WithBoard(Board, TwoMoves);
        game.Walk(1, 2);
        MainDux.Dispatch(
            MultiReducerAction.DailyGiftBoosterAdd(
                new() { name = PurchasableResource.Name.unEnergy, amount = 5 }
            )
        );
        // One move was spent before the grant, yet after more moves than the budget holds, two are
        // still left.
        game.Step();
        game.Play(".0202.0102.0202.0102");
        Assert.Equal((Panel.Type.HUD, 2), (Shown, EnergyService.Instance.MovesLeft));
    }

    [Fact]
    public void UnlimitedEnergyFromTheShopEndsTheOffer()
    {
        using var game = TestGame.WithBoard(Board, TwoMoves);
        game.Coins = 0;
        UserService.premiumLevel.Set(2);
        SpendEveryMove(game);
        game.Click("OutOfMoves/buy");
        game.Click("Alert/ok");
        game.Wait(1);

        // Single throws unless the shop lists the pack exactly once. Its own button is clicked,
        // because several cards can be on show.
        var pack = World.FindAll<GoldShopRendererItem>().Single(card => card.data?.id == "inventor");
        pack.m_inAppBuyDispatcher.Click();
        game.Click("Received/ok");

        Assert.Equal(Panel.Type.HUD, Shown);
    }

    /// <summary>Clicks to and fro until the offer shows, and returns how many moves that took.</summary>
    static int SpendEveryMove(TestGame game)
    {
        // Needs cells (1, 2) and (2, 2) free. The target is the one the hero is not on, so a click
        // makes a real move, and the limit of ten ends the loop if the offer never comes. The
        // difference is returned because game.Moves keeps counting across refills.
        game.Wait(1);
        var before = game.Moves;
        for (var i = 0; i < 10 && Shown == Panel.Type.HUD; i++)
            game.ClickCell(game.Hero.cell.pos.x == 1 ? 2 : 1, 2);
        game.Wait(1);
        return game.Moves - before;
    }
}
