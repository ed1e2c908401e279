/*
 * Plays real games on a small board and checks the visible side of store changes: coin flights,
 * camera effects, the hero's pose, and the meshes of goals and elevators. A test starts a
 * TestGame, then triggers something through the static MainDux store, a player move or a direct
 * call, lets game time pass with Wait, and reads the scene. The static instances are looked up
 * only after the game has started, and the waits are chosen around the length of each transition.
 */
using Pelko.Art;

namespace Pelko.Tests.Levels;

/// <summary>The effects and the pieces' looks, as the real scene wires them.</summary>
public class EffectTests
{
    /// <summary>
    /// The cylinder right of the player slides over one floor cell onto the goal in column 3, so a
    /// single push covers a goal. The elevator's payload is 2, and one covered goal brings it to 1.
    /// </summary>
    const string Yard = "PC0T/000E/C00T/:E 2/.M d";

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(500, 64)]
    public void AFlightCreditsOnceAtHalfTimeAndShowsEveryCoin(int amount, int flown)
    {
        using var game = TestGame.WithBoard(Yard);
        var coins = FXCoinsMoves.Instance.Object.Children;

        // The first amount only sets how many coins fly, capped at 64 as the 500 case shows;
        // realAmount is what the score gains. Reading at 0.45 s and 0.55 s brackets the half of
        // the one-second flight.
        FXCoinsMoves.RunUI(default, durationRef: 1, amount, realAmount: 70);
        game.Wait(0.45f);
        Assert.Equal(0, MainDux.State.score.amount);
        Assert.Equal(flown, coins.Count(coin => coin.Active && coin.LocalScale.X > 0));
        game.Wait(0.1f);
        Assert.Equal(70, MainDux.State.score.amount);

        // Waiting far beyond the landing would reveal a second credit when the coins arrive.
        game.Wait(2);
        Assert.Equal(70, MainDux.State.score.amount);
        Assert.DoesNotContain(coins, coin => coin.Active);
        var counter = FXCoinsMoves.Instance.m_uiTarget.Position;
        Assert.All(coins.Take(flown), coin => Assert.True(Vector3.Distance(counter, coin.Position) < 1));
    }

    [Fact]
    public void TheBombEffectFollowsTheLastRequest()
    {
        using var game = TestGame.WithBoard(Yard);
        var effect = CamFxController.Instance.stbElectricBoomb;
        var arm = BoosterActiveReducer.ActionCreator.Select(PurchasableResource.Name.bomb, "", "");
        var cancel = BoosterActiveReducer.ActionCreator.Cancel();
        Assert.False(effect.Enabled);

        // The requests come 0.3 s apart, sooner than a fade is given to finish elsewhere in this
        // test, so a late end of the cancelled one could switch the effect off again.
        foreach (var action in new[] { arm, cancel, arm })
        {
            MainDux.Dispatch(action);
            game.Wait(0.3f);
        }
        game.Wait(1);
        Assert.Equal((true, 0.6f), (effect.Enabled, effect.blendIntensity));

        MainDux.Dispatch(cancel);
        game.Wait(1.1f);
        Assert.False(effect.Enabled);
    }

    [Fact]
    public void RunningOutOfMovesReddensTheViewAndSlumpsTheHeroUntilTheRestart()
    {
        using var game = TestGame.WithBoard(Yard);
        var (alarm, hero) = (CamFxController.Instance.stbNoEnergy, game.Hero.Get<Animator>());
        game.Walk(1, 1);
        game.Wait(1);
        Assert.False(alarm.Enabled);

        // The hero stands in column 1, so alternating between columns 0 and 1 makes each walk a
        // real move that uses up energy.
        for (var x = 0; EnergyService.Instance.MovesLeft > 0; x++)
            game.Walk(x % 2, 1);
        game.Wait(1);
        Assert.Equal((true, 1, "slump"), (alarm.Enabled, alarm.blendIntensity, hero.CurrentState));
        Assert.True(World.Get<OnPanelOpenRunFX>().m_ps.IsAlive);

        MainDux.Dispatch(LevelReducer.ActionCreator.restart());
        game.WaitForBuild();
        Assert.Equal((false, "idle"), (alarm.Enabled, hero.CurrentState));
    }

    [Fact]
    public void CoveringAGoalAndUndoingItShowOnTheCylinderAndTheElevator()
    {
        using var game = TestGame.WithBoard(Yard);

        game.Push(GridPos.right);
        AssertShown(PieceMeshes.CylinderOnGoal, PieceMeshes.Elevator(1));
        game.Undo();
        AssertShown(PieceMeshes.Elevator(2));

        void AssertShown(params Mesh[] expected)
        {
            game.Wait(1);
            // This list fixes the order of the result, so expected meshes must be passed in the
            // same order. Signs that are not expected must be absent.
            Mesh[] signs = [PieceMeshes.CylinderOnGoal, PieceMeshes.Elevator(1), PieceMeshes.Elevator(2)];
            Assert.Equal(
                expected,
                signs.Where(sign => World.FindAll<MeshRenderer>().Any(model => model.Mesh == sign))
            );
        }
    }

    [Fact]
    public void TheStartCoverGoesByItselfOnEveryLaunch()
    {
        using var game = TestGame.Start();
        game.Wait(0.3f);
        Assert.Null(World.Find<CamStartOverlayRenderer>());

        game.Restart();
        game.Wait(0.3f);
        Assert.Null(World.Find<CamStartOverlayRenderer>());
    }
}
