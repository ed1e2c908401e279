/*
 * Plays the tutorial levels as a player would, by dragging, clicking cells and pressing buttons,
 * and checks which guide texts and hints are on screen. Each test opens a level through OnLevel
 * and, where text matters, asks Says whether a translated term is visible. Waits between the acts
 * are part of the tests, because the guide and the hints appear some time after the event that
 * calls for them.
 */
namespace Pelko.Tests.Board;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheGuideFollowsAPlayerWhoWaitsForItAndOneWhoDoesNot(float hesitation)
    {
        using var game = OnLevel(1);
        game.Wait(hesitation);
        // With no hesitation the drag comes before the guide has spoken; after two seconds its
        // text is up. The later steps must be the same in both cases.
        Assert.Equal(hesitation > 0, Says(game, "tuto.drag"));
        game.DragOnBoard(GridPos.right);
        game.Wait(2);
        Assert.True(Says(game, "tuto.click"));

        game.ClickCell(3, 2);
        Assert.True(game.IsWon);
        Assert.False(Says(game, "tuto.click"));
    }

    [Fact]
    public void NoWrongMoveUndoOrRestartLeavesThePlayerStuck()
    {
        using var game = OnLevel(1);
        game.Wait(2);
        game.DragOnBoard(GridPos.up);
        game.DragOnBoard(GridPos.right);
        game.Click("timewrap");
        game.Wait(1);
        // Once the move is undone the guide must ask for the drag again, or the player would have
        // no instruction to follow.
        Assert.True(Says(game, "tuto.drag"));

        game.Click("pause");
        game.Click("restart");
        game.WaitForBuild();
        game.Wait(2);
        game.DragOnBoard(GridPos.right);
        game.ClickCell(2, 0);
        // The click on 2,0 is a detour that the guide did not ask for. It counts as a move, and
        // the level can still be won from there.
        Assert.Equal(2, game.Moves);
        game.ClickCell(3, 2);
        Assert.True(game.IsWon);
    }

    [Fact]
    public void ClicksWorkOnALevelOpenedWhileTheGuideWaitedForADrag()
    {
        using var game = OnLevel(1);
        game.Wait(2);
        game.OpenLevel(3);
        game.PlaySolutionByPointer();
        Assert.True(game.IsWon);
    }

    [Fact]
    public void TheUndoHintShowsOnceThereIsAMoveToUndoAndGoesWhenUsed()
    {
        using var game = OnLevel(3);
        var hint = World.Get<TutoUndoController>().Object;
        game.Wait(5);
        // The hint is turned on edge while hidden, so its up vector has a Y of 0; standing upright
        // it has 1.
        Assert.Equal(0, hint.Up.Y, 0.01);
        // This takes six characters, not six moves: a push is one letter, while a walk such as
        // .0200 takes five.
        game.Play(LevelManager.Instance.GetCompletionMovement()[..6]);
        game.Wait(5);
        Assert.Equal(1, hint.Up.Y, 0.01);
        game.Click("timewrap");
        game.Wait(5);
        Assert.Equal(0, hint.Up.Y, 0.01);
    }

    [Fact]
    public void TheGuideEndsAtHomeAndBeginsAfreshWithTheLevel()
    {
        using var game = OnLevel(1);
        game.DragOnBoard(GridPos.right);
        game.Click("pause");
        game.Click("Pause/home");
        game.WaitForBuild();
        game.Wait(2);
        Assert.False(Says(game, "tuto.drag") || Says(game, "tuto.click"));

        game.OpenLevel(1);
        game.Wait(1);
        Assert.True(Says(game, "tuto.drag"));
        game.PlaySolutionByPointer();
        Assert.True(game.IsWon);
    }

    [Fact]
    public void ATipGoesAtTheFirstMoveEvenAfterAPause()
    {
        using var game = OnLevel(4);
        game.Click("pause");
        game.Wait(1);
        game.Click("resume");
        game.Wait(1);
        Assert.True(Says(game, "tuto.far"));

        // The first move is started without waiting for it to finish, so the tip has a single
        // frame in which to go.
        HeroPuppet.Play(MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement())[0]);
        game.Step();
        Assert.False(Says(game, "tuto.far"));
    }

    [Fact]
    public void ABoosterLessonGivesOneOnlyToAPlayerWhoHasNone()
    {
        using var game = OnLevel(12);
        // The first opening gives the bomb. The second finds it in stock and must not add another,
        // so the amount stays 1.
        game.OpenLevel(12);
        Assert.Equal(1, BoosterReducer.Query.GetBooster(MainDux.State, PurchasableResource.Name.bomb).amount);
    }

    static TestGame OnLevel(int number)
    {
        // The daily gift is put off to level 999, which keeps it out of the levels opened here.
        var game = TestGame.Start(new TestSetup { Config = """{"dailyGift": {"activeFromLevel": 999}}""" });
        game.OpenLevel(number);
        return game;
    }

    static bool Says(TestGame game, string term) =>
        game.VisibleTexts().Contains(TranslationHelper.Text(term));
}
