/*
 * Photographs what the player sees of the platform: consent and rating prompts, trouble with the
 * save file, and the cloud save. Run plays three separate scenarios, each with a temporary data or
 * cloud folder, into which damaged or copied files are put to provoke a notice. Progress sets the
 * level and adds coins in the game that is running, and Take clicks through buttons, waits and
 * saves the picture.
 */
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>The terms, the rating prompt, the cloud save's screens and the notices of the platform and the save.</summary>
public sealed class PlatformShots : IShotScript
{
    public void Run(Studio studio)
    {
        Prompts(studio);
        EarlierSave(studio);
        Cloud(studio);
    }

    static void Prompts(Studio studio)
    {
        using var folder = new TempFolder();
        // Plain text in the save's place has to be there before the game starts and opens it.
        File.WriteAllText(Path.Combine(folder.Path, SQLDB.FileName), "not a database");
        using var game = TestGame.Start(studio.Setup with { DataFolder = folder.Path, WithPrompts = true });
        Take(studio, game, "terms");
        Take(studio, game, "terms-page", "terms");
        Take(studio, game, "unreadable-save", "TermsPage/close", "accept");
        game.Click("Alert/ok");
        SaveFault.Break();
        // A change of state while saving is broken brings up the notice.
        game.Dispatch(WalletReducer.ActionCreator.Add(1, WalletReducer.UnpackCoins));
        Take(studio, game, "unwritable-save");
        game.Click("Alert/ok");
        game.CloseWindow();
        Take(studio, game, "quit-unsaved");
        game.Click("UnsavedQuit/stay");
        SaveFault.Mend();

        YbRate.Instance.Show(ConfigService.rate.firstShow);
        Take(studio, game, "rate-like");
        Take(studio, game, "rate-store", "positive");
        game.Click("neutral");
        YbRate.Instance.Show(ConfigService.rate.secondShow);
        Take(studio, game, "rate-feedback", "negative");
        game.Click("negative");

        // One hour past the configured delay, to be beyond the notification's due time rather than
        // on it.
        game.Clock.Advance(TimeSpan.FromHours(ConfigService.notification.scheduleFirstHours + 1));
        game.Wait(1);
        Take(studio, game, "notification");
    }

    /// <summary>A save set aside for another device's identifier reads again beside one that holds progress too.</summary>
    static void EarlierSave(Studio studio)
    {
        using var folder = new TempFolder();
        using var game = TestGame.Start(studio.Setup with { DataFolder = folder.Path });
        UserService.SetLevelProgression(7);
        // The game is shut down before its save is copied, so the copy is taken from a file no
        // longer in use.
        game.Runtime.Dispose();
        File.Copy(
            Path.Combine(folder.Path, SQLDB.FileName),
            Path.Combine(folder.Path, "save-another-device-1.db")
        );
        game.Restart();
        Take(studio, game, "earlier-save-offered");
        game.Click("NativeAlert/positive");
        game.Restart();
        Take(studio, game, "earlier-save-chosen");
    }

    static void Cloud(Studio studio)
    {
        using var folder = new TempFolder();
        var cloud = new GameServicesSetup { Folder = folder.Path };
        // A first device syncs level 23 and 11,345 coins, then is disposed before the second, with
        // another seed, opens the same cloud folder. The two then hold different progress, which
        // makes the conflict.
        using (var other = TestGame.OnCloud(cloud, seed: 2, studio.Setup))
        {
            Progress(level: 23, coins: 11_345);
            other.SignIn();
            YbAnalyticsEvent.levelComplete(23, 10, 10);
            other.Sync();
        }

        using var game = TestGame.OnCloud(cloud, seed: 1, studio.Setup);
        game.Clock.Advance(TimeSpan.FromMinutes(200));
        Progress(level: 1, coins: 250);
        Take(studio, game, "leaderboard-signed-out", "settings", "leaderboard");
        game.Click("Leaderboard/signIn");
        game.Sync();
        Take(studio, game, "conflict");

        game.Click("useDevice");
        YbAnalyticsEvent.levelComplete(1, 10, 10);
        game.Sync();
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.settings));
        Take(studio, game, "settings");
        Take(studio, game, "leaderboard", "leaderboard");

        // The snapshot is overwritten before the restart and sync that read it. TakeErrors then
        // collects the errors this provokes; its result isn't needed.
        File.WriteAllText(Path.Combine(folder.Path, CloudSyncDB.c_snapshotFileName), "damaged");
        game.Restart();
        game.Sync();
        game.TakeErrors();
        Take(studio, game, "cloud-unreadable");
    }

    static void Progress(int level, int coins)
    {
        UserService.SetLevelProgression(level);
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(coins, WalletReducer.UnpackCoins));
    }

    static void Take(Studio studio, TestGame game, string name, params string[] clicks)
    {
        // Buttons are clicked in the order given; with none, only the wait remains.
        foreach (var button in clicks)
            game.Click(button);
        game.Wait(1.2f);
        studio.Take(name);
    }
}
