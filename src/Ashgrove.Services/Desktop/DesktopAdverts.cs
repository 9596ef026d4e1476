namespace Ashgrove.Services.Desktop;

/// <summary>An advert network whose only video is a few seconds of the game's own picture, one at a time.</summary>
public sealed class DesktopAdverts(World world) : IAdverts
{
    private bool isStarted;
    private bool isPlaying;

    public bool IsSupported => true;

    public bool IsReady => isStarted && !isPlaying && Screens is not null;

    private IPlatformScreens? Screens => world.FindService<IPlatformScreens>();

    public void Start(string gameId, bool testMode) => isStarted = gameId.Length > 0;

    public void Show(string placement, Action<AdvertResult> ended)
    {
        if (!IsReady || placement is not (IAdverts.RewardedPlacement or IAdverts.InterstitialPlacement))
        {
            world.Post(() => ended(AdvertResult.Failed));
            return;
        }

        isPlaying = true;
        Screens?.PlayAdvert(placement == IAdverts.RewardedPlacement, result => world.Post(() =>
        {
            isPlaying = false;
            ended(result);
        }));
    }
}
