namespace Ashgrove.Game.Online;

/// <summary>The one way to video adverts: rewarded ones, of which a day has ten, and those between missions.</summary>
public sealed class AdsManager : ManualSingletonMono<AdsManager>
{
    /// <summary>The preference that counts today's rewarded videos. The daily login sets it back.</summary>
    public const string CountKey = "CountWatchADS";

    public const int VideosPerDay = 10;

    /// <summary>How long a caller's busy overlay may stay up for a video.</summary>
    public const float LongestWaitSeconds = 5f;

    public TypeAds typeAds = TypeAds.VideoAds;

    private static VideoAdsManager Videos => VideoAdsManager.Required;

    /// <summary>Starts the advert network. The boot road calls this; it is not the component's start hook.</summary>
    public new void OnStart() => Videos.OnStart();

    /// <summary>True uses up one of the day's videos, watched or not. On false the player has already been told.</summary>
    public bool IsCheckAdsAvailable()
    {
        if (Videos.IsCheckAdsAvailable())
        {
            typeAds = TypeAds.VideoAds;
            var watched = World.Preferences.GetInt(CountKey);
            if (watched < VideosPerDay)
            {
                World.Preferences.SetInt(CountKey, watched + 1);
                return true;
            }
        }

        DialogManager.Required.ShowDialog(DialogIndex.NotAvailableAdsDialog);
        return false;
    }

    /// <summary>The callback hears whether the video was watched to its end.</summary>
    public void ShowRewardedVideo(Action<bool>? callBack)
    {
        if (typeAds == TypeAds.VideoAds)
            Videos.ShowRewardedVideo(callBack);
    }

    public void ShowVideo(Action<bool>? callBack)
    {
        if (typeAds == TypeAds.VideoAds)
            Videos.ShowVideo(callBack);
    }

    /// <summary>
    /// The whole road of a rewarded video: the check, the busy overlay and the video. The overlay is gone when the callback
    /// runs; without a video to show it does not run.
    /// </summary>
    public void OfferRewardedVideo(Action<bool> callBack)
    {
        if (IsCheckAdsAvailable())
            ShowGrantedVideo(callBack);
        else
            SystemUiControl.instance.ToggleLoadingImage(false);
    }

    /// <summary>The rest of that road, for a caller that made the check itself: a second one would use up another video.</summary>
    public void ShowGrantedVideo(Action<bool> callBack)
    {
        var system = SystemUiControl.instance;
        system.DelayOffLoading(LongestWaitSeconds);
        ShowRewardedVideo(isWatched =>
        {
            system.ToggleLoadingImage(false);
            callBack(isWatched);
        });
    }
}
