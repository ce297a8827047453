using System.IO;
using Microsoft.Data.Sqlite;
using Tenon.Engine;

namespace Tenon.Server;

/// <summary>
/// Keeps the database's previous good copy, which takes over when the file is lost or damaged. After signing out, a player's
/// progress exists nowhere else.
/// </summary>
internal sealed class DatabaseFile(string path, Action<string> warn)
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>Players' progress and names are nobody else's business on a shared computer; copies take the file's mode.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const string JournalSuffix = "-journal";

    private string PreviousPath => path + ".bak";

    /// <summary>
    /// Opens the file, or else the previous copy in its place, or else a new one. The database and its journal are written
    /// in place, so a link at either name is dropped first: it would lead the writes to a file elsewhere.
    /// </summary>
    public SqliteConnection Open()
    {
        FolderFile.DropLink(path);
        FolderFile.DropLink(path + JournalSuffix);
        if (!CheckOrSetAside(path) && CheckOrSetAside(PreviousPath))
        {
            FolderFile.Copy(PreviousPath, path);
        }

        if (!File.Exists(path))
        {
            CreateEmpty(path);
        }

        return Connect(path);
    }

    /// <summary>Makes the file, which nothing may be writing to, the previous copy.</summary>
    public void KeepCopy()
    {
        try
        {
            if (IsSound(path))
            {
                FolderFile.Copy(path, path + ".tmp");
                File.Move(path + ".tmp", PreviousPath, overwrite: true);
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            warn($"Could not write {PreviousPath}: {error.Message}");
        }
    }

    /// <summary>SQLite would make the file readable by everyone; its journals take the file's own mode.</summary>
    private static void CreateEmpty(string file) => FolderFile.CreateNew(file, mode: OwnerOnly).Dispose();

    private static SqliteConnection Connect(string file)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static bool IsSound(string file)
    {
        try
        {
            // SQLite would take an emptied file for a new database.
            using SqliteConnection connection = Connect(file);
            using var check = new SqliteCommand(
                "SELECT quick_check FROM pragma_quick_check, pragma_page_count WHERE page_count > 0", connection);
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return false;
        }
    }

    private bool CheckOrSetAside(string file)
    {
        if (!File.Exists(file))
        {
            return false;
        }

        if (IsSound(file))
        {
            return true;
        }

        // A process that is killed before its very first commit leaves an empty file, with nothing in it to mourn.
        if (new FileInfo(file).Length == 0 && !File.Exists(PreviousPath))
        {
            return false;
        }

        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged{number}").First(name => !File.Exists(name));
        warn($"Could not read {file}; setting it aside as {Path.GetFileName(aside)}");
        File.Move(file, aside);
        return false;
    }
}
