using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>
/// The JSON of stored and configured data: keys are member names, enumerations are numbers. A member given
/// twice is refused by name, as neither value can be said to be the one meant.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        AllowDuplicateProperties = false,
    };

    static readonly JsonDocumentOptions s_documentOptions = new() { AllowDuplicateProperties = false };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, s_options);

    public static string Write(JsonNode? node) => node?.ToJsonString(s_options) ?? "null";

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, s_options);

    public static T ReadRequired<T>(string text) =>
        Read<T>(text) ?? throw new JsonException($"A {typeof(T).Name} was expected.");

    public static JsonNode? Parse(string text) => JsonNode.Parse(text, documentOptions: s_documentOptions);

    public static JsonObject ReadMap(string text) =>
        Parse(text) as JsonObject ?? throw new JsonException("A JSON object was expected.");

    /// <summary>The value of a node that must be a text.</summary>
    public static string Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text)
            ? text
            : throw new JsonException($"A text was expected, not {Write(node)}.");
}
