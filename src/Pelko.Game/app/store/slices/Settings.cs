/*
 * Holds the settings as a record that SettingsReducer copies with one value changed.
 */
namespace YbDux;

/// <summary>The player's settings.</summary>
public sealed record Settings(bool musicOn, bool fxOn, bool tapticOn, string lang)
{
    public enum Type
    {
        fx = 1,
        music,
        lang,
        taptic,
    }

    /// <summary>
    /// Answers for the three switches only; lang has no on or off and throws.
    /// </summary>
    public bool isToggleActive(Type type) =>
        type switch
        {
            Type.fx => fxOn,
            Type.music => musicOn,
            Type.taptic => tapticOn,
            _ => throw new ArgumentException("type not managed"),
        };
}
