using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Pelko.Storage;

/// <summary>Owns the save file. One that cannot be read is set aside, and the game starts afresh.</summary>
public sealed class SQLDB : Singleton<SQLDB>
{
    public const string FileName = "save.db";

    SqliteManager? instanceManager;

    // The runtime closes the file, after every component has had its last chance to write.
    public static SqliteManager manager =>
        Instance.instanceManager ??= Runtime.Current.Provide(Instance.Open());

    /// <summary>The new name of the save that this start could not read, if there was one.</summary>
    public string? SetAsideAs { get; private set; }

    SqliteManager Open()
    {
        var path = Path.Combine(Device.DataFolder, FileName);
        try
        {
            return OpenChecked(path);
        }
        catch (SqliteException error) when (IsUnreadable(error) && File.Exists(path))
        {
            SetAsideAs = SetAside(path);
            Log.Warning($"The save could not be read and is kept as {SetAsideAs}: {error.Message}");
            return OpenChecked(path);
        }
    }

    static SqliteManager OpenChecked(string path)
    {
        var file = new SqliteManager(path);
        try
        {
            if (file.First(row => row.GetString(0), "PRAGMA quick_check(1)") is { } verdict and not "ok")
                throw new SqliteException(verdict, SQLITE_CORRUPT);
            if (file.Any(DocumentDB.SQL_CHECK_TABLE_EXISTE))
                file.Any(DocumentDB.SQL_CHECK_COLUMNS);

            // A finished write survives the death of the process without waiting for the disk.
            file.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>A busy or full disk says nothing about the file, which is then left where it is.</summary>
    static bool IsUnreadable(SqliteException error) =>
        error.SqliteErrorCode is SQLITE_NOTADB or SQLITE_CORRUPT or SQLITE_ERROR;

    static string SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(Device.DataFolder, $"save-unreadable-{number}.db"))
            .First(candidate => !File.Exists(candidate));

        foreach (var companion in (string[])["-wal", "-shm", "-journal"])
            if (File.Exists(path + companion))
                File.Move(path + companion, aside + companion, overwrite: true);
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }
}
