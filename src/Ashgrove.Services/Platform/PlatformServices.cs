using Ashgrove.Services.Desktop;
using Ashgrove.Services.Hosted;

namespace Ashgrove.Services.Platform;

/// <summary>
/// Everything that a phone and its hosted services would supply, as it works on a desktop. The game asks its world for
/// each service by interface (<c>World.Service&lt;IStore&gt;()</c>), so a test can put another in its place.
/// </summary>
public sealed class PlatformServices : IOutstandingWork, IDisposable
{
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    private bool hasGivenUp;

    private PlatformServices(World world, DataFolder folder, ServiceSettings settings, Action<string>? openOnDesktop)
    {
        Folder = folder;
        Backend = new BackendConnection(settings, world.Post);
        Reachability = new DesktopReachability(settings, world.Post);
        Links = new DesktopLinks(openOnDesktop);
        var signIn = new SignInClient(Backend, folder);

        world.Provide(settings);
        world.Provide<IReachability>(Reachability);
        world.Provide<IDevice>(new DesktopDevice(folder));
        world.Provide<IAnalytics>(new AnalyticsLog(folder, world.Clock));
        world.Provide<ILinkOpener>(Links);
        world.Provide<IMail>(new DesktopMail(world, folder, openOnDesktop));
        world.Provide<INotifications>(DesktopNotifications.Spawn(world, folder));
        world.Provide<IStore>(new DesktopStore(world));
        world.Provide<IAdverts>(new DesktopAdverts(world));
        world.Provide<IGameService>(new DesktopGameService(world, folder, settings));
        world.Provide<ISignIn>(signIn);
        world.Provide<IWebFunctions>(new WebFunctionClient(Backend, signIn));
        world.Provide<ILiveDatabase>(new LiveDatabaseClient(Backend, signIn));
        world.Provide<IFileStorage>(new FileStorageClient(Backend));
    }

    public DataFolder Folder { get; }

    public BackendConnection Backend { get; }

    public DesktopReachability Reachability { get; }

    public DesktopLinks Links { get; }

    /// <summary>Hands a world its services. They end with it.</summary>
    /// <param name="openOnDesktop">Opens an address in the player's own programs. Without it none is ever started.</param>
    public static PlatformServices Install(
        World world, string dataFolder, ServiceSettings settings, Action<string>? openOnDesktop = null) =>
        world.Provide(new PlatformServices(world, new DataFolder(dataFolder), settings, openOnDesktop));

    public bool WaitUntilIdle(TimeSpan limit) => !(hasGivenUp |= !Backend.WaitUntilIdle(limit));

    /// <summary>
    /// Gives the writes that are still under way a moment to reach the backend, unless the game has waited in vain for
    /// them already.
    /// </summary>
    public void Dispose()
    {
        if (!hasGivenUp)
            Backend.WaitUntilIdle(QuitPatience);
        Backend.Dispose();
    }
}
