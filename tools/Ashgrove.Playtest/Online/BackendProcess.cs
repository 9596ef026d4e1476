using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Ashgrove.Playtest.Online;

/// <summary>The real backend as a child process, on a free loopback port and with a temporary data folder.</summary>
public sealed class BackendProcess : IDisposable
{
    private const string ListeningLine = "Now listening on: ";
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(90);

    private readonly string[] options;
    private readonly ConcurrentQueue<string> output = [];
    private Process? process;

    private BackendProcess(string[] options)
    {
        this.options = options;
        // A run that is cut short must not leave its server behind.
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    public string Url { get; private set; } = "http://127.0.0.1:0";

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("ashgrove-backend-").FullName;

    /// <summary>All that the server has logged so far.</summary>
    public string Output => string.Join('\n', output);

    /// <param name="options">Further command-line options, such as <c>--NewPlayer:VersionGame=1.0</c>.</param>
    public static BackendProcess Start(params string[] options)
    {
        var backend = new BackendProcess(options);
        try
        {
            backend.Restart();
            return backend;
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    }

    /// <summary>Starts the server again at the same address with the same data, and waits until it listens.</summary>
    public void Restart()
    {
        Kill();
        string server = Path.Combine(AppContext.BaseDirectory, "Ashgrove.Backend.dll");
        var start = new ProcessStartInfo("dotnet", [server, "--urls", Url, "--data-dir", DataDirectory, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var started = Process.Start(start) ?? throw new IOException("The backend could not be started.");
        process = started;

        var listening = new TaskCompletionSource<string?>();
        Follow(started.StandardOutput, listening);
        Follow(started.StandardError, new());
        Url = (listening.Task.Wait(LongestStart) ? listening.Task.Result : null)
            ?? throw new IOException($"The backend did not come up:\n{Output}");
    }

    /// <summary>Ends the server without warning, as a crash would.</summary>
    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    /// <summary>A profile as the server has stored it, or null without one. The server may be running meanwhile.</summary>
    public string? StoredProfile(string userId)
    {
        using var connection = OpenProfiles(SqliteOpenMode.ReadOnly);
        return Read(connection, userId);
    }

    /// <summary>
    /// Puts a value of any kind at a path of a stored profile behind the server's back, as a damaged disk or a hand
    /// would, and starts the server again.
    /// </summary>
    public void Damage(string userId, string path, string json)
    {
        Kill();
        // Read and written on one connection, which is also the one to take in what the killed server left in its journal.
        using (var connection = OpenProfiles(SqliteOpenMode.ReadWrite))
        {
            var profile = JsonNode.Parse(Read(connection, userId) ?? "{}")!.AsObject();
            var names = path.Split('/');
            var parent = names[..^1].Aggregate(profile, (node, name) => node[name] as JsonObject ?? (JsonObject)(node[name] = new JsonObject()));
            parent[names[^1]] = JsonNode.Parse(json);

            using var write = connection.CreateCommand();
            write.CommandText = "INSERT INTO profiles VALUES ($user, $document) ON CONFLICT DO UPDATE SET document = $document";
            write.Parameters.AddWithValue("$user", userId);
            write.Parameters.AddWithValue("$document", profile.ToJsonString());
            write.ExecuteNonQuery();
        }
        Restart();
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        Kill();
        Directory.Delete(DataDirectory, recursive: true);
    }

    private SqliteConnection OpenProfiles(SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(DataDirectory, "profiles.db"),
            Mode = mode,
            Pooling = false,
        }.ToString());
        connection.Open();
        return connection;
    }

    private static string? Read(SqliteConnection connection, string userId)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT document FROM profiles WHERE user_id = $user";
        read.Parameters.AddWithValue("$user", userId);
        return read.ExecuteScalar() as string;
    }

    private void OnProcessExit(object? sender, EventArgs e) => Dispose();

    // On a thread of its own: whoever waits for the address may be holding up the thread pool.
    private void Follow(StreamReader stream, TaskCompletionSource<string?> listening) => new Thread(() =>
    {
        while (stream.ReadLine() is { } line)
        {
            output.Enqueue(line);
            if (line.Split(ListeningLine) is [_, var address])
                listening.TrySetResult(address.Trim());
        }
        listening.TrySetResult(null);
    })
    { IsBackground = true }.Start();
}
