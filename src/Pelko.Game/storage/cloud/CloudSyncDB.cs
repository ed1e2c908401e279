using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>
/// Mirrors the player's progress to one saved game. Once a second it uploads, imports, or asks the player
/// which side to keep. A change counts as sent only when its write has succeeded, and a snapshot is taken
/// without a question only when it follows the last one that this device recorded.
/// </summary>
public sealed class CloudSyncDB : Singleton<CloudSyncDB>
{
    public const string c_snapshotFileName = "MrPelkoC1";
    const string VERSION_KEY = "cloud_version_local";
    const string VERSION_DEF = Lineage.None;
    const string VersionMember = "cloud_version";
    const string LastPlayedMember = "_last_played";
    const string LineageMember = "cloud_lineage";

    readonly Ybl l = Ybl.SetLevel("GCI_SYNC", Ybl.Level.verbose);
    readonly YbAESStringCrypto m_crypto = new(BuildSettings.Current.cloudKey);
    SavedGameServiceWrapper m_cloudStorage = null!;
    GameServiceEntry? m_unreadable;
    bool m_isReplacing;
    bool m_isPendingConflict;

    /// <summary>The keys register once a run, so the registry outlives the scene too.</summary>
    public LocalDataObserver DB => Runtime.Local<LocalDataObserver>();

    static long Now => Device.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The version of the last snapshot that this device uploaded, imported or had the player rule on.</summary>
    DAString m_versionDAO => field ??= new(UserService.db, VERSION_KEY, VERSION_DEF);

    /// <summary>The history of that version. It is trusted only while it names that version.</summary>
    DAObject<Lineage?> m_lineageDAO => field ??= new(UserService.db, "cloud_lineage_local", null);

    /// <summary>The last upload begun, kept before it is sent: a kill may come before its answer does.</summary>
    DAObject<Lineage?> m_pendingDAO => field ??= new(UserService.db, "cloud_pending", null);

    /// <summary>Names this install in the lineage of its uploads.</summary>
    DAString m_deviceDAO => field ??= new(UserService.db, "cloud_device", "");

    string DeviceName
    {
        get
        {
            if (m_deviceDAO.Value is not { Length: > 0 } name)
                m_deviceDAO.Set(name = $"{Rng.Range(0, int.MaxValue):x8}{Rng.Range(0, int.MaxValue):x8}");
            return name;
        }
    }

    Lineage Recorded =>
        (m_versionDAO.Value, m_lineageDAO.Value) switch
        {
            (var version, { } known) when known.version == version => known,
            (var version, _) => Lineage.Of(version),
        };

    public static string versionFromDic(JsonObject map) =>
        map[VersionMember] is { } version ? Json.Text(version) : VERSION_DEF;

    /// <summary>
    /// The snapshot's version and history. One written without a version is known by its content, and one
    /// written without a history is its own beginning.
    /// </summary>
    public static Lineage LineageOf(JsonObject map)
    {
        var content = SHA256.HashData(Encoding.UTF8.GetBytes(Json.Write((JsonNode)map)));
        var version =
            map.ContainsKey(VersionMember) ? versionFromDic(map)
            : map.Count == 0 ? VERSION_DEF
            : $"~{Convert.ToHexString(content, 0, 8)}";
        return Lineage.Read(map[LineageMember]) is { } uploads ? new(version, uploads) : Lineage.Of(version);
    }

    /// <summary>When a snapshot was uploaded; null for the device's own values.</summary>
    public static DateTime? LastPlayed(JsonObject map) =>
        (long?)map[LastPlayedMember] is { } seconds ? StoredText.FromUnixSeconds(seconds) : null;

    public byte[] toBytes(JsonObject map) =>
        Encoding.UTF8.GetBytes(m_crypto.Encrypte(Json.Write((JsonNode)map)));

