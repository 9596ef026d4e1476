/*
 * Adds the rifle soldier's stance, hip fire and blow to the chase that the base class runs; the
 * base starts OnActionFire once and OnAttackMelee whenever the player is within 2.5.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The rifle soldier's rush: one burst on the way, and a blow that the player can still run from.</summary>
public sealed class SoldierActionMoveAttackMelee : SoldierMeleeAction<SoldierRifleControl>
{
    private const float WindUpSeconds = 0.5f;

    protected override void Begin()
    {
        parent.dataBiding.Height = data.speedMove == SoldierDataBiding.Crouch
            ? SoldierRifleDataBiding.Crouched
            : SoldierRifleDataBiding.Standing;
        base.Begin();
    }

    protected override IEnumerator<Wait> OnActionFire()
    {
        if (isAttackMelee)
            yield break;
        parent.dataBiding.IsAim = true;
        parent.weaponEnemy.Shooting();
        if (parent.Kind == SoldierKind.Rifleman || IsPaced)
        {
            // Nothing outside cuts this burst short: it ends at the drawn length or, unless the
            // gun is paced, at a reload.
            foreach (var wait in HoldTrigger(static () => true))
                yield return wait;
        }
        parent.dataBiding.IsAim = false;
        parent.StopShooting();
    }

    protected override IEnumerator<Wait> OnAttackMelee()
    {
        yield return Wait.Seconds(WindUpSeconds);
        isAttackMelee = true;
        parent.dataBiding.IsMelee = true;
        // Measures to where the player is now, not to posTarget. Getting from 2.5 to beyond 3
        // during the wind-up makes the blow miss, and the chase restarts.
        Strike(parent.TargetPosition, parent.dataCreateSoldier.damageMelee);
    }
}
