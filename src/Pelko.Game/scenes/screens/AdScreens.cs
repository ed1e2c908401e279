/*
 * Builds the advert card and the gift button that leads to an advert. Compose makes the screen
 * first, then an AdCard that holds its visibility and countdown, and hands that card to the
 * AdService on the layer. GiftButton wires a tile to play the "gift" placement and to call its
 * widget when the advert has been watched.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The card that plays in the place of an advert, and the gift for watching one.</summary>
static class AdScreens
{
    /// <summary>
    /// Drives both the ring's tween and the card's m_duration, so the two stay in step.
    /// </summary>
    const float Seconds = 5;

    public static SceneObject Compose()
    {
        var ring = new Image
        {
            Color = Theme.Coin,
            CornerRadius = Theme.Round,
            Border = 18,
            FillMode = FillMode.Radial,
        };
        var timer = Plate(Theme.Glass, Theme.Round)
            .Add(
                Node("ring").With(ring, new UIImageFillTween { m_duration = Seconds, m_ease = Ease.Linear }),
                Text(out var countdown, Theme.Headline, Color.White)
            )
            .Sized(190, 190);
        var skip = IconButton("close", Icons.Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        var screen = Fading(
            "Advert",
            Backdrop(),
            SafeArea(
                Plate(Theme.Glass, Theme.Round)
                    .Add(Text("ad.label", Theme.Small, Color.White))
                    .Sized(260, 72)
                    .At(Anchor.TopLeft, Theme.Margin, -66),
                skip,
                Column(
                        Theme.Gap,
                        Poster(),
                        Spacer(30),
                        timer,
                        Text("ad.wait", Theme.Body, Color.White).Wide(64, Theme.Margin)
                    )
                    .Inset(0, 170, 0, 60)
            )
        );
        // Made after the screen, because Fading puts the GameObjectVisibility on the root that Get
        // reads here. The skip button already exists by then, so its click is bound last.
        var card = new AdCard
        {
            m_gov = screen.Get<GameObjectVisibility>(),
            m_countdown = countdown,
            m_duration = Seconds,
        };
        skip.OnClick(card.Skip);
        return Layer("adverts", Depth.System, screen.With(card)).With(new AdService { m_video = card });
    }

    /// <summary>A button that is there only while a gift is on offer.</summary>
    public static SceneObject GiftButton()
    {
        // TileButton names the object after its term, so Named has to follow to make it "gift".
        var button = TileButton("adforgift.button", Icons.Gift, Theme.Azure).Named("gift").Breathing(0.03f);
        // The widget sits on the outer node and not on the button it holds, so hiding the button
        // leaves the widget active.
        var widget = new AdForGiftWidget { m_go = button };
        button.Face().Add(Icon(Icons.Ad, 84).At(Anchor.TopRight, 24, 30));
        return Node("gift for an advert", button.PlayingAd("gift", widget.BonusTaked))
            .Sized(228, 212)
            .With(widget);
    }

    /// <summary>
    /// In the pitch, Wide sets a height of 0 and Lines then replaces it with 46 * 1.35 * 2 = 124.2,
    /// so Lines must come after Wide.
    /// </summary>
    static SceneObject Poster() =>
        Node(
                "poster",
                DropShadow(68),
                Plate(Theme.Paper, 68),
                Emblem(Icon(Icons.Lab, 400)).At(Anchor.Top, 0, -90),
                Icon(Icons.Robot, 230).At(Anchor.TopLeft, 50, -400).Bobbing(10, 1.4f),
                Icon(Icons.Gem, 150).At(Anchor.TopRight, -80, -110).Bobbing(14, 1.9f),
                Icon(Icons.Gem, 96).At(Anchor.TopRight, -110, -470).Bobbing(10, 1.1f),
                Text("ad.title", Theme.Headline, Theme.Accent).Wide(120, 56).At(Anchor.Bottom, 0, 230),
                Text("ad.pitch").Wide(0, 70).Lines(2).At(Anchor.Bottom, 0, 80)
            )
            .Sized(Theme.CardWidth, 1060);
}
