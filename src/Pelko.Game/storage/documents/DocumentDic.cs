using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>A document held in memory, as a map from key to value text.</summary>
public sealed class DocumentDic(Dictionary<string, string> m_data) : TextDocument
{
    public DocumentDic()
        : this(new Dictionary<string, string>()) { }

    /// <summary>A text that is not a JSON object gives an empty document.</summary>
    public DocumentDic(string json)
        : this(ObjectOrEmpty(json)) { }

    /// <summary>Each value is kept as its JSON text, so a string keeps its quotes.</summary>
    public DocumentDic(JsonObject values)
        : this(values.ToDictionary(member => member.Key, member => Json.Write(member.Value))) { }

    public override string? Get(string key, DataType type) => m_data.GetValueOrDefault(key);

    public override void Set(string key, string data, DataType type) => m_data[key] = data;

    public override bool HasKey(string key) => m_data.ContainsKey(key);

    public override void RemoveAll() => m_data = [];

    static JsonObject ObjectOrEmpty(string json)
    {
        try
        {
            return Json.ReadMap(json);
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
