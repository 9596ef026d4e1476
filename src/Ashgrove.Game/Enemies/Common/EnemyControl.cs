namespace Ashgrove.Game.Enemies;

/// <summary>
/// What every enemy has: identity, health, a health bar and a death record. Taking health, deciding death and reporting it
/// are the derived enemy's work; the damage methods here only show the hit, so call them after changing <see cref="currentHP"/>.
/// </summary>
public class EnemyControl : FSMSystem
{
    /// <summary>Names the enemy's group when it is placed in the scene; empty when the mission creates it.</summary>
    public string idConfigAfterActionStart = "";

    /// <summary>How long a placed enemy goes on with its business once the battle has begun.</summary>
    public float timeDelaySwichActionMain;

    /// <summary>False only while a placed enemy is still about its business.</summary>
    public bool isStartActionWithConfig;

    public int maxHP;

    /// <summary>May fall below 0 on the killing hit.</summary>
    public int currentHP;

    public bool isAlive;
    public bool isInHelicopter;
    public bool isInTruckCar;

    /// <summary>The damage of the last hit or blast.</summary>
    public int damageHit;

    /// <summary>The point the health bar follows; the enemy's own object if there is none.</summary>
    public SceneObject? anchorHub;

    public EnemyHub? enemyHub;

    /// <summary>The enemy's off-screen indicator.</summary>
    public SceneObject? indicator;

    public readonly EnemyDieParam paramDie = new();

    protected readonly Dictionary<int, float> dicDamageFactor = [];

    public SceneObject trans => Owner;

    /// <summary>The enemy's row in its kind's table.</summary>
    public virtual int ID { get; set; }

    public virtual EnemyTypeEnum EnemyType { get; set; }

    public virtual void Setup(EnemyCreateData enemyCreateData) { }

    /// <summary>Starts the behaviour of an enemy whose <see cref="Setup"/> did not.</summary>
    public virtual void StartAction() { }

    /// <summary>A hit on a collider without a body.</summary>
    public virtual void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon) => ShowHit(damage);

    public virtual void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage) => ShowHit(damage);

    /// <summary>A hit on a ragdoll bone.</summary>
    public virtual void OnApplyForceRagdoll(
        Body bone, Vector3 force, Vector3 point, int damage, TypeBodyHit typeBody, int idWeapon, Action<object?>? callBack) =>
            ShowHit(damage);

    /// <summary>A blast that throws the ragdoll.</summary>
    public virtual void OnApplyForceExploseRagdoll(Vector3 explosionPos, float range, float force, float upward, int damage) =>
        ShowHit(damage);

    /// <summary>The last step of a death: gives back the bar and the indicator, and removes the enemy after a time.</summary>
    public virtual void OnDead(float time)
    {
        ReleaseMarkers();
        Owner.KillTweens();
        Owner.Destroy(time);
    }

    /// <summary>Called on a bullet hit that did not kill.</summary>
    public virtual void OnHitEffect() { }

    /// <summary>How much of a player weapon's damage this enemy takes. A weapon without a table row deals it unchanged.</summary>
    public float CalculateDamageHitFactor(int idWeapon)
    {
        if (!dicDamageFactor.TryGetValue(idWeapon, out var factor))
            dicDamageFactor[idWeapon] = factor = LookUpDamageFactor(idWeapon);
        return factor;
    }

    protected override void OnCreate()
    {
        isAlive = true;
        isStartActionWithConfig = true;
        isInTruckCar = false;
        isInHelicopter = false;
    }

    protected void UpdateHP()
    {
        enemyHub?.UpdateTarget(anchorHub ?? Owner);
        enemyHub?.UpdateHealth((float)currentHP / maxHP, damageHit);
    }

    /// <summary>Forgets the markers too, as the pool may hand them to another enemy at once.</summary>
    protected void ReleaseMarkers()
    {
        if (enemyHub.Exists())
            World.Pools[EnemyHub.PoolName].Despawn(enemyHub.Owner);
        if (indicator.Exists())
            UiIngame.instance?.RemoveIndicatorEnemy(indicator);
        (enemyHub, indicator) = (null, null);
    }

    private void ShowHit(int damage)
    {
        damageHit = damage;
        UpdateHP();
    }

    private float LookUpDamageFactor(int idWeapon)
    {
        var config = ConfigManager.Required;
        if (config.configWeapon.GetRecordByKey(idWeapon) is not { } weapon)
            return 1f;
        return config.configWeaponOpposition.GetListConfig(weapon.weaponType)
            .Find(row => row.damageBonusFactor != 1f && IsListedIn(row))?.damageBonusFactor ?? 1f;
    }

    private bool IsListedIn(ConfigWeaponOppositionRecord row) => EnemyType switch
    {
        EnemyTypeEnum.Soldier => row.GetListSoldierId().Contains(ID),
        EnemyTypeEnum.Transport => row.GetListTransportID().Contains(ID),
        EnemyTypeEnum.Boss => row.GetListBossId().Contains(ID),
        _ => false,
    };
}
