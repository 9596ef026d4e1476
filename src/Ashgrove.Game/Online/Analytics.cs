namespace Ashgrove.Game.Online;

/// <summary>Sends events to the platform's analytics service, if this world has one.</summary>
public static class Analytics
{
    public static void Log(string name) => World.Current.FindService<IAnalytics>()?.Log(name);

    public static void Log(string name, string parameter, object value) =>
        World.Current.FindService<IAnalytics>()?.Log(name, new Dictionary<string, object> { [parameter] = value });
}
