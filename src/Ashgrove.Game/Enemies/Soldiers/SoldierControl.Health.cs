/*
 * Takes bullets and blasts off a soldier's health and puts healing back. A bullet comes straight
 * to OnApplyForceRagdoll, while each kind of blast has its own entry method, which leads through
 * TakeBlast to OnApplyForceExploseRagdoll. Both work on currentHP and either kill him or, while he
 * heals, may revive him through CheatDeath. SetupHealth must run first, once dataCreateSoldier is
 * assigned.
 */
namespace Ashgrove.Game.Enemies;

// Bullets, blasts and healing.
public abstract partial class SoldierControl
{
    private const float Unpin = 5f;
    private const float DefaultBlastForce = 1500f;
    private const float BlastLift = 10f;

    /// <summary>A blast on a floor farther above or below than this does not reach him.</summary>
    private const float BlastHeightReach = 2f;

    /// <summary>The healing effect. A soldier without one is never healed.</summary>
    public SceneObject? goFxRecoverHp;

    /// <summary>While set, neither a bullet nor a special weapon's blast can kill him.</summary>
    public bool isRecoveringHp;

    private int recover_hp_percent;
    private float recover_hp_time;

    /// <summary>The <see cref="DeathCause"/> or special weapon of the last blast that reached him.</summary>
    private int blastCause;

    /// <summary>
    /// Whole points, rounded down: 250 health at 3 percent gives 750 / 100 = 7. The multiplication
    /// comes first, because 3 / 100 alone would already be 0.
    /// </summary>
    private int HealPortion => maxHP * recover_hp_percent / 100;

    public override void OnApplyForceRagdoll(
        Body bone, Vector3 force, Vector3 point, int damage, TypeBodyHit typeBody, int idWeapon, Action<object?>? callBack)
    {
        if (!isAlive)
            return;
        var isHeadShot = typeBody == TypeBodyHit.HEAD;
        if (isHeadShot)
            damage = Maths.CeilToInt(ConfigManager.Required.configDefault.headShotFactor * damage);
        // Rounded up again after the head-shot rounding. With a head-shot factor of 1.5 and a hit
        // factor of 0.5, 15 damage becomes 22.5, so 23, then 11.5, so 12.
        currentHP -= Maths.CeilToInt(CalculateDamageHitFactor(idWeapon) * damage);

        if (currentHP > 0)
        {
            OnHitEffect();
        }
        else if (isRecoveringHp)
        {
            CheatDeath();
            // Leaves before the base call, so a hit he is revived from is not passed on, nor is
            // its callBack.
            return;
        }
        else
        {
            Die(idWeapon, isHeadShot);
            bone.Owner.Find<RagdollBone>()?.Hit(Unpin, force, point);
        }
        base.OnApplyForceRagdoll(bone, force, point, damage, typeBody, idWeapon, callBack);
    }

    public override void OnApplyForceExploseRagdoll(Vector3 explosionPos, float range, float force, float upward, int damage)
    {
        if (!isAlive)
            return;
        currentHP -= damage;
        if (currentHP <= 0)
        {
            // Only causes strictly between None and Grenade are survived, so a grenade kills him
            // even while he heals. This leans on the numeric order of the DeathCause values.
            if (isRecoveringHp && blastCause is > DeathCause.None and < DeathCause.Grenade)
            {
                CheatDeath();
                return;
            }
            Die(blastCause, isHeadShot: false);
            ThrowRagdoll(explosionPos, range, force);
        }
        base.OnApplyForceExploseRagdoll(explosionPos, range, force, upward, damage);
    }

    public void OnPlayerGrenadeExplode(Vector3 posExplode, float radius, int damage, int force)
    {
        if (!IsCarried && IsLevelWith(posExplode))
            TakeBlast(DeathCause.Grenade, posExplode, radius, force, damage);
    }

    public void OnExplosionWeaponSpecial(Vector3 posExplode, float radius, int damage, int force, int idWeapon)
    {
        if (!IsCarried && IsLevelWith(posExplode))
            TakeBlast(idWeapon, posExplode, radius, force, damage);
    }

    public void OnBossLazerExplosion(Vector3 posExplode, float radius, int damage, int force)
    {
        // Unlike the other blasts, this one also reaches a soldier who is still being carried.
        if (IsLevelWith(posExplode))
            TakeBlast(DeathCause.LaserBarrel, posExplode, radius, force, damage);
    }

    public void OnPlayerExplosionObjectMap(Vector3 posExplode, float radius, int damage)
    {
        if (!IsCarried)
            TakeBlast(DeathCause.MapObject, posExplode, radius, DefaultBlastForce, damage);
    }

    public void OnExplosionBulletBossMech(Vector3 posExplode, float radius, int damage)
    {
        if (!IsCarried)
            TakeBlast(DeathCause.MechBullet, posExplode, radius, DefaultBlastForce, damage);
    }

    /// <summary>Heals a share of full health each second. A second heal runs beside the first and sets the figures of both.</summary>
    public void OnRecoverHp(int percent, float seconds)
    {
        (recover_hp_percent, recover_hp_time) = (percent, seconds);
        isRecoveringHp = true;
        StartRoutine(TurnOnParticleHealing());
    }

    private void SetupHealth()
    {
        maxHP = currentHP = dataCreateSoldier.maxHealth;
        enemyHub = UiIngame.Required.SpawnEnemySoldierHub(anchorHub ?? Owner, ID, dataCreateSoldier.level);
    }

    private bool IsLevelWith(Vector3 blast) => MathF.Abs(MathF.Abs(blast.Y) - MathF.Abs(Owner.Position.Y)) <= BlastHeightReach;

    private void TakeBlast(int cause, Vector3 centre, float radius, float force, int damage)
    {
        // All or nothing: at exactly the radius he still takes the full damage.
        if (Vector3.Distance(centre, Owner.Position) > radius)
            return;
        // Stored first because the next call has no parameter for the cause and reads this field,
        // both to spare him and to name what killed him.
        blastCause = cause;
        OnApplyForceExploseRagdoll(centre, radius, force, BlastLift, damage);
    }

    private void ThrowRagdoll(Vector3 centre, float range, float force)
    {
        foreach (var bone in ragdollRig.Bones)
        {
            // Measured to the collider's nearest point, so a limb is thrown when only its edge is
            // in range. The push is equally strong at any distance.
            if (Vector3.Distance(bone.Collider.Nearest(centre), centre) <= range)
                bone.Hit(Unpin, (bone.Owner.Position - centre).Normalized * force, centre);
        }
    }

    private void CheatDeath()
    {
        // Health is at or below zero here, so one portion replaces it instead of being added: from
        // -40, a portion of 7 gives 7.
        currentHP = Math.Min(maxHP, HealPortion);
        UpdateHP();
    }

    private IEnumerator<Wait> TurnOnParticleHealing()
    {
        goFxRecoverHp?.SetActive(true);
        goFxRecoverHp?.FindBelow<ParticleEmitter>()?.Play();
        // The first portion comes at once. The count is compared with a fractional time, so 2.5
        // seconds give passes 0, 1 and 2, three portions over three seconds. Without an effect
        // object no pass runs and healing ends right away.
        for (var count = 0; goFxRecoverHp is not null && count < recover_hp_time; count++)
        {
            if (currentHP < maxHP)
            {
                currentHP = Math.Min(maxHP, currentHP + HealPortion);
                UpdateHP();
            }
            yield return Wait.Seconds(1f);
        }
        EndHealing();
    }

    private void EndHealing()
    {
        isRecoveringHp = false;
        goFxRecoverHp?.SetActive(false);
    }
}
