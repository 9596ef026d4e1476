/*
 * Weighs targets and decides when to move or hide while a mech is among the enemies. Both
 * decisions look at mech weapons alone, so without a mech they are false.
 */
namespace Ashgrove.Playtest.Bots;

/// <summary>Against the mech: shoot the drum that charges, run from a volley that got away, and duck under its cannon.</summary>
public sealed class MechTactic : Tactic
{
    /// <summary>
    /// Lookout multiplies this with the other tactics' worths and drops a box at 0, so a part that
    /// cannot be damaged is no target. A part that can outweighs the mech's body 200 to 1 (30
    /// against 0.15).
    /// </summary>
    public override float Worth(EnemyOnDamage hitBox) => hitBox switch
    {
        BossWeaponOnDamage part => part.isCanApplyDamage ? 30f : 0f,
        ExplosionBulletBossMech => 0f,
        _ => hitBox.Owner.FindAbove<MechControl>() is null ? 1f : 0.15f,
    };

    public override bool MustChangeCover(IReadOnlyList<EnemyControl> enemies) => Weapons(enemies).Any(weapon =>
        weapon.mechWeaponEnergy.listBulletEnemyEnergy.Exists(ball => ball.IsArmed
            && Vector3.Distance(ball.hommingControl.target, PlayerControl.Required.GetPosToEnemyShoot()) <= weapon.mechWeaponEnergy.radiusRPG));

    public override bool MustHide(IReadOnlyList<EnemyControl> enemies) => Weapons(enemies).Any(weapon =>
        weapon.mechWeaponNormal is { isAttacking: true } cannon && cannon.coverPlayer == PlayerControl.Required.currentCoverPlayer);

    private static IEnumerable<MechWeapon> Weapons(IReadOnlyList<EnemyControl> enemies) =>
        enemies.OfType<MechControl>().Select(mech => mech.mechWeapon);
}
