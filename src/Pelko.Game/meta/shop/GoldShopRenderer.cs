/*
 * Builds one card for each pack on sale every time the list is enabled, then shows or hides the
 * cards by price. The price band comes from the shop configuration, picked by the player's premium
 * tier. Cards outside the band are built too and only switched off, so ShowAll needs no
 * rebuilding: it filters again without a band.
 */
namespace Pelko.Meta;

/// <summary>Lists the packs: at first only those priced for the player's premium tier.</summary>
public sealed class GoldShopRenderer : Component
{
    readonly List<GoldShopRendererItem> m_children = [];

    /// <summary>Once asked for, the whole list is shown for the rest of the run.</summary>
    bool s_showAll;

    public required SceneObject m_target { get; init; }
    public required Template m_source { get; init; }
    public required SceneObject m_moreButton { get; init; }

    public void ShowAll()
    {
        s_showAll = true;
        Filter(band: null);
    }

    protected override void OnEnable()
    {
        var shop = ConfigService.goldShop;
        // Emptied before the build, because its count numbers the new cards from 0 and Filter
        // walks it.
        m_children.Clear();
        UIUtil
            .CreateItem(shop.content.Where(IsOnSale))
            .Run<GoldShopRendererItem>(
                m_target,
                m_source,
                (pack, card) =>
                {
                    card.SetData(pack, m_children.Count, withClose: false);
                    m_children.Add(card);
                }
            );

        var tier = UserService.premiumLevel.Value;
        // A tier outside the array, such as -1, gives no band: all cards show and the more button
        // goes.
        Filter(!s_showAll && tier >= 0 && tier < shop.premium.Length ? shop.premium[tier] : null);
    }

    static bool IsOnSale(GoldShopItem pack) =>
        pack.promoFullPrice == 0 && !(pack.onTimeBuy && UserService.shopPackageLimited.Get(pack.id) != 0);

    void Filter(GoldShop.VisibilityRule? band)
    {
        m_moreButton.Active = band is not null;
        // Both ends are included.
        var (from, to) = band ?? new(int.MinValue, int.MaxValue);
        foreach (var card in m_children)
            card.Object.Active = from <= card.data.refPrice && card.data.refPrice <= to;
    }
}
