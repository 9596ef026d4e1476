namespace Ashgrove.Game.Player;

/// <summary>The player's health and the armour that takes a hit first. Every write is announced, changed or not.</summary>
public sealed class PlayerHealth : Component
{
    private const int TutorialFloor = 20;
    private const int TrialFloor = 1;

    /// <summary>Who struck the last hit; nobody for a blast.</summary>
    public SceneObject? tranEnemyShoot;

    public int totalHealth;

    /// <summary>May fall below zero.</summary>
    public int currentHealth;

    public int totalArmor;
    public int currentArmor;

    /// <summary>The current value, the total and the last attacker.</summary>
    public event Action<int, int, SceneObject?>? onHealthChangeEvent;

    /// <inheritdoc cref="onHealthChangeEvent"/>
    public event Action<int, int, SceneObject?>? onArmorChangeEvent;

    public int TotalHealth => totalHealth;
    public int TotalArmor => totalArmor;

    public int CurrentHealth
    {
        get => currentHealth;
        set
        {
            currentHealth = Math.Min(value, totalHealth);
            onHealthChangeEvent.Raise(currentHealth, totalHealth, tranEnemyShoot);
        }
    }

    public int CurrentArmor
    {
        get => currentArmor;
        set
        {
            currentArmor = Math.Min(value, totalArmor);
            onArmorChangeEvent.Raise(currentArmor, totalArmor, tranEnemyShoot);
        }
    }

    /// <summary>
    /// The armour that a bonus in percent of the health gives, rounded up. In whole numbers, as floats land a point high.
    /// </summary>
    public static int ArmorFor(int health, int percent) => (health * percent + 99) / 100;

    /// <summary>The armour that a set gives: its last health bonus counts.</summary>
    public static int ArmorOf(ConfigArmorRecord armor)
    {
        var config = ConfigManager.Required;
        var bonus = config.configArmorDetail.GetListConfig(armor.armor_detail_id)
            .FindLast(detail => detail.property_type == PropertyType.hp_percent);
        return ArmorFor(config.configDefault.playerHealth, bonus?.value_percent ?? 0);
    }

    public void SetupHealth(int max) => CurrentHealth = totalHealth = max;

    public void SetupArmor(int max) => CurrentArmor = totalArmor = max;

    public void ResetHealth() => CurrentHealth = totalHealth;

    public bool IsCanHealth() => currentHealth < totalHealth || currentArmor < totalArmor;

    public void OnTakeDamage(int damage, SceneObject? attacker)
    {
        tranEnemyShoot = attacker;
        bool hadArmor = currentArmor > 0;
        int pastArmor = hadArmor ? damage - currentArmor : damage;
        if (hadArmor)
            CurrentArmor = Math.Max(currentArmor - damage, 0);
        if (!hadArmor || pastArmor > 0)
            CurrentHealth -= pastArmor;

        if (!DataAPIManager.Required.GetTutorialData().isDoneTutorialIngame && currentHealth <= TutorialFloor)
            CurrentHealth = TutorialFloor;
        if (GameController.instance?.configTrialGun is not null && currentHealth <= TrialFloor)
            CurrentHealth = TrialFloor;

        SoundManagerIngame.instance.PlayPlayerHitImpactSFX(currentHealth);
        if (currentHealth <= 0)
            PlayerControl.instance?.OnDead();
    }

    /// <summary>Heals; what the health has no room for goes to the armour.</summary>
    public void UpdateHealth(int amount)
    {
        int gap = totalHealth - currentHealth;
        if (gap > 0)
        {
            CurrentHealth += amount;
            if (amount > gap)
                CurrentArmor += amount - gap;
        }
        else if (currentArmor < totalArmor)
        {
            CurrentArmor += amount;
        }
    }
}
