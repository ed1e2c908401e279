namespace Pelko.Meta;

/// <summary>Buys the pack of boosters that the booster shop shows.</summary>
public sealed class BuyBoosterDispatcher : ClickDispatcher
{
    public int m_price { get; set; }
    public int m_amount { get; set; }
    public PurchasableResource.Name m_boosterName { get; set; }

    public override void Click()
    {
        // The first click of a double click has already closed the shop.
        if (MainDux.State.openShopBooster != m_boosterName || !AlertMoreCoins.TrySpend(m_price))
            return;
        MainDux.Dispatch(BoosterReducer.ActionCreator.Add(m_boosterName, m_amount));
        MainDux.Dispatch(BoosterReducer.ActionCreator.CloseShop());

        var itemId = $"boostershop-{m_boosterName}x{m_amount}";
        YbAnalytics.ResourceSource(
            AnCurrency.FromRessourceNameToCurrency(m_boosterName),
            m_amount,
            AnItemType.BoosterShop,
            itemId
        );
        YbAnalytics.ResourceShink(AnCurrency.Coins, m_price, AnItemType.BoosterShop, itemId);
        YbAnalytics.Design(
            TypedDesign.BonusRefill(MainDux.State.LevelNumber, m_boosterName, TypedDesign.eRefillType.unknow)
        );
    }
}
