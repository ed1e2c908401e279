/*
 * Starts from the shipped content and, where a setup asks for it, puts in a changed config or
 * another catalogue, each enciphered with the key of the delivered settings.
 */
using System.Text.Json.Nodes;

namespace Pelko.Harness;

/// <summary>Makes the delivered content of a headless run from the shipped one.</summary>
static class TestContent
{
    public static DeliveredContent For(TestSetup setup)
    {
        var content = DeliveredContent.Shipped;
        if (setup.Config is { } changes)
        {
            using var cipher = new YbAESStringCrypto(BuildSettings.Delivered.configKey);
            var config = Json.ReadMap(cipher.Decrypt(content.Config));
            Merge(Json.ReadMap(changes), config);
            content = content with { Config = cipher.Encrypte(config.ToJsonString()) };
        }
        if (setup.Levels is { } levels)
        {
            using var cipher = new YbAESStringCrypto(BuildSettings.Delivered.levelsKey);
            content = content with { Catalogue = LevelList.Write(levels, cipher) };
        }
        return content;
    }

    /// <summary>
    /// Objects present on both sides merge in depth; anything else, arrays and null included,
    /// replaces the target's value. The value is cloned because a JsonNode can have only one
    /// parent.
    /// </summary>
    static void Merge(JsonObject changes, JsonObject target)
    {
        foreach (var (key, change) in changes)
            if (change is JsonObject fields && target[key] is JsonObject record)
                Merge(fields, record);
            else
                target[key] = change?.DeepClone();
    }
}
