/*
 * Follows the player between splash, home, levels, pause and settings, and checks which panel,
 * board and texts each step leaves. Some tests press buttons as a player would, others dispatch
 * actions to MainDux to reach a panel directly. Panels and level builds take time, so the tests
 * wait or step frames between an action and its check. How long they wait matters: a few frames
 * catch a change halfway, a longer wait sees its end.
 */
namespace Pelko.Tests.Scenes;

public sealed class WholeLoopTests
{
    static Panel.Type OpenPanel => MainDux.State.panel.type;

    [Fact]
    public void APlayerGetsFromTheSplashThroughTwoLevelsWithThePointerAlone()
    {
        using var game = TestGame.Start(new TestSetup { WithSplash = true });
        // The splash runs without a store, so the state can be read only after the play click.
        Assert.Null(MainDux.InstanceOrNull);

        game.Click("Home/play");
        Assert.Null(World.Find<SplashScreenController>(includeInactive: true));
        foreach (var level in new[] { 1, 2 })
        {
            // Read before the level is won, so that the check after collect sees the gain of this
            // round alone.
            var score = MainDux.State.score.amount;
            game.WaitForBuild();
            game.Wait(1.5f);
            Assert.Contains($"Level {level}", game.VisibleTexts());

            game.PlaySolutionByPointer();
            // The win passes through the collect panel before success opens, and waiting for both
            // in turn pins that order.
            game.WaitUntil(() => OpenPanel == Panel.Type.collect);
            game.WaitUntil(() => OpenPanel == Panel.Type.success, seconds: 30);
            game.Click("Success/collect");
            game.Wait(1);
            Assert.True(MainDux.State.score.amount > score);
            Assert.Equal(level, UserService.highestCompletedLevel);
        }
        game.WaitForBuild();
        Assert.Equal(3, MainDux.State.LevelNumber);
    }

    [Fact]
    public void AQuickPauseAndResumeKeepsTheHudAndThePauseLeadsToRestartAndHome()
    {
        using var game = TestGame.WithBoard("PC00T0T");
        game.Click("HUD/pause");
        // Two frames leave the pause panel hardly any time to open before the HUD is asked for
        // again. The later pause click works only if the HUD has come through that.
        game.Step(2);
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.HUD));
        game.Wait(1);

        // Moves the hero first, so that the restart has something to undo when the board is
        // compared with its start.
        game.Push(GridPos.right);
        game.Click("HUD/pause");
        game.Click("Pause/restart");
        game.WaitForBuild();
        Assert.Equal("PC00T0T", game.Board);

        game.Click("HUD/pause");
        game.Click("Pause/home");
        game.WaitForBuild();
        Assert.Equal(Panel.Type.home, OpenPanel);
        Assert.NotNull(game.FindButton("Home/play"));
    }

    [Theory]
    [InlineData(Panel.Type.home)]
    [InlineData(Panel.Type.success)]
    public void TheScreenThatALevelLeavesIsGoneBeforeTheIrisOpens(Panel.Type left)
    {
        using var game = TestGame.WithBoard("PC00T0T");
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(left));
        game.Wait(1);
        var (screen, hud) = (Screen(left), Screen(Panel.Type.HUD));
        Assert.True(screen.Active);

        MainDux.Dispatch(LevelReducer.ActionCreator.restart());
        // Stops at the first moment the HUD content is active. The old screen has to be off by
        // then, not some frames later.
        game.WaitUntil(() => hud.Active);
        Assert.False(screen.Active);

        // Finds the content object that is switched on and off for a panel. Single throws unless
        // exactly one renderer has that type.
        static SceneObject Screen(Panel.Type type) =>
            World
                .FindAll<PanelRenderer>()
                .Single(panel => panel.m_panelType == type)
                .Get<GameObjectVisibility>()
                .m_content;
    }

    [Fact]
    public void TheLevelPagesFollowProgressAndOpenOnlyWhatIsUnlocked()
    {
        using var game = TestGame.Start();
        UserService.SetLevelProgression(5);

        game.Click("Home/levels");
        game.Click("Levels/next");
        game.Wait(0.5f);
        // Intersect keeps the order of the clickable buttons and leaves out names not asked for.
        // With progress at 5, level 6 is open too, while 7 and the next arrow must not be
        // clickable.
        Assert.Equal(
            ["5", "6", "back", "close"],
            game.ClickableButtons()
                .Select(found => found.Button.Object.Name)
                .Intersect(["4", "5", "6", "7", "back", "next", "close"])
        );

        game.Click("Levels/5");
        game.Step(3);
        Assert.Equal(Vector3.One, World.Get<PageWidget>().m_target.LocalScale);
        game.WaitForBuild();
        Assert.Equal(5, MainDux.State.LevelNumber);
    }

    [Fact]
    public void TheLanguageButtonChangesEveryTextAtOnce()
    {
        using var game = TestGame.WithBoard("PC00T0T");
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.home));
        game.Click("Home/settings");

        game.Click("settings.language");
        game.Step();
        Assert.Contains("Réglages", game.VisibleTexts());

        game.Click("Settings/close");
        game.Wait(0.5f);
        Assert.Contains("Niveau 1", game.VisibleTexts());
    }

    [Fact]
    public void ToastsShowOneAtATimeTheNewestFirst()
    {
        using var game = TestGame.Start();
        List<string> shown = [];
        foreach (var message in new[] { "one", "two", "three" })
        {
            MainDux.Dispatch(ToastReducer.ActionCreator.presentToaster(message, new Sprite("robot")));
            // The frame between messages lets "one" get on screen before the others arrive. From
            // the two left waiting, "three" then goes ahead of "two".
            game.Step();
        }

        for (var second = 0; second < 15; second++)
        {
            // Except drops what was noted earlier, so a message seen in several seconds is listed
            // once, at its first sighting.
            shown.AddRange(game.VisibleTexts().Intersect(["one", "two", "three"]).Except(shown));
            game.Wait(1);
        }

        Assert.Equal(["one", "three", "two"], shown);
    }
}
