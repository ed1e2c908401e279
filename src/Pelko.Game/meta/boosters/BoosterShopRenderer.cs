/*
 * Follows openShopBooster in the store: a booster's name opens the panel and fills in its texts,
 * price, amount and icon, while none closes it. The same price, amount and name are handed to the
 * buy dispatcher, whose Click compares that name with the store before it spends coins.
 */
namespace Pelko.Meta;

/// <summary>Shows the shop of the booster that the store names.</summary>
public sealed class BoosterShopRenderer : Component
{
    public required GameObjectVisibility m_gameObjectVisibility { get; init; }
    public required Label m_textName { get; init; }
    public required Label m_textDesc { get; init; }
    public required Label m_textPrice { get; init; }
    public required Label m_textAmount { get; init; }
    public required Image m_icon { get; init; }
    public required BuyBoosterDispatcher m_buyDispatcher { get; init; }

    protected override void OnStart() =>
        MainDux.Watch(state => state.openShopBooster).Subscribe(Show).Until(Destroyed);

    void Show(PurchasableResource.Name booster)
    {
        m_gameObjectVisibility.SetVisible(booster != PurchasableResource.Name.none);
        // Closing leaves the labels and the dispatcher on the booster shown last, so a late click
        // finds a name that differs from the store's and buys nothing.
        if (booster == PurchasableResource.Name.none)
            return;

        var (price, amount) = ConfigService.GetShopItems(booster);
        m_textName.Text = TranslationHelper.Text($"boostername.{booster}");
        m_textDesc.Text = TranslationHelper.Text($"shopitem.desc.{booster}");
        m_textPrice.Text = TextFormat.Coins(price);
        m_textAmount.Text = TextFormat.Number(amount);
        m_icon.Sprite = GameSettingsService.GetBoosterSprite(booster);
        (m_buyDispatcher.m_price, m_buyDispatcher.m_amount, m_buyDispatcher.m_boosterName) = (
            price,
            amount,
            booster
        );
    }
}
