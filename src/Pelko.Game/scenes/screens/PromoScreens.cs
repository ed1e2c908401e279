/*
 * Builds the promo's popup and the small reminder button that opens it again. Popup fills one
 * dialog through two cooperating objects: a GoldShopRendererItem for the goods and the price, and
 * a PanelPromoRenderer that holds this item and adds the discount and the full price. A
 * PromoScheduler sits on the same dialog, and its ConsumePromo runs after a successful purchase.
 * Both places show the remaining time through TimeLeft.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The promo's popup, and the button that opens it again.</summary>
static class PromoScreens
{
    public static SceneObject Popup()
    {
        var discount = GlossyPlate(Theme.Alert, Theme.Round)
            .Add(Text(out var percent, 58, Color.White).Inset(14))
            .Sized(190, 190)
            .At(Anchor.TopRight, -20, -10)
            .Turned(0, 0, -12);
        // A thin bar tilted by 10 degrees that is laid over the full price to strike it out. The
        // renderer holds it next to the price label, so the two can be handled together.
        var line = Plate(Theme.Alert, Theme.Round).Sized(150, 8).Turned(0, 0, 10);
        var bonuses = Row(24).With(new Image { Color = Theme.Lilac, CornerRadius = Theme.Radius }).Wide(250);
        var button = TextButton("take", Theme.Go, out var price).Sized(440, Theme.ButtonHeight).Shining();
        var take = new InAppBuyDispatcher { m_price = price, m_onBuySuccess = PromoScheduler.ConsumePromo };
        var dialog = Dialog(
                "Promo",
                Text(out var title, Theme.Title, Color.White),
                Theme.Alert,
                Node(
                        "coins",
                        Emblem(Icon(out var coinIcon, 270)).At(Anchor.Top),
                        Text(out var coins, Theme.Headline).At(Anchor.Bottom),
                        discount
                    )
                    .Wide(430),
                bonuses,
                Row(12, Icon(Icons.Clock, 64), TimeLeft(Theme.Body, Theme.Ink).Sized(200, 64)).Wide(64),
                Row(
                        Theme.Gap,
                        Text(out var fullPrice, 58, Theme.SoftInk).Sized(200, 80).Add(line),
                        button.With(take)
                    )
                    .Wide(Theme.ButtonHeight),
                Text("shop.free", 32, Theme.SoftInk)
            )
            .WithClose(out var close);
        // Reuses the gold shop's item logic with the popup's own labels. The bonus row has a fixed
        // height of 250 here, and m_changeHeight is off to match. Bonus tiles are made on demand
        // by the lambda, one new tile for each call.
        var card = new GoldShopRendererItem
        {
            m_title = title,
            m_coin = coins,
            m_coinIcon = coinIcon,
            m_sourceBonus = () => ResourceTile(132),
            m_sourceTarget = bonuses,
            m_inAppBuyDispatcher = take,
            m_changeHeight = false,
            m_close = close,
        };
        var popup = new PanelPromoRenderer
        {
            m_gov = dialog.Get<GameObjectVisibility>(),
            m_item = card,
            m_precent = percent,
            m_discount = discount,
            m_fullPrice = fullPrice,
            m_line = line,
        };
        // The close button is also known to the card as m_close, but the click is connected here,
        // to the popup's ClosePromo.
        close.OnClick(popup.ClosePromo);
        return dialog.With(card, popup, new PromoScheduler());
    }

    /// <summary>There only while a promo runs. It sways for a few seconds each time it appears.</summary>
    public static SceneObject Reminder()
    {
        // Used for the loop and for the countdown that ends it. Four whole loops bring the sine
        // back to zero, so the icon stops upright; a count such as 3.25 would stop it at its full
        // tilt of 8 degrees.
        const float swaySeconds = 1;
        var icon = Icon(Icons.Promo, 124).At(Anchor.Top);
        icon.Looping(swaySeconds, t => icon.Turned(0, 0, 8 * float.SinPi(2 * t)));
        // Has to follow the Looping call, which gives the icon the animation that this animator
        // controls.
        var sway = new ConsumableButtonAnimator { anim = icon.Get<Animator>() };
        // Two countdowns drive the sway: the first has zero seconds and starts it at once, the
        // second stops it after four. They sit on the button itself, so they belong to the part
        // that comes and goes with the promo.
        var button = Node(
                "promo",
                icon,
                Plate(Theme.Alert, Theme.Round)
                    .Add(TimeLeft(30, Color.White).Inset(10, 0, 10, 2))
                    .Wide(46)
                    .At(Anchor.Bottom)
            )
            .Clickable()
            .OnClick(PromoButtonRenderer.OpenPromoPanel)
            .With(
                sway,
                new Countdown { seconds = 0, elapsed = sway.run },
                new Countdown { seconds = 4 * swaySeconds, elapsed = sway.stop }
            );
        // The outer node carries the renderer and the button is only its child. Hiding the button
        // thus leaves the renderer active, able to show it again.
        return Node("promo reminder", button)
            .Sized(150, 166)
            .With(new PromoButtonRenderer { m_children = button });
    }

    /// <summary>
    /// Each call makes a label with its own PromoTimeRenderer, so the popup and the reminder keep
    /// their time independently of each other.
    /// </summary>
    static SceneObject TimeLeft(float size, Color color) =>
        Text(out var label, size, color).With(new PromoTimeRenderer { m_text = label });
}
