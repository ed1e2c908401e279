using System.Text.Json.Nodes;

namespace Pelko.Services;

/// <summary>The A/B group of this install, chosen at start from ab.json in the data folder, if there is one.</summary>
public sealed class YbRemoteConfig : Singleton<YbRemoteConfig>
{
    public const string FileName = "ab.json";

    /// <summary>A document of a few groups, each with a whole catalogue of its own, is a few hundred kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    readonly List<Action<YbRemoteConfig>> m_onReadyAction = [];

    /// <summary>Null outside any group.</summary>
    public ABEntry? entry { get; private set; }

    /// <summary>What analytics is told of the group: its name, or "main" outside any.</summary>
    public ABDim Dimension => DimensionOf(entry);

    /// <summary>The first group at which the running sum of the weights exceeds the percentage.</summary>
    public static string? GetKey(JsonObject data, int percent)
    {
        long sum = 0;
        foreach (var (name, member) in data)
        {
            sum += (int?)(member as JsonObject)?["percent"] ?? 0;
            if (sum > percent)
                return name;
        }
        return null;
    }

    public void OnConfigReady(Action<YbRemoteConfig> action) => m_onReadyAction.Add(action);

    public void OnComplete() => m_onReadyAction.ForEach(action => action(this));

    /// <summary>Installs this install's group of an A/B document. <see cref="OnComplete"/> then applies it.</summary>
    public void SyncAB(JsonObject data)
    {
        var seed = (int?)data["seed"] ?? throw new FormatException("The document has no seed.");
        var percent = seed + UserService.AbPercent;
        entry = GetKey(data, percent > 100 ? percent - 100 : percent) is { } key
            ? new ABEntry(key, Json.Text(data[key]!["levels"]), Json.Text(data[key]!["config"]))
            : null;
        Store(entry);
    }

    /// <summary>Leaves the group from the next start on.</summary>
    public void Reset() => Store(null);

    protected override void OnCreate()
    {
        entry = UserService.ABEntry.Value;

        var path = Path.Combine(Device.DataFolder, FileName);
        if (!File.Exists(path))
            return;
        try
        {
            SyncAB(Json.ReadMap(ReadDocument(path)));
        }
        catch (Exception error)
        {
            Log.Error($"{FileName} cannot be read and is ignored: {error.Message}");
        }
        OnComplete();
    }

    /// <summary>The whole file is read at every start, and what it picks is stored: so it may not be of any length.</summary>
    static string ReadDocument(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[MaxFileBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MaxFileBytes)
            throw new FormatException($"It is longer than the {MaxFileBytes / 1024} KiB that it may hold.");
        using var text = new StreamReader(new MemoryStream(bytes, 0, length));
        return text.ReadToEnd();
    }

    static ABDim DimensionOf(ABEntry? chosen) => chosen is null ? ABDim.main : ABDim.AB(chosen.name);

    static void Store(ABEntry? chosen)
    {
        UserService.ABEntry.Set(chosen);
        YbAnalytics.SetDim(DimensionOf(chosen));
    }

    /// <summary>A group, with the catalogue lines and the enciphered configuration that it replaces; either may be empty.</summary>
    public sealed record ABEntry(string name, string levels, string config);
}
