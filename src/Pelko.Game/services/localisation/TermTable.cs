using nietras.SeparatedValues;

namespace Pelko.Services;

/// <summary>Translations by language and term, read from comma-separated text with a "key" column.</summary>
public sealed class TermTable
{
    const string KeyColumn = "key";

    readonly List<string> languages = [];
    readonly Dictionary<(string Language, string Term), string> texts = [];

    /// <summary>In the order of their columns.</summary>
    public IReadOnlyList<string> Languages => languages;

    public string? Find(string language, string term) => texts.GetValueOrDefault((language, term));

    /// <summary>Adds and replaces texts; an empty cell changes nothing, and "\n" in a cell breaks the line.</summary>
    public void Merge(string csv)
    {
        using var rows = Sep.New(',').Reader(options => options with { Unescape = true }).FromText(csv);
        var columns = rows.Header.ColNames.Where(name => name != KeyColumn).ToArray();
        languages.AddRange([.. columns.Except(languages)]);
        foreach (var row in rows)
        {
            var term = row[KeyColumn].ToString();
            foreach (var language in columns)
                if (row[language].ToString() is { Length: > 0 } text)
                    texts[(language, term)] = text.Replace(@"\n", "\n");
        }
    }
}
