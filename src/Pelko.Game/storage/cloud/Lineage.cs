using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>
/// Where a snapshot stands in the player's history: how many uploads of each device went into it. A snapshot
/// follows another when it holds every upload of the other and more, which stays true however many snapshots
/// came between them, though the cloud keeps only the last. Two that do not follow each other were made apart,
/// and only the player can tell which to keep.
/// </summary>
public sealed record Lineage(string version, Dictionary<string, int> uploads)
{
    /// <summary>What a device that has never synced has seen: nothing, which every snapshot follows.</summary>
    public const string None = "-";

    /// <summary>The lineage of a version whose history is not known: it is its own beginning.</summary>
    public static Lineage Of(string version) => new(version, version == None ? [] : new() { [version] = 0 });

    /// <summary>The uploads as a snapshot holds them; null unless every count is a whole number.</summary>
    public static Dictionary<string, int>? Read(JsonNode? node)
    {
        if (node is not JsonObject counts)
            return null;
        Dictionary<string, int> uploads = [];
        foreach (var (device, count) in counts)
            if (count is JsonValue value && value.TryGetValue(out int number) && number >= 0)
                uploads[device] = number;
            else
                return null;
        return uploads;
    }

    public JsonObject Write()
    {
        JsonObject counts = [];
        foreach (var (device, count) in uploads.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            counts[device] = count;
        return counts;
    }

    public bool Follows(Lineage earlier) =>
        earlier.uploads.All(entry => Count(entry.Key) >= entry.Value)
        && uploads.Any(entry => entry.Value > earlier.Count(entry.Key));

    /// <summary>A history that holds both; the version stays this one's.</summary>
    public Lineage With(Lineage other)
    {
        var merged = new Dictionary<string, int>(uploads);
        foreach (var (device, count) in other.uploads)
            merged[device] = Math.Max(count, Count(device));
        return this with { uploads = merged };
    }

    /// <summary>The device's next upload on top of this history.</summary>
    public Lineage Next(string nextVersion, string device, int count) =>
        new(nextVersion, new(uploads) { [device] = count });

    public int Count(string device) => uploads.GetValueOrDefault(device, -1);
}
