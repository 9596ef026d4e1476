namespace Ashgrove.Game.Menus;

// What the card's buttons do. Cards are reused, so each road holds on to the weapon that it began with.
public sealed partial class WeaponViewWeaponElement
{
    private static WeaponView weaponView => WeaponView.Current;

    public void OnClickBuyCash()
    {
        if (!IsLevelTooLow)
            Buy(configWeapon, ItemType.cash, configWeapon.costCashBuy, TypeContainInShop.Cash);
    }

    public void OnClickBuyGold() => Buy(configWeapon, ItemType.gold, configWeapon.costGoldBuy, TypeContainInShop.Gold);

    /// <summary>Assembles the weapon, which spends no parts, or sends the player to the chests for more.</summary>
    public void OnClickCollect()
    {
        var (weapon, view) = (configWeapon, weaponView);
        Till.Open(() =>
        {
            if (Profile.GetObjectAmount(ObjectType.gun_part, weapon.id) >= weapon.numPartNeed)
            {
                // Kept to be sent again when the backend is away, the weapon shows as collected, or the card would offer
                // it still; dropped by a refusal after all, the card shows it as memory holds it again.
                void Show()
                {
                    SetStatusWeapon();
                    view.CheckNotifyWeapon();
                }
                Profile.UnlockWeapon(weapon.id, Till.FinallyKept(Show, dropped: Show));
                return;
            }
            SystemUiControl.instance.ToggleLoadingImage(false);
            view.weaponChangeControl.idWeaponComeBackToUpgrade = weapon.id;
            ViewManager.Required.SwitchView(ViewIndex.ChestView, new ChestViewParam { viewPrevious = ViewIndex.WeaponView });
        });
    }

    public void OnClickGoPacket() => GoShopping(weaponView, idWeapon, TypeContainInShop.Packs);

    public void OnClickDetail() => weaponView.SetActiveWeaponDetail(true, idWeapon);

    public void OnClickEquip()
    {
        if (Profile.GetWeaponDataSlot2() is not null)
        {
            DialogManager.Required.ShowDialog(DialogIndex.EquipGunDialog,
                new EquipGunDialogParam
                {
                    idWeapon = idWeapon,
                    callBack = weaponView.weaponChangeControl.SetInFoWeaponElementAgain
                });
            return;
        }
        SystemUiControl.instance.ToggleLoadingImage(true);
        // Kept through an outage, the weapon shows as equipped, or the card would offer to equip it again.
        Profile.EquipWeapon(idWeapon, idWeaponReplaced: 0, Till.FinallyKept(SetStatusWeapon, dropped: SetStatusWeapon));
    }

    private static void GoShopping(WeaponView view, int idWeapon, TypeContainInShop tab)
    {
        view.weaponChangeControl.idWeaponComeBackToUpgrade = idWeapon;
        ShopviewParam.Open(tab, from: ViewIndex.WeaponView);
    }

    private void Buy(ConfigWeaponRecord weapon, ItemType currency, int price, TypeContainInShop tabForMore)
    {
        var view = weaponView;
        Till.Open(() => Till.Charge(currency, price, goods: () => Profile.UnlockWeapon(weapon.id),
            stored: () => SoundManager.instance?.BuySuccessSFX(), isShort: () => GoShopping(view, weapon.id, tabForMore), shown: SetStatusWeapon));
    }
}
