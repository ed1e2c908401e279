/*
 * Checks when a level counts as won and what the win or a pickup pays. Each test plays a small
 * text board and then reads the panel on top, the score, the booster stock or the saved progress.
 * The win is handled after the last move has played, so tests wait for it, or open another level
 * at once to catch a late completion.
 */
namespace Pelko.Tests.Board;

public sealed class WinTests
{
    [Fact]
    public void AWinIsSavedInTheFrameOfTheScoreThatItsLastMoveEarned()
    {
        using var game = TestGame.WithBoard("PC0T");
        game.Play("d");
        game.WaitUntil(() => UserService.highestCompletedLevel == TestGame.BoardLevel);
        Assert.Equal(ScoreService.Current.mini, UserService.Score.Value);
    }

    /// <summary>
    /// Goals count only with something resting on them. In PCT0 the cylinder slides over the goal
    /// at 2 and stops at 3, and in PT0 the hero walks across the goal at 1, so neither wins.
    /// </summary>
    [Theory]
    [InlineData("PC0T", "d", true)]
    [InlineData("TPC0T", "d.0000", true)]
    [InlineData("TPC0T", ".0000d", true)]
    [InlineData("TPC0T", ".0000", false)]
    [InlineData("PCT0", "d", false)]
    [InlineData("PT0", ".0200", false)]
    public void ALevelIsWonWhenEveryGoalIsCoveredAtRestTheLastPerhapsByTheHero(
        string board,
        string moves,
        bool won
    )
    {
        using var game = TestGame.WithBoard(board);
        game.Play(moves);
        game.Wait(1);
        Assert.Equal(won ? Panel.Type.collect : Panel.Type.HUD, MainDux.State.panel.type);
    }

    [Fact]
    public void ALevelIsWonOnce()
    {
        using var game = TestGame.WithBoard("0PC0T");
        game.Play("d");
        game.Walk(0, 0);
        game.Wait(1);

        var panels = 0;
        // Panels are linked through back, so a second win would show as another collect panel
        // further down the chain, even if hidden by the top one.
        for (var panel = MainDux.State.panel; panel is not null; panel = panel.back)
            panels += panel.type == Panel.Type.collect ? 1 : 0;
        Assert.Equal(1, panels);
    }

    [Fact]
    public void AWinNeverCompletesALevelThatWasOpenedAfterIt()
    {
        using var game = TestGame.WithBoard("PC0T");
        // Taken before the winning move, so that a win credited after the switch to level 3 would
        // show as a changed index.
        var next = LevelService.Instance.GetNextPlayableLevelIndex();
        game.Play("d");
        game.OpenLevel(3);
        Assert.Equal(
            (Panel.Type.HUD, next),
            (MainDux.State.panel.type, LevelService.Instance.GetNextPlayableLevelIndex())
        );
    }

    [Fact]
    public void AGemPaysItsShareOnce()
    {
        using var game = TestGame.WithBoard("PCT0XT");
        // The cylinder slides over the goal at 2 to rest at 3, then the hero stops on that same
        // goal. The goal at 5, behind the wall, stays bare, so one share of two is due: half the
        // score.
        game.Play("d.0200");
        game.Wait(2);
        Assert.Equal(ScoreService.Current.mini / 2, MainDux.State.score.amount);
    }

    /// <summary>
    /// The gift fills the stock up to its own amount of 2 instead of adding to it: 0 and 1 become
    /// 2, and 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    public void AGiftTopsTheStockUpEvenWhenItIsCrossedBetweenTwoFrames(int held, int after)
    {
        const PurchasableResource.Name Bomb = PurchasableResource.Name.bomb;
        // At 15 frames a second the hero passes several cells per frame, so the gift at x = 3 can
        // lie between two of his drawn positions.
        using var game = TestGame.WithBoard("P00G000000TT/:G bomb,2", new TestSetup { FrameRate = 15 });
        MainDux.Dispatch(BoosterReducer.ActionCreator.Add(Bomb, held));
        // The level is opened again so that it starts with the held stock already in place.
        game.OpenLevel(TestGame.BoardLevel);
        game.Walk(9, 0);
        game.Step();
        Assert.Equal(after, BoosterReducer.Query.GetBooster(MainDux.State, Bomb).amount);
        Assert.Null(World.Find<GiftOnGrid>());
    }
}
