namespace Ashgrove.Game.Profile;

// Amounts of owned things, and rewards.
public abstract partial class DataController
{
    private const int NoAmount = -1;

    /// <summary>0 for a thing never owned; -1 for a whole gun, which has no amount.</summary>
    public int GetObjectAmount(ObjectType objType, int objID)
    {
        var key = DataKeyUtilites.ToKey(objID);
        return objType switch
        {
            ObjectType.gun_part => GetWeaponAvailableData().GetValueOrDefault(key)?.numPart ?? 0,
            ObjectType.material => GetPlayerMaterialData().GetValueOrDefault(key)?.amount ?? 0,
            ObjectType.skin => GetPlayerSkinData().GetValueOrDefault(key)?.amount ?? 0,
            ObjectType.item => GetPlayerItemData().GetValueOrDefault(key)?.amount ?? 0,
            ObjectType.item_battle => GetPlayerItemBattleData().GetValueOrDefault(key)?.amount ?? 0,
            ObjectType.armor_part => GetDicArmorData().GetValueOrDefault(key)?.numPartArmor ?? 0,
            _ => NoAmount,
        };
    }

    public void ChangeObjectDataAmount(ObjectType objectType, int id, int amount, Action<bool>? callBack = null)
    {
        var key = DataKeyUtilites.ToKey(id);
        switch (objectType)
        {
            case ObjectType.gun_part: UpdateGunPartWeaponData(id, amount, callBack); break;
            case ObjectType.material: UpdateAmountPlayerMaterialData(key, amount, callBack); break;
            case ObjectType.skin: UpdateAmountPlayerSkinData(key, amount, callBack); break;
            case ObjectType.item: UpdateAmountPlayerItemData(key, amount, callBack); break;
            case ObjectType.item_battle: UpdateAmountPlayerItemBattleData(key, amount, callBack); break;
            case ObjectType.gun: UnlockWeapon(id, callBack); break;
            case ObjectType.armor_part: UpdateArmorData(id, amount, callBack); break;
            default: Model.Decline(callBack); break;
        }
    }

    public int GetItemAmount(ItemType itmType) => GetObjectAmount(ObjectType.item, ItemId(itmType));

    public void ChangeItemAmount(ItemType itemType, int amount, Action<bool>? callBack = null) =>
        ChangeObjectDataAmount(ObjectType.item, ItemId(itemType), amount, callBack);

    public void UpdateAmountPlayerItemData(string id, int amount, Action<bool>? callBack = null) =>
        AddAmount<ItemData>(DataPath.PLAYER_ITEM_DATA, id, amount, callBack);

    public void UpdateAmountPlayerItemBattleData(string id, int amount, Action<bool>? callBack = null) =>
        AddAmount<ItemBattleData>(DataPath.PLAYER_ITEMBATTLE_DATA, id, amount, callBack);

    /// <summary>A material never owned gets its entry first, in the same change, whose answer the callback hears.</summary>
    public void UpdateAmountPlayerMaterialData(string id, int amount, Action<bool>? callBack = null) =>
        AddAmountOrEntry(DataPath.PLAYER_MATERIAL_DATA, id, amount, NewMaterial, callBack);

    /// <summary>A skin never owned gets its entry first, in the same change, whose answer the callback hears.</summary>
    public void UpdateAmountPlayerSkinData(string id, int amount, Action<bool>? callBack = null) =>
        AddAmountOrEntry(DataPath.PLAYER_SKIN_DATA, id, amount, NewSkin, callBack);

    private void AddAmountOrEntry<T>(string path, string key, int amount, Func<int, T?> newEntry, Action<bool>? callBack) where T : ObjectData
    {
        bool isHeld = false;
        StoreTogether(() =>
        {
            if (!Model.ReadData<Dictionary<string, T>>(path).ContainsKey(key) && newEntry(DataKeyUtilites.FromKey(key)) is { } entry)
                Model.UpdateDataDictionary(path, key, entry);
            isHeld = AddAmount<T>(path, key, amount, null);
        }, isStored => callBack?.Invoke(isStored && isHeld));
    }

