namespace Pelko.Meta;

/// <summary>Takes up a panel's offer of a refill, for coins or, at a price of 0, as an advert's reward.</summary>
public abstract class RefillDispatcher(Panel.Type offer, AnItemType shop, string itemId, string bonusName)
    : ClickDispatcher
{
    public int m_price { get; set; }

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
        if (MainDux.State.panel.type != offer || !AlertMoreCoins.TrySpend(m_price))
            return;
        var (currency, amount) = Refill();

        var isPaid = m_price > 0;
        if (isPaid)
            YbAnalytics.ResourceShink(AnCurrency.Coins, m_price, shop, itemId);
        YbAnalytics.ResourceSource(currency, amount, shop, isPaid ? itemId : $"{itemId}-ad");
        var paidWith = isPaid ? TypedDesign.eRefillType.coin : TypedDesign.eRefillType.ad;
        YbAnalytics.Design(TypedDesign.BonusRefill(MainDux.State.LevelNumber, bonusName, paidWith));
    }

    /// <summary>Grants the refill and leaves the panel. Returns the gain to report.</summary>
    protected abstract (AnCurrency Currency, int Amount) Refill();
}
