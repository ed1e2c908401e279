using System.Globalization;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Pelko.Storage;

/// <summary>
/// Owns the save file. One that cannot be read, or whose rows were all written on another device, is set
/// aside, and the game starts afresh; one set aside for another device comes back once it reads with this
/// device's identifier again.
/// </summary>
public sealed class SQLDB : Singleton<SQLDB>
{
    public const string FileName = "save.db";

    const string AnotherDeviceStem = "save-another-device";
    const string PutAsideStem = "save-put-aside";
    const string ChosenName = "save-chosen.db";
    static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    // A finished write survives the death of the process without waiting for the disk.
    internal const string JournalMode = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL";

    /// <summary>
    /// Every write goes through it. It belongs to the runtime, not to the scene, so that a scene loaded again
    /// finds the file open and a frame's writes in one transaction; the runtime closes the file, after every
    /// component has had its last chance to write.
    /// </summary>
    public static SaveWriter writer =>
        Runtime.Current.Find<SaveWriter>() ?? Runtime.Current.Provide(new SaveWriter(Instance.Open()));

    public static SqliteManager manager => writer.Manager;

    /// <summary>The new name of the save that this start set aside, if there was one.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>The name under which an earlier save, which reads with this device's identifier again, was kept until this start.</summary>
    public string? TakenBack { get; private set; }

    /// <summary>
    /// An earlier save, set aside for another device's, that reads with this device's identifier again, while the
    /// save in play holds something of its own too: the player chooses.
    /// </summary>
    public string? Offered { get; private set; }

    /// <summary>The highest level won in <see cref="Offered"/>, so that the player sees what each save holds.</summary>
    public int OfferedLevel { get; private set; }

    /// <summary>The name under which the save played last time is kept, now that the earlier one chosen is back.</summary>
    public string? PutAsideAs { get; private set; }

    /// <summary>The save set aside was written on another device, or with another identifier of this one.</summary>
    public bool SetAsideForAnotherDevice { get; private set; }

    /// <summary>The name of the copy kept of the save before a row that failed its check was first written over.</summary>
    public static Observable<string> DamageKept => Runtime.Local<Damage>().Kept;

    /// <summary>
    /// Keeps the save as it is in a copy beside it, once a run: the first row that fails its check is about to be
    /// written over, and its old value would be lost. The copy holds every such row as it was.
    /// </summary>
    internal static void KeepBeforeWritingOverDamage()
    {
        var damage = Runtime.Local<Damage>();
        if (damage.IsKept)
            return;
        damage.IsKept = true;
        var copy = FreeName("save-damaged");
        try
        {
            manager.Execute("VACUUM INTO ?", copy);
        }
        catch (SqliteException error)
        {
            Log.Warning(
                $"A row of the save fails its check and is written over; no copy could be kept: {error.Message}"
            );
            return;
        }
        var name = Path.GetFileName(copy);
        Log.Warning(
            $"A row of the save fails its check and is written over; the save as it was is kept as {name}."
        );
        damage.Kept.OnNext(name);
    }

    SqliteManager Open()
    {
        var path = Path.Combine(Device.DataFolder, FileName);
        SetAsideStrayLog(path);
        TakeChosen(path);
        var file = OpenOrSetAside(path);
        if (EarlierOwnSave() is not { } earlier)
            return file;
        if (OwnRows(file) > 0)
        {
            Offered = Path.GetFileName(earlier);
            OfferedLevel = HighestLevelOf(earlier);
            return file;
        }

        // The identifier that it was written with has come back, and nothing of the player's would be lost.
        file.Dispose();
        foreach (var companion in Companions)
            File.Delete(path + companion);
        Move(earlier, path);
        TakenBack = Path.GetFileName(earlier);
        Log.Warning(
            $"The save kept as {TakenBack} reads with this device's identifier again, and is taken back."
        );
        return OpenChecked(path);
    }

    SqliteManager OpenOrSetAside(string path)
    {
        try
        {
            var file = OpenChecked(path);
            if (!IsAnotherDevices(file))
                return file;
            file.Dispose();
            SetAsideAs = SetAside(path, AnotherDeviceStem);
            SetAsideForAnotherDevice = true;
            Log.Warning($"The save was written on another device and is kept as {SetAsideAs}.");
        }
        catch (SqliteException error) when (IsUnreadable(error) && File.Exists(path))
        {
            SetAsideAs = SetAside(path, "save-unreadable");
            Log.Warning($"The save could not be read and is kept as {SetAsideAs}: {error.Message}");
        }
        return OpenChecked(path);
    }

