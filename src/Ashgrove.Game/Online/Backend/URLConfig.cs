namespace Ashgrove.Game.Online;

/// <summary>The backend's function paths, and the deployment's addresses as its settings give them.</summary>
public static class URLConfig
{
    public const string POST_GETSERVERTIME = "utilities/GetServerTime";
    public const string GetConfigDefaultNewUser = "utilities/getConfigDefaultNewUser";
    public const string GetData = "data/getData";
    public const string UpdateDataByPath = "data/updateDataByPath";
    public const string UpdateDataByPathSingle = UpdateDataByPath + "Single";

    /// <summary>Several values at their paths, stored in one transaction or not at all.</summary>
    public const string UpdateDataByPaths = "data/updateDataByPaths";

    public static string ROOT_CLOUD_URL => Settings.BackendUrl;

    public static string VideoAdsID => Settings.VideoAdsId;

    private static ServiceSettings Settings => World.Current.Service<ServiceSettings>();
}
