namespace Ashgrove.Playtest.Bots;

/// <summary>Soldiers who bunch up are worth a grenade, but for those that a boss ahead will need.</summary>
public sealed class CrowdTactic : Tactic
{
    /// <summary>Two men this near each other both stand within the blast of a grenade that lands between them.</summary>
    private const float Crowded = 3.5f;

    /// <summary>A shield boss's heals are broken by grenades, one each.</summary>
    private const int KeptForTheBoss = 2;

    public override bool WantsGrenade(EnemyOnDamage hitBox)
    {
        int mission = GameController.Required.currentMatchData.currentIdMission;
        bool isBossAhead = ConfigManager.Required.configMission.GetRecordByKey(mission) is not { boss_image: "" };
        bool isSpare = !isBossAhead || UiIngame.Required.amountGrenade > KeptForTheBoss;
        return isSpare && hitBox.Owner.FindAbove<SoldierControl>() is { isAlive: true } target && WeaponChoice.IsBunched(target, Crowded);
    }
}
