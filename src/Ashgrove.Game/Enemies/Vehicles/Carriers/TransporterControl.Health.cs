namespace Ashgrove.Game.Enemies;

// Bullets, blasts, and its two ends: destroyed, or gone at the end of its route.
public abstract partial class TransporterControl
{
    /// <summary>The id in the record of a vehicle that merely left.</summary>
    private const int GoneId = 100;

    /// <summary>Its wreck and blast: an inactive child, left behind at the death.</summary>
    public required SceneObject explosionEffect;

    private bool isReported;

    protected virtual bool IsHurtByMapObjects => false;

    /// <summary>Where the final-kill camera looks.</summary>
    protected virtual SceneObject? PlaceOfDeath => Owner;

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        // One that was placed in the scene has no bar and no health.
        if (isAlive && enemyHub is not null)
            LoseHealth(Maths.CeilToInt(CalculateDamageHitFactor(idWeapon) * damage), idWeapon, shown: damage);
    }

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        if (isAlive)
            LoseHealth(damage, blastCause, shown: damage);
    }

    public override void OnDead(float time)
    {
        (paramDie.enemyType, paramDie.enemyID, paramDie.enemyTran) = (EnemyType, ID, PlaceOfDeath);
        Report();
        base.OnDead(time);
    }

    /// <summary>Its health has run out. It must come to <see cref="OnDead"/>, at once or after a last flight.</summary>
    protected virtual void BreakUp()
    {
        Wreck.LeaveBehind(explosionEffect);
        OnDead(0f);
    }

    protected void ShowOnBar(int damage)
    {
        enemyHub?.Owner.SetActive(true);
        damageHit = damage;
        UpdateHP();
    }

    private void SetupHealth(ConfigTransportLevelRecord level)
    {
        maxHP = currentHP = Maths.FloorToInt(dataCreateTransporter.healthFactor * level.hp);
        enemyHub = UiIngame.Required.SpawnEnemyTransporterHub(anchorHub ?? Owner, ID, dataCreateTransporter.level);
    }

    private void LoseHealth(int amount, int cause, int shown)
    {
        currentHP -= amount;
        ShowOnBar(shown);
        if (currentHP > 0)
            return;
        isAlive = false;
        (paramDie.isHeadShot, paramDie.isKillByGrenade, paramDie.idWeapon) = (false, cause == DeathCause.Grenade, cause);
        StopAllRoutines();
        KillAllAction();
        weaponTransporter?.StopAttack();
        Mover.Halt();
        SetEnemyDieInVehicle();
        BreakUp();
    }

    private void OnHideObjectWhenEndPath()
    {
        isAlive = false;
        (paramDie.enemyType, paramDie.enemyID, paramDie.enemyTran) = (EnemyTypeEnum.None, GoneId, null);
        Report();
        ReleaseMarkers();
        Owner.Destroy();
    }

    private void Report()
    {
        if (isReported)
            return;
        isReported = true;
        LeaveEvents();
        DismissPassengers();
        MissionManager.Required.OnEnemyDie(paramDie);
    }
}
