namespace Ashgrove.Game.Progression;

// The icons that fly up. Every reward that flies was stored before its flight began, in the change that recorded it;
// a flight only shows it, and half a second in, as the icon reaches the counters, lets them count it. A position is a
// widget's, and so already a point on the screen; zero stands for the middle.
public sealed partial class RewardController
{
    public const string prefabRewardName = "prefabReward";
    public const string prefabRewardBigName = "prefabRewardBig";

    private const float UsualFadeSeconds = 0.5f;
    private const float ArrivalSeconds = 0.5f;
    private const float ExtraRiseSeconds = 1.2f;
    private const float ExtraFadeSeconds = 1.7f;
    private const float IconRise = 500f;
    private const float IconSpacing = 128f;
    private const float NoticeRise = 150f;

    public required Pool poolReward;
    public required UiRect rectCenter;
    public required UiCanvas canvas;

    /// <summary>
    /// Flies rewards side by side, centred on the position and started the given time apart, so that no amount hides
    /// behind the next icon. Then runs <paramref name="then"/>.
    /// </summary>
    public void FlyRow(IReadOnlyList<HeldReward> rewards, Vector3 position, float secondsApart, Action? then = null) =>
        StartRoutine(OneByOne([.. rewards], position == Vector3.Zero ? rectCenter.Owner.Position : position, secondsApart, then));

    /// <summary>Shows a stored reward flying up; the counters that held it back count it half a second in.</summary>
    public void SpawnPrefabRewardTheme(HeldReward reward, Vector3 position, float timeFade = UsualFadeSeconds)
    {
        SpawnPrefabRewardTheme(reward.Reward, position, timeFade);
        CallLater(() => RewardArrivals.instance.Land(reward), ArrivalSeconds);
    }

    /// <summary>The same flight for a reward that no counter waits for.</summary>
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

    private IEnumerator<Wait> OneByOne(List<HeldReward> rewards, Vector3 centre, float secondsApart, Action? then)
    {
        for (int place = 0; place < rewards.Count; place++)
        {
            float across = (place - (rewards.Count - 1) / 2f) * IconSpacing * canvas.ScaleFactor;
            SpawnPrefabRewardTheme(rewards[place], centre + Vector3.Right * across);
            if (secondsApart > 0)
                yield return Wait.Seconds(secondsApart);
        }
        then?.Invoke();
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
