namespace Pelko.Services;

/// <summary>Shows the flag of the chosen language in the image beside it.</summary>
public sealed class LangFlagRenderer : Component
{
    public required LangFlag[] lang { get; init; }

    protected override void OnStart() =>
        MainDux.Watch(state => state.settings.lang).Subscribe(Show).Until(Destroyed);

    void Show(string code)
    {
        Log.Info($"active lang {code}");
        if (Array.Find(lang, flag => flag.name == code) is { } found)
            Get<Image>().Sprite = found.sprite;
    }

    /// <summary>A language code and its flag.</summary>
    public sealed record LangFlag(string name, Sprite sprite);
}
