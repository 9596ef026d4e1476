namespace Ashgrove.Game.Menus;

/// <summary>
/// Rolls an opened chest slot by slot. Each reward is granted before the next is rolled, so a later slot sees it as owned;
/// the next roll follows from the grant's answer, which quitting still hears, so a chest paid for is rolled to its end.
/// </summary>
public sealed class ChestViewGetReceivedRewards : Component
{
    public event Action<List<RewardData>>? onGetListRewardEvent;

    private static ConfigManager Tables => ConfigManager.Required;

    public void Setup(ChestViewController controller) => controller.onOpenChestEvent += GetListRewardsAndUpdateData;

    public void GetListRewardsAndUpdateData(int idChest) => GetRewardAndUpdateData(Tables.configChest.Require(idChest));

    /// <summary>One slot's reward; null for a slot that the tables leave empty, or whose parts are at their cap.</summary>
    public static RewardData? Roll(int slotId)
    {
        if (Tables.configChestSlot.GetRecordByKey(slotId) is not { } slot
            || Tables.configChestGroupReward.GetListConfig(slot.group_reward_id) is not { Count: > 0 } groups)
            return null;
        int index = slot.index_default >= 0
            ? Math.Min(slot.index_default, groups.Count - 1)
            : HelperMethods.ChooseObjectWithPercent(groups.ConvertAll(group => group.random_percent));
        var reward = Resolve(groups[index], mayFallBack: true) is { } row ? RewardController.instance.GetRewardData(row) : null;
        return reward is { amountReward: > 0 } ? reward : null;
    }

    private static ConfigRandomRecord? Resolve(ConfigChestGroupRewardRecord group, bool mayFallBack) =>
        RandomRolls.Draw(group.random_type, group.random_detail_group_id) ?? group.random_type switch
        {
            RandomType.random_normal => RandomRolls.ByFixedWeight(Tables.configRandomNormal.GetListConfig(group.random_detail_group_default_id)),
            RandomType.random_by_userlv or RandomType.random_by_userlv_coll
                when mayFallBack && Tables.configChestGroupReward.GetConfigDefault() is { } fallback => Resolve(fallback, mayFallBack: false),
            _ => null,
        };

    private void GetRewardAndUpdateData(ConfigChestRecord chest)
    {
        QuestController.instance.LogQuest(new QuestActionOpenChestData { chestType = chest.chest_type });
        var slots = chest.GetListChestSlot();
        List<RewardData> listRewardData = [];
        bool isAllStored = true;
        RollFrom(0);

        void RollFrom(int place)
        {
            for (; place < slots.Count; place++)
            {
                if (Roll(slots[place]) is not { } reward)
                    continue;
                var next = place + 1;
                DataAPIManager.Required.CollectReward(reward, isStored =>
                {
                    if (isStored)
                        listRewardData.Add(reward);
                    else
                        isAllStored = false;
                    RollFrom(next);
                });
                return;
            }

            SystemUiControl.instance.topBarControl.ShowNotifyQuest();
            SystemUiControl.instance.CheckNotifyUi();
            onGetListRewardEvent.Raise(listRewardData);
            SystemUiControl.instance.EndWait(isAllStored);
        }
    }
}
