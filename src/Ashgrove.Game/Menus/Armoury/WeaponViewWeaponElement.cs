/*
 * Draws one weapon's card and keeps it in step with the player's profile. Setup stores the config
 * row and draws what depends on it alone, then calls SetStatusWeapon, which reads the owned entry
 * and offers at most one main button. The button handlers have SetStatusWeapon run again once a
 * purchase, a collection or an equip is settled. An entry can exist at level 0, holding just
 * parts, and the weapon counts as unlocked only above that level. A routine restarted with each
 * status lights the badge when a running upgrade falls due.
 */
namespace Ashgrove.Game.Menus;

/// <summary>
/// One weapon's card. It offers the action that fits the weapon's state: buy, collect, find its pack, inspect or equip.
/// </summary>
public sealed partial class WeaponViewWeaponElement : Component
{
    private const float WatchSeconds = 1f;

    public required SceneObject goFrameNormal;
    public required SceneObject goFrameGold;
    public required UiImage imgWeapon;
    public required UiLabel txtNameWeapon;
    public required UiImage iconWeaponType;
    public required UiLabel txtPower;
    public required UiLabel txtNumberPart;
    public required SceneObject goBtnEquip;
    public required SceneObject goEquipped;
    public required SceneObject goBtnBuyCash;
    public required SceneObject goBtnBuyGold;
    public required SceneObject goBtnDetail;
    public required SceneObject goBtnCollect;
    public required SceneObject goProgressPart;
    public required SceneObject goGetInPacket;
    public required SceneObject goBtnGoPacket;
    public required SceneObject goLock;
    public required UiLabel txtNeedUpgardeLv;
    public required UiLabel txtLevelWeapon;
    public required UiLabel txtNumGold;
    public required UiLabel txtNumCash;
    public required UiImage imgFillNumPart;
    public required UiImage imgIconRareType;
    public required SceneObject goNotify;

    /// <summary>Colours whatever on the card stands for its rarity.</summary>
    public required Action<RareType> showRarity;

    private ConfigWeaponRecord configWeapon = new();

    public int idWeapon => configWeapon.id;

    private static DataAPIManager Profile => DataAPIManager.Required;

    private WeaponData? weaponData => Arsenal.EntryOf(idWeapon);

    private bool IsLevelTooLow => Profile.GetPlayerInfo().currentUserLevel < configWeapon.userLevelUnlock;

    /// <summary>
    /// Without an entry the level is null, and null &gt; 0 is false, so a missing weapon and one at
    /// level 0 are both locked.
    /// </summary>
    public bool IsUnlocked() => weaponData?.level > 0;

    public bool IsEquipped() => Profile.GetAllWeaponEquipped().Exists(weapon => weapon.id == idWeapon);

    /// <summary>
    /// False without an entry, even where no parts are needed, since a comparison with null is
    /// false.
    /// </summary>
    public bool IsEnoughPart() => weaponData?.numPart >= configWeapon.numPartNeed;

    public void Setup(int idWeapon)
    {
        var weapon = configWeapon = Arsenal.RowOf(idWeapon);
        // The tutorial finds a card by this name.
        Owner.Name = weapon.prefabName;
        // Any gold price brings the gold frame, also beside a cash price, although RoadToOwn tries
        // cash before gold.
        goFrameGold.SetActive(weapon.costGoldBuy != 0);
        goFrameNormal.SetActive(weapon.costGoldBuy == 0);
        imgWeapon.Sprite = Arsenal.PictureOf(weapon);
        txtNameWeapon.Text = weapon.weaponName;
        SystemUiControl.instance.SetIconWeaponType(iconWeaponType, weapon.weaponType);
        SystemUiControl.instance.SetIconRareType(imgIconRareType, weapon.rare_type);
        showRarity(weapon.rare_type);
        txtNumCash.Text = MenuText.Plain(weapon.costCashBuy);
        txtNumGold.Text = MenuText.Plain(weapon.costGoldBuy);
        txtNeedUpgardeLv.Text = $"Need upgrade user level {weapon.userLevelUnlock}";
        SetStatusWeapon();
    }

