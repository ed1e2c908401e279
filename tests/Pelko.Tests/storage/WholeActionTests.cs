/*
 * Checks that progress which could not be saved is undone or earned again after a restart, and is
 * never left half stored. The tests make the save refuse a chosen key through SaveFault, let the
 * game act, then restart it to see what was really kept. Until that restart the running game
 * already shows the new values, so only a read after it tells saved from unsaved.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Storage;

public sealed class WholeActionTests
{
    /// <summary>
    /// Has to reach activeFromLevel in Config below, or the gift would not be on offer.
    /// </summary>
    const int GiftLevel = 3;
    /// <summary>
    /// The 100 starting coins cover the bomb's price of 30, and the first-run test expects exactly
    /// that 100.
    /// </summary>
    const string Config = """
        {
          "prices": { "startCoins": 100 },
          "boosterShop.bomb": { "price": 30, "amount": 3 },
          "goldShop": {
            "_premium": "0-4,5-19",
            "_displayOffer": [],
            "content": [
              { "id": "once", "flag": 1, "refPrice": 3, "onTimeBuy": true, "_resources": "coins:200,starter:2" }
            ]
          },
          "dailyGift": {
            "dayDurationH": 20, "activeFromLevel": 3, "packages": ["a"], "packagesRandom": ["a"],
            "content": [ { "name": "a", "_resource": "coins:1|coins:2|coins:4|coins:8|coins:16|coins:32|coins:64" } ]
          }
        }
        """;

    /// <summary>
    /// What leads up to an action, the action, and the keys that it writes, the last of which the save refuses.
    /// </summary>
    static readonly Dictionary<
        string,
        (Action<TestGame> ready, Action<TestGame> act, string[] keys)
    > Actions = new()
    {
        ["booster shop"] = (
            game => game.Dispatch(BoosterReducer.ActionCreator.OpenShop(Name.bomb)),
            game => game.Click("BoosterShop/buy"),
            ["coins", "booster"]
        ),
        ["one-time pack"] = (
            game => game.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.GoldShop)),
            game => game.Click("GoldShop/take"),
            ["coins", "booster", "premiumLevel", "shopPackageLimited"]
        ),
        ["daily gift"] = (
            game => game.OpenLevel(GiftLevel),
            game => game.Click("DailyGift/claim"),
            ["coins", "dailyGift.package", "dailyGift.RewardDatxe"]
        ),
        ["level win"] = (
            game => game.OpenLevel(TestGame.BoardLevel),
            game =>
            {
                game.Play("d");
                // Runs a second of frames, so that what the move sets off has happened before the
                // keys are read.
                game.Wait(1);
            },
            ["highestCompletedLevel", "levelMoves"]
        ),
    };

    /// <summary>
    /// Only names go to xUnit, which can serialise strings but not delegates; the test looks the
    /// rest up. A new entry in Actions becomes a case by itself.
    /// </summary>
    public static TheoryData<string> ActionNames => [.. Actions.Keys];

    [Theory]
    [MemberData(nameof(ActionNames))]
    public void AnActionIsSavedWholeOrNotAtAll(string name)
    {
        var (ready, act, keys) = Actions[name];
        using var game = TestGame.WithBoard("PC0T", new TestSetup { Config = Config });
        ready(game);
        // Taken after the preparation, so that whatever it writes belongs to the baseline.
        var before = Stored(keys);

        // With the last key refused, the ones ahead of it would stay behind if the save were not
        // whole.
        SaveFault.Break(keys[^1]);
        act(game);
        // Proves that the action took effect in memory; a click that did nothing would pass the
        // next check too.
        Assert.NotEqual(before, Stored(keys));
        game.Restart();
        Assert.Equal(before, Stored(keys));

        // The restart closed the opened panel or level, so it is prepared again. Nothing here
        // lifts the fault, so this pass relies on its not outlasting the restart.
        ready(game);
        act(game);
        var after = Stored(keys);
        game.Restart();
        Assert.Equal(after, Stored(keys));
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void FirstRunSetupThatCouldNotBeSavedRunsAgain()
    {
        var isBroken = true;
        // The fault comes with the setup because the first start already writes coins, before a
        // later call could break the key. The lambda reads isBroken anew each time, so clearing
        // the variable lifts the fault.
        using var game = TestGame.Start(
            SaveFault.From(new TestSetup { Config = Config }, () => isBroken, "coins")
        );
        Assert.Equal(100, UserService.Coins.Value);

        isBroken = false;
        game.Restart();
        Assert.Equal(100, UserService.Coins.Value);
        game.Restart();
        // Now that the setup is saved, another start must not grant the coins a second time.
        Assert.Equal(100, UserService.Coins.Value);
    }

    [Fact]
    public void ALifeThatCameBackUnsavedComesBackAgain()
    {
        using var game = TestGame.Start();
        game.Dispatch(LifeReducer.ActionCreator.TakeOneLife());
        // Moving the clock runs no frame, so the life is due but not yet returned when the key is
        // broken below.
        game.Clock.Advance(TimeSpan.FromSeconds(ConfigService.life.refillTimeSec));

        SaveFault.Break("lifeAmount");
        game.Wait(1);
        Assert.Equal(5, game.Lives);
        game.Restart();
        // The clock keeps its time over the restart, so the unsaved life is still due and these
        // frames return it again.
        game.Wait(1);
        Assert.Equal(5, game.Lives);
    }

    [Fact]
    public void ACloudImportIsSavedWholeOrNotAtAll()
    {
        using var folder = new TempFolder();
        var cloud = new GameServicesSetup { Folder = folder.Path };
        // Starting from zero coins makes an import of 600 easy to tell from a fresh device.
        var fresh = new TestSetup { Config = """{ "prices": { "startCoins": 0 } }""" };
        // The first device is disposed of before the second starts; the cloud folder is all that
        // carries its level 9 and 600 coins over.
        using (var first = TestGame.OnCloud(cloud, seed: 1, fresh))
        {
            UserService.SetLevelProgression(9);
            first.Coins = 600;
            first.SignIn();
        }

        using var second = TestGame.OnCloud(cloud, seed: 2, fresh);
        // Refusing the version must hold back the imported progress as well, or the device would
        // keep values without a record of where they came from.
        SaveFault.Break("cloud_version_local");
        second.SignIn();
        Assert.Equal((9, 600), (UserService.highestCompletedLevel, second.Coins));
        second.Restart();
        Assert.Equal((0, 0), (UserService.highestCompletedLevel, UserService.Coins.Value));

        // The refused import left nothing behind, so a new sync can bring it in again, this time
        // to stay.
        second.Sync();
        second.Restart();
        Assert.Equal((9, 600), (UserService.highestCompletedLevel, UserService.Coins.Value));
    }

    /// <summary>
    /// Joins the raw values in the order of the keys, with "-" for an absent one, so one comparison
    /// covers them all. It reads the live store, which shows unsaved changes too.
    /// </summary>
    static string Stored(string[] keys) =>
        string.Join(" | ", keys.Select(key => UserService.db.GetRawString(key) ?? "-"));
}
