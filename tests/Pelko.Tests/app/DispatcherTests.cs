/*
 * Plays the whole game through its buttons and checks which panel or page the state ends on. The
 * first two tests put two clicks into one frame, where the second arrives before the screen has
 * changed; the last checks a button that appears late.
 */
namespace Pelko.Tests.App;

/// <summary>The buttons that lead from panel to panel.</summary>
public sealed class DispatcherTests
{
    [Fact]
    public void TwoClicksInOneFrameOpenAndCloseAPanelOnce()
    {
        using var game = TestGame.Start();
        var home = MainDux.State.panel;

        game.DoubleClick("Home/settings");
        // Had the second click opened the settings again, the panel behind would be the settings
        // and not home.
        Assert.Same(home, MainDux.State.panel.back);
        game.DoubleClick("Settings/close");
        Assert.Same(home, MainDux.State.panel);
    }

    [Fact]
    public void TwoClicksInOneFrameDoNotTurnPastTheFirstPage()
    {
        using var game = TestGame.Start();
        UserService.SetLevelProgression(5);
        game.Click("Home/levels");
        game.Click("Levels/next");

        // Page 0 is one click back, so a second click that counted would ask for a page before the
        // first.
        game.DoubleClick("Levels/back");

        Assert.Equal(0, MainDux.State.levelPage.page);
    }

    [Fact]
    public void GivingUpIsHeldBackEachTimeThatTheMovesRunOut()
    {
        using var game = TestGame.WithBoard("PC0T0T");
        // The second round shows that the delay starts afresh and is not used up by the first
        // time.
        for (var time = 0; time < 2; time++)
        {
            game.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.gameOver));
            game.Wait(0.45f);
            Assert.Null(game.FindButton("energy.giveup"));
            // The button was still missing after 0.45 s, so this click also shows that it does
            // come.
            game.Click("energy.giveup");
            game.Click("LifeLost/retry");
            game.WaitForBuild();
        }
    }
}
