/*
 * Sells one spare part of the cell's weapon for each press. SetData picks the weapon row that the
 * price, the count and the sale all work from. OnClickSell charges one part through the till and
 * collects the cash as the goods, and ShowWhatIsLeft then reads the count again from the profile.
 */
namespace Ashgrove.Game.Menus;

/// <summary>Sells a weapon's spare parts for cash, one at a time.</summary>
public sealed class ItemMarketSellDetail : ShopCell
{
    public required UiLabel txtAmount;
    public required UiLabel txtAmountCollect;
    public required UiLabel txtNameItem;
    public required UiImage imgItem;
    public required UiImage imgIconRare;

    private ConfigWeaponRecord configWeapon = new();

    public WeaponType weaponType => configWeapon.weaponType;

    private int Owned => Profile.GetObjectAmount(ObjectType.gun_part, configWeapon.id);

    public override void SetData(ShopViewData entry)
    {
        var parts = (ItemMarketSellData)entry;
        configWeapon = Arsenal.RowOf(parts.idWeapon);
        var look = GoodsLook.Of(ObjectType.gun_part, parts.idWeapon);
        txtNameItem.Text = look.Name;
        txtAmount.Text = MenuText.Plain(Owned);
        txtAmountCollect.Text = "+" + MenuText.Plain(configWeapon.part_sell_price);
        look.ShowPicture(imgItem);
        look.ShowRarity(imgIconRare);
    }

    public void OnClickSell()
    {
        var weapon = configWeapon;
        var price = weapon.part_sell_price;
        var cash = RewardController.instance.GetRewardData(ObjectType.item, (int)ItemType.cash, price, price);
        // Kept to be sent again when the backend is away, the sale shows as made.
        Till.Open(() => Till.Charge(ObjectType.gun_part, weapon.id, 1, goods: () => Profile.CollectReward(cash), stored: null,
            isShort: ShowWhatIsLeft, shown: ShowWhatIsLeft, kept: () =>
            {
                SoundManager.instance?.BuySuccessSFX();
                FlyUp(cash);
            }));
    }

    /// <summary>
    /// Counts the weapon the cell holds now, not the one sold, so a cell reused meanwhile still
    /// shows its own number.
    /// </summary>
    private void ShowWhatIsLeft()
    {
        txtAmount.Text = MenuText.Plain(Owned);
        // SpareParts lists only weapons with parts left, so at zero the list is rebuilt under its
        // current filter and this entry drops out.
        if (Owned < 1)
            Shop?.AutoReloadMarketSell();
    }
}