    /// <summary>
    /// A log left beside the save by a game that was killed holds its last writes. One left by another save, which
    /// a save moved in has since replaced, would be applied to the one moved in and spoil it, so it is kept aside
    /// instead. A log belongs to the save when applying it leaves the file whole and adds no row that fails its
    /// check.
    /// </summary>
    static void SetAsideStrayLog(string path)
    {
        var log = path + "-wal";
        if (!File.Exists(path) || !File.Exists(log) || new FileInfo(log).Length == 0)
            return;
        DirectoryInfo trial;
        try
        {
            trial = Directory.CreateTempSubdirectory("pelko-save-trial-");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Whether the log beside the save belongs to it cannot be tried: {error.Message}");
            return;
        }
        try
        {
            if (FailingRows(trial.FullName, path, log) <= FailingRows(trial.FullName, path, null))
                return;
        }
        finally
        {
            trial.Delete(recursive: true);
        }
        var aside = FreeName("save-stray-log") + "-wal";
        File.Move(log, aside);
        File.Delete(path + "-shm");
        Log.Warning(
            $"The log beside the save was written for another save, and is kept as {Path.GetFileName(aside)} rather than applied."
        );
    }

    /// <summary>How many rows of a copy of the save fail their check, with or without the log; all, when it cannot be read.</summary>
    static int FailingRows(string folder, string path, string? log)
    {
        var copy = Path.Combine(folder, log is null ? "without.db" : "with.db");
        File.Copy(path, copy);
        if (log is not null)
            File.Copy(log, copy + "-wal");
        try
        {
            using var file = OpenAlone(copy);
            if (file.First(row => row.GetString(0), "PRAGMA quick_check(1)") is not "ok")
                return int.MaxValue;
            var (rows, own) = RowsOf(file);
            return rows - own;
        }
        catch (SqliteException)
        {
            return int.MaxValue;
        }
    }

    /// <summary>The player chose, in the last run, to play an earlier save in place of the one played then.</summary>
    void TakeChosen(string path)
    {
        var chosen = Path.Combine(Device.DataFolder, ChosenName);
        if (!File.Exists(chosen))
            return;
        if (File.Exists(path))
        {
            var putAside = FreeName(PutAsideStem);
            Move(path, putAside);
            PutAsideAs = Path.GetFileName(putAside);
        }
        Move(chosen, path);
        Log.Warning("The earlier save that the player chose is taken back.");
    }

    /// <summary>
    /// Settles the offer of <see cref="Offered"/>: taken, it is played from the next start, and the save played
    /// now is then put aside; declined, it is put aside. A save put aside is never offered again.
    /// </summary>
    public void Settle(bool take)
    {
        if (Offered is not { } offered)
            return;
        var earlier = Path.Combine(Device.DataFolder, offered);
        Move(earlier, take ? Path.Combine(Device.DataFolder, ChosenName) : FreeName(PutAsideStem));
        Offered = null;
    }

    /// <summary>The last save set aside for another device's that reads with this one's identifier.</summary>
    string? EarlierOwnSave()
    {
        var earlier = Directory
            .EnumerateFiles(Device.DataFolder, $"{AnotherDeviceStem}-*.db")
            .Select(path => (path, number: NumberOf(path)))
            .Where(it => it.number > 0 && Path.GetFileName(it.path) != SetAsideAs)
            .OrderByDescending(it => it.number);
        foreach (var (path, _) in earlier)
        {
            try
            {
                using var file = OpenAlone(path);
                if (OwnRows(file) > 0)
                    return path;
            }
            catch (SqliteException)
            {
                // One that cannot be read stays where it is.
            }
        }
        return null;

        static int NumberOf(string path) =>
            int.TryParse(
                Path.GetFileNameWithoutExtension(path)[(AnotherDeviceStem.Length + 1)..],
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var number
            )
                ? number
                : 0;
    }

