using System.Text;
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>
/// Mirrors the player's progress to one saved game. Once a second it uploads, imports, or asks the player
/// which side to keep. A change counts as sent only when its write has succeeded.
/// </summary>
public sealed class CloudSyncDB : Singleton<CloudSyncDB>
{
    public const string c_snapshotFileName = "MrPelkoC1";
    const string VERSION_KEY = "cloud_version_local";
    const string VERSION_DEF = "-";
    const string VersionMember = "cloud_version";
    const string LastPlayedMember = "_last_played";

    readonly Ybl l = Ybl.SetLevel("GCI_SYNC", Ybl.Level.verbose);
    readonly YbAESStringCrypto m_crypto = new(BuildSettings.Current.cloudKey);
    SavedGameServiceWrapper m_cloudStorage = null!;
    GameServiceEntry? m_unreadable;
    bool m_isPendingConflict;

    /// <summary>The keys register once a run, so the registry outlives the scene too.</summary>
    public LocalDataObserver DB => Runtime.Local<LocalDataObserver>();

    static long Now => Device.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The version of the last snapshot that this device uploaded, imported or had the player rule on.</summary>
    DAString m_versionDAO => field ??= new(UserService.db, VERSION_KEY, VERSION_DEF);

    public static string versionFromDic(JsonObject map) =>
        map[VersionMember] is { } version ? Json.Text(version) : VERSION_DEF;

    /// <summary>When a snapshot was uploaded; null for the device's own values.</summary>
    public static DateTime? LastPlayed(JsonObject map) =>
        (long?)map[LastPlayedMember] is { } seconds ? StoredText.FromUnixSeconds(seconds) : null;

    public byte[] toBytes(JsonObject map) =>
        Encoding.UTF8.GetBytes(m_crypto.Encrypte(Json.Write((JsonNode)map)));

    public JsonObject toDic(byte[] bytes) =>
        m_crypto.Decrypt(Encoding.UTF8.GetString(bytes)) is { Length: > 0 } text ? Json.ReadMap(text) : [];

    public string GenerateVersionNumber()
    {
        var version = $"{StoredText.Of(Now)}_{StoredText.Of(Rng.Range(int.MinValue, int.MaxValue))}";
        l.Trace("new version number is ", version);
        return version;
    }

    public void DeleteSavedGame() => m_cloudStorage.DeleteSavedGame();

    protected override void OnCreate()
    {
        // A key that nothing has touched yet would otherwise be missing from an upload, and skipped by an import.
        UserService.Register();
        RoomDBService.Register();

        m_crypto.Until(Destroyed);
        m_cloudStorage = new SavedGameServiceWrapper(c_snapshotFileName);
        GameServices.Instance.Logins.Subscribe(_ => m_cloudStorage.Invalidate()).Until(Destroyed);
        Every(1, UpdateSec);
        l.Debug("cloud sync started");
    }

    void UpdateSec()
    {
        if (m_isPendingConflict)
            l.Trace("UpdateSec waiting for conflict resultion");
        else if (m_cloudStorage.IsWaiting)
        {
            l.Trace("UpdateSec cloud store is still waiting, try to fetch");
            m_cloudStorage.Fetch();
        }
        else if (
            m_cloudStorage.IsReady
            && (m_cloudStorage.IsChange || DB.IsChange)
            && ReadCloud() is var (baseMap, remoteMap)
        )
            Sync(baseMap, remoteMap);
    }

    /// <summary>Null when the cloud holds something unusable, which is then neither imported nor overwritten.</summary>
    (JsonObject baseMap, JsonObject remoteMap)? ReadCloud()
    {
        var entry = m_cloudStorage.Value;
        if (m_unreadable is { } known && known.HasSameData(entry))
            return null;
        try
        {
            return (Checked(entry.baseData), Checked(entry.remoteData));
        }
        catch (Exception error)
        {
            m_unreadable = entry;
            l._e($"The cloud save cannot be read and is left as it is: {error.Message}");
            return null;
        }
    }

