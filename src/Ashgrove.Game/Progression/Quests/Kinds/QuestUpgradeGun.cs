/*
 * Follows one weapon towards gun_level, adding one for each upgrade reported for it.
 */
namespace Ashgrove.Game.Progression;

/// <summary>Counts the upgrades of one weapon.</summary>
public sealed class QuestUpgradeGun() : CountingQuest<ConfigQuestUpgradeGunRecord>(QuestActionType.UpgradeGun)
{
    protected override KVDataConfig<ConfigQuestUpgradeGunRecord> Table => Tables.configQuestUpgradeGun;

    protected override int Goal => Record.gun_level;

    /// <summary>
    /// Starts at the weapon's present level, or 0 without an entry: at level 3 with a goal of 5,
    /// two upgrades remain.
    /// </summary>
    protected override int StartingValue =>
        Profile.GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(Record.weapon_id))?.level ?? 0;

    protected override bool Counts(QuestActionData action) =>
        action is QuestActionUpgradeGunData upgrade && upgrade.idWeapon == Record.weapon_id;
}
