namespace Ashgrove.Game.Online;

/// <summary>Pays a chain of rewards, one step for each video watched. It opens after the first video, always at step 1.</summary>
public sealed class SelectRewardHomeViewDialog : BaseDialog
{
    public required SceneObject goBtnNextReward;
    public required SceneObject goNextReward;
    public required RewardCells containerItemReward;
    public required RewardCells containerNextItemReward;

    /// <summary>The step last paid.</summary>
    private int videoOder;

    public override void Setup(DialogParam? param) => Reach(step: 1);

    public void OnClickNextReward()
    {
        if (!IsHiding)
            SystemUiControl.instance.AfterRefresh(() => AdsManager.Required.OfferRewardedVideo(OnVideoEnded));
    }

    public void OnClickHide() => Close();

    public override void OnBackAndroid() => OnClickHide();

    private static List<RewardData>? RewardsOf(int step) =>
        ConfigManager.Required.configVideoReward.GetConfig(step)?.GetListRewardData().ConvertAll(RewardController.instance.GetRewardData);

    private void OnVideoEnded(bool isWatched)
    {
        SoundManager.instance?.GetRewardFreeSFX();
        if (isWatched)
            Reach(videoOder + 1);
        else
            Log.Info("Video failed to show");
    }

    // A step whose grant was taken back or refused was never paid: it is not shown as received, and the next video pays it
    // again rather than the step after it.
    private void Reach(int step)
    {
        videoOder = step;
        SetNextReward(step);
        if (!OnGetReward(step))
            Unpaid(step);
    }

    /// <summary>Shows a step that was shown as paid as still to pay, with every step after it, which went with it.</summary>
    private void Unpaid(int step)
    {
        if (videoOder < step)
            return;
        videoOder = step - 1;
        SetNextReward(videoOder);
        containerItemReward.Show([]);
    }

    /// <returns>Whether the step's grant is kept, rather than taken back.</returns>
    private bool OnGetReward(int step)
    {
        var rewards = RewardsOf(step) ?? [];
        containerItemReward.Show(rewards);
        // At the first opening the row has no place on the screen yet for the rewards to fly from.
        World.Ui.Arrange();
        // Granted at once, in one change: a game killed while the icons fly keeps what they show. A grant taken back
        // shows nothing flying.
        var held = RewardArrivals.instance.Hold(rewards);
        var profile = DataAPIManager.Required;
        bool isKept = rewards.Count == 0 || profile.StoreTogether(() => RewardPayout.GrantBundle(rewards), isStored =>
        {
            // The first answer is only that the grant went to be stored; the backend may still refuse it, or drop it after
            // an outage.
            profile.WhenGone(isStored, () => Unpaid(step));
        });
        if (isKept)
            RewardController.instance.FlyRow(held, containerItemReward.Owner.Position, secondsApart: 0);
        else
            RewardArrivals.instance.Land(held);
        return isKept;
    }

    private void SetNextReward(int step)
    {
        var rewards = RewardsOf(step + 1);
        goBtnNextReward.SetActive(rewards is not null);
        goNextReward.SetActive(rewards is not null);
        containerNextItemReward.Show(rewards ?? []);
    }
}
