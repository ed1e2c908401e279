using System.Data;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Pelko.Storage;

/// <summary>An open SQLite file that runs statements with positional parameters, each prepared once.</summary>
public sealed class SqliteManager : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    public SqliteManager(string path)
    {
        // A pooled connection would keep the file open after it has been disposed of.
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString
        );
        connection.Open();
    }

    public void Execute(string statement, params ReadOnlySpan<object?> values) =>
        Prepare(statement, values).ExecuteNonQuery();

    /// <summary>The first row of a query, or null when it has none.</summary>
    public T? First<T>(Func<IDataRecord, T> map, string statement, params ReadOnlySpan<object?> values)
        where T : class
    {
        using var rows = Prepare(statement, values).ExecuteReader();
        return rows.Read() ? map(rows) : null;
    }

    public List<T> All<T>(Func<IDataRecord, T> map, string statement, params ReadOnlySpan<object?> values)
    {
        using var rows = Prepare(statement, values).ExecuteReader();
        var all = new List<T>();
        while (rows.Read())
            all.Add(map(rows));
        return all;
    }

    public bool Any(string statement, params ReadOnlySpan<object?> values) =>
        Prepare(statement, values).ExecuteScalar() is not null;

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    SqliteCommand Prepare(string statement, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(statement, out var command))
            prepared[statement] = command = NewCommand(statement);
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }

    /// <summary>The driver binds by name only, so each "?" is given its number.</summary>
    SqliteCommand NewCommand(string statement)
    {
        var command = connection.CreateCommand();
        var pieces = statement.Split('?');
        var text = new StringBuilder(pieces[0]);
        for (var i = 1; i < pieces.Length; i++)
            text.Append(command.Parameters.AddWithValue($"?{i}", null).ParameterName).Append(pieces[i]);
        command.CommandText = text.ToString();
        return command;
    }
}
