namespace Ashgrove.Game.Menus;

/// <summary>
/// A cell of the shop's list. It may show another entry by the time a purchase ends, so each road takes what it needs
/// along from the press.
/// </summary>
public abstract class ShopCell : UiListCell
{
    protected static ConfigManager Tables => ConfigManager.Required;
    protected static DataAPIManager Profile => DataAPIManager.Required;

    /// <summary>The shop's controller, unless the cell stands in one of the fixed containers.</summary>
    protected ShopViewController? Shop => Owner.FindAbove<ShopViewController>();

    public abstract void SetData(ShopViewData entry);

    /// <summary>A product that the store does not know cannot be bought.</summary>
    protected static void ShowStorePrice(string productId, UiLabel price, UiButton buy)
    {
        price.Text = Purchaser.instance.PriceOf(productId);
        buy.Interactable = price.Text != Purchaser.NoPrice;
    }

    protected static void ShowPercentOff(int percent, SceneObject badge, UiLabel text)
    {
        badge.SetActive(percent != 0);
        text.Text = $"-{MenuText.Plain(percent)}%";
    }

    /// <summary>Buys from the store. Once it is paid, the overlay is still up, for the grant to end.</summary>
    protected static void BuyProduct(string productId, string goodsName, Action paid) => Till.Open(() => Purchaser.instance.BuyConsumable(productId, goodsName, isBought =>
    {
        if (!isBought)
        {
            SystemUiControl.instance.ToggleLoadingImage(false);
            return;
        }
        SoundManager.instance?.BuySuccessSFX();
        paid();
        Log.Info("BUy successlly");
    }));

    protected void FlyUp(RewardData granted) => RewardController.instance.SpawnPrefabRewardTheme(granted, Owner.Position);
}
