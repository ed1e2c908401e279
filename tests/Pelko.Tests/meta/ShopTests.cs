/*
 * Checks the booster shop, the gold shop and the timed promos against one small catalogue of four
 * packs. Most tests begin on a board through Start; the one about the list begins at home, where
 * the shop button is. Purchases go through real clicks, and a received pack has to be confirmed
 * before play goes on. Results are read from the coins, the owned boosters, the listed cards and
 * the promo in the MainDux state, often after a restart to show that they were stored.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Meta;

public sealed class ShopTests
{
    /// <summary>
    /// The tests rely on these numbers: 100 coins do not buy the bombs at 300, but the 200 from
    /// "once" make up exactly the difference. An offer starts with its level, so "deal" comes at
    /// level 3 and "once" at level 4. The daily gift begins at level 99, which keeps its panel out
    /// of the way.
    /// </summary>
    const string Config = """
        {
          "prices": { "startCoins": 100 },
          "boosterShop.bomb": { "price": 300, "amount": 3 },
          "promoDurationHours": 48,
          "goldShop": {
            "_premium": "0-4,5-19,20-99",
            "_displayOffer": ["3,1,rich", "3,0,deal", "4,0,once"],
            "content": [
              { "id": "once", "flag": 1, "refPrice": 3, "onTimeBuy": true, "_resources": "coins:200,starter:2,unLife:60" },
              { "id": "middle", "flag": 0, "refPrice": 10, "_resources": "coins:1000" },
              { "id": "rich", "flag": 3, "refPrice": 50, "_resources": "coins:9000" },
              { "id": "deal", "flag": 1, "refPrice": 5, "promoFullPrice": 12, "_resources": "coins:50,bomb:4" }
            ]
          },
          "dailyGift": { "activeFromLevel": 99 }
        }
        """;

    /// <summary>
    /// The ids are read only when the sequence is enumerated, so compare them before the shop
    /// changes.
    /// </summary>
    static IEnumerable<string> Listed =>
        World.Get<GoldShopRenderer>().Object.FindBelow<GoldShopRendererItem>().Select(card => card.data.id);
    static PromoData Promo => MainDux.State.promoData;

    [Fact]
    public void APlayerShortOfCoinsIsLedThroughTheShopAndBackToTheBooster()
    {
        using var game = Start();
        game.Dispatch(BoosterReducer.ActionCreator.OpenShop(Name.bomb));
        game.Click("BoosterShop/buy");
        // The refused purchase takes no coins and gives no bombs; the alert leads on to the gold
        // shop.
        Assert.Equal((100, 0), (game.Coins, game.Owned(Name.bomb)));

        game.Click("Alert/ok");
        // Two clicks grant the pack once: 100 + 200 = 300, not 500.
        game.DoubleClick("GoldShop/take");
        game.Click("Received/ok");
        Assert.Equal(
            (300, 2, Panel.Type.HUD),
            (game.Coins, game.Owned(Name.starter), MainDux.State.panel.type)
        );

        // The booster shop is back without being opened again, and the coins now suffice.
        game.Click("BoosterShop/buy");
        game.Restart();
        Assert.Equal((0, 3, 2), (game.Coins, game.Owned(Name.bomb), game.Owned(Name.starter)));
        Assert.Equal(
            [
                "source Coins 200 InApp INP-once",
                "source Starter 2 InApp INP-once",
                "source UnLife 60 InApp INP-once",
                "source Bomb 3 BoosterShop boostershop-bombx3",
                "sink Coins 300 BoosterShop boostershop-bombx3",
            ],
            game.Reported("resource")[1..]
        );
    }

    [Fact]
    public void ADoubleClickBuysOnePackOfBoosters()
    {
        using var game = Start();
        game.Coins = 1000;
        game.Dispatch(BoosterReducer.ActionCreator.OpenShop(Name.bomb));
        game.DoubleClick("BoosterShop/buy");
        Assert.Equal((700, 3), (game.Coins, game.Owned(Name.bomb)));
    }

    [Fact]
    public void TheListFollowsTheTierWhichPacksRaiseAndNothingLowers()
    {
        using var game = TestGame.Start(new TestSetup { Config = Config });
        Assert.Equal(["once"], OpenShop());
        TakeFirst();
        Assert.Equal(["middle"], OpenShop());
        TakeFirst();
        Assert.Equal(["rich"], OpenShop());
        // The button adds cheaper packs to the list, so the pack taken next is "middle" again. The
        // total proves it: 100 + 200 + 1000 + 1000 = 2300, where "rich" would have added 9000. The
        // tier stays at 2 after this cheaper purchase.
        game.Click("GoldShop/more");
        TakeFirst();
        Assert.Equal(["middle", "rich"], OpenShop());
        Assert.Equal((2, 2300), (UserService.premiumLevel.Value, game.Coins));

        // The setup has only tiers 0 to 2. A stored tier above them must show the same list as the
        // highest one.
        UserService.premiumLevel.Set(7);
        game.Restart();
        Assert.Equal(["middle", "rich"], OpenShop());
        game.Click("GoldShop/close");
        Assert.Equal(Panel.Type.home, MainDux.State.panel.type);

        IEnumerable<string> OpenShop()
        {
            game.Click("Home/shop");
            game.Step();
            return Listed;
        }

        void TakeFirst()
        {
            game.Click("GoldShop/take");
            game.Click("Received/ok");
        }
    }

    [Fact]
    public void APromoWaitsBehindItsButtonAndOnceTakenStaysEnded()
    {
        using var game = Start();
        game.OpenLevel(3);
        // The price of 5 against the full price of 12 saves 58.3 percent, shown without the
        // fraction.
        Assert.Contains("-58%", game.VisibleTexts());
        game.Click("Promo/close");

        // 48 - 22.5 hours leave one day and 1:30, which reads 01:29 after a few seconds.
        game.Clock.Advance(TimeSpan.FromHours(22.5));
        game.Restart();
        game.Wait(2);
        // After a restart the running promo does not open by itself; only its button on the home
        // screen brings it back.
        Assert.Null(game.FindButton("Promo/take"));
        Assert.Contains("1 day 01:29", game.VisibleTexts());
        game.Click("Home/promo");
        game.DoubleClick("Promo/take");
        game.Click("Received/ok");

        game.Restart();
        game.OpenLevel(3);
        game.Wait(2);
        // 100 + 50 coins and four bombs: the double click granted one pack, and reaching level 3
        // again starts no promo.
        Assert.Equal((false, 150, 4), (Promo.haveRunningPromo, game.Coins, game.Owned(Name.bomb)));
        Assert.Null(game.FindButton("promo"));
    }

    [Fact]
    public void OnePromoRunsAtATimeAndAPackWithNoFullPriceShowsNoDiscount()
    {
        using var game = Start();
        game.OpenLevel(3);
        game.Click("Promo/close");
        game.OpenLevel(4);
        game.WaitUntil(() => game.FindButton("promo") is not null);
        // Level 4 has an offer of its own, but the running promo keeps its place.
        Assert.Equal("deal", Promo.name);

        game.Clock.Advance(TimeSpan.FromHours(48));
        // The end of the 48 hours must be noticed within about a second, without a restart.
        game.WaitUntil(() => game.FindButton("promo") is null, seconds: 1.1f);
        game.OpenLevel(3);
        Assert.False(Promo.haveRunningPromo);
        game.OpenLevel(4);
        Assert.Equal("once", Promo.name);
        Assert.NotNull(game.FindButton("Promo/take"));
        // "once" has no promoFullPrice to compare its price with.
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains('%'));
    }

    static TestGame Start() => TestGame.WithBoard("PC0T0T", new TestSetup { Config = Config });
}
