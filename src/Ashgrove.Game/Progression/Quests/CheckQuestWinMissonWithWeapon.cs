namespace Ashgrove.Game.Progression;

/// <summary>Works out from the weapons that killed in a won mission how it was won, and reports the win to the quests.</summary>
public sealed class CheckQuestWinMissonWithWeapon : SingletonMono<CheckQuestWinMissonWithWeapon>
{
    /// <summary>The first kill was a grenade's.</summary>
    public bool isDoneWithGrenade;

    /// <summary>All guns that killed were of one kind, and no grenade killed.</summary>
    public bool isDoneWithGun;

    /// <summary>Reports the mission that has just been won.</summary>
    public void CheckDoneQuest() => CheckDoneQuest(
        GameController.Required.currentMatchData.currentIdMission,
        PlayerControl.Required.playerHealth.CurrentHealth,
        MissionManager.Required.collectDataIngame.listIdWeaponUse);

    /// <param name="weaponsUsed">Each weapon id or other cause of death, once, in the order of its first kill.</param>
    public void CheckDoneQuest(int idMission, int health, IReadOnlyList<int> weaponsUsed)
    {
        var weapons = ConfigManager.Required.configWeapon;
        var guns = weaponsUsed.Where(id => id is > 0 and < DeathCause.Grenade).ToList();
        var kinds = guns.Select(weapons.GetRecordByKey).OfType<ConfigWeaponRecord>().Select(row => row.weaponType);
        isDoneWithGrenade = weaponsUsed is [DeathCause.Grenade, ..];
        isDoneWithGun = !weaponsUsed.Contains(DeathCause.Grenade) && kinds.Distinct().Count() == 1;

        QuestController.instance.LogQuest(new QuestActionWinMissionData
        {
            idMission = idMission,
            percentRemainHealth = health,
            isGrenade = isDoneWithGrenade,
            idWeapon = isDoneWithGun ? guns[0] : 0,
        });
    }
}
