namespace Ashgrove.Game.Menus;

/// <summary>An offer of the market, paid with gold, through the store or by watching a video.</summary>
public sealed class ItemMarketDetail : ShopCell
{
    public required UiLabel txtAmount;
    public required UiLabel txtPayNum;
    public required UiLabel txtNameItem;
    public required UiImage imgItem;
    public required UiImage imgIconRare;
    public required SceneObject goWatchAds;

    /// <summary>The coin beside a price in gold.</summary>
    public required SceneObject goCost;

    public required UiButton btnBuy;
    public required SceneObject btnWatchADS;

    private Offer offer = new(new(), new());

    public override void SetData(ShopViewData entry)
    {
        var data = (ItemMarketBuyData)entry;
        offer = new(data, Profile.GetListMarketData().GetValueOrDefault(DataKeyUtilites.ToKey(data.idItem)) ?? new());
        var look = GoodsLook.Of(data.objectType_, data.objectID_);
        txtNameItem.Text = NameOf(data, look);
        txtAmount.Text = MenuText.Plain(data.amount_);
        look.ShowPicture(imgItem);
        look.ShowRarity(imgIconRare);

        bool isFree = !offer.IsProduct && data.payNum_ <= 0;
        new[] { goWatchAds, btnWatchADS }.SetActive(isFree);
        btnBuy.Owner.SetActive(!isFree);
        goCost.SetActive(!offer.IsProduct);
        (txtPayNum.Text, btnBuy.Interactable) = (MenuText.Plain(data.payNum_), true);
        if (offer.IsProduct)
            ShowStorePrice(data.pay_dolla_id_, txtPayNum, btnBuy);
    }

    public void OnClickBuyItem()
    {
        var pressed = offer;
        if (pressed.IsProduct)
            BuyProduct(pressed.Shown.pay_dolla_id_, NameOf(pressed.Shown, GoodsLook.Of(pressed.Shown.objectType_, pressed.Shown.objectID_)),
                () => Deliver(pressed));
        else
            Till.Open(() => Till.Charge(ItemType.gold, pressed.Shown.payNum_, goods: () => Grant(pressed), stored: null,
                isShort: SayTooLittleGold, shown: () => Shop?.AutoReloadMarketBuy(), kept: () => Delivered(pressed)));
    }

    public void OnClickWatchADS()
    {
        var pressed = offer;
        AdsManager.Required.OfferRewardedVideo(isWatched =>
        {
            if (!isWatched)
            {
                Log.Info("WatchFail");
                return;
            }
            QuestController.instance.LogQuest(QuestActionType.OpenShop);
            SystemUiControl.instance.topBarControl.ShowNotifyQuest();
            SystemUiControl.instance.ToggleLoadingImage(true);
            Deliver(pressed);
        });
    }

    private static string NameOf(ItemMarketBuyData data, GoodsLook look) =>
        data.objectType_ == ObjectType.gun_part ? Arsenal.RowOf(data.objectID_).weaponName : look.Name;

    private static void SayTooLittleGold() => DialogManager.Required.ShowDialog(DialogIndex.NotifyUnlockCampaignDialog,
        new NotifyUnlockCampaignDialogParam { notifyTitle = "NOT ENOUGH GOLD", notifyDetail = "Missions, quests and chests all pay gold." });

    // The offer is closed in the change that grants it: an offer left open beside stored goods would pay them once more.
    private void Grant(Offer pressed)
    {
        Profile.ChangeObjectDataAmount(pressed.Shown.objectType_, pressed.Shown.objectID_, pressed.Shown.amount_);
        pressed.Stored.isBought = true;
        Profile.UpdateDicMarketData(Profile.GetListMarketData());
    }

    // Kept to be sent again when the backend is away, the goods show as paid; only a change that is gone shows nothing.
    // Dropped after all, the offer is open again in memory, and shown so.
    private void Deliver(Offer pressed) => Profile.StoreTogether(() => Grant(pressed), isStored =>
    {
        Till.FinallyKept(() => Delivered(pressed), dropped: () => Shop?.AutoReloadMarketBuy())(isStored);
        Shop?.AutoReloadMarketBuy();
    });

    private void Delivered(Offer pressed)
    {
        var (type, id, amount) = (pressed.Shown.objectType_, pressed.Shown.objectID_, pressed.Shown.amount_);
        SystemUiControl.instance.CheckNotifyUi();
        FlyUp(RewardController.instance.GetRewardData(type, id, amount, amount));
    }

    /// <summary>What the cell shows, and the very record that it was made from: a renewal replaces that, never changes it.</summary>
    private sealed record Offer(ItemMarketBuyData Shown, MarketData Stored)
    {
        public bool IsProduct => Shown.pay_dolla_id_.Length > 0;
    }
}
