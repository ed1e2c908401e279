/*
 * Answers a toggle by putting a changed copy of the settings in the state. The three switches are
 * inverted, while the language moves to the next one in Localization.Languages by way of
 * LanguageAfter. An action of another type returns the state untouched.
 */
namespace YbDux;

/// <summary>Flips a setting; <see cref="SettingsService"/> stores and applies the result.</summary>
public static class SettingsReducer
{
    public enum ActionType
    {
        toggle = 1,
    }

    public sealed record Action(ActionType actionType, Settings.Type settingsType);

    public static class ActionCreator
    {
        public static Action toggle(Settings.Type type) => new(ActionType.toggle, type);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            if (action.actionType != ActionType.toggle)
                return state;
            var settings = state.settings;
            state.settings = action.settingsType switch
            {
                Settings.Type.fx => settings with { fxOn = !settings.fxOn },
                Settings.Type.music => settings with { musicOn = !settings.musicOn },
                Settings.Type.taptic => settings with { tapticOn = !settings.tapticOn },
                Settings.Type.lang => settings with { lang = LanguageAfter(settings.lang) },
                _ => settings,
            };
            return state;
        }

        /// <summary>
        /// Steps through the list and wraps at its end: with three languages, index 2 gives (2 + 1)
        /// % 3 = 0. A language that is not listed is logged and kept.
        /// </summary>
        static string LanguageAfter(string current)
        {
            var languages = Localization.Languages;
            for (var i = 0; i < languages.Count; i++)
                if (languages[i] == current)
                    return languages[(i + 1) % languages.Count];
            Log.Error($"cannot find lang {current}");
            return current;
        }
    }
}
