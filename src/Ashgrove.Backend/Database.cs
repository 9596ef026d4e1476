using Microsoft.Data.Sqlite;

namespace Ashgrove.Backend;

/// <summary>One SQLite file whose commits have reached the disk when they return. For one thread at a time.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;

    public Database(string file, string schema)
    {
        CreatePrivate(file);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        Execute(schema);
    }

    public SqliteTransaction BeginTransaction() => connection.BeginTransaction();

    /// <summary>Runs a statement whose parameters are named $0, $1 and so on; answers the number of rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<string> values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null without one.</summary>
    public string? ReadText(string sql, params ReadOnlySpan<string> values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteScalar() as string;
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Creates a missing database readable by its owner alone, since SQLite gives its journals the database's mode. What
    /// is there already was closed when the backend started (<see cref="DataFolder"/>).
    /// </summary>
    private static void CreatePrivate(string file)
    {
        if (OperatingSystem.IsWindows())
            return;

        new FileStream(file, new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        }).Dispose();
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<string> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }
}
