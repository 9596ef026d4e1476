/*
 * Tests the desktop services against real surroundings: a temporary folder, a backend process on
 * this machine and a listener that never answers. Services installed in the world hand their
 * replies over through it, so a test first waits until the backend is idle and then steps the
 * world before it reads a result. Each test gets a folder and a world of its own, and Dispose
 * removes both.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Ashgrove.Playtest.Online;
using Ashgrove.Services.Desktop;
using Ashgrove.Services.Hosted;
using Ashgrove.Services.Platform;
using SkiaSharp;

namespace Ashgrove.Services.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("ashgrove-").FullName;
    private readonly World world = new();

    public void Dispose()
    {
        // The world goes first, since its services keep their files in the folder that is deleted
        // next.
        world.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void TheCommandLineOverridesTheEnvironmentWhichOverridesTheFile()
    {
        // The file ends in a comment, which the reader has to accept although plain JSON has none.
        File.WriteAllText(Path.Combine(root, ServiceSettings.FileName), """
            { "backendUrl": "https://file.example/", "playerId": "file", "accountDomain": "file" } // a comment
            """);
        var environment = new Dictionary<string, string> { ["ASHGROVE_PLAYER_ID"] = "env", ["ASHGROVE_ACCOUNT_DOMAIN"] = "env" };

        // Each setting is decided by a different layer: the address by the file alone, the domain
        // by the environment and the player by the command line. The value is split at the first
        // equals sign only, which leaves a=b, and the unrelated size option is passed over.
        var settings = ServiceSettings.Load([root], environment.GetValueOrDefault, ["--size", "1x1", "--set", "playerId=a=b"]);

        Assert.Equal(("https://file.example/auth", "env", "a=b"), (settings.SignInUrl, settings.AccountDomain, settings.PlayerId));
        Assert.Equal(Backend.BackendHost.DefaultUrl, new ServiceSettings().BackendUrl);
        // A misspelt key must throw, since ignoring it would leave the default in force unnoticed.
        Assert.Throws<InvalidDataException>(() => ServiceSettings.Load([], _ => null, ["--set", "backendUlr=x"]));
    }

    /// <summary>
    /// The host decides, not how the address begins. Two cases start with a local name yet lead
    /// elsewhere: one is a longer domain, the other has localhost as the user name before the @.
    /// Plain http passes for loopback hosts only.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5180", true)]
    [InlineData("http://localhost", true)]
    [InlineData("http://[::1]:80", true)]
    [InlineData("https://games.example", true)]
    [InlineData("http://games.example", false)]
    [InlineData("http://127.0.0.1.games.example", false)]
    [InlineData("http://localhost@games.example", false)]
    [InlineData("nonsense", false)]
    public void SecretsGoOnlyToThisMachineOrOverHttps(string address, bool isAllowed) =>
        Assert.Equal(isAllowed, BackendConnection.MayCarrySecrets(address));

    [Fact]
    public void ASignInThatCannotBeRememberedStillServesThisRun()
    {
        using var backend = BackendProcess.Start();
        var services = PlatformServices.Install(world, root, new() { BackendUrl = backend.Url });
        // A directory in the place of the session file makes writing it fail.
        Directory.CreateDirectory(services.Folder.PathOf("session.json"));
        SignInOutcome? outcome = null;

        world.Service<ISignIn>().CreateAccount("one@players.example", "secret", result => outcome = result.Outcome);
        // The order matters: the reply has to be in before the step that delivers it to the
        // callback.
        services.Backend.WaitUntilIdle(TimeSpan.FromMinutes(1));
        world.Step();

        Assert.Equal(SignInOutcome.Succeeded, outcome);
    }

    [Fact]
    public void ASignInIsRememberedPrivatelyAndOnlyForItsOwnServer()
    {
        using var backend = BackendProcess.Start();
        var services = PlatformServices.Install(world, root, new() { BackendUrl = backend.Url });
        var signIn = world.Service<ISignIn>();
        List<SignInOutcome> outcomes = [];
        // The same credentials are used three times: signing in fails while there is no account,
        // creating it succeeds, and creating it again fails. Each request is answered before the
        // next goes out.
        foreach (var request in new[] { signIn.SignInWithEmail, signIn.CreateAccount, signIn.CreateAccount })
        {
            request("one@players.example", signIn.AccountPassword, result => outcomes.Add(result.Outcome));
            services.Backend.WaitUntilIdle(TimeSpan.FromMinutes(1));
            world.Step();
        }

        Assert.Equal([SignInOutcome.Failed, SignInOutcome.Succeeded, SignInOutcome.Failed], outcomes);
        Assert.NotNull(signIn.UserId);
        // A second client on the same folder has only the stored session to learn the user from.
        Assert.Equal(signIn.UserId, new SignInClient(services.Backend, services.Folder).UserId);
        using var elsewhere = new BackendConnection(new() { BackendUrl = "https://other.example" }, world.Post);
        // The same stored session must not be used for another server.
        Assert.Null(new SignInClient(elsewhere, services.Folder).UserId);
        // Pins the number of files, so that the loop below cannot pass by finding none.
        Assert.Equal(2, Directory.GetFiles(root).Length);
        // Only the owner may read and write the files. Windows has no such modes, so the check
        // stops there before GetUnixFileMode, which would throw.
        foreach (var file in Directory.GetFiles(root))
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Fact]
    public void CallsQueuedForASilentServerAreAllAnsweredInOrder()
    {
        // Connections are opened but nobody reads or answers them, so a call can end only by its
        // timeout. Port 0 lets the system pick a free one.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var settings = new ServiceSettings { BackendUrl = $"http://{silent.LocalEndpoint}" };
        var folder = new DataFolder(root);
        // Written by hand so that the client starts out signed in. The issuer has to match this
        // server, or the session would be ignored.
        folder.WriteJson("session.json", new { issuer = settings.SignInUrl, userId = "user", refreshToken = "token" });
        // There is no world here to post to, so completions run where they occur, and the answers
        // go into a concurrent queue. Even one after another, 20 timeouts of 0.3 seconds take 6,
        // far less than the minute allowed.
        using var connection = new BackendConnection(settings, completion => completion()) { Timeout = TimeSpan.FromMilliseconds(300) };
        var functions = new WebFunctionClient(connection, new SignInClient(connection, folder));
        ConcurrentQueue<(int Call, int Status)> answers = [];

        foreach (var call in Enumerable.Range(0, 20))
            functions.Send(new("data/getData") { UserId = "user" }, reply => answers.Enqueue((call, reply.Status)));

        Assert.True(connection.WaitUntilIdle(TimeSpan.FromMinutes(1)));
        // Status 0 stands for a call that got no reply. Every call has to report it once, in the
        // order of sending.
        Assert.Equal(Enumerable.Range(0, 20).Select(call => (call, 0)), answers);
    }

    [Fact]
    public void TheAnalyticsLogKeepsTheNewestEventsWithinItsBound()
    {
        var log = new AnalyticsLog(new DataFolder(root), TimeProvider.System);
        // A thousand events with 1000 characters of padding each come to over a million bytes,
        // enough to pass the bound.
        for (var id = 1; id <= 1000; id++)
            log.Log("SHOP_ITEM", new Dictionary<string, object> { ["id"] = id, ["padding"] = new string('x', 1000) });

        // Up to two files' worth may stay, but no less than one, so trimming must not throw away
        // nearly everything.
        Assert.InRange(new DirectoryInfo(root).GetFiles().Sum(file => file.Length),
            AnalyticsLog.MaxFileBytes, 2 * AnalyticsLog.MaxFileBytes);
        Assert.Contains("\"name\":\"SHOP_ITEM\",\"parameters\":{\"id\":1000,",
            File.ReadLines(Path.Combine(root, AnalyticsLog.FileName)).Last());
    }

    [Fact]
    public void APlayerWithoutAPictureOfTheirOwnIsShownTheContentsPortrait()
    {
        world.Assets.Add(DesktopGameService.PortraitSprite,
            () => new ScenePicture(8, 8, () => new SceneObject("Bust")).ToSprite(DesktopGameService.PortraitSprite));
        world.Provide<IPhotographer>(new Studio());
        var service = new DesktopGameService(world, new DataFolder(root), new());
        List<byte[]?> pictures = [];
        // Three answers are expected in turn: nothing before the sign-in, the portrait after it,
        // and the player's own file once there is one.
        service.LoadPicture(pictures.Add);
        service.SignIn(_ => { });
        service.LoadPicture(pictures.Add);
        world.Step();
        // These three bytes are no valid picture, so getting them back shows that the file is
        // passed on without being decoded.
        File.WriteAllBytes(Path.Combine(root, "player.png"), [1, 2, 3]);
        service.LoadPicture(pictures.Add);
        world.Step();

        Assert.Null(pictures[0]);
        using var portrait = SKBitmap.Decode(Assert.IsType<byte[]>(pictures[1]));
        Assert.Equal((8, 8, Studio.Backdrop), (portrait.Width, portrait.Height, portrait.GetPixel(4, 4)));
        Assert.Equal([1, 2, 3], pictures[2]);
    }

    [Fact]
    public void OnlyWebLinksReachTheDesktop()
    {
        List<string> opened = [];
        var links = new DesktopLinks(opened.Add);
        // Only the web link is opened, with its space escaped. The file link, the bare path and
        // the option are dropped without an exception.
        foreach (var link in (string[])["file:///bin/sh", "/bin/sh", "--help", "https://store.example/a b"])
            links.Open(link);
        Assert.Equal(["https://store.example/a%20b"], opened);
    }

    /// <summary>Photographs every scene as a plain backdrop.</summary>
    private sealed class Studio : IPhotographer
    {
        public static readonly SKColor Backdrop = new(0x30, 0x60, 0x90);

        /// <summary>
        /// Takes only the size from the picture and ignores its scene. The snapshot stays valid
        /// after the surface is disposed.
        /// </summary>
        public SKImage Take(ScenePicture picture)
        {
            using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height));
            surface.Canvas.Clear(Backdrop);
            return surface.Snapshot();
        }
    }
}
