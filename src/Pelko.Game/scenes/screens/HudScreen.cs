/*
 * Assembles the layer shown during play: a top band with gauges, lives, title and pause, then the
 * booster bar, the tutorial and a short warning for hard levels. They are children of one full
 * screen object tied to the HUD panel, so they come and go together. The warning also has a
 * visibility of its own, which its widget controls.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>What is on screen while a level is played. The board keeps clear of its top and bottom bands.</summary>
static class HudScreen
{
    /// <summary>How far below the window's top the middle of the level label lies.</summary>
    public const float TitleDepth = 84;

    public static SceneObject Compose() =>
        Layer(
            "hud",
            Depth.Screens,
            FullScreen("HUD", TopBand(), BoosterBar.Compose(), Tutorial.Compose(), HardLevelMessage())
                .ShownOn(Panel.Type.HUD)
        );

    /// <summary>
    /// The title is 88 high, so its middle is 44 below its top. Placing it at 44 - 84 = -40 puts
    /// that middle 84 below the top, as TitleDepth promises; a change of the label's height has to
    /// change the 44 as well.
    /// </summary>
    static SceneObject TopBand() =>
        Node(
                "top",
                MoveBudgetScreens.MoveGauge().At(Anchor.Top, 0, -122),
                Counters.Lives().At(Anchor.TopRight, -Theme.Margin, -50),
                Counters.Extras().At(Anchor.TopLeft, 24, -190),
                IconButton("pause", Icons.Pause)
                    .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
                    .With(new GenericDispatcher { type = GenericDispatcher.Type.openPause }),
                Text(out var title, Theme.Title, Color.White)
                    .Sized(420, 88)
                    .At(Anchor.Top, 0, 44 - TitleDepth)
                    .With(new LevelNumberRenderer { m_title = title }, new CanvasGroup())
            )
            .Wide(260)
            .At(Anchor.Top)
            .SlidingIn(TweenDirection.down);

    static SceneObject HardLevelMessage()
    {
        var banner = ThickButton(
            "hard level",
            Theme.Alert,
            48,
            Icon(Icons.Flame, 132).At(Anchor.Left, 14, 16),
            Text("level.hard", 52, Color.White).Inset(150, 8, 50, 8)
        );
        // The banner slides while its wrapper fades, and the widget takes the visibility of the
        // wrapper, so closing hides both.
        var message = Fading(
            "HardLevel",
            banner.Sized(600, 124).At(Anchor.Top, 0, -250).SlidingIn(TweenDirection.down)
        );
        var widget = new LevelHardMessageWidget { m_gov = message.Get<GameObjectVisibility>() };
        // Two ways lead to the same Close: a tap on the banner, or the countdown of 4 seconds. The
        // widget is made first because both refer to it.
        banner.OnClick(widget.Close).With(new Countdown { seconds = 4, elapsed = widget.Close });
        return message.With(widget);
    }
}
