/*
 * Covers one offer that can be paid with an advert or with 50 coins. The constructor opens it, and
 * as xUnit makes a new instance for each test, every test starts with its own game and an open
 * offer. Results are read from the offer's state, the coins and the reported events.
 */
namespace Pelko.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    const string Watch = "BuyOrWatch/watch";

    readonly TestGame game = TestGame.Start();

    public AdvertTests() =>
        game.Dispatch(
            PanelBuyAdReducer.ActionCreator.Open("offer", "Title", "Text", "timewrap", 50, withAd: true)
        );

    static PanelBuyAd Offer => MainDux.State.panelBuyAd;
    /// <summary>
    /// Keeps the first word of each reported advert line, which is its action.
    /// </summary>
    string[] Actions => [.. game.Reported("ad").Select(line => line.Split(' ')[0])];

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndIsRewarded()
    {
        var coins = game.Coins;
        game.Wait(1);
        game.Click(Watch);
        // Closing after three seconds ends the advert early. The offer must stay open, and the
        // first request and show bring no rewardReceived.
        game.Wait(3);
        game.Click("Advert/close");
        game.Wait(10);
        Assert.True(Offer.active);

        game.WatchAdvert(Watch);
        Assert.Equal((false, PanelBuyAd.eValidate.Ads, coins), (Offer.active, Offer.validate, game.Coins));
        Assert.Equal(["request", "show", "request", "show", "rewardReceived"], Actions);
    }

    [Fact]
    public void WithoutAVideoTheButtonIsDullAndGivesNothingUntilARetryLoadsOne()
    {
        var card = World.Get<AdCard>();
        card.IsOutOfOrder = true;
        game.Click(Watch);
        var face = World.Find<DisplayAdDispatcher>()!.Get<ButtonLook>().Face.Get<Image>();
        var dull = face.Color;
        // The dull colour is kept for comparison. No second request may be reported in these 12
        // seconds, though a retry loads a video soon after the card works again.
        game.Wait(12);
        Assert.Equal(["request", "failedShow"], Actions);
        Assert.True(Offer.active);

        card.IsOutOfOrder = false;
        game.Wait(5.5f);
        Assert.NotEqual(dull, face.Color);
        game.WatchAdvert(Watch);
        Assert.False(Offer.active);
    }

    [Fact]
    public void ARewardGoesToItsOwnPlacementOnly()
    {
        var rewards = 0;
        // A second button listens under another placement id, and its counter must stay at zero
        // while the offer is rewarded.
        new SceneObject()
            .With(
                new Image(),
                new Button(),
                new DisplayAdDispatcher { m_placementId = "other", OnAddShow = _ => rewards++ }
            )
            .Spawn();
        game.WatchAdvert(Watch);
        Assert.Equal((false, 0), (Offer.active, rewards));
    }

    [Fact]
    public void TheSameOfferIsPaidInCoinsOnceAndOnlyWhenTheySuffice()
    {
        // One coin short of the price, so nothing is taken. Later 120 - 50 leaves 70, where a
        // double click charged twice would leave 20.
        game.Coins = 49;
        game.Click("BuyOrWatch/buy");
        game.Click("Alert/close");
        Assert.Equal((true, 49), (Offer.active, game.Coins));

        game.Coins = 120;
        game.DoubleClick("BuyOrWatch/buy");
        Assert.Equal((PanelBuyAd.eValidate.Coins, 70), (Offer.validate, game.Coins));
        Assert.Equal(["level:0:refill-bonus:timewrap:coin"], game.Reported("design"));
    }
}
