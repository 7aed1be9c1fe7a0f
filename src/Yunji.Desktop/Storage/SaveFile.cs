using Microsoft.Data.Sqlite;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>One SQLite file of entries, with a copy of it as it was at the last good start. Used by one thread at a time.</summary>
sealed class SaveFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const int SqlError = 1, Corrupt = 11, NotADatabase = 26;

    readonly string path;

    /// <summary>All that the file holds, for writing it anew should it be deleted during play.</summary>
    SaveChanges whole = new();

    public SaveFile(string path)
    {
        this.path = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(this.path)!;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
    }

    string CopyPath => path + ".good";

    public (Dictionary<string, string> entries, StorageTrouble? trouble) Load()
    {
        // A file without entries is new, unless a copy shows that it once had some.
        if (Read(path) is { } entries && (entries.Count > 0 || Read(CopyPath) is not { Count: > 0 }))
        {
            if (entries.Count > 0) RenewCopy();
            whole = new SaveChanges { Entries = new(entries) };
            return (entries, null);
        }

        SetAside(path);
        if (Read(CopyPath) is not { Count: > 0 } copied)
        {
            SetAside(CopyPath);
            return ([], StorageTrouble.StartedEmpty);
        }

        return (copied, StorageTrouble.RestoredFromCopy);
    }

    /// <summary>Writes all of the changes or none.</summary>
    public void Write(SaveChanges changes)
    {
        whole = whole.Then(changes);
        using var connection = Open(path);
        using var transaction = connection.BeginTransaction();
        if (IsBlank(connection)) changes = whole;
        Command(connection, "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)").ExecuteNonQuery();
        if (changes.Wiped) Command(connection, "DELETE FROM entries").ExecuteNonQuery();
        foreach (var (key, value) in changes.Entries)
        {
            using var upsert = Command(connection, "INSERT OR REPLACE INTO entries VALUES ($key, $value)");
            upsert.Parameters.AddWithValue("$key", key);
            upsert.Parameters.AddWithValue("$value", value);
            upsert.ExecuteNonQuery();
        }

        transaction.Commit();

        // A store emptied on purpose must not look like a damaged one at the next start.
        if (changes is { Wiped: true, Entries.Count: 0 }) File.Delete(CopyPath);
    }

    public static bool IsRefusal(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    /// <summary>The entries of a file, or null when it is damaged.</summary>
    static Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file)) return [];
        try
        {
            using var connection = Open(file);
            if (Command(connection, "PRAGMA integrity_check").ExecuteScalar() is not "ok") return null;
            if (IsBlank(connection)) return [];
            using var rows = Command(connection, "SELECT key, value FROM entries").ExecuteReader();
            var entries = new Dictionary<string, string>();
            while (rows.Read()) entries[rows.GetString(0)] = rows.GetString(1);
            return entries;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    static bool IsBlank(SqliteConnection connection) => Command(connection, "SELECT count(*) FROM sqlite_schema").ExecuteScalar() is 0L;

    void RenewCopy()
    {
        var draft = CopyPath + ".new";
        try
        {
            File.Delete(draft);
            using (var source = File.OpenRead(path))
            using (var copy = OpenPrivate(draft))
            {
                source.CopyTo(copy);
                copy.Flush(flushToDisk: true);
            }

            File.Move(draft, CopyPath, overwrite: true);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // On a full disk the older copy stays, and the first commit tells the player.
        }
    }

    static void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["", "-journal"])
        {
            if (File.Exists(file + suffix)) File.Move(file + suffix, aside + suffix);
        }
    }

    static SqliteConnection Open(string file)
    {
        if (!File.Exists(file)) OpenPrivate(file).Dispose();
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static FileStream OpenPrivate(string file)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        return new FileStream(file, options);
    }
}
