/*
 * Answers the offer held in the store, and does nothing when none is active. A coin button must
 * first get its price from the wallet; any other validating button takes the offer without
 * payment. The answer is dispatched to the store, where the button that made the offer picks it up
 * and grants the refill.
 */
namespace Pelko.Meta;

/// <summary>A button of the buy-or-watch panel: closes it, or takes its offer.</summary>
public sealed class PanelBuyAdDispatcher : ClickDispatcher
{
    const string ItemId = "booster-refill-timewrap";

    public enum eType
    {
        Close,
        Validate,
    }

    public required eType m_type { get; init; }
    /// <summary>
    /// Matters only when m_type is Validate.
    /// </summary>
    public PanelBuyAd.eValidate m_validateType { get; init; }
    /// <summary>
    /// Set by PanelBuyAdRenderer for each offer, so the sum charged is the one displayed.
    /// </summary>
    public int m_coinPrice { get; set; }

    /// <summary>Off when an advert's reward calls <see cref="Click"/>.</summary>
    public bool m_clickActive
    {
        get => autoBindClick;
        init => autoBindClick = value;
    }

    public override void Click()
    {
        // An offer is answered once, however fast the clicks come.
        if (!MainDux.State.panelBuyAd.active)
            return;
        if (m_type == eType.Close)
            MainDux.Dispatch(PanelBuyAdReducer.ActionCreator.Close());
        else if (m_validateType != PanelBuyAd.eValidate.Coins)
            Validate(AnItemType.ShopTimeWrapAd, TypedDesign.eRefillType.ad);
        else if (AlertMoreCoins.TrySpend(m_coinPrice))
        {
            // Reached only once the coins are spent; a player who is short gets the alert, and the
            // offer stays open.
            YbAnalytics.ResourceShink(AnCurrency.Coins, m_coinPrice, AnItemType.ShopTimeWrap, ItemId);
            Validate(AnItemType.ShopTimeWrap, TypedDesign.eRefillType.coin);
        }
    }

    void Validate(AnItemType source, TypedDesign.eRefillType paidWith)
    {
        MainDux.Dispatch(PanelBuyAdReducer.ActionCreator.Validate(m_validateType));
        YbAnalytics.ResourceSource(AnCurrency.Timewrap, ConfigService.history.maxCount, source, ItemId);
        YbAnalytics.Design(
            TypedDesign.BonusRefill(MainDux.State.LevelNumber, PurchasableResource.Name.timewrap, paidWith)
        );
    }
}
