/*
 * Builds three layers at different depths: frames that block input while the game acts, a general
 * alert, and toasts. None of them is tied to a panel type; each is handed to a controller or
 * renderer that holds its parts. Overlays makes both frames through Notice, Alert connects its
 * buttons to a UIAlertController, and Toasts gives ToastRenderer a card parked above the screen.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>What interrupts: the in-game overlays, the alert and the toasts.</summary>
static class NoticeScreens
{
    public static SceneObject Compose() =>
        Node(
            "notices",
            Layer("overlays", Depth.Screens, Overlays()),
            Layer("alert", Depth.Alerts, Alert()),
            Layer("toasts", Depth.System, Toasts())
        );

    static SceneObject Overlays()
    {
        // Notice returns its node hidden, so neither frame shows or blocks input until something
        // reveals it. OverlayRenderer holds both.
        var timewrap = Notice("overlay.timewrap", Icons.Timewrap, Theme.Accent);
        var puppet = Notice("overlay.puppet", Icons.Starter, Theme.Coin);
        return Node("overlays", timewrap, puppet)
            .With(new OverlayRenderer { m_overlayTimewrap = timewrap, m_overlayPuppet = puppet });
    }

    /// <summary>A glowing frame that holds back every press while the game plays for the player.</summary>
    static SceneObject Notice(string term, Sprite icon, Color glow)
    {
        var frame = Node("frame")
            .With(
                new Image
                {
                    Color = glow,
                    Border = 18,
                    CornerRadius = 56,
                }
            )
            .Inset(6);
        // The icon ends at 18 + 104 = 122 and the text starts at 130, so a larger icon needs a
        // larger left inset.
        var caption = Plate(Theme.Ink.WithAlpha(0.85f), Theme.Round)
            .Add(
                Icon(icon, 104).At(Anchor.Left, 18).Bobbing(5, 1),
                Text(term, Theme.Body, Color.White).Inset(130, 0, 44, 0)
            )
            .Sized(700, 124)
            .At(Anchor.Top, 0, -250);
        // The sine completes one period as t goes from 0 to 1, so the loop restarts without a
        // jump. Opacity starts at 0.7, peaks at 0.95 when t is 0.25 and falls to 0.45 at 0.75.
        // Each step sets the whole colour anew from glow, so a colour set elsewhere would not
        // last.
        frame.Looping(
            1.2f,
            t => frame.Get<Image>().Color = glow.WithAlpha(0.7f + 0.25f * float.SinPi(2 * t))
        );
        return Node(term, frame, caption).With(new InputBlocker()).Hidden();
    }

    static SceneObject Alert()
    {
        var dialog = Dialog(
            "Alert",
            Text(out var title, Theme.Title, Color.White),
            Theme.Accent,
            Icon(Icons.Robot, 220).Bobbing(6),
            Text(out var content).Lines(4),
            TextButton("ok", Theme.Go, out var buttonText).Out(out SceneObject ok)
        );
        // Comes after the dialog, since it needs the labels and the visibility component that the
        // dialog's construction yields, and before the click handlers, which are its methods.
        var alert = new UIAlertController
        {
            m_gov = dialog.Get<GameObjectVisibility>(),
            m_title = title,
            m_content = content,
            m_buttonText = buttonText,
        };
        // This overload hands out the close button instead of taking a dispatcher, so closing can
        // go to OnClose while the ok button goes to OnClick.
        dialog.WithClose(out var close);
        ok.OnClick(alert.OnClick);
        close.OnClick(alert.OnClose);
        return dialog.With(alert);
    }

    static SceneObject Toasts()
    {
        // Sets both the card's height and its parking place: an offset of 170 + 40 = 210 leaves
        // the lower edge 40 above the top of the screen. showPosition repeats the same 210 with
        // the sign reversed, less the margin, so a change to the 40 belongs in both places.
        const float height = 170;
        var toast = Node(
                "toast",
                DropShadow(),
                Plate(Theme.Paper),
                Icon(out var icon, 112).At(Anchor.Left, 28),
                Text(out var message, 42, align: TextAlign.Left).Lines(2).Inset(164, 14, 36, 14)
            )
            .Sized(Theme.CardWidth, height)
            .At(Anchor.Top, 0, height + 40);
        return Node("toasts", toast)
            .With(
                new ToastRenderer
                {
                    toast = toast,
                    iconImage = icon,
                    message = message,
                    showPosition = new Vector3(0, -height - 40 - Theme.Margin, 0),
                    animationDuration = Theme.Transition,
                    showDuration = 3.5f,
                }
            );
    }
}
