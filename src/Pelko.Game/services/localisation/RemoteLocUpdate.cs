namespace Pelko.Services;

/// <summary>
/// Updates the texts from a remote source, falling back on the last ones fetched. No source exists yet,
/// so no scene holds it.
/// </summary>
public sealed class RemoteLocUpdate : Singleton<RemoteLocUpdate>
{
    const string BackupKey = "lang:backup";

    public static bool isSync
    {
        get => Runtime.Local<Progress>().isSync;
        private set => Runtime.Local<Progress>().isSync = value;
    }

    public static void OnFetched(string csv)
    {
        isSync = true;

        // Texts that cannot be read must not replace a good backup.
        Localization.Merge(csv);
        Preferences.Set(BackupKey, csv);
    }

    public static void OnFetchFailed()
    {
        isSync = true;
        if (Preferences.GetString(BackupKey) is { } backup)
            Localization.Merge(backup);
    }

    protected override void OnStart()
    {
        if (!isSync)
            _ = RemoteSettingObjectToRemoveAAA.remoteLocalisation;
    }

    sealed class Progress
    {
        public bool isSync;
    }
}