    public void SetStatusWeapon()
    {
        var (weapon, owned, isUnlocked) = (configWeapon, weaponData, IsUnlocked());
        // A weapon without an entry shows the power from its config row.
        txtPower.Text = "POWER: " + MenuText.PowerOfMaximum(owned?.weaponPower ?? weapon.weaponPower, weapon);
        txtLevelWeapon.Text = isUnlocked ? $"Lv {owned?.level}" : "Unlock";
        ShowParts(owned);
        goProgressPart.SetActive(!isUnlocked && weapon is { costGoldBuy: 0, packet_id: 0, numPartNeed: > 0 });

        // Any entry counts as having parts. A weapon that needs 10 parts and has a cash price
        // offers the cash button while there is no entry, and the collect button from the first
        // part on, though 9 are still missing.
        var offered = isUnlocked ? goBtnDetail : RoadToOwn(hasParts: owned is not null);
        // When RoadToOwn finds no road, offered is null and all five buttons go dark.
        foreach (var button in (SceneObject[])[goBtnDetail, goBtnBuyCash, goBtnBuyGold, goBtnGoPacket, goBtnCollect])
            button.SetActive(button == offered);
        goGetInPacket.SetActive(offered == goBtnGoPacket);
        goLock.SetActive(offered == goBtnBuyCash && IsLevelTooLow);
        // Reads the lock that the line above has just set, so the two must stay in this order.
        txtNeedUpgardeLv.Owner.SetActive(goLock.IsActive);
        goBtnEquip.SetActive(isUnlocked && !IsEquipped());
        goEquipped.SetActive(isUnlocked && IsEquipped());

        // Set before the routine starts, as this would otherwise put out a badge that the routine
        // had lit for an upgrade already due.
        goNotify.SetActive(owned is not null && Arsenal.CanCollect(owned));
        RestartRoutine(CheckCountDownUpgradeWeapon());
    }

    // A first part of a weapon that can be assembled puts that road before all others.
    private SceneObject? RoadToOwn(bool hasParts) => configWeapon switch
    {
        { numPartNeed: > 0 } when hasParts => goBtnCollect,
        { costCashBuy: not 0 } => goBtnBuyCash,
        { costGoldBuy: not 0 } => goBtnBuyGold,
        { packet_id: not 0 } => goBtnGoPacket,
        { numPartNeed: > 0 } => goBtnCollect,
        _ => null,
    };

    private void ShowParts(WeaponData? owned)
    {
        // An unlocked weapon counts parts towards its next upgrade, uncapped, so 12 of 10 reads
        // 12/10. A locked one counts towards assembly, capped at the need, so 12 of 10 reads
        // 10/10.
        var (parts, needed) = owned is { level: > 0 }
            ? (owned.numPart, configWeapon.UpgradeParts(owned.level))
            : (Math.Min(owned?.numPart ?? 0, configWeapon.numPartNeed), configWeapon.numPartNeed);
        txtNumberPart.Text = $"{parts}/{needed}";
        // A need of 0 gives an empty bar instead of a division by zero.
        imgFillNumPart.FillAmount = needed > 0 ? (float)parts / needed : 0f;
    }

    private IEnumerator<Wait> CheckCountDownUpgradeWeapon()
    {
        // A weapon that is not upgrading ends the routine here and keeps the badge that
        // SetStatusWeapon chose. Otherwise the first check comes before the first wait, so an
        // upgrade already due lights it without delay.
        if (weaponData is not { level: > 0, isCounting: true } upgrading)
            yield break;
        while (!Arsenal.IsUpgradeDue(upgrading))
            yield return Wait.Seconds(WatchSeconds);
        goNotify.SetActive(true);
    }
}
