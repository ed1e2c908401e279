/*
 * Uses bombs, elevators and starters through their buttons and checks the number owned, the
 * board's text and the move count. A test usually begins with Holding, which starts a board and
 * credits boosters through the store; Aim then arms one and clicks its target cell, and
 * UndoByButton takes back a move. As in the other board texts, the last row is z = 0. Some tests
 * act while a move or a starter is still running, so their waits and steps are part of what they
 * test.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Board;

public sealed class BoosterTests
{
    [Fact]
    public void ABombOpensTheNearestGoalAndIsUndoneWithTheMoveBeforeIt()
    {
        using var game = Holding(Name.bomb, 2, "T000000/0000000/P000T0T");
        // Read before the walk, so the gain of one checked below is what remains after both the
        // walk and the bomb.
        var budget = EnergyService.Instance.energyAvailable;
        game.ClickCell(1, 0);

        Aim(game, Name.bomb, 3, 0);
        Assert.Equal([false, true, false], Covered());
        Assert.Equal(
            (1, 1, budget + 1),
            (game.Owned(Name.bomb), game.Moves, EnergyService.Instance.energyAvailable)
        );

        // One undo takes back the walk and the bomb together: the goal closes again and the count
        // falls from 1 to 0.
        UndoByButton(game);
        Assert.Equal([false, false, false], Covered());
        Assert.Equal(0, game.Moves);

        static IEnumerable<bool> Covered() =>
            WorldContext.Instance.gateTrigger.Select(goal => goal.getIsActive());
    }

    [Fact]
    public void AClickFarFromEveryGoalOnlyPutsTheBombAway()
    {
        // The nearest goal is at 5, four cells from the click. The click must neither spend the
        // bomb nor walk, but it does disarm, so the next click is an ordinary walk.
        using var game = Holding(Name.bomb, 1, "P0000TT");
        Aim(game, Name.bomb, 1, 0);
        Assert.Equal(
            (1, 0, false),
            (game.Owned(Name.bomb), game.Moves, MainDux.State.activeBooster.showInfoBox)
        );

        game.ClickCell(4, 0);
        Assert.Equal((1, "0000PTT"), (game.Owned(Name.bomb), game.Board));
    }

    [Fact]
    public void AnElevatorIsLoweredAndComesBackUpWithTheUndoOfTheNextMove()
    {
        using var game = Holding(Name.elevator, 2, "PCE0TT/:E 2");
        Aim(game, Name.elevator, 2, 0);
        game.Wait(1);
        // The board's text shows E whether the elevator is up or down, so the test relies on other
        // signs: the button is gone, and the cylinder can roll across cell 2.
        Assert.Null(game.FindButton("elevator"));

        game.DragOnBoard(GridPos.right);
        Assert.Equal("P0E0TC", game.Board);
        UndoByButton(game);
        // The same push now moves nothing, which shows that the undo raised the elevator again.
        // The booster itself is not given back: 1 of 2 remains.
        game.DragOnBoard(GridPos.right);
        Assert.Equal((1, "PCE0TT"), (game.Owned(Name.elevator), game.Board));
    }

    /// <summary>
    /// The click names the booster to the shop and must not arm it as well, which the hidden info
    /// box shows.
    /// </summary>
    [Theory]
    [InlineData(Name.bomb)]
    [InlineData(Name.elevator)]
    [InlineData(Name.starter)]
    public void WithNoneOwnedTheButtonOpensTheShop(Name booster)
    {
        using var game = TestGame.WithBoard("PCE0TT/:E 2");
        game.Click($"{booster}");
        Assert.Equal(
            (booster, false),
            (MainDux.State.openShopBooster, MainDux.State.activeBooster.showInfoBox)
        );
    }

    [Fact]
    public void AnArmedBombThatIsNoLongerOwnedDoesNothing()
    {
        using var game = Holding(Name.bomb, 1, "P0TT");
        game.Click("bomb");
        // Ownership ends after the bomb was armed, so it has to be checked again at the click. The
        // click is on a goal, which would become active if the bomb still worked.
        MainDux.Dispatch(BoosterReducer.ActionCreator.Consume(Name.bomb));
        game.Step(2);
        game.ClickCell(2, 0);
        Assert.Equal(0, GlobalTriggerState.Instance.GetActiveCount());
    }

    [Fact]
    public void TheStarterRewindsPlaysItsStretchUndisturbedAndGoesOnFromThere()
    {
        using var game = Holding(
            Name.starter,
            3,
            "T00T/0C00/PC0T/.M d.0001d.0002",
            """{"resolutionMove": {"maxStep": 2, "minMove": 1}}"""
        );
        // This walk is not part of the solution, so the starter has to rewind it before playing.
        // With maxStep 2 it then plays "d" and ".0001": a push right and a walk to (0, 1).
        game.ClickCell(0, 1);
        game.Click("starter");
        game.Step();
        game.DragOnBoard(GridPos.up);
        game.ClickCell(2, 2);
        // These calls go straight to the components instead of through the pointer, so the clicks
        // must be refused even when they reach the buttons' own code. Owning 2 of 3 afterwards
        // proves that only one starter was spent.
        World.Get<BoosterTimeWrapRenderer>().Click();
        World.FindAll<BoosterRenderer>().Single(button => button.boosterName == Name.starter).Click();
        game.WaitUntil(() => MainDux.State.overlay == Overlay.Disable);
        Assert.Equal(("T00T/PC00/000C", 2, 2), (game.Board, game.Moves, game.Owned(Name.starter)));

        // The player strays from the solution by an undo and a walk. The second starter must
        // return to where the first one stopped and play the remaining two moves, ending at
        // exactly 4.
        UndoByButton(game);
        game.ClickCell(2, 2);
        game.Click("starter");
        game.WaitUntil(() => MainDux.State.overlay == Overlay.Disable);
        Assert.Equal(("P00T/000C/000C", 4), (game.Board, game.Moves));
    }

    [Fact]
    public void AStarterWhoseSolutionCannotBePlayedIsKeptAndLeavesTheBoardToThePlayer()
    {
        // The step "q" cannot be read as a move. The failure must cost nothing and must release
        // both the overlay and the input lock, or the click that follows would go nowhere.
        using var game = Holding(Name.starter, 1, "PC0TT/.M dq");
        game.DragOnBoard(GridPos.right);
        game.Click("starter");
        game.Wait(2);
        Assert.Contains(game.TakeErrors(), error => error.Contains("unknow movement"));
        Assert.Equal(
            ("P00TC", 1, Overlay.Disable, false),
            (game.Board, game.Owned(Name.starter), MainDux.State.overlay, InputBase.Instance.IsLocked)
        );

        game.ClickCell(2, 0);
        Assert.Equal("00PTC", game.Board);
    }

    [Theory]
    [InlineData(Name.bomb)]
    [InlineData(Name.starter)]
    public void AButtonClickedDuringTheWinningMoveNeitherArmsNorSpends(Name booster)
    {
        using var game = Holding(booster, 1, "PC000T/.M d");
        // The button is looked up before the push, and the click follows without a wait, so it
        // lands while the winning move is under way.
        var button = game.FindButton($"{booster}")!.Value;
        PushingInput.Instance.Push(GridPos.right);
        game.Click(button);
        game.Settle();
        Assert.Equal(
            (true, 1, false),
            (game.IsWon, game.Owned(booster), MainDux.State.activeBooster.showInfoBox)
        );
    }

    [Fact]
    public void AGiftedStarterIsNoLongerPointedOutOnceUsedAndStaysSpentAfterARestart()
    {
        using var game = TestGame.WithBoard("PGC0TT/:G starter,2/.M d");
        // Walking onto the gift's cell grants 2 starters and makes the game point them out. One is
        // used, so 1 must be left after the restart.
        game.ClickCell(1, 0);
        game.Click("Received/ok");
        Assert.Equal(Name.starter, MainDux.State.forceBooster);

        game.Click("starter");
        Assert.Equal(Name.none, MainDux.State.forceBooster);
        game.Restart();
        Assert.Equal(1, game.Owned(Name.starter));
    }

    [Fact]
    public void ANewLevelEndsTheStarterAndDisarmsTheBomb()
    {
        using var game = Holding(Name.starter, 1, "T00T/0C00/PC0T/.M d.0001d.0002");
        MainDux.Dispatch(BoosterReducer.ActionCreator.Add(Name.bomb, 1));
        foreach (var booster in new[] { "starter", "bomb" })
        {
            game.Click(booster);
            game.OpenLevel(TestGame.BoardLevel);
            // Cell (0, 1) lies next to the goal at (0, 2), so a bomb still armed would strike
            // there instead of letting the hero walk. A starter still running would have moved the
            // cylinders.
            game.ClickCell(0, 1);
            Assert.Equal("T00T/PC00/0C0T", game.Board);
        }
    }

    /// <summary>
    /// The boosters are added once the board is running, on top of what the player already has; the
    /// exact counts in the tests rely on that being none.
    /// </summary>
    static TestGame Holding(Name booster, int amount, string board, string? config = null)
    {
        var game = TestGame.WithBoard(board, new TestSetup { Config = config });
        MainDux.Dispatch(BoosterReducer.ActionCreator.Add(booster, amount));
        return game;
    }

    static void Aim(TestGame game, Name booster, int x, int z)
    {
        game.Click($"{booster}");
        // The wait gives the info box time to appear. Finding the description proves that the
        // booster is armed; otherwise the click below would be taken as a walk.
        game.Wait(0.5f);
        Assert.Contains(TranslationHelper.GetBoosterDescription(booster), game.VisibleTexts());
        game.ClickCell(x, z);
    }

    static void UndoByButton(TestGame game)
    {
        game.Click("timewrap");
        game.Settle();
    }
}
