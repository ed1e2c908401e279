namespace Pelko.Services;

/// <summary>The game's texts and the language in which they are shown.</summary>
public static class Localization
{
    public const string DefaultLanguage = "en";

    /// <summary>The texts delivered with the game, as comma-separated text.</summary>
    public static string Delivered { get; } = ReadDelivered();

    public static IReadOnlyList<string> Languages => Source.Table.Languages;

    /// <summary>A language that has no texts is ignored.</summary>
    public static string CurrentLanguage
    {
        get => Source.Language.Value;
        set
        {
            if (Languages.Contains(value))
                Source.Language.Value = value;
        }
    }

    static LanguageSource Source => Runtime.Local<LanguageSource>();

    /// <summary>Runs an action now, and again whenever the language or the texts change.</summary>
    public static IDisposable Follow(Action redoTexts) => Source.Language.Subscribe(_ => redoTexts());

    /// <summary>None when the term is missing.</summary>
    public static string? Translate(string term) =>
        Source.Table.Find(CurrentLanguage, term) ?? Source.Table.Find(DefaultLanguage, term);

    /// <summary>Lays comma-separated texts over the present ones, and refreshes what is shown.</summary>
    public static void Merge(string csv)
    {
        Source.Table.Merge(csv);
        Source.Language.ForceNotify();
    }

    static string ReadDelivered()
    {
        using var reader = new StreamReader(
            typeof(Localization).Assembly.GetManifestResourceStream("texts.csv")!
        );
        return reader.ReadToEnd();
    }

    sealed class LanguageSource
    {
        public LanguageSource() => Table.Merge(Delivered);

        public TermTable Table { get; } = new();
        public ReactiveProperty<string> Language { get; } = new(DefaultLanguage);
    }
}
