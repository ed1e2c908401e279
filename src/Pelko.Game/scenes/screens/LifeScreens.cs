/*
 * Builds the dialog for a lost life and the one that refills lives, plus a warning line that other
 * screens can place. Both dialogs show the same kind of Status row, built anew for each, and open
 * with the panel type given to ShownOn. Buttons carry dispatchers that do the work, and renderers
 * receive the labels and buttons they have to update. One LifeController sits on the layer that
 * holds both dialogs.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The dialogs for a lost life and for having none.</summary>
static class LifeScreens
{
    public static SceneObject Compose() =>
        Layer("lives", Depth.Dialogs, LifeLost(), Refill()).With(new LifeController());

    /// <summary>A line for wherever a level can be given up.</summary>
    public static SceneObject StakeWarning()
    {
        var warning = Text("life.stake", 32, Theme.SoftInk);
        // The renderer sits on the wrapper and only targets the text, so hiding the text would
        // leave the renderer's own node active and the 44 units of height reserved.
        return Node("stake warning", warning)
            .Wide(44)
            .With(new UnlimitedLifeToggleRenderer { m_target = warning });
    }

    static SceneObject LifeLost()
    {
        // Does not bind itself to the click, because the same button also carries the interstitial
        // dispatcher. That one calls triggerOnClick from AfterAdShow, whatever value it is handed.
        // With automatic binding the click itself would restart the level too, ahead of the ad.
        var retry = new GenericDispatcher
        {
            type = GenericDispatcher.Type.restartLostLife,
            autoBindClick = false,
        };
        return Dialog(
                "LifeLost",
                Text("life.lost.title", Theme.Title, Color.White),
                Theme.Alert,
                Emblem(Icon(Icons.HeartBroken, 260), glow: Theme.Muted),
                Text("life.lost.desc").Lines(2),
                Status(),
                PrimaryButton("life.retry", Icons.Restart)
                    .Named("retry")
                    .With(
                        retry,
                        new DisplayInterstitalDispatcher { AfterAdShow = _ => retry.triggerOnClick() }
                    ),
                PlainButton("home", Icons.Home)
                    .With(new GenericDispatcher { type = GenericDispatcher.Type.openHome })
            )
            .ShownOn(Panel.Type.lifeLost);
    }

    static SceneObject Refill()
    {
        var forCoins = new BuyLifeDispatcher();
        // Unlike forCoins, this one does not listen to the click. Its Buy goes to AdButton as the
        // callback, so pressing the button does not by itself buy a life.
        var forAd = new BuyLifeDispatcher { lisenteOnClick = false };
        var watch = AdButton("ad.watch", placement: "life", forAd.Buy).Named("watch").With(forAd);
        var play = PrimaryButton("life.play", Icons.Play).Named("play").With(new LifeRefillCloseDispatcher());
        // The close button and the play button each get their own LifeRefillCloseDispatcher, so
        // both leave the dialog by the same route. PanelGetLifeRenderer receives the play and ad
        // buttons as well as both dispatchers, so these must exist before the dialog is put
        // together.
        return Dialog(
                "LifeRefill",
                Text("life.refill.title", Theme.Title, Color.White),
                Theme.Alert,
                Emblem(Icon(Icons.Heart, 260)),
                Text("life.refill.desc").Lines(2),
                Status(),
                play,
                TextButton("buy", Theme.Go, out var price).Shining().Giving(afterAd: false).With(forCoins),
                watch.Giving(afterAd: true)
            )
            .WithClose(new LifeRefillCloseDispatcher())
            .WithBalance()
            .ShownOn(Panel.Type.lifeRefill)
            .With(
                new PanelGetLifeRenderer
                {
                    m_buttonAds = watch,
                    m_buttonPlay = play,
                    m_buyLifeDispatcher = forCoins,
                    m_buyAdsLifeDispatcher = forAd,
                    m_buyPrice = price,
                }
            );
    }

    /// <summary>The lives left, and the time to the next.</summary>
    static SceneObject Status() =>
        Row(
                16,
                Icon(Icons.Heart, 84),
                Text(out var amount, Theme.Title, align: TextAlign.Left).Sized(130, 84),
                Icon(Icons.Clock, 84),
                Text(out var timer, Theme.Title, align: TextAlign.Left).Sized(170, 84)
            )
            .Sized(Theme.ButtonWidth, 124)
            .With(
                new Image { Color = Theme.Lilac, CornerRadius = Theme.Round },
                new LifeAmountRenderer { m_amount = amount, m_desc = timer }
            );

    /// <summary>Pins a heart with the size of the refill to a button's end.</summary>
    static SceneObject Giving(this SceneObject button, bool afterAd)
    {
        // The amount is a child of the heart, so the two stay together when the heart is pinned to
        // the button's face. The flag afterAd only tells the renderer which of the two offers the
        // number belongs to.
        var heart = Icon(Icons.Heart, 136).Add(Text(out var amount, 56, Color.White).At(Anchor.Center, 0, 4));
        button
            .Face()
            .Add(
                heart
                    .At(Anchor.Right, 66)
                    .With(new RefillAmountTextRenderer { m_text = amount, m_adsPrice = afterAd })
            );
        // Hands back the very object it was given, so the call can stand inside a chain, and the
        // watch button passed to the renderer is the one with the heart.
        return button;
    }
}
