/*
 * Composes two dialogs on one layer, one shown on the pause panel and one on the settings panel.
 * Both call Switches, which builds a fresh row each time, so the dialogs share the construction
 * but not the objects. Each switch pairs a dispatcher that toggles a setting with a renderer that
 * colours the tile for the same setting. The language button works the same way, with a flag in
 * place of a colour.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The pause dialog and the settings, which share their switches.</summary>
static class SettingsScreens
{
    public static SceneObject Compose() => Layer("settings", Depth.Dialogs, PauseDialog(), SettingsDialog());

    static SceneObject PauseDialog() =>
        Dialog(
                "Pause",
                title: "pause",
                Switches(),
                PrimaryButton("resume", Icons.Play).With(Performs(GenericDispatcher.Type.closePause)),
                PlainButton("restart", Icons.Restart).With(new RestartDispatcher()),
                PlainButton("home", Icons.Home).With(Performs(GenericDispatcher.Type.openHome)),
                LifeScreens.StakeWarning()
            )
            .WithClose(Performs(GenericDispatcher.Type.closePause))
            .ShownOn(Panel.Type.Pause);

    static SceneObject SettingsDialog() =>
        Dialog(
                "Settings",
                title: "settings",
                Switches(),
                Language(),
                CloudScreens.SignInButton(),
                CloudScreens.LeaderboardButton(),
                PlatformScreens.TermsButton()
            )
            .WithClose(new ClosePanelDispatch())
            .ShownOn(Panel.Type.settings);

    /// <summary>
    /// The margin is half of what remains of the card after 112 and a button's width are taken off.
    /// In a space of CardWidth - 112 the row therefore comes out exactly ButtonWidth wide, flush
    /// with the buttons below it.
    /// </summary>
    static SceneObject Switches() =>
        Row(
                Theme.Gap,
                Switch("settings.music", Icons.Music, Settings.Type.music),
                Switch("settings.fx", Icons.Speaker, Settings.Type.fx),
                Switch("settings.taptic", Icons.Vibrate, Settings.Type.taptic)
                    .With(new HideOnTapticNotSupported())
            )
            .Wide(212, margin: (Theme.CardWidth - 112 - Theme.ButtonWidth) / 2);

    static SceneObject Switch(string term, Sprite icon, Settings.Type type)
    {
        // The width starts at zero and grows, so the tiles share the row between them instead of
        // each bringing a width of its own.
        var tile = TileButton(term, icon, Theme.Accent)
            .Sized(0, 212)
            .Growing()
            .With(new SettingTooglDispatch { type = type });
        // The renderer goes on the face, the part to be coloured, while the dispatcher stays on
        // the tile that is pressed. Both must carry the same type, or a tile would toggle one
        // setting and show another.
        tile.Face()
            .With(
                new ToggleSettingsRenderer
                {
                    type = type,
                    active = Theme.Accent,
                    unActive = Theme.Muted,
                }
            );
        return tile;
    }

    static SceneObject Language()
    {
        var button = PlainButton("settings.language", Icons.FlagEn)
            .With(new SettingTooglDispatch { type = Settings.Type.lang });
        // Single throws unless the face has exactly one child named "icon", so renaming or
        // doubling that child in the button breaks the composition at once.
        button
            .Face()
            .Children.Single(child => child.Name == "icon")
            .With(
                new LangFlagRenderer
                {
                    lang =
                    [
                        new("en", Icons.FlagEn),
                        new("fr", Icons.FlagFr),
                        new("de", Icons.FlagDe),
                        new("es", Icons.FlagEs),
                    ],
                }
            );
        return button;
    }

    static GenericDispatcher Performs(GenericDispatcher.Type type) => new() { type = type };
}