    public JsonObject toDic(byte[] bytes) =>
        bytes.Length > SavedGame.MaxBytes
            ? throw new FormatException(
                $"It is longer than the {SavedGame.MaxBytes / 1024} KiB that it may hold."
            )
        : m_crypto.Decrypt(Encoding.UTF8.GetString(bytes)) is { Length: > 0 } text ? Json.ReadMap(text)
        : [];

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
        // A replacement that could not be written is tried again, as any unsent change is.
        if (m_unreadable is { } known && known.HasSameData(entry))
        {
            if (m_isReplacing)
                Upload();
            return null;
        }
        try
        {
            return (Checked(entry.baseData), Checked(entry.remoteData));
        }
        catch (Exception error)
        {
            (m_unreadable, m_isReplacing) = (entry, false);
            l._e($"The cloud save cannot be read and is left as it is: {error.Message}");
            OfferToReplace();
            return null;
        }
    }

    /// <summary>Until the player agrees, nothing is backed up, and nothing of the cloud's is lost.</summary>
    void OfferToReplace() =>
        new NativeAlert(
            TranslationHelper.Text("cloud.unreadable.title"),
            TranslationHelper.Text("cloud.unreadable.desc")
        )
        {
            Positive = new(TranslationHelper.Text("cloud.unreadable.replace"), () => m_isReplacing = true),
            Negative = new(TranslationHelper.Text("cloud.unreadable.keep")),
        }.Show();

    JsonObject Checked(byte[] bytes)
    {
        var map = toDic(bytes);
        DB.Verify(map);
        _ = (versionFromDic(map), LastPlayed(map));
        return map;
    }

    void Sync(JsonObject baseMap, JsonObject remoteMap)
    {
        var (cloud, remote) = (LineageOf(baseMap), LineageOf(remoteMap));

        // An upload that got there though its answer never came back, as when the game was killed meanwhile.
        if (
            m_pendingDAO.Value is { } pending
            && (pending.version == cloud.version || pending.version == remote.version)
            && m_versionDAO.Value != pending.version
        )
            Record(pending);
        var local = Recorded;
        if (l.v)
            l._v(
                $"local version {local.version}, base version {cloud.version}, remote version {remote.version}"
            );

        var own = DB.Export();
        var plan = SyncDecision.Decide(
            new(
                local,
                cloud,
                remote,
                DB.IsChange,
                m_cloudStorage.IsChange,
                m_cloudStorage.IsConflict,
                hasSnapshot: baseMap.Count > 0,
                isOwnInCloud: DB.AreSame(own, baseMap),
                isRecordDamaged: IsRecordDamaged,
                holdsNothingEarned: DB.HoldsNothingEarned(own)
            )
        );
        switch (plan.step)
        {
            case SyncStep.ask:
                Ask(Side(plan.device), plan.rivals.Select(Side), plan.lineage!);
                break;
            case SyncStep.adopt:
                Adopt(plan.lineage!);
                break;
            case SyncStep.download:
                Download(baseMap, plan.lineage!);
                break;
            case SyncStep.upload:
                Upload();
                break;
            default:
                l.Trace("cloud data change but version same as local do nothing");
                m_cloudStorage.ResetFlagChange();
                break;
        }

        JsonObject Side(SyncSide side) =>
            side switch
            {
                SyncSide.cloud => baseMap,
                SyncSide.remote => remoteMap,
                _ => own,
            };

        // The game runs on behind the dialog, and what it has earned meanwhile belongs to the device's side.
        void Ask(JsonObject device, IEnumerable<JsonObject> rivals, Lineage settled)
        {
            var (left, asked) = (new Queue<JsonObject>(rivals), false);
            Against(device);

            void Against(JsonObject choice)
            {
                if (!left.TryDequeue(out var rival))
                    ResolveConflictWithVersion(
                        choice == own ? DB.Export() : choice,
                        settled,
                        withBonus: asked
                    );
                else if (DB.AreSame(choice, rival))
                    Against(choice);
                else
                {
                    (asked, m_isPendingConflict) = (true, true);
                    CloudSaveAlterConflictWG.Instance.Show(choice, rival, Against);
                }
            }
        }
    }

    /// <summary>Whether a record of what this device has seen and sent fails its check.</summary>
    bool IsRecordDamaged =>
        m_versionDAO.IsDamaged || m_lineageDAO.IsDamaged || m_pendingDAO.IsDamaged || DB.IsFlagDamaged;

    /// <summary>The choice becomes an unsent change on top of the cloud's version, so it survives a failed write.</summary>
    void ResolveConflictWithVersion(JsonObject choice, Lineage settled, bool withBonus)
    {
        m_isPendingConflict = false;
        DB.FlagChange();
        DB.Import(choice);
        Record(settled);
        Upload();
        OnDataChange(withConflict: withBonus);
    }

    void Download(JsonObject snapshot, Lineage lineage)
    {
        DB.Import(snapshot);
        Record(lineage);
        m_cloudStorage.ResetFlagChange();
        l.Trace("UpdateSec cloud data change sync with local data");
        OnDataChange(withConflict: false);
    }

    /// <summary>The device holds what the snapshot does, so it only has to know it.</summary>
    void Adopt(Lineage lineage)
    {
        Record(lineage);
        DB.ResetFlagChange();
        m_cloudStorage.ResetFlagChange();
    }

    void Upload()
    {
        var (recorded, device) = (Recorded, DeviceName);
        var uploads = Math.Max(0, Math.Max(recorded.Count(device), m_pendingDAO.Value?.Count(device) ?? 0));
        var next = recorded.Next(GenerateVersionNumber(), device, uploads + 1);
        var (sent, snapshot) = (DB.Export(), DB.Export());
        snapshot[VersionMember] = next.version;
        snapshot[LastPlayedMember] = Now;
        snapshot[LineageMember] = next.Write();
        m_pendingDAO.Set(next);
        m_cloudStorage.ResetFlagChange();
        m_cloudStorage.Commit(toBytes(snapshot), OnWritten);

        void OnWritten()
        {
            Record(next);

            // What changed while the write was on its way is still unsent.
            if (JsonNode.DeepEquals(sent, DB.Export()))
                DB.ResetFlagChange();
            l.Trace("UpdateSec local data change sync with cloud data");
        }
    }

    void Record(Lineage lineage)
    {
        m_lineageDAO.Set(lineage);
        m_versionDAO.Set(lineage.version);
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
