/*
 * Draws the detail panel of one owned weapon. Setup takes the weapon's config row and draws what
 * an upgrade leaves alone, then calls SetInfoWeapon, which redraws the rest and runs again after a
 * charge, a skip or a finished upgrade. SetInfoWeapon also copies the entry's upgrade into
 * isCounting and timeCountDownUpgrade, from which OnUpdate counts down, and works out the gains
 * that UpdateDataWeapon applies at the end. Setup has to come first, as the other members read the
 * row that it stores.
 */
namespace Ashgrove.Game.Menus;

/// <summary>One owned weapon's figures beside its model on the stage, and what its next upgrade costs and brings.</summary>
public sealed partial class WeaponDetailControl : Component
{
    private const string ReadyText = "Upgrade now!";

    public required UiLabel txtNameWeapon;
    public required UiLabel txtLevelWeapon;
    public required UiImage imgIconWeaponType;
    public required UiImage iconRareType;
    public required UiLabel txtCurrentPowerWeapon;
    public required UiLabel txtPowerPlusWeapon;
    public required StatBar damage;
    public required StatBar accuracy;
    public required StatBar critical;
    public required StatBar range;
    public required UiImage progressBarPart;
    public required UiLabel txtCashUpgrade;
    public required UiLabel txtPartUpgrade;
    public required UiLabel txtTimeCountDown;
    public required UiLabel txtAmountGold;
    public required SceneObject group_countDown;
    public required SceneObject group_Upgrade;
    public required SceneObject lb_nextlv;
    public required SceneObject lb_MAXLV;

    /// <summary>The weapon whose panel was left for the shop, to be reopened on return; 0 for none.</summary>
    public int idWeaponPreviousBack;

    private ConfigWeaponRecord configWeapon = new();
    private UpgradeGains gains;

    public int idWeapon => configWeapon.id;

    /// <summary>
    /// Looked up afresh at each call, and throws for a weapon without an entry, so whatever builds
    /// on it needs an owned weapon.
    /// </summary>
    public WeaponData CurrentWeaponData =>
        Arsenal.EntryOf(idWeapon) ?? throw new InvalidOperationException($"Weapon {idWeapon} is not owned.");

    public bool IsCanUpgrade() => CurrentWeaponData.weaponPower < configWeapon.weapon_power_max;

    /// <summary>
    /// The price follows the weapon's level, not the minutes that are left.
    /// </summary>
    public int GoldSkipTimeUpgrade() => configWeapon.UpgradeGold(CurrentWeaponData.level);

    /// <summary>In minutes.</summary>
    public int TimeNextUpgrade() => configWeapon.UpgradeMinutes(CurrentWeaponData.level);

    public void Setup(int idWeapon)
    {
        var weapon = configWeapon = Arsenal.RowOf(idWeapon);
        // WeaponView has already passed the remembered id in as the argument. Left uncleared, it
        // would reopen this weapon on a later visit that brings no parameter.
        idWeaponPreviousBack = 0;
        txtNameWeapon.Text = weapon.weaponName;
        SystemUiControl.instance.SetIconWeaponType(imgIconWeaponType, weapon.weaponType);
        SystemUiControl.instance.SetIconRareType(iconRareType, weapon.rare_type);
        WeaponDetail3DControl.instance?.ShowGun(weapon);
        damage.Grow(damage.Base, weapon.progressDamage);
        accuracy.Grow(accuracy.Base, weapon.progressAccuracy);
        critical.Grow(critical.Base, weapon.progressCritical);
        range.Grow(range.Base, weapon.range, StatBar.RangeScale);
        // Range comes from the config row, not from the entry, so both bars get one length and
        // show no gain.
        range.Grow(range.Plus, weapon.range, StatBar.RangeScale);
        range.Number.Text = MenuText.Plain(weapon.range);
        SetInfoWeapon();
    }

    public void SetInfoWeapon()
    {
        var weapon = CurrentWeaponData;
        txtLevelWeapon.Text = $"Lv {weapon.level}";
        txtCurrentPowerWeapon.Text = MenuText.PowerOfMaximum(weapon.weaponPower, configWeapon);
        ShowStat(damage, weapon.damageUI);
        ShowStat(accuracy, weapon.accuracyUI);
        ShowStat(critical, weapon.criticalUI);

        int parts = configWeapon.UpgradeParts(weapon.level);
        txtPartUpgrade.Text = $"{weapon.numPart}/{parts}";
        // The cast keeps the fraction: 3 of 4 parts fill 0.75, where integer division would give
        // 0.
        progressBarPart.FillAmount = (float)weapon.numPart / parts;
        txtCashUpgrade.Text = MenuText.Plain(configWeapon.UpgradeCash(weapon.level));
        txtAmountGold.Text = MenuText.Plain(GoldSkipTimeUpgrade());
        // Has to run before the power label below, which reads the new gains.
        RandomStatusUpgrade();

        bool canUpgrade = IsCanUpgrade();
        txtPowerPlusWeapon.Text = canUpgrade ? "+" + MenuText.PowerGain(gains.Power) : "";
        txtTimeCountDown.Text = canUpgrade ? ReadyText : "";
        lb_MAXLV.SetActive(!canUpgrade);
        lb_nextlv.SetActive(canUpgrade);
        // At maximum power the panel does not count, whatever the entry says, so OnUpdate leaves
        // the weapon alone.
        isCounting = canUpgrade && weapon.isCounting;
        timeCountDownUpgrade = weapon.timeUpgrade.ToDate();
        // Hidden only until the next OnUpdate of a running upgrade: ShowTimeLeft sees the group
        // inactive and redraws it, even within the same second.
        group_countDown.SetActive(false);
        group_Upgrade.SetActive(canUpgrade && !isCounting);
    }

    public void RandomStatusUpgrade() => gains = UpgradeGains.Of(CurrentWeaponData, configWeapon);

    protected override void OnDisable() => WeaponDetail3DControl.instance?.HideWeapon();

    private static void ShowStat(StatBar bar, float value)
    {
        bar.Number.Text = MenuText.Plain(value);
        bar.Grow(bar.Plus, value);
    }
}
