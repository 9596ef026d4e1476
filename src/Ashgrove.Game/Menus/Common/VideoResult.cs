namespace Ashgrove.Game.Menus;

/// <summary>The menus' one answer to a rewarded video that was not watched to its end.</summary>
public static class VideoResult
{
    public static bool Counts(bool isWatched)
    {
        if (!isWatched)
            Log.Info("Video failed to show");
        return isWatched;
    }
}