    /// <summary>Unlike an amount change, a reward names an item by its type, and experience goes to the player's level.</summary>
    public void CollectReward(RewardData rewardData, Action<bool>? callBack = null)
    {
        if (rewardData.objectType != ObjectType.item)
            ChangeObjectDataAmount(rewardData.objectType, rewardData.objectID, rewardData.amountReward, callBack);
        else if (rewardData.itemType == ItemType.exp)
            UpdateExp(rewardData.amountReward, callBack);
        else
            ChangeItemAmount(rewardData.itemType, rewardData.amountReward, callBack);
    }

    /// <summary>
    /// Grants a list and writes the inventory once, so only that path is announced and not the single entries. A reward
    /// that names nothing is skipped. The rewards that write on their own go in the same change as the inventory.
    /// </summary>
    /// <param name="callBack">Hears whether all of the change was stored.</param>
    public void CollectRewardObjectData(List<RewardData> listRewardData, Action<bool>? callBack = null) => StoreTogether(() =>
    {
        RewardData[] rewards = [.. listRewardData];
        var inventory = Model.ReadData<PlayerObjectData>(DataPath.PLAYER_OBJECT_DATA);
        foreach (var reward in rewards)
            CollectUnwritten(reward);
        Model.UpdateData(DataPath.PLAYER_OBJECT_DATA, inventory);
    }, callBack);

    private void CollectUnwritten(RewardData reward)
    {
        var key = DataKeyUtilites.ToKey(reward.objectID);
        switch (reward.objectType)
        {
            case ObjectType.material when !GetPlayerMaterialData().ContainsKey(key) && NewMaterial(reward.objectID) is { } material:
                UpdatePlayerMaterialData(key, material);
                Raise(material);
                break;
            case ObjectType.skin when !GetPlayerSkinData().ContainsKey(key) && NewSkin(reward.objectID) is { } skin:
                UpdatePlayerSkinData(key, skin);
                Raise(skin);
                break;
            case ObjectType.material:
                Raise(GetPlayerMaterialData().GetValueOrDefault(key));
                break;
            case ObjectType.skin:
                Raise(GetPlayerSkinData().GetValueOrDefault(key));
                break;
            case ObjectType.item when reward.itemType != ItemType.exp:
                Raise(GetPlayerItemData().GetValueOrDefault(DataKeyUtilites.ToKey(ItemId(reward.itemType))));
                break;
            case ObjectType.item_battle:
                Raise(GetPlayerItemBattleData().GetValueOrDefault(key));
                break;
            default:
                CollectReward(reward);
                break;
        }

        void Raise(ObjectData? entry) => entry?.amount += reward.amountReward;
    }

    /// <returns>Whether the profile holds the entry, and so whether anything was written.</returns>
    private bool AddAmount<T>(string path, string key, int amount, Action<bool>? callBack) where T : ObjectData
    {
        if (!Model.ReadData<Dictionary<string, T>>(path).TryGetValue(key, out var entry))
        {
            Model.Decline(callBack);
            return false;
        }

        entry.amount += amount;
        Model.UpdateDataDictionary(path, key, entry, callBack);
        return true;
    }

    private static int ItemId(ItemType itemType) => Tables.configItem.GetRecordByItemType(itemType)?.id ?? 0;

    private static MaterialData? NewMaterial(int id) => Tables.configMaterial.GetRecordByKey(id) is { } row
        ? new() { objectType = ObjectType.material, id = id, materialType = row.property_type, weaponType = row.weapon_type }
        : null;

    private static SkinPartData? NewSkin(int id) =>
        Tables.configSkin.GetRecordByKey(id) is null ? null : new() { objectType = ObjectType.skin, id = id };
}
