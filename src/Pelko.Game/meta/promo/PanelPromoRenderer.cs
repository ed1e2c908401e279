/*
 * Each state change passes through Follow, which looks a pack up only when the promo data changes
 * and keeps the outcome in m_isWanted. Visibility is then worked out anew from that flag and the
 * daily gift, so a popup held back by the gift appears once the gift closes.
 */
namespace Pelko.Meta;

/// <summary>The promo popup: the pack, its crossed-out full price and the discount.</summary>
public sealed class PanelPromoRenderer : Component
{
    PromoData? m_lastPromo;
    bool m_isWanted;

    public required GameObjectVisibility m_gov { get; init; }
    public required GoldShopRendererItem m_item { get; init; }
    public required Label m_precent { get; init; }

    /// <summary>The sticker that carries the percentage.</summary>
    public required SceneObject m_discount { get; init; }
    public required Label m_fullPrice { get; init; }
    public required SceneObject m_line { get; init; }

    public void ClosePromo() => m_gov.SetVisible(m_isWanted = false);

    protected override void OnStart() => MainDux.Subject.Subscribe(Follow).Until(Destroyed);

    void Follow(State state)
    {
        // PromoData is a class without its own equality, so a new object counts as a new promo
        // even when its values are the same.
        if (state.promoData != m_lastPromo)
        {
            m_lastPromo = state.promoData;
            m_isWanted = m_lastPromo.displayPromo && TryShow(m_lastPromo.name);
        }
        // This drops the popup until new promo data arrives, whereas an open gift only hides it.
        if (state.ressourcePanel.isOpen)
            m_isWanted = false;

        // A daily gift that opens with the same level goes first.
        m_gov.SetVisible(m_isWanted && !state.dailyGift.open);
    }

    bool TryShow(string? packId)
    {
        if (Array.Find(ConfigService.goldShop.content, pack => pack.id == packId) is not { } pack)
            return false;
        m_item.SetData(pack, 0, withClose: true);

        var isReduced = pack.promoFullPrice != 0;
        m_fullPrice.Object.Active = m_line.Active = m_discount.Active = isReduced;
        if (isReduced)
        {
            m_fullPrice.Text = TextFormat.Money(pack.promoFullPrice);
            // A refPrice of 300 against a full price of 400 gives 100 - 75, shown as -25%;
            // fractions are rounded down.
            m_precent.Text = $"-{Math.Floor(100 - 100.0 * pack.refPrice / pack.promoFullPrice)}%";
        }
        return true;
    }
}
