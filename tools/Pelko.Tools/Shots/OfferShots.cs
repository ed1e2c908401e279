/*
 * Walks one game through shops, daily gifts, adverts and lives, with pictures of the panels. Some
 * panels are reached by clicking, others by dispatching the action that opens them. The steps
 * depend on one another, since coins, lives, clock and level carry over. ComeBackAfter moves the
 * game's clock and restarts, which is how days pass; Take waits for the panel to settle before its
 * picture.
 */
using Pelko.Harness;
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tools;

/// <summary>The shops, gifts, lives and adverts.</summary>
public sealed class OfferShots : IShotScript
{
    public void Run(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup);
        game.Click("Home/shop");
        Take("shop");
        game.Drag(Screen.Size * new Vector2(0.5f, 0.7f), Screen.Size * new Vector2(0.5f, 0.1f));
        game.Click("GoldShop/more");
        Take("shop-more");
        game.Click("GoldShop/take");
        Take("received");
        game.Click("Received/ok");

        var giftLevel = ConfigService.dailyGift.activeFromLevel;
        game.OpenLevel(giftLevel);
        for (var day = 1; day <= 7; day++)
        {
            // Once today's tile has lit up and the claim button has turned into view.
            if (day is 3 or 7)
                Take($"gift-day-{day}", after: 6);
            game.Click("DailyGift/claim");
            // Days 1 to 6 skip 24 hours and reopen the gift level. Day 7 restarts without moving
            // the clock and opens the level of the first gold shop offer, which leads to the promo
            // picture.
            ComeBackAfter(hours: day < 7 ? 24 : 0);
            game.OpenLevel(day < 7 ? giftLevel : ConfigService.goldShop.displayOffer[0].level);
        }
        Take("promo");
        game.Click("Promo/close");
        MainDux.Dispatch(TimeUnlimitedReducer.ActionCreator.Add(Name.unEnergy, 25 * 60));
        MainDux.Dispatch(TimeUnlimitedReducer.ActionCreator.Add(Name.unTimewrap, 30));
        Take("hud", after: 2);

        MainDux.Dispatch(BoosterReducer.ActionCreator.OpenShop(Name.starter));
        Take("booster-shop");
        // Spends all but 20 coins: from 500, say, 480 go. The purchase below then runs into the
        // alert.
        MainDux.Dispatch(
            WalletReducer.ActionCreator.Spend(MainDux.State.coins.amount - 20, WalletReducer.UnpackCoins)
        );
        game.Click("BoosterShop/buy");
        Take("short-of-coins");
        game.Click("Alert/close");
        game.Click("BoosterShop/close");

        MainDux.Dispatch(
            PanelBuyAdReducer.ActionCreator.Open(
                "timewrap",
                "boostername.timewrap",
                "shopitem.desc.timewrap",
                "timewrap",
                50,
                withAd: true
            )
        );
        Take("buy-or-watch");
        game.Click("BuyOrWatch/watch");
        Take("advert", after: 1.6f);
        game.Click("Advert/close");
        game.Click("BuyOrWatch/close");

        ComeBackAfter(hours: 8);
        game.OpenLevel(giftLevel);
        MainDux.Dispatch(LifeReducer.ActionCreator.TakeOneLife());
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.lifeLost));
        Take("life-lost");
        // Retry has to find no life left, as the next step waits for the refill panel.
        LifeService.Instance.SetLife(0);
        game.Click("LifeLost/retry");
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.lifeRefill);
        Take("life-refill", after: 3);
        game.Click("LifeRefill/close");
        Take("home", after: 5);

        // Gives a life back before a level is opened again.
        LifeService.Instance.SetLife(1);
        game.OpenLevel(ConfigService.adForGift.activeFromLevel);
        game.Click("HUD/pause");
        Take("pause");
        game.Click("Pause/resume");
        game.PlaySolution();
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.success, seconds: 60);
        Take("gift-for-an-advert", after: 3);

        void ComeBackAfter(int hours)
        {
            // The clock moves first, so the restarted game already begins at the later time.
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Restart();
        }

        void Take(string name, float after = 0.8f)
        {
            game.Wait(after);
            studio.Take(name);
        }
    }
}
