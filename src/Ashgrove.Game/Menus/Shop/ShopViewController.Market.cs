namespace Ashgrove.Game.Menus;

// The market's two sides, and its renewal, which runs on whatever tab is open.
public sealed partial class ShopViewController
{
    public required UiLabel txtTimeReset;
    public required SceneObject goTimeReset;
    public required UiLabel txtEmptyMarketSell;
    public required SceneObject groupBtnBuySell, goBtnBuy, goBtnSell, rectImgSelectedBuySell;
    public required SceneObject groupBtnSelectWeaponType, rectImgSelectedWeaponType;

    private DateTime nextTimeResetMarket;
    private bool isTabMarket;
    private WeaponType weaponType;

    private static IEnumerable<ItemMarketBuyData> OpenOffers =>
        Profile.GetListMarketData().Values.Where(offer => !offer.isBought).Select(ItemMarketBuyData.From);

    public void OnClickMarketBuy()
    {
        OpenTab(btnMarket);
        rectImgSelectedBuySell.MarkTab(goBtnBuy);
        isTabMarket = true;
        goTimeReset.SetActive(true);
        Show(UsefulOffers());
    }

    public void AutoReloadMarketBuy() => ShowOrSayEmpty(UsefulOffers());

    public void OnClickMarketSell()
    {
        CheckStatusTab();
        rectImgSelectedBuySell.MarkTab(goBtnSell);
        groupBtnSelectWeaponType.SetActive(true);
        OnClickWeaponType(WeaponType.None);
    }

    /// <summary>Lists the spare parts of one type of weapon; none stands for all.</summary>
    public void OnClickWeaponType(WeaponType type)
    {
        weaponType = type;
        SetImgSelectedWeaponType(type);
        ShowOrSayEmpty(SpareParts(type));
    }

    public void AutoReloadMarketSell() => OnClickWeaponType(weaponType);

    public void SetImgSelectedWeaponType(WeaponType type) => rectImgSelectedWeaponType.MarkFilter(groupBtnSelectWeaponType, type);

    public void BuyItemMarket(int _) => ShowOrSayEmpty(OpenOffers);

    public void SellItemMarket(int _) => ShowOrSayEmpty(SpareParts(WeaponType.None));

    public static IEnumerable<ItemMarketSellData> SpareParts(WeaponType type) => Profile.GetWeaponAvailableData().Values
        .Where(weapon => weapon.numPart > 0 && (type == WeaponType.None || Arsenal.RowOf(weapon.id).weaponType == type))
        .Select(weapon => new ItemMarketSellData { idWeapon = weapon.id, amount = weapon.numPart });

    protected override void OnUpdate()
    {
        var left = nextTimeResetMarket - GameTimestampManager.Now;
        if (left > TimeSpan.Zero)
            txtTimeReset.Text = MarketController.ResetText(left);
        // A purchase under way keeps its offer on the shelf.
        else if (!SystemUiControl.instance.IsBlocking)
            ResetMarket();
    }

    /// <summary>The open offers, with parts cut down to what the player may still own.</summary>
    private static IEnumerable<ItemMarketBuyData> UsefulOffers()
    {
        foreach (var offer in OpenOffers)
        {
            if (offer.objectType_ is ObjectType.gun_part or ObjectType.armor_part)
                offer.amount_ = Math.Min(offer.amount_, offer.checkValue_ - Profile.GetObjectAmount(offer.objectType_, offer.objectID_));
            if (offer.amount_ > 0)
                yield return offer;
        }
    }

    private void ShowOrSayEmpty(IEnumerable<ShopViewData> entries)
    {
        Show(entries);
        txtEmptyMarketSell.Owner.SetActive(_data.Count == 0);
    }

    private void ResetMarket()
    {
        nextTimeResetMarket = MarketController.NextReset();
        Log.Info("---------------------Update Market-----------------");
        SystemUiControl.instance.ToggleLoadingImage(true);
        // The new time and the new offers are one change: a time stored without its offers would keep the old ones open.
        Profile.StoreTogether(() =>
        {
            Profile.UpdateTimeResetMarketData(nextTimeResetMarket.ToDateText());
            var offers = Profile.GetListMarketData();
            MarketController.Renew(offers);
            Profile.UpdateDicMarketData(offers);
        }, Till.FinallyKept(Redraw, dropped: Redraw));

        // Kept through an outage, the new offers are what memory holds, and so what the tab must show.
        void Redraw()
        {
            if (isTabMarket)
                OnClickMarketBuy();
        }
    }
}