    JsonObject Checked(byte[] bytes)
    {
        var map = toDic(bytes);
        DB.Verify(map);
        _ = (versionFromDic(map), LastPlayed(map));
        return map;
    }

    void Sync(JsonObject baseMap, JsonObject remoteMap)
    {
        var (local, baseVersion, remoteVersion) = (
            m_versionDAO.Value,
            versionFromDic(baseMap),
            versionFromDic(remoteMap)
        );
        if (l.v)
            l._v($"local version {local}, base version {baseVersion}, remote version {remoteVersion}");

        // The cloud goes on reporting a conflict that the player has ruled on until the ruling is uploaded.
        var isRuledOn = m_cloudStorage.IsConflict && local == remoteVersion && DB.IsChange;
        var isConflict = m_cloudStorage.IsConflict && !isRuledOn;
        var isUnseen = m_cloudStorage.IsChange && local != baseVersion && !isRuledOn;
        var own = DB.Export();

        if (isUnseen && DB.IsChange)
            Ask(own, baseMap, isConflict ? AskAgainstRemote : Settle);
        else if (isConflict)
            AskAgainstRemote(isUnseen ? baseMap : own);
        else if (isUnseen)
            Download(baseMap);
        else if (DB.IsChange)
            Upload();
        else
        {
            l.Trace("cloud data change but version same as local do nothing");
            m_cloudStorage.ResetFlagChange();
        }

        void AskAgainstRemote(JsonObject device) => Ask(device, remoteMap, Settle);

        // The game runs on behind the dialog, and what it has earned meanwhile belongs to the device's side.
        void Settle(JsonObject choice) =>
            ResolveConflictWithVersion(
                choice == own ? DB.Export() : choice,
                isConflict ? remoteVersion : baseVersion
            );
    }

    void Ask(JsonObject device, JsonObject cloud, Action<JsonObject> onChoice)
    {
        m_isPendingConflict = true;
        CloudSaveAlterConflictWG.Instance.Show(device, cloud, onChoice);
    }

    /// <summary>The choice becomes an unsent change on top of the cloud's version, so it survives a failed write.</summary>
    void ResolveConflictWithVersion(JsonObject choice, string cloudVersion)
    {
        m_isPendingConflict = false;
        DB.FlagChange();
        DB.Import(choice);
        m_versionDAO.Set(cloudVersion);
        Upload();
        OnDataChange(withConflict: true);
    }

    void Download(JsonObject snapshot)
    {
        DB.Import(snapshot);
        m_versionDAO.Set(versionFromDic(snapshot));
        m_cloudStorage.ResetFlagChange();
        l.Trace("UpdateSec cloud data change sync with local data");
        OnDataChange(withConflict: false);
    }

    void Upload()
    {
        var (sent, snapshot, version) = (DB.Export(), DB.Export(), GenerateVersionNumber());
        snapshot[VersionMember] = version;
        snapshot[LastPlayedMember] = Now;
        m_cloudStorage.ResetFlagChange();
        m_cloudStorage.Commit(toBytes(snapshot), OnWritten);

        void OnWritten()
        {
            m_versionDAO.Set(version);

            // What changed while the write was on its way is still unsent.
            if (JsonNode.DeepEquals(sent, DB.Export()))
                DB.ResetFlagChange();
            l.Trace("UpdateSec local data change sync with cloud data");
        }
    }

    void OnDataChange(bool withConflict)
    {
        l.Trace("OnDataChange trigger");
        MainDux.Dispatch(WalletReducer.ActionCreator.RefreshFromStorage(WalletReducer.UnpackScore));
        MainDux.Dispatch(WalletReducer.ActionCreator.RefreshFromStorage(WalletReducer.UnpackCoins));
        MainDux.Dispatch(BoosterReducer.ActionCreator.Refresh());
        RoomService.Refresh();
        if (!withConflict)
            return;
        MainDux.Dispatch(LifeReducer.ActionCreator.Add(1));
        MainDux.Dispatch(LevelReducer.ActionCreator.openNextLevel());
    }
}
