/*
 * Builds the two views of the move budget. MoveGauge returns a bar with a number for another
 * screen to place, and EnergyRenderer gets its parts to update. OutOfMoves is the dialog for the
 * gameOver panel, where the player can buy moves with coins, get them through an ad, or give up
 * the level. Compose puts only that dialog on the layer.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The move budget as the player sees it: the HUD's gauge, and the offer when it has run out.</summary>
static class MoveBudgetScreens
{
    public static SceneObject Compose() => Layer("moves", Depth.Dialogs, OutOfMoves());

    public static SceneObject MoveGauge()
    {
        // Within the 244 by 50 bar these insets leave a strip of 212 by 8. The renderer gets its
        // image as m_outer.
        var gloss = Plate(Color.White.WithAlpha(0.35f), Theme.Round).Inset(16, 12, 16, 30);
        var bar = Gauge(out var fill, Theme.Coin).Add(gloss).Sized(244, 50).At(Anchor.Left, 40);
        // The bar runs from 40 to 284 and the number, 84 wide at the right end of 378, starts at
        // 294, so 10 units stay free between them. The icon reaches from -10 to 66 and overlaps
        // the start of the bar.
        return Node(
                "move gauge",
                bar,
                Icon(Icons.Energy, 76).At(Anchor.Left, -10),
                Text(out var left, 44, Color.White, TextAlign.Left).Sized(84, 60).At(Anchor.Right)
            )
            .Sized(378, 76)
            .With(
                new EnergyRenderer
                {
                    m_energy = fill,
                    m_outer = gloss.Get<Image>(),
                    m_movesLeft = left,
                    m_lastEnergyFill = 0.12f,
                }
            );
    }

    static SceneObject OutOfMoves()
    {
        // Both buy energy, but the second ignores the button's click: its Buy is the callback
        // given to AdButton below.
        var (forCoins, forAdvert) = (
            new BuyEnergyDispatcher(),
            new BuyEnergyDispatcher { lisenteOnClick = false }
        );
        var advert = AdButton("ad.watch", placement: "energy", forAdvert.Buy).Named("watch").With(forAdvert);
        // The height is two buttons and the one gap between them, so the 34 in Column and the 34
        // in Wide must change together. The column is kept in a variable because the renderer also
        // takes it as a whole.
        var buttons = Column(34, TextButton("buy", Theme.Go, out var price).Shining().With(forCoins), advert)
            .Wide(2 * Theme.ButtonHeight + 34);
        // A badge for the corner of the emblem; its label goes to EnergyPanelRenderer as
        // m_refillValue.
        var refill = Plate(Theme.Accent, Theme.Round)
            .Add(Text(out var moves, Theme.Title, Color.White).Inset(16, 0, 16, 4));

        return Dialog(
                "OutOfMoves",
                Text("energy.title", Theme.Title, Color.White),
                Theme.Alert,
                Emblem(Icon(Icons.Energy, 250)).Add(refill.Sized(180, 96).At(Anchor.BottomRight, 70, 16)),
                Text("energy.desc").Lines(2),
                buttons,
                // Held back, so that a click that was meant for the board does not cost a life.
                PlainButton("energy.giveup", Icons.HeartBroken)
                    .With(
                        new LostLifeCloseDispatcher(),
                        new CanvasGroup(),
                        new ButtonDelayShow { m_delay = 0.6f }
                    )
            )
            .WithBalance()
            .ShownOn(Panel.Type.gameOver)
            .With(
                new EnergyPanelRenderer
                {
                    m_adsButton = advert,
                    m_priceButton = forCoins,
                    m_priceValue = price,
                    m_refillValue = moves,
                    m_buttonContent = buttons,
                }
            );
    }
}
