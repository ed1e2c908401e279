/*
 * Builds the small pills that show lives, coins, gems and running bonuses, each paired with a
 * renderer that writes into its label. Compose assembles the row of balances on a layer of its
 * own, while Lives and Extras return loose pieces for other screens to place. A label is always
 * created first and then passed to its renderer, so the builder and the renderer refer to the same
 * object.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Scenes;

/// <summary>What the player holds: the balances over the menus, and the lives and bonuses of the HUD.</summary>
static class Counters
{
    public static SceneObject Compose()
    {
        // One CanvasGroup is both attached to the safe area and given to the box renderer, so what
        // the renderer does to the group acts on the whole row.
        var group = new CanvasGroup();
        var score = Pill(Icons.Gem, out var gems).With(new ScoreAmountRenderer { m_text = gems });
        var balances = Row(
                34,
                LivesWithTimer(),
                CoinBalance().LeadingTo(Panel.Type.GoldShop),
                score.LeadingTo(Panel.Type.LAB)
            )
            .Wide(88)
            .At(Anchor.Top, 0, -Theme.Margin);
        // The row belongs to no single panel: this list names the panels it appears with. A new
        // screen that needs the balances has to be added here.
        var box = new CoinsBoxRenderer
        {
            m_canvasGroup = group,
            m_content = balances,
            m_showWith = [Panel.Type.home, Panel.Type.settings, Panel.Type.GoldShop],
        };
        return Layer("balances", Depth.Screens, SafeArea(balances).With(group, box));
    }

    /// <summary>
    /// Without a timer: the amount takes the pill's own label and m_desc is left unset, unlike in
    /// LivesWithTimer.
    /// </summary>
    public static SceneObject Lives() =>
        Pill(Icons.Heart, out var amount, width: 176).With(new LifeAmountRenderer { m_amount = amount });

    /// <summary>A column of what is running for a limited time: the unlimited bonuses and the promo.</summary>
    public static SceneObject Extras() =>
        Node(
                "extras",
                Bonus(Name.unLife),
                Bonus(Name.unEnergy),
                Bonus(Name.unTimewrap),
                PromoScreens.Reminder().At(Anchor.Left, 4)
            )
            .With(new StackLayout { Spacing = 12, FitContent = true })
            .Sized(196, 0);

    /// <summary>
    /// Turns a pill into a shortcut: it is named after the panel, made clickable, and given a
    /// dispatcher for that same panel. The object's name therefore changes if the enum member is
    /// renamed.
    /// </summary>
    static SceneObject LeadingTo(this SceneObject pill, Panel.Type panel) =>
        pill.Named(panel.ToString()).Clickable().With(new SelectPanelDispatch { type = panel });

    /// <summary>
    /// Here the pill's own label shows the timer, and a second text of 84 by 60 is laid over the
    /// left end, where the heart is, for the number of lives.
    /// </summary>
    static SceneObject LivesWithTimer()
    {
        var pill = Pill(Icons.Heart, out var timer)
            .Add(Text(out var amount, 44, Color.White).Sized(84, 60).At(Anchor.Left, 2, 3));
        return pill.With(new LifeAmountRenderer { m_amount = amount, m_desc = timer });
    }

    /// <summary>
    /// The countdown component is attached to the text and also handed to the outer renderer, so
    /// both work on one instance.
    /// </summary>
    static SceneObject Bonus(Name kind)
    {
        var text = Text(out var time, 30, Color.White).Inset(78, 4, 16, 0);
        var countdown = new ExpireBonusRenderer { m_text = time };
        var pill = Plate(Theme.Glass, Theme.Round)
            .With(new UIColorRenderer { preserveAlpha = true })
            .Add(
                Icon(ResourceIcons.Catalogue.GetBoosterSprite(kind), 76).At(Anchor.Left, 2),
                text.With(countdown)
            );
        // The badge must be a variable before the renderer is made, because the renderer takes its
        // visibility and its rect. The rect is passed as the layout element, since the badge
        // stands in a stack with others.
        var badge = Fading(kind.ToString(), pill).Wide(80);
        return badge.With(
            new TimeUnlimitedBonusRenderer
            {
                m_boosterName = kind,
                m_gov = badge.Get<GameObjectVisibility>(),
                m_expire = countdown,
                m_layoutElement = badge.Rect,
            }
        );
    }
}
