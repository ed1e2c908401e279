/*
 * Builds the shop screen: a fixed header above a scrolling list of packs. Shop prepares an empty
 * stack and gives GoldShopRenderer the Card factory, so the cards are made by the renderer and not
 * here. Each card bundles its labels, bonus row and buy dispatcher into a GoldShopRendererItem,
 * which fills them in. One card layout serves both small and large packs, and a handler on the
 * card's resize event moves the coins to suit its height.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The scrolling list of packs.</summary>
static class GoldShopScreen
{
    /// <summary>
    /// Shared by the header's plate, the heading and the list's top inset, so the three keep
    /// meeting at the same edge.
    /// </summary>
    const float HeaderHeight = 270;

    /// <summary>The strip along a card's foot, which is the whole of a small card.</summary>
    const float Strip = 140;

    public static SceneObject Shop()
    {
        // Starts empty. The cards are added by the renderer, and the more button stays outside
        // this stack so that it follows them whatever their number.
        var cards = Stack("packs", 44);
        var more = TextButton("shop.more", Theme.Paper, Icons.Plus).Named("more");
        var content = Node("content").Wide(0, Theme.Margin).At(Anchor.Top);
        // The list's height depends on its cards, so UIAutoHeight is given the content's rect,
        // which is what the scroll view moves. Content has to exist before this line for that
        // reason.
        content.Add(Stack("list", 52).Add(cards, more).With(new UIAutoHeight { m_parent = content.Rect }));
        var shop = new GoldShopRenderer
        {
            m_target = cards,
            m_source = Card,
            m_moreButton = more,
        };
        // Attached after the renderer is made, since the renderer itself needs the button.
        more.OnClick(shop.ShowAll);

        // The top inset starts the list below the header, and the Clipper cuts off cards that
        // scroll past that edge.
        var list = Node("scroll", content)
            .Inset(0, HeaderHeight, 0, 0)
            .With(
                new Clipper(),
                new ScrollView { Content = content },
                shop,
                new YbScreenVisitAnalytics { screenName = YbScreenVisitAnalytics.ScreenName.Store }
            );
        // The plate stays outside the safe area and so can reach the screen's edges, while the
        // heading's text and buttons are placed inside it.
        var header = Plate(Theme.Glass, 0).Wide(HeaderHeight).At(Anchor.Top);
        return Fading("GoldShop", Backdrop(), header, SafeArea(list, Heading())).ShownOn(Panel.Type.GoldShop);
    }

    /// <summary>
    /// A full-width vertical stack whose height follows its content, used for the packs and for the
    /// list that holds them.
    /// </summary>
    static SceneObject Stack(string name, float spacing) =>
        Node(name)
            .With(
                new StackLayout
                {
                    Spacing = spacing,

                    FitContent = true,
                }
            )
            .Wide(0);

    /// <summary>
    /// The back button gets the home panel as m_backPanel and a list of panels it may return to.
    /// That list is taken from the enum minus the shop itself and the empty panel, so a newly added
    /// panel is allowed without a change here.
    /// </summary>
    static SceneObject Heading() =>
        Node(
                "heading",
                IconButton("close", Icons.Left)
                    .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
                    .With(
                        new BackHistoryPanelDispatcher
                        {
                            m_backPanel = Panel.Type.home,
                            m_allowBackPanel =
                            [
                                .. Enum.GetValues<Panel.Type>()
                                    .Except([Panel.Type.GoldShop, Panel.Type.empty]),
                            ],
                        }
                    ),
                Text("shop", Theme.Headline, Color.White).Sized(310, 110).At(Anchor.Top, 0, -46),
                CoinBalance().At(Anchor.TopRight, -Theme.Margin, -58),
                Text("shop.free", 40, Theme.Coin).Wide(56, Theme.Margin).At(Anchor.Bottom, 0, 22)
            )
            .Wide(HeaderHeight)
            .At(Anchor.Top);

    /// <summary>
    /// Builds one blank pack. Everything that differs between packs is handed to the item renderer
    /// at the end.
    /// </summary>
    static SceneObject Card()
    {
        // The bottom inset keeps the bonuses above the foot strip: 140 - 2 = 138. With 18 more at
        // the top, a card of height 140 leaves no room for them, so they need a taller card.
        var bonuses = Row(6)
            .With(new Image { Color = Theme.Lilac, CornerRadius = 32 })
            .Inset(340, 18, 20, Strip - 2);
        var button = TextButton("take", Theme.Go, out var price)
            .Sized(280, 112)
            .At(Anchor.BottomRight, -20, 14)
            .Shining();
        // The same dispatcher is attached to the button and given to the item renderer, so the
        // pack the renderer sets is the one the button buys. It also holds the price label.
        var take = new InAppBuyDispatcher { m_price = price };
        var badge = GlossyPlate(Theme.Alert, 30)
            .Add(Text(out var badgeText, 34, Color.White).Inset(20, 2, 20, 4))
            .Sized(270, 60)
            .At(Anchor.TopLeft, -14, 20)
            .Turned(0, 0, 3);
        var title = Text(out var titleText, 52, Theme.Accent, TextAlign.Left)
            .Sized(640, 70)
            .At(Anchor.BottomLeft, 36, 36);

        // The coins fill what lies above the title on a big card, and the strip of a small one.
        var coins = Row(
                8,
                Icon(out var coinIcon, 130),
                Text(out var coinText, 56, align: TextAlign.Left).Sized(160, 80)
            )
            .Sized(310, Strip);
        // Both anchors lie at the left edge at half height, so the row keeps its fixed size of 310
        // by 140 when the card's height changes.
        coins.Rect.AnchorMin = coins.Rect.AnchorMax = new Vector2(0, 0.5f);
        var card = Node(
                "pack",
                Plate(Theme.Paper * Theme.Underside).Inset(0, 12, 0, -12),
                Plate(Theme.Paper),
                coins,
                bonuses,
                title,
                button.With(take),
                badge
            )
            .Wide(Strip);
        // The height is not settled while the card is being built, so the position is set on each
        // resize. At exactly 140 the offset is 0 and the coins sit in the middle of the strip; at
        // 300 they move up by 140 / 3, about 47, away from the title.
        card.Rect.Resized += () => coins.At(Anchor.Left, 16, card.Rect.Height > Strip ? Strip / 3 : 0);
        // The bonus source is a lambda, so each call builds a new tile. The shine is looked up on
        // the button's face, where it must have been put by Shining earlier.
        return card.With(
            new GoldShopRendererItem
            {
                m_title = titleText,
                m_coin = coinText,
                m_coinIcon = coinIcon,
                m_sourceBonus = () => ResourceTile(104).At(Anchor.Center, 0, -6),
                m_sourceTarget = bonuses,
                m_inAppBuyDispatcher = take,
                m_badgeGO = badge,
                m_badgeText = badgeText,
                m_shiny = button.Face().Get<Shine>(),
            }
        );
    }
}
