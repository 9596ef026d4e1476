namespace Ashgrove.Game.Online;

/// <summary>Drives the platform's advert network, one video at a time.</summary>
public sealed class VideoAdsManager : ManualSingletonMono<VideoAdsManager>
{
    private Action<bool>? callBack;
    private bool isShowing;

    private static IAdverts Network => World.Service<IAdverts>();

    /// <summary>Starts the network. The boot road calls this; it is not the component's start hook.</summary>
    public new void OnStart()
    {
        if (Network.IsSupported)
            Network.Start(URLConfig.VideoAdsID, testMode: true);
    }

    public bool IsCheckAdsAvailable() => Network.IsReady;

    public void ShowRewardedVideo(Action<bool>? callBack) => Show(IAdverts.RewardedPlacement, callBack);

    public void ShowVideo(Action<bool>? callBack) => Show(IAdverts.InterstitialPlacement, callBack);

    public void HandleShowResult(AdvertResult result)
    {
        var waiting = callBack;
        (callBack, isShowing) = (null, false);
        waiting?.Invoke(result == AdvertResult.Finished);
    }

    private void Show(string placement, Action<bool>? ended)
    {
        // Taking over the slot would leave the first caller unanswered and hand its reward to the second.
        if (isShowing)
        {
            ended?.Invoke(false);
            return;
        }

        (callBack, isShowing) = (ended, true);
        Network.Show(placement, HandleShowResult);
    }
}
