/*
 * Composes the popups for buying and receiving things into one layer, three of them built here and
 * three taken from other classes. BoosterShop and BuyOrWatch start with empty labels that their
 * renderers fill for the item on offer, and their buttons carry the dispatchers that buy or close.
 * Received lists what the player got, with tiles that have a target to fly to. None of the three
 * built here is bound to a panel type.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The popups of the economy, back to front: each can lead to the ones after it.</summary>
static class OfferScreens
{
    /// <summary>
    /// Position in this list decides what covers what, so a popup opened from another one has to
    /// stand after it. Received is last and therefore lies over the other five.
    /// </summary>
    public static SceneObject Compose() =>
        Layer(
            "offers",
            Depth.Popups,
            BoosterShop(),
            BuyOrWatch(),
            PromoScreens.Popup(),
            DailyGiftScreen.Popup(),
            GoldShopScreen.Shop(),
            Received()
        );

    static SceneObject BoosterShop()
    {
        // One dispatcher shared by the button and the renderer: the button's click triggers it,
        // and the renderer can set it up for the booster on show.
        var buy = new BuyBoosterDispatcher();
        var dialog = Dialog(
            "BoosterShop",
            Text(out var name, Theme.Title, Color.White),
            Theme.Accent,
            Emblem(Icon(out var icon, 280))
                .Add(Badge(out var amount, Theme.Accent).At(Anchor.BottomRight, -24, 40).Scaled(1.6f)),
            Text(out var desc).Lines(2),
            TextButton("buy", Theme.Go, out var price).Shining().With(buy)
        );
        // The dialog is already in a variable at this point because the renderer needs its
        // visibility component, which can't be fetched inside the expression that creates it.
        return dialog
            .WithClose(new CloseShopItemDispatcher())
            .WithBalance()
            .With(
                new BoosterShopRenderer
                {
                    m_gameObjectVisibility = dialog.Get<GameObjectVisibility>(),
                    m_textName = name,
                    m_textDesc = desc,
                    m_textPrice = price,
                    m_textAmount = amount,
                    m_icon = icon,
                    m_buyDispatcher = buy,
                }
            );
    }

    static SceneObject BuyOrWatch()
    {
        const PanelBuyAdDispatcher.eType validate = PanelBuyAdDispatcher.eType.Validate;
        var forCoins = new PanelBuyAdDispatcher
        {
            m_type = validate,
            m_validateType = PanelBuyAd.eValidate.Coins,
        };
        // Same action as forCoins with another validation type, but its own click handling is off.
        // AdButton receives forAd.Click as its callback instead, so a plain press does not
        // validate the offer.
        var forAd = new PanelBuyAdDispatcher
        {
            m_type = validate,
            m_validateType = PanelBuyAd.eValidate.Ads,
            m_clickActive = false,
        };
        var watch = AdButton("ad.watch", placement: "timewrap", forAd.Click).Named("watch").With(forAd);
        var dialog = Dialog(
            "BuyOrWatch",
            Text(out var title, Theme.Title, Color.White),
            Theme.Accent,
            Emblem(Icon(out var icon, 260)),
            Text(out var desc).Lines(2),
            TextButton("buy", Theme.Go, out var price).Shining().With(forCoins),
            watch
        );
        // The close button uses the same dispatcher class as the two offers; the value of m_type
        // alone makes it close instead of validate.
        return dialog
            .WithClose(new PanelBuyAdDispatcher { m_type = PanelBuyAdDispatcher.eType.Close })
            .WithBalance()
            .With(
                new PanelBuyAdRenderer
                {
                    m_visibilityController = dialog.Get<GameObjectVisibility>(),
                    m_title = title,
                    m_desc = desc,
                    m_descIcon = icon,
                    m_adsButton = watch,
                    m_CoinsButtonPrice = price,
                    m_AdDispatcher = forCoins,
                }
            );
    }

    static SceneObject Received()
    {
        // Left empty here: the renderer takes this row as its target and m_itemSource as the way
        // to make each tile.
        var list = Row(8).Inset(12, 16, 12, 0);
        // An invisible point of no size, 300 above the dialog's top, that serves as the end of the
        // tiles' flight. It has to be a child of the dialog, yet it floats so that it takes no
        // place among the rows.
        var pocket = Node("pocket").Sized(0, 0).At(Anchor.Top, 0, 300).Floating();
        // The item source is a lambda, so every tile gets a CurveMovingTween of its own, while all
        // of them share the one pocket. The flight lasts two transitions.
        return Dialog(
                "Received",
                Text(out var title, Theme.Title, Color.White),
                Theme.Accent,
                Emblem(Icon(Icons.Gift, 220)),
                Text(out var desc).Lines(2),
                Plate(Theme.Lilac).Add(list).Wide(270),
                pocket,
                PrimaryButton("received.ok").Named("ok").With(new RessourcePanelCloseDispatcher())
            )
            .With(
                new PanelRessourceRenderer
                {
                    m_target = list,
                    m_itemSource = () =>
                        ResourceTile(138)
                            .With(
                                new CurveMovingTween
                                {
                                    m_endTarget = pocket,
                                    m_duration = 2 * Theme.Transition,
                                }
                            ),
                    m_title = title,
                    m_desc = desc,
                }
            );
    }
}
