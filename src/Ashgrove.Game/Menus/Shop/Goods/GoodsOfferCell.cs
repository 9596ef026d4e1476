/*
 * Shows one row of the purchase table as an offer and buys it. Setup keeps the row and the goods
 * view, and BuyItem later charges the row's price through the till and adds its buy_num_bonus to
 * the profile. The subclasses decide only what the labels display. Setup must come before BuyItem,
 * because until then the cell holds a blank record.
 */
namespace Ashgrove.Game.Menus;

/// <summary>A lot of grenades or medkits in the fixed containers.</summary>
public sealed class ItemEquipDetail : GoodsOfferCell
{
    protected override bool ShowsPlainAmount(ConfigPurchaseRecord offer) => offer.buy_num > 0;
}

/// <summary>A lot of support items in the fixed containers.</summary>
public sealed class ItemSupportDetail : GoodsOfferCell
{
    protected override bool ShowsPlainAmount(ConfigPurchaseRecord offer) => offer.buy_num_bonus > 0;

    /// <summary>
    /// With buy_num 5, a bonus amount of 8 shows 8, and a bonus amount of 0 shows 5.
    /// </summary>
    protected override int Total(ConfigPurchaseRecord offer) => offer.buy_num_bonus > 0 ? offer.buy_num_bonus : offer.buy_num;
}

/// <summary>An offer of battle items for cash or gold. A player who is short is shown that currency's packs.</summary>
public abstract class GoodsOfferCell : Component
{
    public required UiLabel txtNum, txtNumBonus, txtCost, txtNameItem, txtDescription;
    public required UiImage imgItem, imgItemPay;

    private ConfigPurchaseRecord configPurchaseRecord = new();
    private ShopViewShowGoods? shopViewShowGoods;

    public void Setup(int idPurchase, ShopViewShowGoods? goods)
    {
        var offer = configPurchaseRecord = ConfigManager.Required.configPurchase.Require(idPurchase);
        shopViewShowGoods = goods;
        txtNameItem.Text = offer.purchase_name;
        txtDescription.Text = offer.description;
        txtCost.Text = MenuText.Plain(offer.pay_num);
        txtNumBonus.Text = MenuText.Plain(Total(offer));
        txtNum.Text = MenuText.Plain(offer.buy_num);
        // Hidden when both amounts are equal, as the two labels would repeat each other: 5 and 8
        // may show both, 5 and 5 only the total.
        txtNum.Owner.SetActive(offer.buy_num != offer.buy_num_bonus && ShowsPlainAmount(offer));
        SystemUiControl.instance.SetObjecTypeReward(ObjectType.item, offer.pay_object_id, imgItemPay);
        if (offer.image_name.Length > 0)
            imgItem.Sprite = SystemUiControl.instance.GetSpriteByName(offer.image_name);
        else
            SystemUiControl.instance.SetObjecTypeReward(ObjectType.item_battle, offer.buy_object_id, imgItem);
    }

    public void BuyItem()
    {
        // Held in a local so that the price, the goods and the packs shown all come from the row
        // pressed, even if Setup gives the cell another one before the till calls back.
        var offer = configPurchaseRecord;
        Till.Open(() => Till.Charge(offer.pay_object_type, offer.pay_object_id, offer.pay_num,
            goods: () => DataAPIManager.Required.ChangeObjectDataAmount(offer.buy_object_type, offer.buy_object_id, offer.buy_num_bonus),
            stored: () => SoundManager.instance?.BuySuccessSFX(), isShort: () => ShowPacksOf((ItemType)offer.pay_object_id)));
    }

    protected abstract bool ShowsPlainAmount(ConfigPurchaseRecord offer);

    protected virtual int Total(ConfigPurchaseRecord offer) => offer.buy_num_bonus;

    /// <summary>
    /// Does nothing for other currencies, or in a cell that was set up without a goods view.
    /// </summary>
    private void ShowPacksOf(ItemType currency)
    {
        if (currency == ItemType.gold)
            shopViewShowGoods?.LoadItemGold();
        else if (currency == ItemType.cash)
            shopViewShowGoods?.LoadItemCash();
    }
}
