namespace Ashgrove.Game.Menus;

/// <summary>
/// Rolls an opened chest slot by slot. Each reward is granted before the next is rolled, so a later slot sees it as owned.
/// </summary>
public sealed class ChestViewGetReceivedRewards : Component
{
    public event Action<List<RewardData>>? onGetListRewardEvent;

    private static ConfigManager Tables => ConfigManager.Required;

    private ChestViewController? opener;

    public void Setup(ChestViewController controller)
    {
        opener = controller;
        controller.onOpenChestEvent += GetListRewardsAndUpdateData;
    }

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

    // The slots are rolled and granted in the change that pays for the chest, when it is paid for: each grant is in
    // memory before the next slot is rolled, and none can be stored without the others or without the price. The chest
    // counts for the quests, and is revealed, only once memory holds it.
    private void GetRewardAndUpdateData(ConfigChestRecord chest)
    {
        List<RewardData> listRewardData = [];
        DataAPIManager.Required.StoreTogether(() =>
        {
            foreach (var slot in chest.GetListChestSlot())
            {
                if (Roll(slot) is not { } reward)
                    continue;
                DataAPIManager.Required.CollectReward(reward);
                listRewardData.Add(reward);
            }
        }, isStored =>
        {
            if (DataAPIManager.Required.IsKept(isStored))
            {
                DataAPIManager.Required.IfDropped(isStored, ShowStoredChests);
                // Memory holds the chest's contents either way, and what failed is sent again.
                QuestController.instance.LogQuest(new QuestActionOpenChestData { chestType = chest.chest_type });
                SystemUiControl.instance.topBarControl.ShowNotifyQuest();
                SystemUiControl.instance.CheckNotifyUi();
                onGetListRewardEvent.Raise(listRewardData);
            }
            else
            {
                opener?.GiveUp();
                ShowStoredChests();
            }
            SystemUiControl.instance.EndWait(isStored);
        });
    }

    // The cards were drawn inside the change, from what it held; memory holds the stored chests again.
    private void ShowStoredChests()
    {
        opener?.SetupChestObject();
        SystemUiControl.instance.CheckNotifyUi();
    }
}
