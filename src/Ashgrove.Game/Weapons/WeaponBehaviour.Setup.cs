/*
 * Turns a weapon's table row into the values it fights with and makes it ready to fire. Setup runs
 * the steps in a fixed order: ReadRecord assigns the base values, ApplyArmor and then
 * ApplySupportItems change them in place, and PrepareProjectiles sizes the pools from the result.
 * Only then is the fire handle created and bound to the weapon. Subclasses supply the handle
 * through CreateHandle and may extend Setup, as SpecialWeapon does to keep the finished damage.
 */
namespace Ashgrove.Game.Weapons;

// The fighting values, worked out once from the weapon's row, its upgrades, the worn armour and the match's support items.
public abstract partial class WeaponBehaviour
{
    private const float SecondsPerMinute = 60;

    public int idWeapon;
    public string nameWeapon = "";
    public ConfigWeaponRecord? configWeapon;
    public WeaponControl? weaponControl;
    public PlayerControl? playerControl;
    public Camera? maincam;

    /// <summary>The damage of one bullet.</summary>
    public int damage;

    /// <summary>Seconds between shots.</summary>
    public float rof;

    /// <summary>What <see cref="currentAccuracy"/> recovers to, 0 to 100.</summary>
    public float accuracy = 80;

    public int clipSizeBullet;
    public int totalAmountBullet;
    public float reloadTime;
    public float range = 20;

    /// <summary>The damage of a weapon whose power lies <paramref name="powerGap"/> above the mission's difficulty.</summary>
    public static int DamageAt(int tableDamage, float powerGap, ConfigDefault tuning)
    {
        // Only a positive percentage is multiplied by damage_grow_factor; a negative one goes to
        // the clamp as it is.
        var percent = powerGap * tuning.step_damage_percent;
        if (percent > 0)
            percent *= tuning.damage_grow_factor;
        // Clamping after the growth keeps the final percentage within the table's bounds.
        percent = Maths.Clamp(percent, tuning.Min_damge_percent, tuning.Max_damage_percent);
        // Fractions round up: 25 percent on a table damage of 10 gives 12.5, so 13.
        return Maths.CeilToInt((percent / 100 + 1) * tableDamage);
    }

    public virtual void Setup(WeaponDataSetup setup)
    {
        // On its own, the crosshair stays on screen whatever happens to the weapon.
        crossHairControl.Owner.SetParent(null);
        (weaponControl, configWeapon) = setup;
        playerControl = weaponControl.playerControl;
        maincam = weaponControl.thirdPersonCamera?._camera;
        // Both start at the camera's own field of view, so UpdateScope has nothing to change
        // before the first zoom.
        normalFOV = nextField = maincam?.fieldOfView ?? 0;
        // This must precede the armour and support steps, because it overwrites the values they
        // raise.
        ReadRecord(configWeapon);
        ApplyArmor();
        ApplySupportItems();
        PrepareProjectiles();
        iWeaponHandle = CreateHandle();
        // Until this call the handle's weapon is null, and its firing loop sends no bullets.
        iWeaponHandle.ISetupHandle(this);
        World.Audio.Prepare([.. fireSFX, tailSFX, reloadSFX, readySFX]);
    }

    protected abstract IWeaponBehaviour CreateHandle();

    private static int Raised(int value, int percent) => Maths.CeilToInt((percent * 0.01f + 1) * value);

    /// <summary>The strength of a buff in percent; 0 unless it was taken into this match.</summary>
    private static int SupportPercent(ItemFunctionType buff) =>
        GameController.Required.currentMatchData.listItemSupport.Exists(item => item.itemFunctionType == buff)
            ? ConfigManager.Required.configItemBattle.GetRecordByItemFunctionType(buff)?.value ?? 0
            : 0;

    private void ReadRecord(ConfigWeaponRecord record)
    {
        nameWeapon = record.prefabName;
        idWeapon = record.id;
        // A weapon the player does not own gives null here, and the row's own weaponPower is used
        // instead.
        var owned = DataAPIManager.Required.GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(idWeapon));
        var powerGap = (owned?.weaponPower ?? record.weaponPower) - InGameManager.Required.missionDifferentFactor;
        damage = DamageAt(record.damage, powerGap, ConfigManager.Required.configDefault);
        // The table counts shots per minute: 600 becomes 0.1 seconds between shots.
        rof = SecondsPerMinute / record.rateOfFire;
        countBulletCurrent = clipSizeBullet = record.clipSizeBullet;
        totalAmountBullet = record.total_bullet;
        accuracy = record.accuracy;
        reloadTime = record.replaceBulletTime;
        range = record.range;
    }

    private void ApplyArmor()
    {
        var tables = ConfigManager.Required;
        if (tables.configArmor.GetRecordByKey(DataAPIManager.Required.GetIdCurrentArmor()) is not { } armor)
            return;
        // Rows of the same type compound, with rounding at each step: two damage rows of 50
        // percent turn 10 into 15 and then 22.5, so 23.
        foreach (var detail in tables.configArmorDetail.GetListConfig(armor.armor_detail_id))
        {
            switch (detail.property_type)
            {
                case PropertyType.damage_percent:
                    damage = Raised(damage, detail.value_percent);
                    break;
                case PropertyType.accuracy_percent:
                    accuracy *= 1 + detail.value_percent * 0.01f;
                    break;
                case PropertyType.fire_rate_percent:
                    // A faster rate means a shorter interval: 20 percent turns 0.1 seconds into
                    // 0.08.
                    rof *= 1 - detail.value_percent * 0.01f;
                    break;
                case PropertyType.clip_size:
                    clipSizeBullet = Raised(clipSizeBullet, detail.value_percent);
                    break;
            }
        }
    }

    private void ApplySupportItems()
    {
        // Whole-number division drops the fraction, unlike Raised: 10 percent of 33 adds 3, giving
        // 36. The buff works on the damage that armour has already raised.
        damage += damage * SupportPercent(ItemFunctionType.damage_buff) / 100;
        rof -= rof * SupportPercent(ItemFunctionType.rate_of_fire_buff) / 100;
    }
}
