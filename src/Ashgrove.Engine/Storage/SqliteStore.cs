using Microsoft.Data.Sqlite;

namespace Ashgrove.Engine.Storage;

/// <summary>
/// A store in one database file. Each write is a transaction of its own, so one that was answered outlives a killed
/// process. The whole file is read on opening; damage shows then, and reads cannot fail later.
/// </summary>
/// <remarks>
/// A write appends to the file's log, which is folded into the file on a thread of its own: folding waits for the disk,
/// and a burst of writes must not. A write of what the store already holds is answered without touching the file.
/// </remarks>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    private const int WrongSchema = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int LockTimeoutSeconds = 1;
    private const int WritesBetweenFolds = 100;

    private readonly Dictionary<string, string> values = [];
    private readonly string connectionText;
    private readonly SqliteConnection connection;
    private SqliteCommand? setting, deleting;
    private Task folding = Task.CompletedTask;
    private int writesSinceFold;

    private SqliteStore(string path)
    {
        connectionText = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockTimeoutSeconds }.ToString();
        connection = new(connectionText);
        try
        {
            connection.Open();
            Load();
            setting = Prepare("INSERT OR REPLACE INTO entries (key, value) VALUES ($key, $value)");
            deleting = Prepare("DELETE FROM entries WHERE key = $key");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string? SetAsideAs { get; private init; }

    /// <summary>Opens or creates a store. A file that is damaged is moved aside whole, and an empty store takes its place.</summary>
    /// <exception cref="IOException">The file cannot be opened or written at all.</exception>
    public static SqliteStore Open(string path)
    {
        try
        {
            return OpenOrReplace(Path.GetFullPath(path));
        }
        catch (Exception fault) when (fault is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot open {path}: {fault.Message}", fault);
        }
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public bool Set(string key, string value)
    {
        if (values.TryGetValue(key, out var held) && held == value)
            return true;
        if (!Write(setting!, key, value))
            return false;
        values[key] = value;
        return true;
    }

    public bool Delete(string key)
    {
        if (!values.ContainsKey(key))
            return true;
        if (!Write(deleting!, key, ""))
            return false;
        values.Remove(key);
        return true;
    }

    public void Dispose()
    {
        folding.Wait();
        setting?.Dispose();
        deleting?.Dispose();
        connection.Dispose();
    }

    private static SqliteStore OpenOrReplace(string path)
    {
        try
        {
            return new(path);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase)
        {
            var aside = MoveAside(path);
            return new(path) { SetAsideAs = aside };
        }
    }

    private static string MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        // The log goes along: it may hold the newest writes, and must not be replayed into the new file.
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }

        return aside;
    }

    private void Load()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        if (command.ExecuteScalar() is not "ok")
            throw new SqliteException("The database is damaged.", Corrupt);

        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            PRAGMA wal_autocheckpoint = 0;
            CREATE TABLE IF NOT EXISTS entries (key TEXT NOT NULL PRIMARY KEY, value TEXT NOT NULL);
            """;
        command.ExecuteNonQuery();

        command.CommandText = "SELECT key, value FROM entries";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetString(1);
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add("$key", SqliteType.Text);
        if (sql.Contains("$value", StringComparison.Ordinal))
            command.Parameters.Add("$value", SqliteType.Text);
        command.Prepare();
        return command;
    }

    private bool Write(SqliteCommand command, string key, string value)
    {
        command.Parameters["$key"].Value = key;
        if (command.Parameters.Contains("$value"))
            command.Parameters["$value"].Value = value;
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            return false;
        }

        if (++writesSinceFold >= WritesBetweenFolds && folding.IsCompleted)
        {
            writesSinceFold = 0;
            folding = Task.Run(Fold);
        }
        return true;
    }

    /// <summary>Moves the log's pages into the file. One that fails leaves a longer log, which holds the writes all the same.</summary>
    private void Fold()
    {
        try
        {
            using var folder = new SqliteConnection(connectionText);
            folder.Open();
            using var command = folder.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
        }
    }
}
