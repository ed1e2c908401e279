namespace Pelko.Meta;

/// <summary>Grants a pack. No payment is taken: its price only sets the player's premium tier.</summary>
public sealed class InAppBuyDispatcher : ClickDispatcher
{
    GoldShopItem? m_item;

    public required Label m_price { get; init; }
    public Action? m_onBuySuccess { get; init; }

    public void SetItem(GoldShopItem pack)
    {
        m_item = pack;
        m_price.Text = TextFormat.Money(pack.refPrice);
    }

    public override void Click()
    {
        // The first click of a double click has already opened the list of what was received.
        if (m_item is not { } pack || MainDux.State.ressourcePanel.isOpen)
            return;

        MultiReducerAction.Grant(pack.resources, AnItemType.InApp, $"INP-{pack.id}");
        if (MainDux.State.panel.type == Panel.Type.GoldShop)
            ClosePanel();
        MainDux.Dispatch(
            PanelRessourceReducer.ActionCreator.Open(
                pack.resources,
                TranslationHelper.inAppSuccessTitle,
                TranslationHelper.inAppSuccessMessage
            )
        );
        RaiseTier(pack.refPrice);
        if (pack.onTimeBuy)
            UserService.shopPackageLimited.Set(pack.id, 1);
        m_onBuySuccess?.Invoke();
    }

    static void RaiseTier(int price)
    {
        var bands = ConfigService.goldShop.premium;
        var tier = Math.Min(Array.FindLastIndex(bands, band => band.from < price) + 1, bands.Length - 1);
        if (tier <= UserService.premiumLevel.Value)
            return;
        UserService.premiumLevel.Set(tier);
        YbAnalytics.SetDim(PremiumDim.GetPremFromLevel(tier));
    }
}
