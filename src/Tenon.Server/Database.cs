/*
 * Owns one SQLite connection and runs statements on it. The constructor opens the file, creates
 * what the schema lacks and keeps a copy; Dispose closes the connection and keeps another. Execute
 * and Query take no lock themselves, so work that must not mix with another thread's goes through
 * InTransaction, which holds the gate from begin to commit.
 */
using System.Threading;
using Microsoft.Data.Sqlite;

namespace Tenon.Server;

/// <summary>The SQLite file behind the server. Statements name their values $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each opening, and IF NOT EXISTS leaves existing tables as they are, so a column
    /// added here does not reach a database that already has the table.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY,
            social_id TEXT UNIQUE,
            name TEXT NOT NULL,
            profile_url TEXT NOT NULL,
            best_score INTEGER NOT NULL DEFAULT 0,
            scored_at INTEGER NOT NULL DEFAULT 0,
            claimed_season INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS users_by_rank ON users (best_score DESC, scored_at, id);
        CREATE TABLE IF NOT EXISTS saves (
            user_id INTEGER PRIMARY KEY REFERENCES users,
            level INTEGER NOT NULL,
            copy TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES users,
            text TEXT NOT NULL,
            sent_at INTEGER NOT NULL);
        """;

    private readonly Lock gate = new();
    private readonly DatabaseFile file;
    private readonly SqliteConnection connection;

    public Database(string path, Action<string> warn)
    {
        file = new DatabaseFile(path, warn);
        connection = file.Open();
        try
        {
            InTransaction(() => Execute(Schema));
            file.KeepCopy();
        }
        catch
        {
            // A constructor that throws gives the caller nothing to dispose, so the connection is
            // closed here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs one piece of work at a time, and keeps its changes only if it returns.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        // The lock lets its own thread in again, but SQLite connections allow no nested
        // transaction, so work must not call InTransaction.
        lock (gate)
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            // If this throws, the commit is skipped and disposing the transaction rolls the
            // changes back.
            T result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Answers the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using SqliteCommand command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using SqliteCommand command = Prepare(sql, values);
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        // The rows are already read into the list, so they stay usable after the reader closes.
        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
            file.KeepCopy();
        }
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        // A command made by the connection joins its open transaction.
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((int index, object? value) in values.Index())
        {
            // Values are numbered from 1, so the first fills $1; a null is sent as SQL NULL.
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        }

        return command;
    }
}