    /// <summary>The highest level won in a save that is not open; 0 where its row is missing or fails its check.</summary>
    static int HighestLevelOf(string path)
    {
        var settings = BuildSettings.Current;
        using var crypto = new YbAESStringCrypto(settings.userStoreKey);
        try
        {
            using var file = OpenAlone(path);
            var row = file.First(
                DocumentDB.Document.From,
                DocumentDB.SQL_BY_KEY_AND_TYPE,
                crypto.Encrypte(UserService.HighestCompletedLevelKey),
                (int)DataType.Integer,
                UserDB.GroupId
            );
            return
                row is { data: { } data }
                && DocumentDB.Passes(row, HashKeyForDevice.GetHash(settings.userStoreChanger))
                && int.TryParse(
                    crypto.Decrypt(data),
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture,
                    out var level
                )
                ? level
                : 0;
        }
        catch (SqliteException)
        {
            return 0;
        }
    }

    static SqliteManager OpenChecked(string path)
    {
        var file = OpenAlone(path);
        try
        {
            if (file.First(row => row.GetString(0), "PRAGMA quick_check(1)") is { } verdict and not "ok")
                throw new SqliteException(verdict, SQLITE_CORRUPT);
            if (
                file.First(row => row.GetString(0), DocumentDB.SQL_KIND_OF_DOCUMENT)
                is { } kind
                    and not "table"
            )
                throw new SqliteException($"Document is a {kind}, not a table", SQLITE_ERROR);
            if (file.Any(DocumentDB.SQL_CHECK_TABLE_EXISTE))
                file.Any(DocumentDB.SQL_CHECK_COLUMNS);

            file.Execute(JournalMode);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Only one copy of the game opens a data folder, so the save can keep its log's index in memory. Shared, the
    /// index would be mapped from a file beside the save, and a write to it that the file refused would kill the
    /// game. It must be asked for before the log is first read.
    /// </summary>
    internal static SqliteManager OpenAlone(string path)
    {
        var file = new SqliteManager(path);
        try
        {
            file.Execute("PRAGMA locking_mode = EXCLUSIVE");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A table of which no row passes its check under this device's keys: its identifier has been replaced or
    /// lost. Left in place, it would read as a new player's and be written over by the first-run setup.
    /// </summary>
    static bool IsAnotherDevices(SqliteManager file) => RowsOf(file) is (> 0, 0);

    static int OwnRows(SqliteManager file) => RowsOf(file).own;

    /// <summary>How many rows the stores hold, and how many of them pass their check under this device's keys.</summary>
    static (int all, int own) RowsOf(SqliteManager file)
    {
        if (!file.Any(DocumentDB.SQL_CHECK_TABLE_EXISTE))
            return (0, 0);
        var settings = BuildSettings.Current;
        var keys = new Dictionary<int, ulong>
        {
            [UserDB.GroupId] = HashKeyForDevice.GetHash(settings.userStoreChanger),
            [RoomDB.GroupId] = HashKeyForDevice.GetHash(settings.roomStoreChanger),
        };
        var rows = file.All(
            DocumentDB.Document.From,
            DocumentDB.SQL_OF_GROUPS,
            UserDB.GroupId,
            RoomDB.GroupId
        );
        return (rows.Count, rows.Count(row => DocumentDB.Passes(row, keys[row.groupId])));
    }

    /// <summary>A busy or full disk says nothing about the file, which is then left where it is.</summary>
    static bool IsUnreadable(SqliteException error) =>
        error.SqliteErrorCode is SQLITE_NOTADB or SQLITE_CORRUPT or SQLITE_ERROR;

    static string SetAside(string path, string stem)
    {
        var aside = FreeName(stem);

        Move(path, aside);
        return Path.GetFileName(aside);
    }

    static string FreeName(string stem) =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(Device.DataFolder, $"{stem}-{number}.db"))
            .First(candidate => !File.Exists(candidate));

    sealed class Damage
    {
        public bool IsKept;
        public readonly ReplaySubject<string> Kept = new();
    }

    /// <summary>Moves a save with the files that SQLite keeps beside it.</summary>
    static void Move(string path, string to)
    {
        foreach (var companion in Companions)
            if (File.Exists(path + companion))
                File.Move(path + companion, to + companion, overwrite: true);
        File.Move(path, to, overwrite: true);
    }
}
