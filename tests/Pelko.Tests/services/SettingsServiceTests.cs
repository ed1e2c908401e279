/*
 * Starts a game under a given system language and checks that the language comes from the system
 * and is not stored until the player toggles one, after which the choice outlives a restart.
 */
using System.Globalization;

namespace Pelko.Tests.Services;

public sealed class SettingsServiceTests
{
    [Theory]
    [InlineData("de-AT", "de", "es")]
    [InlineData("ja-JP", "en", "fr")]
    public void TheSystemsLanguageIsUsedUntilOneIsChosen(string system, string first, string chosen)
    {
        // The UI culture is ambient, so the finally block puts it back; otherwise later tests on
        // this thread would start in this language.
        var before = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new(system);
        try
        {
            using var game = TestGame.Start();
            Assert.Equal(first, MainDux.State.settings.lang);
            Assert.Null(UserService.Settings.Export());

            MainDux.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.lang));
            MainDux.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.music));
            game.Step();
            game.Restart();

            Assert.Equal(
                new Settings(musicOn: false, fxOn: true, tapticOn: true, chosen),
                MainDux.State.settings
            );
            Assert.Equal(chosen, Localization.CurrentLanguage);
        }
        finally
        {
            CultureInfo.CurrentUICulture = before;
        }
    }
}
