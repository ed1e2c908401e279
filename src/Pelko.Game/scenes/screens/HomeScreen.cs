/*
 * Lays out the home panel from three groups: running bonuses at the left, the title at the top,
 * and the play button with a row of doors at the bottom. The title slides in from above and the
 * buttons from below. Navigation goes through dispatcher components attached to the buttons, so
 * this code holds no handlers or state.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The title over the board, the way into the next level, and the doors to everything else.</summary>
static class HomeScreen
{
    public static SceneObject Compose() =>
        Layer(
            "home",
            Depth.Screens,
            FullScreen(
                    "Home",
                    Counters.Extras().At(Anchor.TopLeft, 24, -470),
                    Node("title", Logo.Compose().Bobbing(8, 4))
                        .Wide(260)
                        .At(Anchor.Top, 0, -190)
                        .SlidingIn(TweenDirection.down),
                    Column(40, Play(), Doors())
                        .Wide(430)
                        .At(Anchor.Bottom, 0, Theme.Margin)
                        .SlidingIn(TweenDirection.up)
                )
                .ShownOn(Panel.Type.home)
        );

    /// <summary>
    /// The label is passed to NextLevelRenderer, which can replace the starting term. The click
    /// raises the same openLevelHead type as the play button of the Lab's notice.
    /// </summary>
    static SceneObject Play()
    {
        var button = TextButton("play", Theme.Go, out var label, Icons.Play)
            .Sized(Theme.ButtonWidth, 178)
            .Shining()
            .Breathing();
        // Set on the finished label, after TextButton has given it its own size.
        label.Size = 72;
        // Changes the sound on the dispatcher the button already carries instead of adding a
        // second one, so TextButton must have attached an SFXDispatcher.
        button.Get<SFXDispatcher>().audioType = SoundManager.Type.sfx_play;
        return button.With(
            new GenericDispatcher { type = GenericDispatcher.Type.openLevelHead },
            new NextLevelRenderer { m_text = label }
        );
    }

    /// <summary>
    /// The lab's door is wrapped by WithLabBadge, which adds a mark and a wobble to the finished
    /// button and returns it.
    /// </summary>
    static SceneObject Doors() =>
        Row(
                Theme.Gap,
                Door("levels", Icons.Levels, Panel.Type.lvlSelection),
                Door("lab", Icons.Lab, Panel.Type.LAB).WithLabBadge(),
                Door("shop", Icons.Shop, Panel.Type.GoldShop),
                Door("settings", Icons.Gear, Panel.Type.settings)
            )
            .Wide(212);

    /// <summary>
    /// A door needs just its target panel; selecting it is left to the dispatcher.
    /// </summary>
    static SceneObject Door(string term, Sprite icon, Panel.Type panel) =>
        TileButton(term, icon).With(new SelectPanelDispatch { type = panel });
}
