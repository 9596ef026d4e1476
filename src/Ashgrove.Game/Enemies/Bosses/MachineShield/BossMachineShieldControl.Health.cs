/*
 * Takes bullets and blasts off the boss's health and decides whether it dies, starts to heal or
 * stops healing. A routine counts the cooldown, and both it and the hits check whether healing may
 * begin. Healing then adds health in doubling steps until they are done or a blast that the boss
 * survives meets the raised shield; either way the shield drops and the heal-done state follows.
 */
namespace Ashgrove.Game.Enemies;

// Damage, healing and death.
public sealed partial class BossMachineShieldControl
{
    /// <summary>A grenade farther above or below than this does not reach it.</summary>
    private const float GrenadeHeightReach = 3f;

    private const float HealStepSeconds = 1f;

    /// <summary>Its glow at full health and at none.</summary>
    public float Min_emissAmount = 1f, Max_emissAmount = 5f;

    /// <summary>Seconds since its set-up or its last heal.</summary>
    public float cooldown;

    /// <summary>From the raising of the shield until it has got up again.</summary>
    public bool isHealing;

    public bool Shield
    {
        get;
        internal set => animationShield.StatusOfShield(field = value);
    }

    internal bool IsStartCoolDownTime
    {
        // Either value resets the cooldown and stops the count; only true starts it again.
        set
        {
            cooldown = 0f;
            StopRoutine(nameof(IEnumStartCountCoolDownTimeToHeal));
            if (value)
                StartRoutine(IEnumStartCountCoolDownTimeToHeal());
        }
    }

    private static ConfigDefault Tuning => ConfigManager.Required.configDefault;

    private BossSkin Skin => field ??= new(Owner);

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        if (!isAlive)
            return;
        if (LoseHealthToBullet(damage, idWeapon))
            GoToState(bossMachineShieldDeadState);
        else
            OnCallCheckCanHeal();
        EmissMaterial();
        base.OnDamage(damage, typeBody, idWeapon);
    }

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        if (!isAlive)
            return;
        // Death is tested first, so a fatal blast does not pass through the heal-done state.
        if (LoseHealthToBlast(damage))
            GoToState(bossMachineShieldDeadState);
        else if (Shield)
            EndHealing();
        else
            OnCallCheckCanHeal();
        base.OnDamageByExplosion(explosionPos, range, force, damage);
    }

    public override void OnDead(float time)
    {
        if (!ReportDeath(winsMission: false))
            return;
        Skin.Dissolve(this, time);
        base.OnDead(time);
    }

    internal void StartHealig() => RestartRoutine(IEnumHealing());

    internal void StopHealing() => StopRoutine(nameof(IEnumHealing));

    /// <summary>How much longer its bar stays on show.</summary>
    internal void OnSetTimerHealing(float seconds) => (enemyHub as EnemyBossHub)?.timer = seconds;

    protected override bool IsReachedBy(int cause, Vector3 centre, float radius) => cause == DeathCause.Grenade
        ? Vector3.Distance(centre, Owner.Position) <= radius
            && MathF.Abs(MathF.Abs(centre.Y) - MathF.Abs(Owner.Position.Y)) <= GrenadeHeightReach
        : base.IsReachedBy(cause, centre, radius);

    /// <summary>How many times the first step's gain a heal of so many doubling steps adds up to.</summary>
    private static int CalculateHealBloodFactor(int steps) => (1 << steps) - 1;

    private void OnCallCheckCanHeal()
    {
        // With 50 percent and a maximum of 1000, health must be below 500; exactly 500 does not
        // count as hurt.
        bool isHurt = Tuning.percentRemainHp * maxHP / 100f > currentHP;
        if (isHurt && cooldown >= Tuning.timeCooldown && isAlive && CurrentState != bossMachineShieldHealState)
            GoToState(bossMachineShieldHealState);
    }

    private IEnumerator<Wait> IEnumStartCountCoolDownTimeToHeal()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            cooldown += Time.Delta;
            // Checking here lets a hurt boss heal as soon as the cooldown is over, without waiting
            // for another hit.
            OnCallCheckCanHeal();
        }
    }

    private IEnumerator<Wait> IEnumHealing()
    {
        float whole = Tuning.percentRecoverHp * maxHP / 100f;
        // Fixed before the first step, so damage taken during the heal does not raise the limit.
        int ceiling = Math.Min(Maths.CeilToInt(currentHP + whole), maxHP);
        for (int step = 0; step < Tuning.timeHealing; step++)
        {
            if (!isAlive)
                yield break;
            yield return Wait.Seconds(HealStepSeconds);
            // For 200 points in 3 steps the factor is 7, and 200 / 7 rounds up to 29. The gains
            // are 29, 58 and 116, or 203 in all; the ceiling takes off the extra 3.
            int gain = Maths.CeilToInt(whole / CalculateHealBloodFactor(Tuning.timeHealing)) << step;
            currentHP += gain;
            UiIngame.Required.OnHealing(gain);
            UpdateHP();
            EmissMaterial();
            OnSetTimerHealing(float.PositiveInfinity);
            currentHP = Math.Min(currentHP, ceiling);
        }
        EndHealing();
    }

    private void EndHealing()
    {
        Shield = false;
        GoToState(bossMachineShieldHealDoneState);
    }

    /// <summary>
    /// With the default amounts the glow is 1 at full health, 3 at half and 5 at none. The cast
    /// matters: whole-number division would give 0 for anything below full health.
    /// </summary>
    private void EmissMaterial() => Skin.SetGlow(float.Lerp(Max_emissAmount, Min_emissAmount, (float)currentHP / maxHP));
}
