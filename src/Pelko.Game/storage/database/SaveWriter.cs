using Microsoft.Data.Sqlite;
using Row = Pelko.Storage.DocumentDB.Document;

namespace Pelko.Storage;

/// <summary>
/// Holds the rows that a unit of work writes, and commits them in one transaction when it ends: an action is
/// kept whole or not at all. While the file cannot be written the rows stay here, where every read finds them,
/// and they are tried again once a second.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    readonly Dictionary<(string key, int groupId, int type), Row> m_rows = [];
    readonly HashSet<int> m_emptied = [];
    readonly ReactiveProperty<bool> m_isFailing = new();
    DateTimeOffset m_nextTry;

    public SaveWriter(SqliteManager manager)
    {
        Manager = manager;
        UnitOfWork.WhenComplete(() => Commit(force: false));
    }

    public SqliteManager Manager { get; }

    /// <summary>The last commit failed, and what it held is kept for the next.</summary>
    public bool IsFailing => m_isFailing.Value;

    /// <summary>Whether commits fail, now and each time that changes.</summary>
    public Observable<bool> Failing => m_isFailing;

    public void Write(Row row)
    {
        using var work = UnitOfWork.Begin();
        m_rows[(row.key, row.groupId, row.type)] = row;
    }

    /// <summary>Removes every row of a store.</summary>
    public void Empty(int groupId)
    {
        using var work = UnitOfWork.Begin();
        foreach (var pending in m_rows.Keys.Where(pending => pending.groupId == groupId).ToArray())
            m_rows.Remove(pending);
        m_emptied.Add(groupId);
    }

    /// <summary>False when the file has the answer; otherwise the row is the one not yet committed, or null.</summary>
    public bool TryFind(string key, int groupId, int type, out Row? row) =>
        m_rows.TryGetValue((key, groupId, type), out row) || m_emptied.Contains(groupId);

    /// <summary>As <see cref="TryFind"/>, for a row of any type.</summary>
    public bool TryFindAnyType(string key, int groupId, out Row? row)
    {
        row = m_rows.Values.FirstOrDefault(pending => pending.key == key && pending.groupId == groupId);
        return row is not null || m_emptied.Contains(groupId);
    }

    /// <summary>
    /// A last try, whatever the time since the last failure, told in one line when the file had refused rows;
    /// then the file is closed.
    /// </summary>
    public void Dispose()
    {
        var wasFailing = IsFailing;
        var error = Commit(force: true);
        if (error is not null)
            Log.Warning($"The game closed with changes that could not be saved: {error.Message}");
        else if (wasFailing)
            Log.Warning("The changes that could not be saved before were saved as the game closed.");
        m_isFailing.Dispose();
        Manager.Dispose();
    }

    /// <returns>Why the file refused the rows just now; null when it took them, or was not asked.</returns>
    SqliteException? Commit(bool force)
    {
        if (m_rows.Count == 0 && m_emptied.Count == 0)
            return null;
        var now = Device.Clock.GetUtcNow();
        if (IsFailing && !force && now < m_nextTry)
            return null;
        try
        {
            InTransaction();
            m_rows.Clear();
            m_emptied.Clear();
            if (IsFailing)
                Log.Info("The save can be written again.");
            m_isFailing.Value = false;
            return null;
        }
        catch (SqliteException error)
        {
            m_nextTry = now + RetryAfter;
            if (!IsFailing)
                Log.Warning(
                    $"The save cannot be written; the game keeps its changes and tries again: {error.Message}"
                );
            m_isFailing.Value = true;
            return error;
        }
    }

    void InTransaction()
    {
        Manager.Execute("BEGIN IMMEDIATE");
        try
        {
            foreach (var groupId in m_emptied)
                DocumentDB.RemoveAll(Manager, groupId);
            foreach (var row in m_rows.Values)
                DocumentDB.Write(Manager, row);
            Manager.Execute("COMMIT");
        }
        catch
        {
            RollBack();
            throw;
        }
    }

    // A failed commit may have ended the transaction already.
    void RollBack()
    {
        try
        {
            Manager.Execute("ROLLBACK");
        }
        catch (SqliteException) { }
    }
}
