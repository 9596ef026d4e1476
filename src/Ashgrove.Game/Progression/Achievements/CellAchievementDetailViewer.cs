namespace Ashgrove.Game.Progression;

/// <summary>The stars earned in all, and the account that they are reported to.</summary>
public sealed class CellAchievementDetailViewer : UiListCell
{
    public required SceneObject goNotifyConnectService;
    public required SceneObject goInfoUser;
    public required UiLabel txtNameUser;
    public required UiImage imgAvartaUser;
    public required UiImage imgProgressAchievement;
    public required UiLabel txtProgress;

    private int totalAchiviement;

    public void Setup(int countDone, int total)
    {
        totalAchiviement = total;
        UpdateProgressAchievement(countDone);
        // A player who plays locally is always asked to play online, signed in to the game service or not.
        if (DataAPIManager.Required.dataSaveType == DataSaveType.CLOUD)
            CheckConnectService();
        else
            ShowUser(null);
    }

    public void UpdateProgressAchievement(int countDone)
    {
        int stars = totalAchiviement * AchievementController.StarsPerGroup;
        txtProgress.Text = $"{countDone}/{stars}";
        imgProgressAchievement.FillAmount = stars > 0 ? (float)countDone / stars : 0f;
    }

    public void CheckConnectService()
    {
        if (GameServiceManager.instance is not { IsAuthenticated: true } service)
        {
            ShowUser(null);
            return;
        }
        ShowUser(service.GetLocalUserInfo());
        service.GetImageUser(ShowAvatar);
    }

    private void ShowUser(LocalPlayer? user)
    {
        goNotifyConnectService.SetActive(user is null);
        goInfoUser.SetActive(user is not null);
        txtNameUser.Text = user?.Name ?? "";
    }

    // The picture comes later, when the cell may have been recycled or the player signed out.
    private void ShowAvatar(byte[]? picture)
    {
        if (Owner.Exists() && goInfoUser.IsActive && Sprite.Decode("Avatar", picture) is { } avatar)
            imgAvartaUser.Sprite = avatar;
    }

    public static void OnClickConnectService() => GameServiceManager.instance?.ShowAchievement();
}
