namespace Ashgrove.Game.Online;

/// <summary>The platform's game service: who the player is, and their achievements there.</summary>
public sealed class GameServiceManager : ManualSingletonMono<GameServiceManager>
{
    private const string DevicePrefix = "KV_0_";
    private const double Complete = 100;

    /// <summary>The sign-in at start-up has ended, one way or the other.</summary>
    public bool isCheckDone;

    public bool IsAuthenticated => Service.IsAvailable && Service.Player is not null;

    /// <summary>The player's id in the game service, or else one made from the device's.</summary>
    public string UUID => Service is { IsAvailable: true, Player: { } player } ? player.Id : DevicePrefix + World.Service<IDevice>().Id;

    private static IGameService Service => World.Service<IGameService>();

    public void Init()
    {
        Log.Info("Init Game Service first");
        isCheckDone = false;
        Service.StartCloudSave();
        if (Service.IsAvailable && Service.Player is null)
            AuthenticateUser();
        else
            isCheckDone = true;
    }

    public LocalPlayer? GetLocalUserInfo() => Service.Player;

    public void GetImageUser(Action<byte[]?> callback) => Service.LoadPicture(callback);

    public void ShowAchievement()
    {
        if (!IsAuthenticated)
            return;
        Service.ShowAchievements(error =>
        {
            Log.Info("Achievements view dismissed.");
            if (error is not null)
                Log.Info($"Error= {error}.");
        });
    }

    public void ProcessAchievement(string globalId)
    {
        if (IsAuthenticated)
            Service.ReportAchievement(globalId, Complete);
    }

    /// <summary>Reports those of the given achievements that the platform does not know of.</summary>
    public void AutoCompleteOldAchievement(IReadOnlyList<string> globalIds) => Service.LoadAchievements(known =>
    {
        if (known is null)
            return;
        foreach (var id in known)
            Log.Info("_achievements : " + id);
        foreach (var id in globalIds.Where(id => !known.Contains(id)))
        {
            Log.Info("Re-process achievement : " + id);
            ProcessAchievement(id);
        }
    });

    public void SignOut() => Service.SignOut(error =>
        Log.Info(error is null ? "Local user is signed out successfully!" : "Request to signout local user failed." + error));

    private void AuthenticateUser() => Service.SignIn(_ => isCheckDone = true);
}
