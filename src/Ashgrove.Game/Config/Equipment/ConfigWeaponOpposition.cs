/*
 * Answers the damage factors of a weapon kind, with the soldier, vehicle and boss ids that each
 * factor names. GetListConfig selects the rows, and a row turns its id lists from text into
 * numbers on request.
 */
namespace Ashgrove.Game.Config;

/// <summary>Damage factors of a weapon kind against listed enemies.</summary>
public sealed class ConfigWeaponOpposition : KVDataConfig<ConfigWeaponOppositionRecord>
{
    /// <summary>
    /// Several rows may match; they come in id order, and the list is empty if none does.
    /// </summary>
    public List<ConfigWeaponOppositionRecord> GetListConfig(WeaponType wpType) =>
        records.FindAll(row => row.weaponType == wpType);
}

public sealed class ConfigWeaponOppositionRecord : ConfigRecord
{
    public WeaponType weaponType;
    public float damageBonusFactor;
    [SparseNumberColumn] public string soldierIdList = "";
    [SparseNumberColumn] public string transportIdList = "";
    [SparseNumberColumn] public string bossIdList = "";

    public List<int> GetListSoldierId() => ListColumn.SparseNumbers(soldierIdList);

    public List<int> GetListTransportID() => ListColumn.SparseNumbers(transportIdList);

    public List<int> GetListBossId() => ListColumn.SparseNumbers(bossIdList);
}
