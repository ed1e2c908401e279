/*
 * Turns typed reads and writes into text for a store that a subclass supplies. Writes format the
 * value and pass it on with its DataType; reads fetch the text by key and type, then parse it. The
 * default covers absence only: a number or JSON text that will not parse throws.
 */
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>The typed reads and writes of a document that keeps every value as text.</summary>
public abstract class TextDocument : IDocumentDAGet, IDocumentDASet
{
    /// <summary>Null when absent.</summary>
    public abstract string? Get(string key, DataType type);

    public abstract void Set(string key, string data, DataType type);

    public abstract bool HasKey(string key);

    public abstract void RemoveAll();

    public string GetString(string key, string def) => Get(key, DataType.String) ?? def;

    public int GetInt(string key, int def) => Read(key, DataType.Integer, StoredText.ToInt, def);

    public long GetLong(string key, long def) => Read(key, DataType.Long, StoredText.ToLong, def);

    public float GetFloat(string key, float def) => Read(key, DataType.Float, StoredText.ToFloat, def);

    /// <summary>
    /// Text other than "1" reads as false, even when def is true.
    /// </summary>
    public bool GetBoolean(string key, bool def) => Read(key, DataType.Boolean, StoredText.ToBoolean, def);

    /// <summary>
    /// Valid JSON of another kind, such as "[1]", gives null here and not def.
    /// </summary>
    public JsonObject? GetDictionary(string key, JsonObject? def) =>
        Read(key, DataType.Dictionary, text => Json.Parse(text) as JsonObject, def);

    public JsonArray? GetList(string key, JsonArray? def) =>
        Read(key, DataType.List, text => Json.Parse(text) as JsonArray, def);

    /// <summary>
    /// A stored "null" gives def when T is a reference type, unlike in the map and list reads.
    /// </summary>
    public T GetObject<T>(string key, T def) =>
        Get(key, DataType.Dictionary) is { } text ? Json.Read<T>(text) ?? def : def;

    public void Set(string key, string text) => Set(key, text, DataType.String);

    public void Set(string key, int value) => Set(key, StoredText.Of(value), DataType.Integer);

    public void Set(string key, long value) => Set(key, StoredText.Of(value), DataType.Long);

    public void Set(string key, float value) => Set(key, StoredText.Of(value), DataType.Float);

    public void Set(string key, bool value) => Set(key, StoredText.Of(value), DataType.Boolean);

    /// <summary>
    /// The cast picks the JsonNode overload of Json.Write; the generic one would otherwise match
    /// better.
    /// </summary>
    public void Set(string key, JsonObject map) => Set(key, Json.Write((JsonNode)map), DataType.Dictionary);

    public void Set(string key, JsonArray list) => Set(key, Json.Write((JsonNode)list), DataType.List);

    /// <summary>
    /// Takes the types that have no overload above, so a double is marked Dictionary, not Float.
    /// </summary>
    public void Set<T>(string key, T record) => Set(key, Json.Write(record), DataType.Dictionary);

    T Read<T>(string key, DataType type, Func<string, T> parse, T def) =>
        Get(key, type) is { } text ? parse(text) : def;
}
