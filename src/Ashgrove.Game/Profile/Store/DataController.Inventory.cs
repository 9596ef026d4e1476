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
            default: callBack?.Invoke(false); break;
        }
    }

    public int GetItemAmount(ItemType itmType) => GetObjectAmount(ObjectType.item, ItemId(itmType));

    public void ChangeItemAmount(ItemType itemType, int amount, Action<bool>? callBack = null) =>
        ChangeObjectDataAmount(ObjectType.item, ItemId(itemType), amount, callBack);

    public void UpdateAmountPlayerItemData(string id, int amount, Action<bool>? callBack = null) =>
        AddAmount<ItemData>(DataPath.PLAYER_ITEM_DATA, id, amount, callBack);

    public void UpdateAmountPlayerItemBattleData(string id, int amount, Action<bool>? callBack = null) =>
        AddAmount<ItemBattleData>(DataPath.PLAYER_ITEMBATTLE_DATA, id, amount, callBack);

    public void UpdateAmountPlayerMaterialData(string id, int amount, Action<bool>? callBack = null)
    {
        if (!GetPlayerMaterialData().ContainsKey(id) && NewMaterial(DataKeyUtilites.FromKey(id)) is { } material)
            UpdatePlayerMaterialData(id, material, _ => Add());
        else
            Add();

        void Add() => AddAmount<MaterialData>(DataPath.PLAYER_MATERIAL_DATA, id, amount, callBack);
    }

    public void UpdateAmountPlayerSkinData(string id, int amount, Action<bool>? callBack = null)
    {
        if (!GetPlayerSkinData().ContainsKey(id) && NewSkin(DataKeyUtilites.FromKey(id)) is { } skin)
            UpdatePlayerSkinData(id, skin, IfStored(Add, callBack));
        else
            Add();

        void Add() => AddAmount<SkinPartData>(DataPath.PLAYER_SKIN_DATA, id, amount, callBack);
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
    /// that names nothing is skipped. The inventory is written from the last answer of the rewards that write on their
    /// own, and not a step later, so that quitting, which still hears answers, cannot cut the list off from its end.
    /// </summary>
    public void CollectRewardObjectData(List<RewardData> listRewardData, Action<bool>? callBack = null)
    {
        RewardData[] rewards = [.. listRewardData];
        var inventory = Model.ReadData<PlayerObjectData>(DataPath.PLAYER_OBJECT_DATA);
        // Held open while the rewards are handed out, as some answer at once.
        var unhandled = rewards.Length + 1;
        Model.UnwrittenEdits++;
        foreach (var reward in rewards)
            CollectUnwritten(reward, _ => Handled());
        Handled();

        void Handled()
        {
            if (--unhandled > 0)
                return;
            Model.UnwrittenEdits--;
            Model.UpdateData(DataPath.PLAYER_OBJECT_DATA, inventory, callBack);
        }
    }

    private void CollectUnwritten(RewardData reward, Action<bool> handled)
    {
        var key = DataKeyUtilites.ToKey(reward.objectID);
        switch (reward.objectType)
        {
            case ObjectType.material when !GetPlayerMaterialData().ContainsKey(key) && NewMaterial(reward.objectID) is { } material:
                UpdatePlayerMaterialData(key, material, _ => Raise(material));
                break;
            case ObjectType.skin when !GetPlayerSkinData().ContainsKey(key) && NewSkin(reward.objectID) is { } skin:
                UpdatePlayerSkinData(key, skin, _ => Raise(skin));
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
                CollectReward(reward, handled);
                break;
        }

        void Raise(ObjectData? entry)
        {
            entry?.amount += reward.amountReward;
            handled(entry is not null);
        }
    }

    private void AddAmount<T>(string path, string key, int amount, Action<bool>? callBack) where T : ObjectData
    {
        if (!Model.ReadData<Dictionary<string, T>>(path).TryGetValue(key, out var entry))
        {
            callBack?.Invoke(false);
            return;
        }

        entry.amount += amount;
        Model.UpdateDataDictionary(path, key, entry, callBack);
    }

    /// <summary>A callback for the first of two writes: goes on when it was stored, else tells the caller.</summary>
    private static Action<bool> IfStored(Action next, Action<bool>? callBack) => isStored =>
    {
        if (isStored)
            next();
        else
            callBack?.Invoke(false);
    };

    private static int ItemId(ItemType itemType) => Tables.configItem.GetRecordByItemType(itemType)?.id ?? 0;

    private static MaterialData? NewMaterial(int id) => Tables.configMaterial.GetRecordByKey(id) is { } row
        ? new() { objectType = ObjectType.material, id = id, materialType = row.property_type, weaponType = row.weapon_type }
        : null;

    private static SkinPartData? NewSkin(int id) =>
        Tables.configSkin.GetRecordByKey(id) is null ? null : new() { objectType = ObjectType.skin, id = id };
}
