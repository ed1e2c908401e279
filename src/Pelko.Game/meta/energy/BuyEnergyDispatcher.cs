namespace Pelko.Meta;

/// <summary>Takes up the out-of-moves offer, for coins or, at a price of 0, as an advert's reward.</summary>
public sealed class BuyEnergyDispatcher : ClickDispatcher
{
    public int m_price { get; set; }

    /// <summary>The first purchase closes the offer, so a second click buys nothing.</summary>
    static bool IsOnOffer => MainDux.State.panel.type == Panel.Type.gameOver;

    public override void Click()
    {
        if (MainDux.State.coins.amount >= m_price)
            Buy();
        else if (IsOnOffer)
            AlertMoreCoins.Open();
    }

    public void Buy()
    {
        if (!IsOnOffer)
            return;
        MainDux.Dispatch(WalletReducer.ActionCreator.Spend(m_price, WalletReducer.UnpackCoins));
        EnergyService.Instance.refill();
        Open(Panel.Type.HUD);

        var isPaid = m_price > 0;
        if (isPaid)
            YbAnalytics.ResourceShink(AnCurrency.Coins, m_price, AnItemType.ShopEnergy, "buy-energy");
        YbAnalytics.ResourceSource(AnCurrency.Energy, 1, AnItemType.ShopEnergy, isPaid ? "buy-energy" : "buy-energy-ad");
        var paidWith = isPaid ? TypedDesign.eRefillType.coin : TypedDesign.eRefillType.ad;
        YbAnalytics.Design(TypedDesign.BonusRefill(MainDux.State.LevelNumber, "lost-energy", paidWith));
    }
}
