/*
 * Starts the throwing animation, releases the grenade or syringe 0.3 s into it, and reports after
 * another 1.7 s, 2 s in all.
 */
namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionGrenadeData : SoldierActionData;

/// <summary>Throws a grenade at the player's feet; the medic throws a healing syringe instead.</summary>
public sealed class SoldierActionGrenade : SoldierAction<SoldierRifleControl, SoldierActionGrenadeData>
{
    private const float WindUpSeconds = 0.3f;
    private const float FollowThroughSeconds = 1.7f;

    protected override void Begin() => RestartRoutine(OnActionGrenade());

    private IEnumerator<Wait> OnActionGrenade()
    {
        parent.dataBiding.IsGrenade = true;
        yield return Wait.Seconds(WindUpSeconds);
        var record = parent.dataCreateSoldier;
        // The target is read only now, after the wind-up, so a grenade goes to where the player
        // stands at the release. The syringe takes no target, only the healing figures of the
        // soldier's record.
        if (parent.Kind == SoldierKind.Medic)
            parent.enemyThrowGrenade.OnSpawnSyringe(new DataSyringe(record.recover_hp_percent, record.recover_hp_time));
        else
            parent.enemyThrowGrenade.OnSpawnGrenade(PlayerControl.Required.GetPosPlayerFoot());
        yield return Wait.Seconds(FollowThroughSeconds);
        Report();
    }
}
