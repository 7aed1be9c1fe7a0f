using Microsoft.Data.Sqlite;

namespace Yunji.Server;

/// <summary>One SQLite connection that callers take turns on. Statements name their arguments ?1, ?2 and so on.</summary>
sealed class Database : IDisposable
{
    const int CommitsBetweenCheckpoints = 100;

    // Opening maps the log's index, 32 KB for each 4096 pages of the log, and SQLite cannot say that the disk is full when it
    // touches a page of it for which there is no room. Beside that, room for the first commits.
    const int IndexBytes = 32 * 1024, PagesPerIndexBlock = 4096, LogFrameHeader = 24;
    const long FirstCommits = 1024 * 1024;

    readonly Lock turn = new();
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];
    Task checkpoint = Task.CompletedTask;
    long commits;

    public Database(string path)
    {
        EnsureRoom(path);
        PrivateFile.Create(path);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            Prepare();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            connection.Dispose();
            throw new InvalidDataException($"{path} is damaged: restore it from a backup.", error);
        }
    }

    /// <summary>Refuses in one line, before SQLite touches anything, to open a database on a disk with no room to open it.</summary>
    static void EnsureRoom(string path)
    {
        var log = new FileInfo($"{path}-wal");
        var index = new FileInfo($"{path}-shm");
        var pages = log.Exists ? (log.Length + LogFrameHeader + PageSize(path) - 1) / (LogFrameHeader + PageSize(path)) : 0;
        var need = (pages / PagesPerIndexBlock + 1) * IndexBytes + FirstCommits;
        // The index left beside the log by a process that was killed is made again in its own room.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var free = new DriveInfo(folder).AvailableFreeSpace + (index.Exists ? index.Length : 0);
        if (free < need)
            throw new IOException($"The disk of {folder} is full: the server needs {Size(need)} free there to start, and has {Size(free)}.");
    }

    /// <summary>As the file's header gives it; the smallest there is where there is no header yet, so that no log is thought smaller.</summary>
    static int PageSize(string path)
    {
        Span<byte> header = stackalloc byte[18];
        try
        {
            using var file = File.OpenRead(path);
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return 512;
        }
        catch (FileNotFoundException)
        {
            return 512;
        }
        var size = header[16] << 8 | header[17];
        return size == 1 ? 65536 : Math.Max(512, size);
    }

    static string Size(long bytes) => $"{(bytes + 1023) / 1024} KB";

    void Prepare()
    {
        connection.Open();
        // A commit is in the log file before its reply leaves, so it outlives the process however that ends.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        // Up to 64 MB, taken as it is needed: with the default, line-ups push the rankings' pages out.
        Execute("PRAGMA cache_size = -65536");
        // SQLite's own checkpoint keeps every caller waiting for the disk, so it only finishes what ours leave, and seldom.
        Execute("PRAGMA wal_autocheckpoint = 16000");
        Transact(() =>
        {
            Execute(Schema.Tables);
            foreach (var (table, column, type) in Schema.Added)
                if (Number("SELECT count(*) FROM pragma_table_info(?1) WHERE name = ?2", table, column) == 0)
                    Execute($"ALTER TABLE {table} ADD COLUMN {column} {type}");
            if (Number("PRAGMA user_version") < Schema.Version) Upgrade();
        });
    }

    void Upgrade()
    {
        connection.CreateFunction<string, string>("visible", Check.Visible, isDeterministic: true);
        foreach (var (table, column, blank) in Schema.Names)
            Execute($"UPDATE {table} SET {column} = coalesce(nullif(visible({column}), ''), ?1) " +
                $"WHERE visible({column}) <> {column} OR {column} = ''", blank);
        Execute($"PRAGMA user_version = {Schema.Version}");
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> args)
    {
        lock (turn) return Bind(sql, args).ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> args)
    {
        lock (turn)
        {
            using var reader = Bind(sql, args).ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public T? First<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> args) =>
        Query(sql, read, args).FirstOrDefault();

    public long? Number(string sql, params ReadOnlySpan<object?> args) => First(sql, row => (long?)row.GetInt64(0), args);

    /// <summary>All of the work is kept, or none of it when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute("COMMIT");
                if (++commits % CommitsBetweenCheckpoints == 0 && checkpoint.IsCompleted) checkpoint = Task.Run(Checkpoint);
                return result;
            }
            catch when (InTransaction)
            {
                Execute("ROLLBACK");
                throw;
            }
        }
    }

    public void Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    });

    // After some errors, such as a full disk, SQLite has rolled back by itself.
    bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>Moves the log into the main file, out of turn. What a failure leaves stays safe in the log for the next one.</summary>
    void Checkpoint()
    {
        using var beside = new SqliteConnection(connection.ConnectionString);
        beside.Open();
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", beside);
        command.ExecuteNonQuery();
    }

    SqliteCommand Bind(string sql, ReadOnlySpan<object?> args)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
            for (var i = 1; i <= args.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }
        for (var i = 0; i < args.Length; i++)
            command.Parameters[i].Value = args[i] ?? DBNull.Value;
        return command;
    }

    public void Dispose()
    {
        lock (turn)
        {
            Task.WaitAny(checkpoint);
            connection.Dispose();
        }
    }
}

static class Rows
{
    public static DateTimeOffset GetTime(this SqliteDataReader row, int column) => DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(column));
}
