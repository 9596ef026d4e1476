namespace Ashgrove.Game.Enemies;

/// <summary>
/// What every enemy of the boss table shares, whether or not it travels paths: its rows, its health and bar, the blasts
/// that reach it, and one report of its death.
/// </summary>
public abstract class BossEnemy : EnemyControl
{
    private const float UsualBlastMargin = 4f;
    private const float UsualBlastForce = 1500f;

    /// <summary>The <see cref="DeathCause"/> or special weapon of the last blast that reached it.</summary>
    private int blastCause;

    private bool isReported;

    public EnemyBossCreateData dataCreate { get => field ?? throw NotSetUp(); private set; }
    public ConfigBossAroundRecord configBossAround { get => field ?? throw NotSetUp(); private set; }
    public ConfigBossAroundLevelRecord configBossAroundLevel { get => field ?? throw NotSetUp(); private set; }

    /// <summary>What its gun needs to know; only bullets grow with the wave's damage factor.</summary>
    protected DataCreateEnemyWeapon WeaponData => new()
    {
        damage = Maths.FloorToInt(dataCreate.enemyDamageFactor * configBossAroundLevel.damage),
        hitRate = configBossAround.damage_rate,
        hitRateCover = configBossAround.damge_rate_cover,
        hitRateMoving = configBossAround.damge_rate_move,
        totalMagazineBullet = configBossAround.total_Magazine_Bullet,
        damageRPG = configBossAroundLevel.damage_rpg,
        radiusRPG = configBossAround.radius_rpg,
    };

    /// <summary>Counts it in, gives it health and a bar, and joins it to the mission's end and to the player's blasts.</summary>
    public override void Setup(EnemyCreateData enemyCreateData)
    {
        dataCreate = (EnemyBossCreateData)enemyCreateData;
        configBossAround = ConfigManager.Required.configBossAround.Require(dataCreate.idConfigBossAround);
        configBossAroundLevel = ConfigManager.Required.configBossAroundLevel.Require(dataCreate.idConfigBossAroundLevel);
        (ID, EnemyType) = (configBossAround.id, EnemyTypeEnum.Boss);
        MissionManager.Required.currentEnemyNumber++;
        SetupHealth(configBossAroundLevel.hp, dataCreate.enemyHPFactor);

        MissionManager.Required.endMissionEvent += OnStopAction;
        InGameManager.Required.playerGrenadeExplodeEvent += OnPlayerGrenadeExplode;
        InGameManager.Required.explosionObjectMapEvent += OnPlayerExplosionObjectMap;
        InGameManager.Required.explosionWeaponSpecialEvent += OnExplosionWeaponSpecial;
    }

    /// <summary>The mission has ended while it was still joined to it.</summary>
    public abstract void OnStopAction();

    public void OnPlayerGrenadeExplode(Vector3 posExplode, float rangeAffect, int damage, int force) =>
        TakeBlast(DeathCause.Grenade, posExplode, rangeAffect, force, damage);

    public void OnPlayerExplosionObjectMap(Vector3 posExplode, float rangeAffect, int damage) =>
        TakeBlast(DeathCause.MapObject, posExplode, rangeAffect, UsualBlastForce, damage);

    public void OnExplosionWeaponSpecial(Vector3 posExplode, float rangeAffect, int damage, int force, int idWeapon) =>
        TakeBlast(idWeapon, posExplode, rangeAffect, force, damage);

    /// <param name="cause">A <see cref="DeathCause"/>, or a special weapon's id.</param>
    protected virtual bool IsReachedBy(int cause, Vector3 centre, float radius) =>
        Vector3.Distance(centre, Owner.Position) <= radius + UsualBlastMargin;

    protected void TakeBlast(int cause, Vector3 centre, float radius, float force, int damage)
    {
        if (!IsReachedBy(cause, centre, radius))
            return;
        blastCause = cause;
        OnDamageByExplosion(centre, radius, force, damage);
    }

    /// <summary>Takes a bullet's damage off its health. A killing one is written into the death record.</summary>
    /// <returns>Whether it has died of it.</returns>
    protected bool LoseHealthToBullet(int damage, int idWeapon) =>
        LoseHealth(Maths.CeilToInt(CalculateDamageHitFactor(idWeapon) * damage), idWeapon);

    /// <summary>Takes the last blast's damage off its health. A killing one is written into the death record.</summary>
    /// <returns>Whether it has died of it.</returns>
    protected bool LoseHealthToBlast(int damage) => LoseHealth(damage, blastCause);

    /// <summary>Leaves the mission's events and hands in the death record, looking at its own object unless told otherwise.</summary>
    /// <returns>False if that has been done before.</returns>
    protected bool ReportDeath(bool winsMission, float winDelay = 0f, SceneObject? lookAt = null)
    {
        if (isReported)
            return false;
        isReported = true;
        LeaveEvents();
        (paramDie.enemyType, paramDie.enemyID, paramDie.enemyTran) = (EnemyType, ID, lookAt ?? Owner);
        (paramDie.isDieAndFinishMission, paramDie.timeDelayDie) = (winsMission, winDelay);
        MissionManager.Required.OnEnemyDie(paramDie);
        return true;
    }

    protected virtual void LeaveEvents()
    {
        MissionManager.instance?.endMissionEvent -= OnStopAction;
        InGameManager.instance?.playerGrenadeExplodeEvent -= OnPlayerGrenadeExplode;
        InGameManager.instance?.explosionObjectMapEvent -= OnPlayerExplosionObjectMap;
        InGameManager.instance?.explosionWeaponSpecialEvent -= OnExplosionWeaponSpecial;
    }

    /// <summary>Sends the events of a model's clips to whichever state is current.</summary>
    protected void HearClipEvents(Animator animator) => animator.ClipEvent += name =>
    {
        if (name == nameof(EnterAnimation))
            EnterAnimation();
        else if (name == nameof(MiddleAnimation))
            MiddleAnimation();
        else if (name == nameof(EndAnimation))
            EndAnimation();
    };

    protected override void OnDestroy() => LeaveEvents();

    private void SetupHealth(int hp, float hpFactor)
    {
        maxHP = currentHP = Maths.FloorToInt(hp * hpFactor);
        enemyHub = UiIngame.Required.SpawnEnemyBossHub(anchorHub ?? Owner, ID, dataCreate.level);
    }

    private bool LoseHealth(int amount, int cause)
    {
        currentHP -= amount;
        if (currentHP > 0)
            return false;
        isAlive = false;
        (paramDie.isHeadShot, paramDie.isKillByGrenade, paramDie.idWeapon) = (false, cause == DeathCause.Grenade, cause);
        return true;
    }

    private InvalidOperationException NotSetUp() => new($"{this} has not been set up.");
}
