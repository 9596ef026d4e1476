/*
 * Fills a card from one purchase row and carries out the purchase. Setup follows the row to the
 * item sold and to the item paid with, then keeps the row for the click. The click hands Till the
 * price, along with callbacks that deliver the goods, report the sale or lead to the shop.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The card of one offer of battle items in the weapon view.</summary>
public sealed class WeaponViewItemElement : Component
{
    public required UiLabel txtNameItem;
    public required UiImage imgItem;
    public required UiLabel txtOwned;
    public required UiLabel txtDescription;
    public required UiLabel txtNumGold;
    public required UiLabel txtNumCash;
    public required SceneObject goBuyGold;
    public required SceneObject goBuyCash;
    public required UiLabel txtNumItemPlus;

    private ConfigPurchaseRecord configPurchase = new();

    public void Setup(int idPurchase)
    {
        var tables = ConfigManager.Required;
        var offer = configPurchase = tables.configPurchase.Require(idPurchase);
        var item = tables.configItemBattle.Require(offer.buy_object_id);
        // The currency is read from the type of the item paid with; any type but gold shows the
        // cash side.
        bool costsGold = tables.configItem.Require(offer.pay_object_id).item_type == ItemType.gold;
        Owner.Name = item.item_name;
        goBuyGold.SetActive(costsGold);
        goBuyCash.SetActive(!costsGold);
        txtNameItem.Text = item.item_name;
        imgItem.Sprite = SystemUiControl.instance.GetSpriteByName(item.image_name);
        txtOwned.Text = $"OWNED: {DataAPIManager.Required.GetObjectAmount(ObjectType.item_battle, item.id)}";
        txtDescription.Text = offer.description;
        // Both labels take the price whatever the currency, because the choice between them is
        // made by the two SetActive calls above.
        txtNumCash.Text = txtNumGold.Text = MenuText.Plain(offer.pay_num);
        txtNumItemPlus.Text = $"+{offer.buy_num_bonus}";
    }

    public void OnClickBuyItem()
    {
        // Local copies keep the callbacks on this offer, even if Setup gives the card another row
        // before they run.
        var (offer, tabs) = (configPurchase, WeaponView.Current.weaponChangeControl);
        Till.Open(() => Till.Charge(offer.pay_object_type, offer.pay_object_id, offer.pay_num,
            goods: () => DataAPIManager.Required.ChangeObjectDataAmount(offer.buy_object_type, offer.buy_object_id, offer.buy_num_bonus),
            stored: Bought, isShort: GoShopping, shown: tabs.SetInfoItemElementAgain));

        void Bought()
        {
            Analytics.Log("SHOP_ITEM", "id", offer.id);
            SoundManager.instance?.BuySuccessSFX();
        }

        void GoShopping()
        {
            tabs.idWeaponComeBackToUpgrade = WeaponChangeControl.BackToItems;
            ShopviewParam.Open(TypeContainInShop.Gold, from: ViewIndex.WeaponView);
        }
    }
}
