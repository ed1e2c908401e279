namespace Pelko.Services;

/// <summary>
/// The contents of build-settings.json. The keys, the secret and the changers must never change once the
/// game has shipped: every save would then read as empty. It is a class, as a record would print them.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "build-settings.json";

    static readonly Lazy<BuildSettings> s_delivered = new(() =>
        Load(Path.Combine(AppContext.BaseDirectory, FileName))
    );

    /// <summary>The settings that the host provided, else the ones beside the program.</summary>
    public static BuildSettings Current => Runtime.Current.Find<BuildSettings>() ?? Delivered;
    public static BuildSettings Delivered => s_delivered.Value;

    public required string userStoreKey { get; init; }
    public required string roomStoreKey { get; init; }
    public required string configKey { get; init; }
    public required string levelsKey { get; init; }
    public required string cloudKey { get; init; }
    public required ulong secret { get; init; }
    public required ulong userStoreChanger { get; init; }
    public required ulong roomStoreChanger { get; init; }

    public string storeAppId { get; set; } = "";

    /// <summary>The store's app-details page, with {0} where the app's id goes.</summary>
    public string storePageAddress { get; set; } = "";
    public string feedbackEmail { get; set; } = "";

    /// <summary>Empty for the terms page that ships with the game.</summary>
    public string termsUrl { get; set; } = "";
    public string shaderEditorAddress { get; set; } = "";
    public string attributionToken { get; set; } = "";
    public string[] adTestDevices { get; set; } = [];

    public static BuildSettings Load(string path) => Json.ReadRequired<BuildSettings>(File.ReadAllText(path));
}
