using System.Globalization;

namespace Pelko.Services;

/// <summary>Keeps the player's settings stored, and the texts in the language that they name.</summary>
public sealed class SettingsService : Singleton<SettingsService>
{
    Settings? lastSettings;

    /// <summary>Switches to the stored language, or to the system's until one is stored, and returns the settings.</summary>
    public static Settings init()
    {
        var stored = UserService.Settings;
        Localization.CurrentLanguage = stored.Export() is null
            ? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName
            : stored.Value.lang;
        return getFromLocalStorage();
    }

    public static Settings getFromLocalStorage() =>
        UserService.Settings.Value with
        {
            lang = Localization.CurrentLanguage,
        };

    public void updateSettings(Settings s)
    {
        UserService.Settings.Set(s);
        Localization.CurrentLanguage = s.lang;
    }

    protected override void OnStart()
    {
        lastSettings = MainDux.State.settings;
        MainDux
            .Subject.Select(state => state.settings)
            .Where(settings => !ReferenceEquals(settings, lastSettings))
            .Subscribe(settings => updateSettings(lastSettings = settings))
            .Until(Destroyed);
    }
}
