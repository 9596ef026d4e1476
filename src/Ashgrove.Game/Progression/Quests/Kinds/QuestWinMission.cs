/*
 * Counts the WinMission reports, sent by CheckQuestWinMissonWithWeapon, that meet the row's
 * health, weapon and grenade filters.
 */
namespace Ashgrove.Game.Progression;

/// <summary>Counts wins that pass every filter its row sets.</summary>
public sealed class QuestWinMission() : CountingQuest<ConfigQuestWinMissionRecord>(QuestActionType.WinMission)
{
    protected override KVDataConfig<ConfigQuestWinMissionRecord> Table => Tables.configQuestWinMission;

    protected override int Goal => Record.num_win;

    /// <summary>
    /// An id without a weapon row gives null, which equals no weapon type, so such a win fails a
    /// set weapon filter.
    /// </summary>
    protected override bool Counts(QuestActionData action) =>
        action is QuestActionWinMissionData win
        && (Record.remain_hp_percent <= 0 || win.percentRemainHealth >= Record.remain_hp_percent)
        && (Record.weapon_type == WeaponType.None || Tables.configWeapon.GetRecordByKey(win.idWeapon)?.weaponType == Record.weapon_type)
        && (!Record.is_grenade || win.isGrenade);
}
