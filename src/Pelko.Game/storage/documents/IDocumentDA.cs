using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>A key/value document that can be read, written and exchanged as raw text.</summary>
public interface IDocumentDA : IDocumentDAGet, IDocumentDASet, IDocumentRawAccess;

/// <summary>The reads of a document; each gives the caller's default when the value is absent.</summary>
public interface IDocumentDAGet
{
    string GetString(string key, string def);
    int GetInt(string key, int def);
    long GetLong(string key, long def);
    float GetFloat(string key, float def);
    bool GetBoolean(string key, bool def);
    JsonObject? GetDictionary(string key, JsonObject? def);
    JsonArray? GetList(string key, JsonArray? def);
    T GetObject<T>(string key, T def);
    bool HasKey(string key);
}

/// <summary>The writes of a document.</summary>
public interface IDocumentDASet
{
    void Set(string key, string text);
    void Set(string key, int value);
    void Set(string key, long value);
    void Set(string key, float value);
    void Set(string key, bool value);
    void Set(string key, JsonObject map);
    void Set(string key, JsonArray list);
    void Set<T>(string key, T record);
    void RemoveAll();
}

/// <summary>A document's values as the texts that travel between devices.</summary>
public interface IDocumentRawAccess
{
    string? GetRawString(string key);
    void SetRawString(string key, string rawVal, DataType type);

    /// <summary>A row is stored for the key, and fails its check: it reads as absent, though something was there.</summary>
    bool IsDamaged(string key);
}
