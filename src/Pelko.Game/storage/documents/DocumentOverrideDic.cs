/*
 * Answers each read from one of two documents: m_override is asked whether it has the key, and the
 * whole call, default included, goes to it or else to m_parent.
 */
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>One document laid over another: a key of the upper one replaces the lower one's value whole.</summary>
public sealed class DocumentOverrideDic(IDocumentDAGet m_override, IDocumentDAGet m_parent) : IDocumentDAGet
{
    public string GetString(string key, string def) => Holder(key).GetString(key, def);

    public int GetInt(string key, int def) => Holder(key).GetInt(key, def);

    public long GetLong(string key, long def) => Holder(key).GetLong(key, def);

    public float GetFloat(string key, float def) => Holder(key).GetFloat(key, def);

    public bool GetBoolean(string key, bool def) => Holder(key).GetBoolean(key, def);

    public JsonObject? GetDictionary(string key, JsonObject? def) => Holder(key).GetDictionary(key, def);

    public JsonArray? GetList(string key, JsonArray? def) => Holder(key).GetList(key, def);

    public T GetObject<T>(string key, T def) => Holder(key).GetObject(key, def);

    public bool HasKey(string key) => Holder(key).HasKey(key);

    /// <summary>
    /// Presence decides, not the value: a key held by m_override whose value reads as null still
    /// hides m_parent's, and two maps under one key are not merged.
    /// </summary>
    IDocumentDAGet Holder(string key) => m_override.HasKey(key) ? m_override : m_parent;
}
