/*
 * Takes health from the robot and carries its death through to the mission. Bullets and blasts
 * both end in DieIfSpent, which enters deadState, and that state calls OnDead; DestroySelf takes
 * the same road without any loss of health. isAlive shuts out further damage, while isReported
 * lets the death be reported once. JoinEvents and LeaveEvents must name the same handlers, or a
 * manager would go on calling a robot that is gone.
 */
namespace Ashgrove.Game.Enemies;

// Bullets, blasts, and its own blast at the end of its final run.
public sealed partial class MonoWheelControl
{
    private const float OwnBlastRadius = 4.5f;

    private bool isDestroySelf, isReported;

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        if (!isAlive)
            return;
        // Rounding up means a weak hit still counts: a factor of 0.3 on 5 damage gives 1.5 and
        // costs 2.
        currentHP -= Maths.CeilToInt(CalculateDamageHitFactor(idWeapon) * damage);
        base.OnDamage(damage, typeBody, idWeapon);
        DieIfSpent(idWeapon);
    }

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        if (!isAlive)
            return;
        currentHP -= damage;
        base.OnDamageByExplosion(explosionPos, range, force, damage);
        DieIfSpent(blastCause);
    }

    public override void OnDead(float time)
    {
        if (isReported)
            return;
        (isReported, isAlive) = (true, false);
        LeaveEvents();
        LeaveCarrierEvents();
        // Without a type it has merely left the battle with its carrier.
        if (EnemyType != EnemyTypeEnum.None)
            CreateExplosion();
        // After its own blast paramDie gets no type, ID or object, but the mission is still told
        // of the death.
        if (!isDestroySelf)
            (paramDie.enemyType, paramDie.enemyID, paramDie.enemyTran) = (EnemyType, ID, Owner);
        MissionManager.Required.OnEnemyDie(paramDie);
        base.OnDead(time);
    }

    /// <summary>It has reached the player. That is nobody's kill.</summary>
    internal void DestroySelf()
    {
        (isDestroySelf, isAlive) = (true, false);
        GoToState(deadState);
    }

    protected override void OnDestroy() => LeaveEvents();

    private void DieIfSpent(int cause)
    {
        if (currentHP > 0)
            return;
        // Cleared before the state changes, so that a hit arriving during the death returns early.
        isAlive = false;
        (paramDie.isKillByGrenade, paramDie.idWeapon) = (cause == DeathCause.Grenade, cause);
        GoToState(deadState);
    }

    private void CreateExplosion()
    {
        goModel.SetActive(false);
        Wreck.LeaveBehind(goExplosion);
        var player = PlayerControl.Required;
        // Being shot down hurts nobody. The final run ends near the spot where the player was when
        // it began, so a player who has since moved more than 4.5 away from the robot is spared.
        if (!isDestroySelf || Vector3.Distance(player.transPlayer.Position, Owner.Position) > OwnBlastRadius)
            return;
        player.OnTakeDamage(data.damageGrenade, null, false, null);
        SoundManagerIngame.instance.TickHitGrenadeSFX();
    }

    private void JoinEvents()
    {
        InGameManager.Required.playerGrenadeExplodeEvent += OnPlayerGrenadeExplode;
        InGameManager.Required.explosionObjectMapEvent += OnPlayerExplosionObjectMap;
        InGameManager.Required.explosionWeaponSpecialEvent += OnExplosionWeaponSpecial;
        MissionManager.Required.endMissionEvent += OnStopAction;
    }

    /// <summary>
    /// Runs at death and again on destruction; removing a handler twice does no harm. The managers
    /// may be gone by then, hence the null checks.
    /// </summary>
    private void LeaveEvents()
    {
        InGameManager.instance?.playerGrenadeExplodeEvent -= OnPlayerGrenadeExplode;
        InGameManager.instance?.explosionObjectMapEvent -= OnPlayerExplosionObjectMap;
        InGameManager.instance?.explosionWeaponSpecialEvent -= OnExplosionWeaponSpecial;
        MissionManager.instance?.endMissionEvent -= OnStopAction;
    }
}
