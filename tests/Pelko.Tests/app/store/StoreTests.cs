/*
 * Dispatches actions to a running game's store and reads the outcome from the state and the
 * services over it: wallets, boosters, panels, level pages and level requests. The state is
 * reached through a static, so a game must have been started before it is read. Several tests
 * compare state objects by identity, to show that a step back or a refused action leaves the very
 * same object in place. The wallet arithmetic needs no game.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.App;

public class StoreTests
{
    /// <summary>
    /// Read anew on each use, because a dispatch may replace the state object; a copy kept in a
    /// local shows the state before the dispatch.
    /// </summary>
    static State State => MainDux.State;

    [Fact]
    public void WhatActionsChangeIsFoundAgainAfterARestart()
    {
        using var game = TestGame.Start(new TestSetup { Config = """{"prices": {"startCoins": 700}}""" });
        game.OpenLevel(3);
        game.Dispatch(
            WalletReducer.ActionCreator.Spend(150, WalletReducer.UnpackCoins),
            WalletReducer.ActionCreator.Add(42, WalletReducer.UnpackScore),
            BoosterReducer.ActionCreator.Add(Name.bomb, 3),
            BoosterReducer.ActionCreator.Consume(Name.bomb),
            SettingsReducer.ActionCreator.toggle(Settings.Type.music),
            LifeReducer.ActionCreator.TakeOneLife(),
            TimeUnlimitedReducer.ActionCreator.Add(Name.unEnergy, 30),
            LevelReducer.ActionCreator.completLevel(9)
        );

        game.Restart();

        // Coins are 700 - 150 = 550 and bombs 3 - 1 = 2. Panel and level number are not carried
        // over: the game comes back at home with level 0. The single report of 700 start coins
        // shows that the restart did not grant them again.
        Assert.Equal(
            (550, 42, 2, 4),
            (game.Coins, State.score.amount, game.Owned(Name.bomb), State.life.amount)
        );
        Assert.True(BoosterReducer.Query.GetBooster(State, Name.bomb).unlock);
        Assert.Equal((false, true), (State.settings.musicOn, State.settings.fxOn));
        Assert.Equal([Name.unEnergy], State.timeUnlimitedBooster.Keys.Where(TimeUnlimitedService.IsActive));
        Assert.Equal((Panel.Type.home, 0, 4), (State.panel.type, State.LevelNumber, State.levelPage.total));
        Assert.Equal(["source Coins 700 Start start-coins"], game.Reported("resource"));
    }

    /// <summary>
    /// An amount of zero or less, such as -5 or int.MinValue, changes nothing, and spending more
    /// than the balance is refused whole: 100 - 150 stays 100. Adding to a negative balance counts
    /// from zero, so -3 and 5 make 5, and adding at the largest int stays there.
    /// </summary>
    [Theory]
    [InlineData(100, 5, 105, 95)]
    [InlineData(100, 100, 200, 0)]
    [InlineData(100, 150, 250, 100)]
    [InlineData(100, -5, 100, 100)]
    [InlineData(-3, 5, 5, -3)]
    [InlineData(int.MaxValue, 1, int.MaxValue, int.MaxValue - 1)]
    [InlineData(1, int.MinValue, 1, 1)]
    public void AWalletNeitherWrapsNorOverdraws(int balance, int amount, int afterAdding, int afterSpending)
    {
        var wallet = new Wallet(balance, "Coins");
        // Both calls start from the same balance, so this also shows that add leaves its wallet
        // unchanged.
        Assert.Equal((afterAdding, afterSpending), (wallet.add(amount).amount, wallet.spend(amount).amount));
    }

    [Fact]
    public void ABoosterCountStaysBetweenZeroAndTheLargestNumber()
    {
        using var game = TestGame.Start();
        game.Dispatch(
            BoosterReducer.ActionCreator.ForceUse(Name.bomb),
            BoosterReducer.ActionCreator.Consume(Name.bomb),
            BoosterReducer.ActionCreator.Add(Name.starter, -4),
            BoosterReducer.ActionCreator.Add(Name.elevator, int.MaxValue),
            BoosterReducer.ActionCreator.Add(Name.elevator, 2)
        );

        // The bomb is consumed with none owned and stays at 0, the -4 starters are ignored, and
        // the elevators stop at the largest int instead of wrapping to a negative count.
        Assert.Equal(
            (0, 0, int.MaxValue),
            (game.Owned(Name.bomb), game.Owned(Name.starter), game.Owned(Name.elevator))
        );
        Assert.Equal(Name.none, State.forceBooster);
        Assert.Null(UserService.Booster.Get(Name.bomb));
    }

    [Fact]
    public void PanelsCloseBackAlongTheWayTheyOpened()
    {
        using var game = TestGame.Start();
        var home = State.panel;
        var close = PanelReducer.ActionCreator.closePanel();
        game.Dispatch(
            PanelReducer.ActionCreator.openPanel(Panel.Type.settings),
            PanelReducer.ActionCreator.openPanel(Panel.Type.GoldShop)
        );
        Assert.Equal(Panel.Type.settings, State.panel.lastPanelType);

        // Two closes lead from the shop through settings to home, which must be the panel object
        // held before. A third close has no way back left and ends at None.
        game.Dispatch(close, close);
        Assert.Same(home, State.panel);
        game.Dispatch(close);
        Assert.Equal((Panel.Type.None, Panel.Type.HUD), (State.panel.type, State.panel.lastPanelType));
    }

    [Fact]
    public void APageHoldsItsLevelAndKnowsWhatIsUnlocked()
    {
        using var game = TestGame.Start();
        UserService.SetLevelProgression(5);

        int[] levels = [0, 1, 4, 5, 8, 9];
        // The first page ends at level 4 and the next holds the four levels 5 to 8, so level 9
        // begins page 2.
        Assert.Equal(
            [0, 0, 0, 1, 1, 2],
            levels.Select(level => PageReducer.GetPageByLevelNumber(level).page)
        );
        var page = PageReducer.GetPage(1);
        Assert.Equal(
            "5 success, 6 unlock, 7 locked, 8 locked",
            string.Join(", ", page.items.Select(item => $"{item.number} {item.state}"))
        );
        // With level 5 completed only level 6 is open, so there is a way back but none forward,
        // although level 9 has a page.
        Assert.Equal((true, false), (page.back, page.next));
    }

    [Fact]
    public void EveryLevelRequestHasANewVersionAndOneWithoutALevelIsRefused()
    {
        using var game = TestGame.WithBoard("PC0T0T");
        var opened = State.sceneMetaData;
        game.Dispatch(LevelReducer.ActionCreator.openLevel(null));
        Assert.Same(opened, State.sceneMetaData);
        Assert.Single(game.TakeErrors());

        // Restart and openRoot each raise the version by one, hence the 2. Both keep the active
        // level, and openRoot leaves the restart flag set.
        game.Dispatch(LevelReducer.ActionCreator.restart(), LevelReducer.ActionCreator.openRoot());
        var home = State.sceneMetaData;
        Assert.Equal(
            (opened.activeLevel, opened.version + 2, true, true),
            (home.activeLevel, home.version, home.restart, home.goRoot)
        );
    }

    /// <summary>
    /// Level 4 is the last one on offer here, so only winning it opens the notice. The 5 passed to
    /// completLevel is not the level: the one recorded as completed is the level that is open.
    /// </summary>
    [Theory]
    [InlineData(3, Panel.Type.empty)]
    [InlineData(4, Panel.Type.noMoreLevel)]
    public void WinningTheLastLevelSaysThatThereAreNoMore(int level, Panel.Type panel)
    {
        using var game = TestGame.WithBoard("PC0T0T");
        game.OpenLevel(level);
        game.Dispatch(LevelReducer.ActionCreator.completLevel(5));
        Assert.Equal((panel, level), (State.panel.type, UserService.highestCompletedLevel));
    }
}
