/*
 * Shows one pack and hands it to the card's buy button. SetData fixes the layout from the pack's
 * flag and then writes the texts; ShowTexts runs again on a language change, reading the pack kept
 * in data. GoldShopRenderer makes these cards and later reads data to filter them by price.
 */
namespace Pelko.Meta;

/// <summary>The card of one pack: small for coins alone, big with a title and its bonuses.</summary>
public sealed class GoldShopRendererItem : Component
{
    const float SmallHeight = 140;
    const float BigHeight = 355;
    const float ShineStagger = 0.75f;

    public required Label m_title { get; init; }
    public required Label m_coin { get; init; }
    public required Image m_coinIcon { get; init; }
    public required Template m_sourceBonus { get; init; }
    public required SceneObject m_sourceTarget { get; init; }
    public required InAppBuyDispatcher m_inAppBuyDispatcher { get; init; }
    public bool m_changeHeight { get; init; } = true;
    public SceneObject? m_close { get; init; }
    public SceneObject? m_badgeGO { get; init; }
    public Label? m_badgeText { get; init; }
    public Shine? m_shiny { get; init; }

    /// <summary>
    /// Null until SetData has run, which is why the language callback checks it.
    /// </summary>
    public GoldShopItem data { get; private set; } = null!;

    public void SetData(GoldShopItem pack, int index, bool withClose)
    {
        data = pack;
        var isBig = pack.flag > 0;
        if (m_changeHeight)
            Object.Rect.Height = isBig ? BigHeight : SmallHeight;
        m_close?.Active = withClose;
        // The title and the bonus area exist only on a big card, one whose flag is above 0.
        m_title.Object.Active = m_sourceTarget.Active = isBig;
        ShowTexts();
        // Added to the delay already set on the shine, so neighbours follow one another: card 0
        // gets nothing extra, card 2 gets 1.5 seconds.
        m_shiny?.LoopDelay += index * ShineStagger;
    }

    // A card made before the player changed language is rewritten in the new one.
    protected override void OnStart() =>
        Localization
            .Follow(() =>
            {
                if (data is not null)
                    ShowTexts();
            })
            .Until(Destroyed);

    void ShowTexts()
    {
        m_title.Text = TranslationHelper.InAppPackTitle(data.id);
        // A lookup answers a missing key with an empty sequence, so a pack without coins or
        // without bonuses needs no special case.
        var byIsCoins = data.resources.ToLookup(resource => resource.name == PurchasableResource.Name.coins);
        // Only the last coin entry is shown, and 0 if there is none.
        ShowCoins(byIsCoins[true].LastOrDefault()?.amount ?? 0);
        PurchasableResourceRenderer.Fill(m_sourceTarget, m_sourceBonus, byIsCoins[false]);
        m_inAppBuyDispatcher.SetItem(data);

        var badge = TranslationHelper.GetBadgeGoldShopName(data.flag);
        m_badgeText?.Text = badge ?? "";
        m_badgeGO?.Active = badge is not null;
    }

    void ShowCoins(int amount)
    {
        m_coin.Text = TextFormat.Number(amount);
        // 999 is still small, 1000 to 3999 medium, 4000 and up large. The names must match those
        // in ResourceIcons.
        m_coinIcon.Sprite = GameSettingsService.Settings.GetGoldSprite(
            amount switch
            {
                < 1000 => "small",
                < 4000 => "medium",
                _ => "large",
            }
        );
    }
}
