/*
 * Exercises the backend's sign-up, sign-in and token renewal over HTTP, and checks what the server
 * leaves behind in its output and data folder. The account case and the refused requests share the
 * one server of the class fixture, so a test that kills it must restart it before it ends. The
 * file-mode case starts a process of its own, because it opens up the modes of the whole data
 * folder. Requests go through Client, while BackendProcess starts, kills and restarts the server
 * between steps.
 */
using System.Runtime.Versioning;
using Ashgrove.Playtest.Online;
using static System.Net.HttpStatusCode;

namespace Ashgrove.Backend.Tests;

public sealed class AccountTests(Server server) : IClassFixture<Server>
{
    private BackendProcess Backend => server.Process;

    [Fact]
    public async Task An_account_is_created_once_opens_only_to_its_password_and_leaves_no_secret_behind()
    {
        // The address can be registered once per data folder, since a second createAccount answers
        // Conflict. Another test on the shared server needs an address of its own.
        var login = new { email = "ash@players.example", password = "correct-horse-battery" };
        Assert.Equal(Unauthorized, (await Client.Auth(Backend, "signIn", login)).StatusCode);
        var created = await Client.From(Backend, await Client.Auth(Backend, "createAccount", login));
        Assert.Equal(Conflict, (await Client.Auth(Backend, "createAccount", login with { password = "takeover" })).StatusCode);
        Assert.Equal(Unauthorized, (await Client.Auth(Backend, "signIn", login with { password = "takeover" })).StatusCode);
        // An id token is no substitute for a refresh token, although both come from the same
        // sign-in.
        Assert.Equal(Unauthorized, (await Client.Auth(Backend, "refresh", new { refreshToken = created.IdToken })).StatusCode);

        // The account and the refresh token were both made before the restart, so they must come
        // from what was stored on disk.
        Backend.Restart();
        var again = await Client.From(Backend, await Client.Auth(Backend, "signIn", login));
        var renewed = await Client.From(Backend, await Client.Auth(Backend, "refresh", new { refreshToken = created.RefreshToken }));
        Assert.Equal([created.UserId, created.UserId], new[] { again.UserId, renewed.UserId });
        Assert.Equal(OK, await renewed.Write("playerInfoData", "{}"));

        // The files are read while no server is writing to them, and the server is then restarted
        // for the tests that share it.
        Backend.Kill();
        var files = Directory.GetFiles(Backend.DataDirectory, "*", SearchOption.AllDirectories);
        string traces = Backend.Output + string.Concat(files.Select(File.ReadAllText));
        Backend.Restart();
        // These two matches prove that the traces really cover the account and the request log;
        // without them, the search for secrets would also pass on an empty text.
        Assert.Contains(login.email, traces);
        Assert.Contains("/auth/refresh", traces);
        Assert.All([login.password, created.IdToken, created.RefreshToken, renewed.IdToken],
            secret => Assert.DoesNotContain(secret!, traces));
    }

    [Fact]
    public async Task Every_file_and_folder_of_the_data_is_for_the_owner_alone_before_anything_is_served()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var backend = BackendProcess.Start();
        // Joining and writing give the server a reason to create its key and its profile database,
        // which the checks below look for.
        Assert.Equal(OK, await (await Client.Join(backend)).Write("playerInfoData", "{}"));
        // Killed, the server leaves its journals behind.
        backend.Kill();
        string[] made = AssertPrivate(backend.DataDirectory);
        Assert.Contains(made, file => file.EndsWith("profiles.db-wal", StringComparison.Ordinal));
        Assert.Contains(made, file => file.EndsWith(".xml", StringComparison.Ordinal) && file.Contains("keys", StringComparison.Ordinal));

        // An earlier build, or a hand, left all of it open, the key that seals every token included.
        Directory.CreateDirectory(Path.Combine(backend.DataDirectory, "bucket", "news"));
        File.WriteAllText(Path.Combine(backend.DataDirectory, "bucket", "news", "today.txt"), "public");
        // Nine bits, three each for owner, group and others: 0777 for folders, which need the
        // execute bit to be entered, and 0666 for files.
        const UnixFileMode OpenFolder = (UnixFileMode)0b111_111_111, OpenFile = (UnixFileMode)0b110_110_110;
        // The folder is not part of its own listing, so it is opened separately from the entries
        // below it.
        File.SetUnixFileMode(backend.DataDirectory, OpenFolder);
        foreach (var entry in Directory.GetFileSystemEntries(backend.DataDirectory, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(entry, Directory.Exists(entry) ? OpenFolder : OpenFile);
        // The start has to close every mode again, and must do so without losing the use of the
        // key, the profiles or the bucket's file.
        backend.Restart();
        AssertPrivate(backend.DataDirectory);
        Assert.Equal(OK, await (await Client.Join(backend)).Write("playerInfoData", "{}"));
        Assert.Equal("public", await Client.Http.GetStringAsync($"{backend.Url}/bucket/news/today.txt"));
    }

    /// <summary>Every entry below the folder, after checking that none of them, nor the folder, lets others in.</summary>
    [UnsupportedOSPlatform("windows")]
    private static string[] AssertPrivate(string folder)
    {
        // The owner's bits are left out of the mask: 0700 & others is 0 and passes, while 0750
        // leaves GroupRead and GroupExecute and fails.
        var others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        string[] entries = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories);
        foreach (var entry in entries.Append(folder))
            Assert.True((File.GetUnixFileMode(entry) & others) == 0, $"{entry} is {File.GetUnixFileMode(entry)}");
        return entries;
    }

    /// <summary>
    /// createAccount answers 400 to a body that is cut short or lacks a usable field, whereas the
    /// sign-in operations and refresh answer 401 even when the body is an empty object.
    /// </summary>
    [Theory]
    [InlineData("createAccount", "{", 400)]
    [InlineData("createAccount", """{"email":"a@b"}""", 400)]
    [InlineData("createAccount", """{"email":"nobody","password":"x"}""", 400)]
    [InlineData("signIn", "{}", 401)]
    [InlineData("signInWithCredential", """{"code":"guessable"}""", 401)]
    [InlineData("refresh", """{"refreshToken":"forged"}""", 401)]
    public async Task An_incomplete_or_forged_request_is_refused(string operation, string body, int status)
    {
        // Sent as raw text, because Client.Auth serializes an object and so could not produce the
        // cut-off "{".
        var content = new StringContent(body, null, "application/json");
        Assert.Equal(status, (int)(await Client.Http.PostAsync($"{Backend.Url}/auth/{operation}", content)).StatusCode);
    }
}
