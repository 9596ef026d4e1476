namespace Ashgrove.Services.Platform;

/// <summary>The video-advert network.</summary>
public interface IAdverts
{
    const string RewardedPlacement = "rewardedVideo";
    const string InterstitialPlacement = "video";

    bool IsSupported { get; }

    bool IsReady { get; }

    void Start(string gameId, bool testMode);

    /// <summary>Plays a video. <paramref name="ended"/> fires exactly once, never inside the call.</summary>
    void Show(string placement, Action<AdvertResult> ended);
}

/// <summary>How a video ended.</summary>
public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}
