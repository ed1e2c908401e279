namespace Pelko.Engine;

/// <summary>What a host tells the engine about the device that it runs on.</summary>
public sealed record DeviceSetup
{
    /// <summary>An existing, writable folder that holds everything of this device.</summary>
    public required string DataFolder { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes a run repeatable; without it every run differs.</summary>
    public int? Seed { get; init; }
    public IHaptics Haptics { get; init; } = new NoHaptics();

    /// <summary>Opens a page or a mail to write; false when the device cannot.</summary>
    public Func<string, bool> OpenUrl { get; init; } = _ => true;
    public Func<bool> IsOnline { get; init; } = () => true;
    public bool IsAndroid { get; init; }

    /// <summary>Receives every line of the log.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
}

/// <summary>The device of the current runtime.</summary>
public static class Device
{
    public static string DataFolder => Setup.DataFolder;
    public static TimeProvider Clock => Setup.Clock;
    public static IHaptics Haptics => Setup.Haptics;
    public static bool IsOnline => Setup.IsOnline();
    public static bool IsAndroid => Setup.IsAndroid;

    /// <summary>The device's unique identifier.</summary>
    public static string Id => Runtime.Local<Identity>().Id;

    static DeviceSetup Setup => Runtime.Current.Device;

    /// <summary>The file in a data folder that holds the identifier.</summary>
    public const string IdFileName = "device-id";

    public static bool OpenUrl(string url) => Setup.OpenUrl(url);

    /// <summary>Quits at once; a quit that the player asks for is <see cref="Runtime.RequestQuit"/>, which may wait.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>
    /// The identifier kept in a data folder: a random text, made the first time it is asked for, and made
    /// again when the file holds none.
    /// </summary>
    public static string IdOf(string dataFolder)
    {
        var path = Path.Combine(dataFolder, IdFileName);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } id)
            return id;
        id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, id);
        return id;
    }

    sealed class Identity
    {
        public string Id { get; } = IdOf(DataFolder);
    }
}
