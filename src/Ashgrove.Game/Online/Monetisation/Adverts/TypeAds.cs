namespace Ashgrove.Game.Online;

/// <summary>The advert networks. Only the first is ever chosen.</summary>
public enum TypeAds
{
    VideoAds = 1,
    SecondaryAds = 2,
}

/// <summary>Which network each phone platform would use, and whether in its test mode.</summary>
public sealed class AdsTypeConfig
{
    public TypeAds typeAdsAndroid = TypeAds.VideoAds;
    public TypeAds typeAdsiOS = TypeAds.VideoAds;
    public int isTestModeAndroid;
    public int isTestModeiOS;
}
