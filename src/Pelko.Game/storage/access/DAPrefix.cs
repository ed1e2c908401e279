using System.Globalization;
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>
/// One key of a store, holding a map from a suffix (a number, an enumeration member or a text) to a value.
/// The map is loaded once, and written whole at every change.
/// </summary>
public abstract class DAPrefix<T>(IDocumentDA db, string key, T defaultData)
{
    protected readonly T m_defaultData = defaultData;
    JsonObject m_all = Load(db, key);

    public string m_dataKey { get; } = key;
    public JsonObject Export => m_all;

    public T Get(object suffix) =>
        m_all[Name(suffix)] is { } text ? FromStrToType(Json.Text(text)) : m_defaultData;

    public void Set(object suffix, T value)
    {
        m_all[Name(suffix)] = FromTypeToStr(value);
        db.Set(m_dataKey, m_all);
    }

    public string? ExportRaw() => db.GetRawString(m_dataKey);

    /// <summary>The text of the default, a map without an entry.</summary>
    public string DefaultText => Json.Write((JsonNode)new JsonObject());

    public void ImportRaw(string text)
    {
        db.SetRawString(m_dataKey, text, DataType.Dictionary);
        m_all = Load(db, m_dataKey);
    }

    /// <summary>The values that a text would read as after <see cref="ImportRaw"/>; fails unless each can be read.</summary>
    public IEnumerable<T> Verify(string text) =>
        [.. Json.ReadMap(text).Select(entry => FromStrToType(Json.Text(entry.Value)))];

    protected abstract string FromTypeToStr(T value);

    protected abstract T FromStrToType(string text);

    static JsonObject Load(IDocumentDA db, string key) => db.GetDictionary(key, null) ?? [];

    static string Name(object suffix) => Convert.ToString(suffix, CultureInfo.InvariantCulture)!;
}

/// <summary>A stored map of Booleans.</summary>
public sealed class DAPrefixBoolean(IDocumentDA db, string key, bool defaultData)
    : DAPrefix<bool>(db, key, defaultData)
{
    protected override string FromTypeToStr(bool value) => StoredText.Of(value);

    protected override bool FromStrToType(string text) => StoredText.ToBoolean(text);
}

/// <summary>A stored map of integers.</summary>
public sealed class DAPrefixInt(IDocumentDA db, string key, int defaultData)
    : DAPrefix<int>(db, key, defaultData)
{
    protected override string FromTypeToStr(int value) => StoredText.Of(value);

    protected override int FromStrToType(string text) => StoredText.TryInteger<int>(text) ?? m_defaultData;
}

/// <summary>A stored map of UTC dates, in whole seconds.</summary>
public sealed class DAPrefixDateTime(IDocumentDA db, string key, DateTime defaultData)
    : DAPrefix<DateTime>(db, key, defaultData)
{
    protected override string FromTypeToStr(DateTime value) => StoredText.Of(StoredText.UnixSeconds(value));

    protected override DateTime FromStrToType(string text) =>
        StoredText.TryInteger<long>(text) is { } seconds
            ? StoredText.FromUnixSeconds(seconds)
            : m_defaultData;
}

/// <summary>A stored map of records.</summary>
public sealed class DAPrefixObject<T>(IDocumentDA db, string key, T defaultData)
    : DAPrefix<T>(db, key, defaultData)
{
    protected override string FromTypeToStr(T value) => Json.Write(value);

    protected override T FromStrToType(string text) => Json.Read<T>(text) ?? m_defaultData;
}
