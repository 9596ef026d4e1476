using Ashgrove.Playtest.Online;
using static System.Net.HttpStatusCode;

namespace Ashgrove.Backend.Tests;

public sealed class AccountTests(Server server) : IClassFixture<Server>
{
    private BackendProcess Backend => server.Process;

    [Fact]
    public async Task An_account_is_created_once_opens_only_to_its_password_and_leaves_no_secret_behind()
    {
        var login = new { email = "ash@players.example", password = "correct-horse-battery" };
        Assert.Equal(Unauthorized, (await Client.Auth(Backend, "signIn", login)).StatusCode);
        var created = await Client.From(Backend, await Client.Auth(Backend, "createAccount", login));
        Assert.Equal(Conflict, (await Client.Auth(Backend, "createAccount", login with { password = "takeover" })).StatusCode);
        Assert.Equal(Unauthorized, (await Client.Auth(Backend, "signIn", login with { password = "takeover" })).StatusCode);
        Assert.Equal(Unauthorized, (await Client.Auth(Backend, "refresh", new { refreshToken = created.IdToken })).StatusCode);

        Backend.Restart();
        var again = await Client.From(Backend, await Client.Auth(Backend, "signIn", login));
        var renewed = await Client.From(Backend, await Client.Auth(Backend, "refresh", new { refreshToken = created.RefreshToken }));
        Assert.Equal([created.UserId, created.UserId], new[] { again.UserId, renewed.UserId });
        Assert.Equal(OK, await renewed.Write("playerInfoData", "{}"));

        Backend.Kill();
        var files = Directory.GetFiles(Backend.DataDirectory, "*", SearchOption.AllDirectories);
        string traces = Backend.Output + string.Concat(files.Select(File.ReadAllText));
        Backend.Restart();
        Assert.Contains(login.email, traces);
        Assert.Contains("/auth/refresh", traces);
        Assert.All([login.password, created.IdToken, created.RefreshToken, renewed.IdToken],
            secret => Assert.DoesNotContain(secret!, traces));
    }

    [Fact]
    public async Task In_a_folder_that_others_may_open_every_file_is_for_the_owner_alone_also_a_database_made_open_before()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var backend = BackendProcess.Start();
        var open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(backend.DataDirectory, open);
        Assert.Equal(OK, await (await Client.Join(backend)).Write("playerInfoData", "{}"));
        // Killed, the server leaves its journals behind; an earlier build made all of them with the default mode.
        backend.Kill();
        var databases = Directory.GetFiles(backend.DataDirectory, "*.db*");
        Assert.Contains(databases, file => file.EndsWith("profiles.db-shm", StringComparison.Ordinal));
        var others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;
        foreach (var file in databases)
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | others);
        backend.Restart();
        var player = await Client.Join(backend);
        Assert.Equal(OK, await player.Write("playerInfoData", "{}"));

        var files = Directory.GetFiles(backend.DataDirectory, "*", SearchOption.AllDirectories);
        Assert.Contains(files, file => file.EndsWith("accounts.db", StringComparison.Ordinal));
        Assert.Contains(files, file => file.EndsWith("profiles.db-wal", StringComparison.Ordinal));
        foreach (var file in files)
            Assert.True((File.GetUnixFileMode(file) & others) == 0, $"{file} is {File.GetUnixFileMode(file)}");
    }

    [Theory]
    [InlineData("createAccount", "{", 400)]
    [InlineData("createAccount", """{"email":"a@b"}""", 400)]
    [InlineData("createAccount", """{"email":"nobody","password":"x"}""", 400)]
    [InlineData("signIn", "{}", 401)]
    [InlineData("signInWithCredential", """{"code":"guessable"}""", 401)]
    [InlineData("refresh", """{"refreshToken":"forged"}""", 401)]
    public async Task An_incomplete_or_forged_request_is_refused(string operation, string body, int status)
    {
        var content = new StringContent(body, null, "application/json");
        Assert.Equal(status, (int)(await Client.Http.PostAsync($"{Backend.Url}/auth/{operation}", content)).StatusCode);
    }
}
