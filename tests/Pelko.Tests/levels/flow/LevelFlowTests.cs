/*
 * Drives level loading through store requests and checks that the player sees neither a half-built
 * board nor a panel of a request that was overtaken. Requests go in through MainDux, LevelManager
 * reports its phases, and IsCovered tells whether the loader's cover hides the scene at that
 * moment. The tests vary the time between requests, or send broken text, and then compare board,
 * panel and cover once loading has settled.
 */
namespace Pelko.Tests.Levels;

/// <summary>From a level request in the store to a board on the screen.</summary>
public class LevelFlowTests
{
    const string Board = "PC0T0T";

    static bool IsCovered => World.Get<AnimationLoaderRenderer>().m_content.Active;

    [Fact]
    public void ARestartRebuildsUnderTheCoverAndAReturnEndsAtHome()
    {
        using var game = TestGame.WithBoard(Board);
        // The push makes the board differ from its text, so finding the text again later proves a
        // rebuild.
        game.Push(GridPos.right);

        MainDux.Dispatch(LevelReducer.ActionCreator.restart());
        game.Step(3);
        Assert.True(IsCovered);
        Assert.NotEqual(Board, game.Board);
        game.WaitForBuild();
        Assert.Equal((Board, Panel.Type.HUD, false), (game.Board, MainDux.State.panel.type, IsCovered));

        MainDux.Dispatch(LevelReducer.ActionCreator.openRoot());
        game.WaitForBuild();
        Assert.Equal((Board, Panel.Type.home, false), (game.Board, MainDux.State.panel.type, IsCovered));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void OfTwoQuickRequestsTheLaterStandsAndBothAreBuiltUnseen(float gap)
    {
        using var game = TestGame.WithBoard(Board);
        // The cover is sampled at the instant a board becomes ready, not afterwards. Two entries
        // mean that the first request was built as well, and both must be true.
        List<bool> covered = [];
        using var _ = LevelManager
            .LevelObserver.Where(phase => phase == eLoading.ready)
            .Subscribe(_ => covered.Add(IsCovered));

        Request(3, "PCT0T");
        game.Wait(gap);
        Request(4, "T0TCP");
        game.Wait(2);

        Assert.Equal([true, true], covered);
        Assert.Equal(("T0TCP", 4, false), (game.Board, ColorDux.State.colorIndex, IsCovered));
    }

    [Fact]
    public void ARequestThatIsOvertakenOpensNoPanelAndTheIrisOnlyCloses()
    {
        using var game = TestGame.Start();
        var iris = World.Get<AnimationLoaderRenderer>().m_content.Children[1].Get<Image>();
        List<Panel.Type> panels = [];
        using var _ = MainDux.Watch(state => state.panel.type).Subscribe(panels.Add);

        Request(3, Board);
        game.Wait(0.2f);
        // After 0.2 s the iris is still on its way. A wider border means further closed, so a
        // request that restarted the animation would show a smaller value.
        var closed = iris.Border;
        game.Dispatch(LevelReducer.ActionCreator.openRoot());
        Assert.True(iris.Border > closed);
        game.Wait(2);

        Assert.Equal([Panel.Type.home], panels);
    }

    /// <summary>
    /// The cases fail at different points: an unknown letter, a board without a player, and a gift
    /// whose amount is not a number.
    /// </summary>
    [Theory]
    [InlineData("PC?T")]
    [InlineData("0C0T")]
    [InlineData("PCGT\n:G bomb,many")]
    public void ALevelThatCannotBeBuiltSaysSoAndLeadsHome(string text)
    {
        using var game = TestGame.WithBoard(Board);

        Request(3, text);
        game.Wait(2);

        Assert.Single(game.TakeErrors());
        Assert.Equal("", World.Get<LoadingRenderer>().levelNumber.Text);
        Assert.Contains(TranslationHelper.Text("level.broken.desc"), game.VisibleTexts());
        Assert.Equal(
            (0, Panel.Type.home, false),
            (MainDux.State.sceneMetaData.activeLevel.number, MainDux.State.panel.type, IsCovered)
        );
        // Opening and playing a good level afterwards shows that the failure left no blocked state
        // behind.
        game.OpenLevel(TestGame.BoardLevel);
        Assert.True(game.Push(GridPos.right));
    }

    static void Request(int number, string text) =>
        MainDux.Dispatch(
            LevelReducer.ActionCreator.openLevel(new LevelData { number = number, data = text })
        );
}
