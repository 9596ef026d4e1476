namespace Ashgrove.Game.Hud;

/// <summary>A dialog that celebrates a win with a row of reward cells, which it keeps from one showing to the next.</summary>
public abstract class RewardsDialog : BaseDialog
{
    public required Template itemReward;
    public required SceneObject containerItemReward;

    protected readonly List<ItemRewardWinDialog> listPrefabReward = [];

    /// <summary>The rewards shown, in the order of their cells.</summary>
    protected List<RewardData> listRewardData = [];

    public void HideDialog() => Close();

    protected void ShowRewards(List<RewardConfigData> entries)
    {
        SoundManager.instance?.WaveEndSFX();
        if (entries.Count > 0)
            StartRoutine(DelayTickWinSFX());
        listRewardData = entries.ConvertAll(RewardController.instance.GetRewardData);
        listPrefabReward.ForEach(cell => cell.Owner.SetActive(false));
        while (listPrefabReward.Count < listRewardData.Count)
            listPrefabReward.Add(itemReward.Instantiate(containerItemReward).Get<ItemRewardWinDialog>());
        foreach (var (cell, reward) in listPrefabReward.Zip(listRewardData))
        {
            cell.Owner.SetActive(true);
            cell.Setup(reward.objectType, reward.objectID, reward.spriteReward, reward.amountReward);
        }
    }

    // The back key can close the dialog before its cells have counted and lifted the blocker themselves.
    protected override void HideDone()
    {
        base.HideDone();
        SystemUiControl.instance.ToggleBlockUITouch(false);
    }

    private static IEnumerator<Wait> DelayTickWinSFX()
    {
        yield return Wait.Seconds(ItemRewardWinDialog.PauseBeforeCounting);
        SoundManager.instance?.TickInfoSFX();
    }
}
