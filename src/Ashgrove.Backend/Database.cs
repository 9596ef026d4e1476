using Microsoft.Data.Sqlite;

namespace Ashgrove.Backend;

/// <summary>One SQLite file whose commits have reached the disk when they return. For one thread at a time.</summary>
internal sealed class Database : IDisposable
{
    private const UnixFileMode OthersMay = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private readonly SqliteConnection connection;

    public Database(string file, string schema)
    {
        MakePrivate(file);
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
    /// Makes the database and its journals readable by their owner alone. The folder may have been made by someone else
    /// and be open to all; an earlier build left its files with the default mode; and SQLite gives a new journal or
    /// shared-memory file the mode of the database.
    /// </summary>
    private static void MakePrivate(string file)
    {
        if (OperatingSystem.IsWindows())
            return;

        new FileStream(file, new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        }).Dispose();
        foreach (var path in (string[])[file, $"{file}-wal", $"{file}-shm", $"{file}-journal"])
        {
            if (File.Exists(path) && (File.GetUnixFileMode(path) & OthersMay) is not 0)
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~OthersMay);
        }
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
