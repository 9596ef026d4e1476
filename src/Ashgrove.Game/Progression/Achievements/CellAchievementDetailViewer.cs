namespace Ashgrove.Game.Progression;

/// <summary>The stars earned in all, and the account that they are reported to.</summary>
public sealed class CellAchievementDetailViewer : UiListCell
{
    public required SceneObject goNotifyConnectService;
    public required SceneObject goInfoUser;
    public required UiLabel txtNameUser;
    public required UiImage imgAvatar;
    public required UiImage imgProgressAchievement;
    public required UiLabel txtProgress;

    private const string AvatarName = "Avatar";

    private int totalAchiviement;
    private Sprite? avatar;

    public void Setup(int countDone, int total)
    {
        totalAchiviement = total;
        UpdateProgressAchievement(countDone);
        CheckConnectService();
    }

    public void UpdateProgressAchievement(int countDone)
    {
        int stars = totalAchiviement * AchievementController.StarsPerGroup;
        txtProgress.Text = $"{countDone}/{stars}";
        imgProgressAchievement.FillAmount = (float)countDone / stars;
    }

    public void CheckConnectService()
    {
        var service = GameServiceManager.instance is { IsAuthenticated: true } signedIn ? signedIn : null;
        var user = service?.GetLocalUserInfo();
        goNotifyConnectService.SetActive(user is null);
        goInfoUser.SetActive(user is not null);
        txtNameUser.Text = user?.Name ?? "";
        imgAvatar.Owner.SetActive(avatar is not null);
        service?.GetImageUser(ShowAvatar);
    }

    // The picture arrives later, perhaps after the cell has gone.
    private void ShowAvatar(byte[]? picture)
    {
        if (!Owner.Exists() || picture is null || Sprite.Decoded(AvatarName, picture) is not { } decoded)
            return;
        imgAvatar.Sprite = avatar = decoded;
        imgAvatar.Owner.SetActive(true);
    }

    public static void OnClickConnectService() => GameServiceManager.instance?.ShowAchievement();
}
