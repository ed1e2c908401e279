using System.Globalization;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Pelko.Storage;

/// <summary>
/// What a start tries of the save before it opens a window: a save that can't be opened or written is refused
/// in one line that names the cause, since the game could keep nothing of what the player does.
/// </summary>
public static class SaveCheck
{
    /// <summary>
    /// Why the save in a data folder cannot be opened or written, or null when it can or when there is none
    /// yet. The device's identifier is part of it: without it no row reads.
    /// </summary>
    public static string? WhyUnwritable(string dataFolder)
    {
        var path = Path.Combine(dataFolder, SQLDB.FileName);
        if (Directory.Exists(path))
            return $"The save '{path}' is a folder; move it away, and the game makes a new save.";
        if (MissingTarget(path) is { } target)
            return $"The save '{path}' is a link to '{target}', which does not exist.";
        if (WhyNoIdentifier(dataFolder) is { } noIdentifier)
            return noIdentifier;
        if (!File.Exists(path))
            return null;
        if (new FileInfo(path + "-wal") is { Exists: true, Length: > 0 })
            return WhyUnwritableBesideLog(path);
        try
        {
            using var file = SQLDB.OpenAlone(path);
            var version = file.First(
                row => row.GetInt64(0).ToString(CultureInfo.InvariantCulture),
                "PRAGMA user_version"
            );
            file.Execute("BEGIN IMMEDIATE");
            try
            {
                file.Execute($"PRAGMA user_version = {version}");
            }
            finally
            {
                file.Execute("ROLLBACK");
            }
            // What the game does first when it opens the save, and which is the first to write to it.
            file.Execute(SQLDB.JournalMode);
            return null;
        }
        catch (SqliteException error)
            when (error.SqliteErrorCode is SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_PERM or SQLITE_AUTH)
        {
            var reason = error.SqliteErrorCode == SQLITE_READONLY ? "it is read-only" : "it cannot be opened";
            return $"The save {Named(path)} cannot be written: {reason} to this user.";
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLITE_IOERR)
        {
            return $"The save {Named(path)} cannot be opened: the system reports an input/output error.";
        }
        catch (SqliteException)
        {
            // Whatever else is wrong with it, the game sets it aside.
            return null;
        }
    }

    /// <summary>
    /// Opened here, the save would have the log that a killed game left beside it applied, and made part of it at
    /// the close, before the game could judge whether the log belongs to it; so the two files are only tried.
    /// </summary>
    static string? WhyUnwritableBesideLog(string path)
    {
        foreach (var file in (string[])[path, path + "-wal"])
        {
            try
            {
                using var _ = File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (Exception error) when (error is UnauthorizedAccessException or IOException)
            {
                var reason = IsReadable(file) ? "it is read-only" : "it cannot be opened";
                return $"The save {Named(file)} cannot be written: {reason} to this user.";
            }
        }
        return null;

        static bool IsReadable(string file)
        {
            try
            {
                using var _ = File.OpenRead(file);
                return true;
            }
            catch (Exception error) when (error is UnauthorizedAccessException or IOException)
            {
                return false;
            }
        }
    }

    /// <summary>Why the identifier that the save reads with cannot be read or made.</summary>
    static string? WhyNoIdentifier(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Device.IdFileName);
        if (Directory.Exists(path))
            return $"The save's device identifier '{path}' cannot be read: it is a folder.";
        if (MissingTarget(path) is { } target)
            return $"The save's device identifier '{path}' is a link to '{target}', which does not exist.";
        try
        {
            Device.IdOf(dataFolder);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"The save's device identifier '{path}' cannot be read: it is unreadable to this user.";
        }
        catch (IOException error)
        {
            return $"The save's device identifier '{path}' cannot be read: {error.Message}";
        }
    }

    /// <summary>Where a link points that leads nowhere; null for a file, or a link that leads to one.</summary>
    static string? MissingTarget(string path) =>
        new FileInfo(path).LinkTarget is { } target && File.ResolveLinkTarget(path, true) is { Exists: false }
            ? target
            : null;

    static string Named(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"'{path}' (a link to '{target}')" : $"'{path}'";
}
