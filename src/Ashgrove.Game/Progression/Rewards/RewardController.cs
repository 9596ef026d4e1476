namespace Ashgrove.Game.Progression;

/// <summary>Turns entries of the design tables into concrete rewards, and shows a reward flying up from where it was claimed.</summary>
public sealed partial class RewardController : SingletonMono<RewardController>
{
    public RewardData GetRewardData(RewardConfigData entry) =>
        GetRewardData(entry.rewardObjectType, entry.rewardObjectID, entry.rewardAmount, entry.rewardAmount);

    /// <summary>Draws a row's reward. Parts from a fixed-weight row are cut so that the player never holds more than its cap.</summary>
    public RewardData GetRewardData(ConfigRandomRecord row)
    {
        var reward = GetRewardData(row.object_type, row.object_id, row.num_min, row.num_max);
        if (row is ConfigRandomNormalRecord { object_type: ObjectType.gun_part or ObjectType.armor_part })
        {
            var room = row.check_value - DataAPIManager.Required.GetObjectAmount(row.object_type, row.object_id);
            reward.amountReward = Math.Min(reward.amountReward, Math.Max(room, 0));
        }

        return reward;
    }

    /// <summary>A reward whose amount is drawn from the least up to, but not including, the most.</summary>
    public RewardData GetRewardData(ObjectType objectType, int objectId, int amountMin, int amountMax)
    {
        var item = objectType == ObjectType.item ? ConfigManager.Required.configItem.GetRecordByKey(objectId) : null;
        return new RewardData
        {
            objectType = objectType,
            objectID = objectId,
            itemType = item?.item_type ?? ItemType.none,
            spriteReward = Enum.IsDefined(objectType) ? SystemUiControl.instance.GetSpriteByName(SystemUiControl.PictureNameOf(objectType, objectId)) : null,
            amountReward = Random.Range(amountMin, amountMax),
        };
    }
}
