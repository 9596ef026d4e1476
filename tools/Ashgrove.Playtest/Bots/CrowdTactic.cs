namespace Ashgrove.Playtest.Bots;

/// <summary>Soldiers who bunch up are worth a grenade, except where a boss will need the grenades later.</summary>
public sealed class CrowdTactic : Tactic
{
    /// <summary>Inside the blast of a grenade that lands on the target, with room for the throw's spread.</summary>
    private const float Crowded = 2.5f;

    public override bool WantsGrenade(EnemyOnDamage hitBox)
    {
        int mission = GameController.Required.currentMatchData.currentIdMission;
        bool isBossAhead = ConfigManager.Required.configMission.GetRecordByKey(mission) is not { boss_image: "" };
        return !isBossAhead && hitBox.Owner.FindAbove<SoldierControl>() is { isAlive: true } target
            && WeaponChoice.IsBunched(target, Crowded);
    }
}
