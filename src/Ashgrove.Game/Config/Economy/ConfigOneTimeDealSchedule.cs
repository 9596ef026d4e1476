namespace Ashgrove.Game.Config;

/// <summary>Which deals may be offered once the player has reached a mission.</summary>
public sealed class ConfigOneTimeDealSchedule : KVDataConfig<ConfigOneTimeDealScheduleRecord>
{
    /// <summary>The row of the latest mission reached; the earlier row wins a tie.</summary>
    public ConfigOneTimeDealScheduleRecord? GetOneTimeDeal(int idMisson) =>
        records.Where(row => row.mission_unlock >= 0 && row.mission_unlock <= idMisson).MaxBy(row => row.mission_unlock);
}

public sealed class ConfigOneTimeDealScheduleRecord : ConfigRecord
{
    public int mission_unlock;
    [NumberColumn(';')] public string one_time_deal_list = "";

    /// <summary>One of the row's deals that holds a weapon the player lacks, at random; -1 when there is none.</summary>
    public int GetIdOneTimeDeal()
    {
        var candidates = ListColumn.Numbers(one_time_deal_list, ';').FindAll(OffersNewWeapon);
        return candidates.Count == 0 ? -1 : HelperMethods.GetRandomObjectInList(candidates);
    }

    private static bool OffersNewWeapon(int idDeal)
    {
        var tables = ConfigManager.Required;
        if (tables.configOneTimeDeal.GetRecordByKey(idDeal) is not { } deal)
            return false;
        var gun = tables.configPurchase.GetListPurchaseID(deal.purchase_id).Find(row => row.buy_object_type == ObjectType.gun);
        var owned = DataAPIManager.Required.GetWeaponAvailableData();
        return gun is not null && !owned.ContainsKey(DataKeyUtilites.ToKey(gun.buy_object_id));
    }
}
