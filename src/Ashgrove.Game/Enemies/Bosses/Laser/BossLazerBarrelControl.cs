/*
 * Carries the barrel through one round of lift, throw and blast. Setup puts it below the boss's
 * holding point with fresh health, OnSetBarrelPosition raises it and sets isAlive, and OnThrow
 * lets it fly to a point. Explode ends the round, reached from LoseHealth when the health runs out
 * or from Land when the flight ends. Between them isAlive, set at the end of the lift and cleared
 * by Explode, decides whether blasts and the landing still count.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>
/// The one barrel that the laser boss lifts and throws again and again. It is an enemy of its own, so that it can be
/// shot; its blast hurts whoever is near, the boss included.
/// </summary>
public sealed class BossLazerBarrelControl : EnemyControl
{
    private const float LiftDepth = 5, LiftSeconds = 0.1f;
    private const float ThrowSpeed = 40, ThrowHeight = 2.5f, LandingDrop = 0.5f;
    private const float EffectSeconds = 0.75f;
    private const int BlastForce = 2000;

    public required SceneObject goBarrelModel, goExplosionEffect;
    public required Collider colliderObject;
    public required SoundSource audioSource;
    public required SoundClip explosionClip;
    public float explodeRadiusEffect = 5;
    public int damageExplosion;

    private BossLazerControl? bossLazerControl;
    private Tween? lift;

    public void Setup(BossLazerControl boss, ConfigBossAroundLevelRecord level)
    {
        isAlive = false;
        PlaceUnder(Owner, boss.barrelParentTrans, Vector3.Down * LiftDepth);
        // Explode detaches the effect, so each new round has to bring it back to the barrel.
        PlaceUnder(goExplosionEffect, Owner, Vector3.Zero);
        bossLazerControl = boss;
        currentHP = (int)ConfigManager.Required.configDefault.bossLaserBarrelHP;
        damageExplosion = level.damage_rpg;
        InGameManager.Required.explosionWeaponSpecialEvent += OnExplosionWeaponSpecial;
    }

    public void OnSetBarrelPosition() =>
        lift = Owner.TweenLocalPosition(Vector3.Zero, LiftSeconds).Eased(Ease.InQuad).WhenStarted(() => Show(true)).WhenDone(() =>
        {
            UiIngame.instance?.SetActiveTargetFire(true, Owner);
            isAlive = true;
        });

    public void OnThrow(Vector3 point)
    {
        Owner.SetParent(null);
        // The time comes from the straight distance, not the arc: a point 20 units away is reached
        // in 20 / 40 = 0.5 seconds.
        float seconds = Vector3.Distance(Owner.Position, point) / ThrowSpeed;
        Owner.TweenJump(point + Vector3.Down * LandingDrop, ThrowHeight, hops: 1, seconds).Eased(Ease.Linear).WhenDone(Land);
    }

    public void Show(bool isShown)
    {
        // A lift that went on would arm and mark a barrel that nobody can see.
        if (!isShown)
            lift?.Kill();
        goBarrelModel.SetActive(isShown);
        colliderObject.Enabled = isShown;
    }

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon) => LoseHealth(damage);

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        // Blasts do nothing until the lift has ended, nor after the barrel has exploded.
        if (isAlive)
            LoseHealth(damage);
    }

    public void Explode()
    {
        UiIngame.instance?.SetActiveTargetFire(false);
        LeaveBlasts();
        // Cleared before any damage goes out, so that a further blast or the end of a flight still
        // under way cannot set it off again.
        isAlive = false;
        audioSource.PlayOnce(explosionClip);

        // The boss is measured at its holding point. With the default radius of 5, a barrel shot
        // while held there is at distance 0 and hurts it, while one landing 20 units away does
        // not.
        if (bossLazerControl.Exists() && Reaches(bossLazerControl.barrelParentTrans.Position))
        {
            bossLazerControl.isBarrelExploded = true;
            bossLazerControl.OnDamage(damageExplosion, TypeBodyHit.NORMAL, DeathCause.LaserBarrel);
        }
        if (Reaches(PlayerControl.Required.GetPosToEnemyShoot()))
            PlayerControl.Required.OnTakeDamage(damageExplosion);
        InGameManager.Required.OnBossLazerExplosion(Owner.Position, explodeRadiusEffect, damageExplosion, BlastForce);

        // Detached, the effect stays upright at the place of the blast, however the barrel was
        // turned.
        goExplosionEffect.SetParent(null);
        goExplosionEffect.Rotation = Quaternion.Identity;
        goExplosionEffect.SetActive(true);
        Show(false);
        RestartRoutine(DespawnExplosion());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isAlive = colliderObject.Enabled = false;
        goExplosionEffect.SetActive(false);
    }

    protected override void OnDestroy() => LeaveBlasts();

    private static void PlaceUnder(SceneObject child, SceneObject parent, Vector3 place)
    {
        child.SetParent(parent);
        (child.LocalPosition, child.LocalRotation) = (place, Quaternion.Identity);
    }

    private void OnExplosionWeaponSpecial(Vector3 position, float range, int damage, int force, int idWeapon)
    {
        if (Vector3.Distance(position, Owner.Position) <= range)
            OnDamageByExplosion(position, range, force, damage);
    }

    private void LeaveBlasts() => InGameManager.instance?.explosionWeaponSpecialEvent -= OnExplosionWeaponSpecial;

    private bool Reaches(Vector3 point) => Vector3.Distance(point, Owner.Position) <= explodeRadiusEffect;

    private void LoseHealth(int damage)
    {
        currentHP -= damage;
        if (currentHP <= 0)
            Explode();
    }

    private void Land()
    {
        // A barrel shot down in flight has already exploded, yet its jump still runs to the end
        // and calls this.
        if (!isAlive)
            return;
        PlayerControl.Required.thirdPersonCamera.ShakeCamera(1);
        Explode();
    }

    private IEnumerator<Wait> DespawnExplosion()
    {
        yield return Wait.Seconds(EffectSeconds);
        goExplosionEffect.SetActive(false);
    }
}
