/*
 * Keeps string settings in memory, one dictionary per runtime, filled from a JSON file when a
 * member first needs it. Reads are answered from memory; a write changes the dictionary and then
 * saves the whole of it again.
 */
using System.Globalization;
using System.Text.Json;

namespace Pelko.Engine;

/// <summary>Small plain-text settings of the device, saved at every change.</summary>
public static class Preferences
{
    static Dictionary<string, string> Values => Runtime.Local<Saved>().Values;
    static string FilePath => Path.Combine(Device.DataFolder, "preferences.json");

    public static string? GetString(string key) => Values.GetValueOrDefault(key);

    /// <summary>0 when absent.</summary>
    public static int GetInt(string key) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Written in the invariant culture, as GetInt parses it, so a number reads back the same under
    /// another culture.
    /// </summary>
    public static void Set(string key, int value) => Set(key, FormattableString.Invariant($"{value}"));

    public static void Set(string key, string value)
    {
        Values[key] = value;
        AtomicFile.Write(FilePath, JsonSerializer.Serialize(Values));
    }

    public static void DeleteAll()
    {
        Values.Clear();
        File.Delete(FilePath);
    }

    sealed class Saved
    {
        public Saved()
        {
            // A missing file, a JSON null or malformed JSON leaves the dictionary empty; an I/O
            // error goes on to whoever first asked for a setting.
            try
            {
                if (File.Exists(FilePath))
                    Values =
                        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath))
                        ?? [];
            }
            catch (JsonException error)
            {
                Log.Warning($"The preferences could not be read: {error.Message}");
            }
        }

        public Dictionary<string, string> Values { get; } = [];
    }
}
