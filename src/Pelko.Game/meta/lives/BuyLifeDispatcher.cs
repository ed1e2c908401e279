namespace Pelko.Meta;

/// <summary>Refills the lives, for coins or after an advert, and starts the level again.</summary>
public sealed class BuyLifeDispatcher : ClickDispatcher
{
    /// <summary>0 for the advert's refill.</summary>
    public int m_price { get; set; }
    public int m_refill { get; set; }

    /// <summary>Off when an advert's reward calls <see cref="Buy"/>.</summary>
    public bool lisenteOnClick
    {
        get => autoBindClick;
        init => autoBindClick = value;
    }

    public override void Click() => Buy();

    public void Buy()
    {
        // The first click of a double click has already closed the panel.
        if (MainDux.State.panel.type != Panel.Type.lifeRefill || !AlertMoreCoins.TrySpend(m_price))
            return;
        MainDux.Dispatch(LifeReducer.ActionCreator.Add(m_refill));
        MainDux.Dispatch(LevelReducer.ActionCreator.restart());
        Open(Panel.Type.empty);

        var isPaid = m_price > 0;
        if (isPaid)
            YbAnalytics.ResourceShink(AnCurrency.Coins, m_price, AnItemType.ShopLife, "buy-life");
        YbAnalytics.ResourceSource(
            AnCurrency.Life,
            m_refill,
            AnItemType.ShopLife,
            isPaid ? "buy-life" : "buy-life-ad"
        );
        var paidWith = isPaid ? TypedDesign.eRefillType.coin : TypedDesign.eRefillType.ad;
        YbAnalytics.Design(TypedDesign.BonusRefill(MainDux.State.LevelNumber, "life", paidWith));
    }
}
