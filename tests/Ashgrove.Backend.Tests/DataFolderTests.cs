/*
 * Checks that the server refuses to start on a data folder that was tampered with, and that its
 * error names the path at fault. UsedFolder runs a server once, kills it and hands out copies of
 * what it left. Each case takes a copy, spoils it through an entry of Spoilt, and passes the
 * folder and the returned path to AssertRefused, which launches the server on it. Cases about
 * foreign ownership run only as root, and the one about an unreadable key only as a plain user.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Backend.Tests;

/// <summary>A data folder that the server has used once, with a player, a key, both databases and a file in the bucket.</summary>
public sealed class UsedFolder : IDisposable
{
    /// <summary>
    /// Started before the constructor's body runs and killed at its end; the object is kept for its
    /// data folder until Dispose.
    /// </summary>
    private readonly BackendProcess backend = BackendProcess.Start();

    public UsedFolder()
    {
        // A constructor cannot await, hence the blocking Result.
        Assert.Equal(System.Net.HttpStatusCode.OK, Client.Join(backend).Result.Write("playerInfoData", "{}").Result);
        Directory.CreateDirectory(Path.Combine(backend.DataDirectory, "bucket", "news"));
        File.WriteAllText(Path.Combine(backend.DataDirectory, "bucket", "news", "today.txt"), "public");
        // Killing leaves the databases' journals in place, which two of the spoilt cases work on,
        // and ensures that nothing writes while the folder is copied.
        backend.Kill();
    }

    /// <summary>A copy of the folder to spoil, deleted with the test's own.</summary>
    public string Copy()
    {
        string copy = Directory.CreateTempSubdirectory("ashgrove-spoilt-").FullName;
        foreach (var file in Directory.GetFiles(backend.DataDirectory, "*", SearchOption.AllDirectories))
        {
            // The path below the data folder is kept, so bucket/news/today.txt lands at the same
            // place in the copy. Folders are made only for the files in them; that file is what
            // brings the bucket along.
            string target = Path.Combine(copy, Path.GetRelativePath(backend.DataDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    public void Dispose() => backend.Dispose();
}

public sealed class DataFolderTests(UsedFolder used) : IClassFixture<UsedFolder>
{
    /// <summary>
    /// Serves as user and group id alike; the system takes the bare number, so no such account has
    /// to exist.
    /// </summary>
    private const uint OtherUser = 54321;

    /// <summary>Each spoils a used folder and answers the path that the refusal must name.</summary>
    private static readonly Dictionary<string, Func<string, string>> Spoilt = new()
    {
        ["an empty key"] = folder => Spoil(Key(folder), key => File.WriteAllText(key, "")),
        ["a folder in a key's place"] = folder => Spoil(Key(folder), key =>
        {
            // The file has to go first, since a folder cannot be created under a name that a file
            // holds.
            File.Delete(key);
            Directory.CreateDirectory(key);
        }),
        ["a file in place of the keys"] = folder => Spoil(Path.Combine(folder, "keys"), keys =>
        {
            Directory.Delete(keys, recursive: true);
            File.WriteAllText(keys, "");
        }),
        // The bucket would then serve the keys.
        ["a link in place of the keys"] = folder => Spoil(Path.Combine(folder, "keys"), keys =>
        {
            // The link's target is resolved from the link's own folder, so the key can still be
            // reached by its usual path, and only the link itself is out of order.
            Directory.Move(keys, Path.Combine(folder, "bucket", "keys"));
            File.CreateSymbolicLink(keys, "bucket/keys");
        }),
        ["a link in place of a journal"] = folder => Spoil(Path.Combine(folder, "profiles.db-wal"),
            journal =>
            {
                File.Delete(journal);
                File.CreateSymbolicLink(journal, Path.Combine(Path.GetTempPath(), "elsewhere.db-wal"));
            }),
        ["a link in the bucket out of the folder"] = folder => Spoil(Path.Combine(folder, "bucket", "news", "all"),
            link => File.CreateSymbolicLink(link, "/etc")),
        ["a link in the bucket that leads nowhere"] = folder => Spoil(Path.Combine(folder, "bucket", "gone"),
            link => File.CreateSymbolicLink(link, "news/yesterday.txt")),
        // Without its journal, which SQLite would read instead of the damaged first page.
        ["a database that does not open"] = folder => Spoil(Path.Combine(folder, "profiles.db"), file =>
        {
            File.Delete(file + "-wal");
            // An SQLite file starts with a fixed header text, which a page of x's does not have.
            File.WriteAllText(file, new string('x', 4096));
        }),
        // Another user owns each of these, already closed to everybody else.
        ["the folder itself, another user's"] = folder => Spoil(folder, Chown),
        ["the key, another user's"] = folder => Spoil(Key(folder), Chown),
        ["the profiles, another user's"] = folder => Spoil(Path.Combine(folder, "profiles.db"), Chown),
        ["a file deep in the bucket, another user's"] = folder => Spoil(Path.Combine(folder, "bucket", "news", "today.txt"), Chown),
        ["a link in the bucket, another user's"] = folder => Spoil(Path.Combine(folder, "bucket", "latest"), link =>
        {
            // The target is a file inside the bucket, which is allowed, so ownership is the only
            // thing wrong here.
            File.CreateSymbolicLink(link, "news/today.txt");
            Chown(link);
        }),
    };

    /// <summary>
    /// Attributes cannot carry delegates, so each row names a key of Spoilt. A new case needs both
    /// an entry there and a row here or below; a name without an entry throws KeyNotFoundException.
    /// </summary>
    [Theory]
    [InlineData("an empty key")]
    [InlineData("a folder in a key's place")]
    [InlineData("a file in place of the keys")]
    [InlineData("a link in place of the keys")]
    [InlineData("a link in place of a journal")]
    [InlineData("a link in the bucket out of the folder")]
    [InlineData("a link in the bucket that leads nowhere")]
    [InlineData("a database that does not open")]
    public void A_data_folder_that_cannot_be_trusted_stops_the_start_and_names_its_path(string spoilt) => AssertRefused(spoilt);

    /// <summary>Only root can give a file to another user, and a server run as root must notice that all the same.</summary>
    [AsRootTheory]
    [InlineData("the folder itself, another user's")]
    [InlineData("the key, another user's")]
    [InlineData("the profiles, another user's")]
    [InlineData("a file deep in the bucket, another user's")]
    [InlineData("a link in the bucket, another user's")]
    public void A_data_folder_that_another_user_owns_in_part_stops_the_start(string spoilt) => AssertRefused(spoilt);

    /// <summary>Root reads any key, whatever its mode.</summary>
    [NotAsRootFact]
    [UnsupportedOSPlatform("windows")]
    public void A_key_that_its_owner_cannot_read_stops_the_start()
    {
        string folder = used.Copy();
        // Looking up the key again still works, since listing a folder depends on the folder's
        // mode and not on the file's.
        File.SetUnixFileMode(Key(folder), UnixFileMode.None);
        AssertRefused(folder, Key(folder));
    }

    [Fact]
    public async Task A_link_inside_the_bucket_to_a_file_in_it_is_served_after_a_restart()
    {
        using var backend = BackendProcess.Start();
        string bucket = Path.Combine(backend.DataDirectory, "bucket");
        await File.WriteAllTextAsync(Path.Combine(bucket, "v2.txt"), "second");
        File.CreateSymbolicLink(Path.Combine(bucket, "latest.txt"), "v2.txt");
        // The link is made while the server runs, so the restart is what puts it through the
        // checks of the start.
        backend.Restart();
        Assert.Equal("second", await Client.Http.GetStringAsync($"{backend.Url}/bucket/latest.txt"));
    }

    private void AssertRefused(string spoilt)
    {
        string folder = used.Copy();
        AssertRefused(folder, Spoilt[spoilt](folder));
    }

    /// <summary>The server exits with an error and one line that names the path, having served nothing.</summary>
    private static void AssertRefused(string folder, string named)
    {
        string server = Path.Combine(AppContext.BaseDirectory, "Ashgrove.Backend.dll");
        // Port 0 lets the system pick a free one, so parallel runs do not collide.
        var start = new ProcessStartInfo("dotnet", [server, "--urls", "http://127.0.0.1:0", "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            // Both streams are drained while the process runs; a full pipe would otherwise block
            // the server and look like one that had started.
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEndAsync();
            // A server that accepts the folder keeps running, so reaching the time limit is itself
            // the failure. Killing it ends the streams, which lets output.Result complete.
            if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
            {
                process.Kill();
                Assert.Fail($"The server started on a folder with {named} spoilt:\n{output.Result}");
            }

            Assert.NotEqual(0, process.ExitCode);
            Assert.DoesNotContain("Now listening", output.Result);
            // Dropping empty entries keeps the final line break from counting as a second line,
            // while a stack trace would still fail as more than one.
            string line = Assert.Single(error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("The backend will not start: ", line);
            Assert.Contains(named, line);
        }
        finally
        {
            // Runs after a failed assertion too, so no copy is left in the temporary folder.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Insists on exactly one key file, so a case cannot spoil one key and leave another that
    /// works.
    /// </summary>
    private static string Key(string folder) => Assert.Single(Directory.GetFiles(Path.Combine(folder, "keys"), "key-*.xml"));

    /// <summary>
    /// The path is worked out before the change is made, so a key's name is already known when the
    /// key is deleted or replaced.
    /// </summary>
    private static string Spoil(string path, Action<string> spoil)
    {
        spoil(path);
        return path;
    }

    /// <summary>
    /// lchown changes a link itself where chown would follow it to its target. Any result but 0 is
    /// a failure, and the message comes from the error that SetLastError keeps.
    /// </summary>
    private static void Chown(string path)
    {
        if (lchown(path, OtherUser, OtherUser) != 0)
            throw new IOException($"{path} could not be given to another user: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int lchown([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint owner, uint group);
}

/// <summary>A case that only root can set up.</summary>
public sealed class AsRootTheoryAttribute : TheoryAttribute
{
    public AsRootTheoryAttribute()
    {
        // xUnit skips a test whose Skip is set, so a plain user sees these cases reported as
        // skipped, not failed.
        if (!User.IsRoot)
            Skip = "Only root can give a file to another user.";
    }
}

/// <summary>A case that root would pass falsely, since it may read and write whatever the modes say.</summary>
public sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (User.IsRoot || OperatingSystem.IsWindows())
            Skip = "Root reads every file whatever its mode, so this case needs a plain user.";
    }
}

internal static class User
{
    /// <summary>
    /// The system check comes first, so that geteuid is never looked up on Windows, which has no
    /// libc.
    /// </summary>
    public static bool IsRoot => !OperatingSystem.IsWindows() && geteuid() == 0;

    [DllImport("libc")]
    private static extern uint geteuid();
}
