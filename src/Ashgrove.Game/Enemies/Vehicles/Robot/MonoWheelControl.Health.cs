namespace Ashgrove.Game.Enemies;

// Bullets, blasts, and its own blast at the end of its final run.
public sealed partial class MonoWheelControl
{
    private const float OwnBlastRadius = 4.5f;

    /// <summary>The <see cref="DeathCause"/> or special weapon of the last blast that reached it.</summary>
    private int blastCause;

    private bool isDestroySelf, isReported;

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        if (!isAlive)
            return;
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

    public void OnPlayerGrenadeExplode(Vector3 posExplode, float range, int damage, int force) =>
        TakeBlast(DeathCause.Grenade, posExplode, range, force, damage);

    public void OnPlayerExplosionObjectMap(Vector3 posExplode, float range, int damage) =>
        TakeBlast(DeathCause.MapObject, posExplode, range, MachineBlasts.MapObjectForce, damage);

    public void OnExplosionWeaponSpecial(Vector3 posExplode, float range, int damage, int force, int idWeapon) =>
        TakeBlast(idWeapon, posExplode, range, force, damage);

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

    private void TakeBlast(int cause, Vector3 centre, float range, float force, int damage)
    {
        if (!MachineBlasts.Reaches(cause, centre, range, Owner.Position))
            return;
        blastCause = cause;
        OnDamageByExplosion(centre, range, force, damage);
    }

    private void DieIfSpent(int cause)
    {
        if (currentHP > 0)
            return;
        isAlive = false;
        (paramDie.isKillByGrenade, paramDie.idWeapon) = (cause == DeathCause.Grenade, cause);
        GoToState(deadState);
    }

    private void CreateExplosion()
    {
        goModel.SetActive(false);
        Wreck.LeaveBehind(goExplosion);
        var player = PlayerControl.Required;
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

    private void LeaveEvents()
    {
        InGameManager.instance?.playerGrenadeExplodeEvent -= OnPlayerGrenadeExplode;
        InGameManager.instance?.explosionObjectMapEvent -= OnPlayerExplosionObjectMap;
        InGameManager.instance?.explosionWeaponSpecialEvent -= OnExplosionWeaponSpecial;
        MissionManager.instance?.endMissionEvent -= OnStopAction;
    }
}
