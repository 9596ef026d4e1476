namespace Ashgrove.Game.Progression;

// The icons that fly up. A position is a widget's, and so already a point on the screen; zero stands for the middle.
public sealed partial class RewardController
{
    public const string prefabRewardName = "prefabReward";
    public const string prefabRewardBigName = "prefabRewardBig";

    private const float UsualFadeSeconds = 0.5f;
    private const float GrantDelaySeconds = 0.5f;
    private const float ExtraRiseSeconds = 1.2f;
    private const float ExtraFadeSeconds = 1.7f;
    private const float IconRise = 500f;
    private const float NoticeRise = 150f;

    public required Pool poolReward;
    public required UiRect rectCenter;
    public required UiCanvas canvas;

    private readonly List<RewardData> pendingGrants = [];

    /// <summary>Shows the reward flying up, and grants it half a second later.</summary>
    public void SpawnPrefabReward(RewardData rewardData, Vector3 position, float timeFade = UsualFadeSeconds)
    {
        GrantInFlight(rewardData, 0f);
        SpawnPrefabRewardTheme(rewardData, position, timeFade);
    }

    /// <summary>Grants a reward half a second into a flight that starts after the delay.</summary>
    public void GrantInFlight(RewardData rewardData, float delay)
    {
        pendingGrants.Add(rewardData);
        StartRoutine(GrantLater(rewardData, delay));
    }

    /// <summary>The same flight for a reward that the caller has already granted.</summary>
    public void SpawnPrefabRewardTheme(RewardData rewardData, Vector3 position, float timeFade = UsualFadeSeconds) =>
        SpawnPrefabRewardThemeEvent(rewardData.spriteReward, rewardData.amountReward, position, timeFade);

    public void SpawnPrefabRewardThemeEvent(Sprite? sprite, int amount, Vector3 position, float timeFade = UsualFadeSeconds)
    {
        var icon = poolReward.Spawn(prefabRewardName);
        icon.Get<PrefabReward>().Setup(sprite, amount);
        Fly(icon, position, IconRise, timeFade + ExtraRiseSeconds, timeFade + ExtraFadeSeconds);
    }

    /// <summary>A short flight of the larger weapon notice. Nothing is granted.</summary>
    public void SpawnPrefabRewardForWeapon(RewardData rewardData, Vector3 position, float timeFade = UsualFadeSeconds)
    {
        var notice = poolReward.Spawn(prefabRewardBigName);
        notice.Get<PrefabNotifyWeaponInGame>().Setup(rewardData.spriteReward, rewardData.amountReward);
        Fly(notice, position, NoticeRise, timeFade, timeFade);
    }

    /// <summary>The claim was stored before the flight began, so a reward still in the air would be lost for good.</summary>
    protected override void OnQuit()
    {
        StopRoutine(nameof(GrantLater));
        foreach (var reward in pendingGrants)
            DataAPIManager.Required.CollectReward(reward);
        pendingGrants.Clear();
    }

    private IEnumerator<Wait> GrantLater(RewardData reward, float delay)
    {
        yield return Wait.Seconds(delay + GrantDelaySeconds);
        pendingGrants.Remove(reward);
        SystemUiControl.instance.ToggleLoadingImage(true);
        DataAPIManager.Required.CollectReward(reward, isStored => SystemUiControl.instance.EndWait(isStored));
    }

    private void Fly(SceneObject icon, Vector3 position, float rise, float riseSeconds, float fadeSeconds)
    {
        icon.Position = position == Vector3.Zero ? rectCenter.Owner.Position : position;
        icon.TweenPosition(icon.Position + Vector3.Up * rise * canvas.ScaleFactor, riseSeconds);
        var group = icon.Get<UiGroup>();
        group.TweenAlpha(0f, fadeSeconds).WhenDone(() =>
        {
            poolReward.Despawn(icon);
            group.Alpha = 1f;
        });
    }
}
