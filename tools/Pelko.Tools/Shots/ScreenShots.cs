/*
 * Leads one game from the splash through home, level list and cover into a level, then raises a
 * toast, an overlay and dialogs there. Clicks make the route, while dispatches and a direct call
 * to the failure handler bring up the rest. The pictures depend on the state left by the steps
 * before, so these can't be reordered freely.
 */
using Pelko.Art;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>The way from the splash into a level, and the dialogs along it.</summary>
public sealed class ScreenShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.Start(
            studio.Setup with
            {
                WithSplash = true,
                Config = LevelShots.Undisturbed,
            }
        );
        game.Wait(0.3f);
        studio.Take("splash");
        // MainDux may have no instance yet during the splash, and the steps below need it.
        game.WaitUntil(() => MainDux.InstanceOrNull is not null);
        Take("home", after: 2);

        game.Click("Home/settings");
        Take("settings");
        game.Click("Settings/close");

        UserService.SetLevelProgression(5);
        game.Click("Home/levels");
        game.Click("Levels/next");
        Take("levels");
        game.Click("Levels/back");
        game.Click("Levels/3");
        // The waits add up from the click on level 3: 0.15, 0.48, 0.88 and 2.88 seconds.
        Take("cover-closing", after: 0.15f);
        Take("cover", after: 0.33f);
        Take("banner", after: 0.4f);
        Take("hud", after: 2);

        game.Click("HUD/pause");
        Take("pause");
        game.Click("Pause/resume");

        MainDux.Dispatch(
            ToastReducer.ActionCreator.presentToaster(TranslationHelper.Text("notif_1"), Icons.Robot)
        );
        Take("toast");
        game.Wait(4);

        MainDux.Dispatch(BoosterActiveReducer.ActionCreator.Overlay(Overlay.Timewrap));
        Take("overlay");
        MainDux.Dispatch(BoosterActiveReducer.ActionCreator.Overlay(Overlay.Disable));

        World.Get<LevelLoadeController>().m_onFailure();
        Take("alert");
        game.Click("Alert/ok");

        // First throws if none of levels 1 to 60 has a difficulty above 1.
        game.OpenLevel(
            Enumerable
                .Range(1, 60)
                .First(number => LevelService.Instance.GetLevelAtPosition(number)!.difficulty > 1)
        );
        Take("hard-level", after: 1.2f);

        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.noMoreLevel));
        Take("no-more-levels");

        void Take(string name, float after = 0.8f)
        {
            game.Wait(after);
            studio.Take(name);
        }
    }
}
