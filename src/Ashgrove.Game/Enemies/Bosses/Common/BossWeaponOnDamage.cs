namespace Ashgrove.Game.Enemies;

/// <summary>
/// A hit-box on a boss's weapon, with health of its own. Shooting it down while it charges stops the attack; it never passes
/// damage on to the boss.
/// </summary>
public sealed class BossWeaponOnDamage : EnemyOnDamage
{
    public int currentHP, maxHP;

    /// <summary>True only while its weapon charges.</summary>
    public bool isCanApplyDamage;

    /// <summary>It was shot down during the current charge.</summary>
    public bool isDamage;

    private BossControl? bossControl;

    /// <summary>The share of its health that is left after a hit; below 0 after one that brings it down.</summary>
    public event Action<float>? eventUpdateHpWeapon;

    /// <summary>Call it once the boss has its own health.</summary>
    public void Setup(BossControl boss)
    {
        bossControl = boss;
        isCanApplyDamage = isDamage = false;
        maxHP = currentHP = boss.currentHP * ConfigManager.Required.configDefault.rpgHpPercent / 100;
        InGameManager.Required.playerGrenadeExplodeEvent += OnPlayerGrenadeExplode;
    }

    public override void ApplyDamage(Vector3 force, Vector3 point, int damage, int idWeapon, Action<object?>? callback = null) =>
        TakeDamage(damage);

    public void OnPlayerGrenadeExplode(Vector3 position, float radius, int damage, int force)
    {
        if (Vector3.Distance(position, Owner.Position) <= radius)
            TakeDamage(damage);
    }

    public void OnFireRocketDone() => isCanApplyDamage = false;

    public void OnUnsubscribeEvent() => InGameManager.instance?.playerGrenadeExplodeEvent -= OnPlayerGrenadeExplode;

    protected override void OnDestroy() => OnUnsubscribeEvent();

    private void TakeDamage(int damage)
    {
        if (!isCanApplyDamage)
            return;
        currentHP -= damage;
        eventUpdateHpWeapon.Raise((float)currentHP / maxHP);
        if (currentHP > 0)
            return;
        UiIngame.instance?.SetActiveTargetFire(false);
        isDamage = true;
        bossControl?.OnStopActionState();
        isCanApplyDamage = false;
        currentHP = maxHP;
    }
}
