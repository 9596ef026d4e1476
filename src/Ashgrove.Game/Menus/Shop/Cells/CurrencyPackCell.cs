namespace Ashgrove.Game.Menus;

public sealed class ItemCashDetail() : CurrencyPackCell(ItemType.cash, "SHOP_CASH");

public sealed class ItemGoldDetail() : CurrencyPackCell(ItemType.gold, "SHOP_GOLD");

/// <summary>The widgets of a currency pack's cell.</summary>
public sealed record CurrencyPackWidgets(
    UiButton btnBuy, UiLabel txtNum, UiLabel txtNumBonus, UiLabel txtCost, UiLabel txtNameItem, UiLabel txtDescription,
    UiLabel txtDescription_2, UiImage imgItem, SceneObject goPercentBonus, UiLabel txtPercentBonus);

/// <summary>A pack of currency from the store: paid out at once, or day by day, of which one can run for each currency.</summary>
public abstract class CurrencyPackCell(ItemType currency, string analyticsEvent) : ShopCell
{
    public required CurrencyPackWidgets widgets;

    private ConfigPurchaseRecord configPurchaseRecord = new();

    public override void SetData(ShopViewData entry)
    {
        var offer = configPurchaseRecord = Tables.configPurchase.Require(((CurrencyPackData)entry).idPurchase);
        bool isPackDaily = offer.day_num != 0;
        widgets.txtNameItem.Text = offer.purchase_name;
        widgets.txtDescription_2.Text = offer.description;
        widgets.txtDescription.Text = Localisation.Format("{0} Daily\ntotal {1} in {2} days ", offer.buy_num, offer.buy_num_bonus, offer.day_num);
        widgets.txtDescription.Owner.SetActive(isPackDaily);
        widgets.txtNum.Text = MenuText.Plain(offer.buy_num);
        widgets.txtNum.Owner.SetActive(!isPackDaily && offer.buy_num > 0);
        widgets.txtNumBonus.Text = MenuText.Plain(offer.buy_num_bonus);
        widgets.txtNumBonus.Owner.SetActive(!isPackDaily);
        widgets.imgItem.Sprite = SystemUiControl.instance.GetSpriteByName(
            offer.image_name.Length > 0 ? offer.image_name : Tables.configItem.GetRecordByKey(offer.buy_object_id)?.image_name);
        ShowPercentOff(offer.free_bonus_percent, widgets.goPercentBonus, widgets.txtPercentBonus);
        ShowStorePrice(offer.pay_dolla_id, widgets.txtCost, widgets.btnBuy);
        if (isPackDaily)
            ShowRunningPack();
    }

    public void BuyItem()
    {
        var (offer, picture) = (configPurchaseRecord, widgets.imgItem.Sprite);
        BuyProduct(offer.pay_dolla_id, offer.purchase_name, () => Deliver(offer, picture));
    }

    /// <summary>
    /// Only shows: a pack whose days are all paid is ended by the daily payout, and until then buying another of the same
    /// currency replaces it.
    /// </summary>
    private void ShowRunningPack()
    {
        var login = Profile.GetPlayerDailyLoginData();
        if (login.listShopPackDaily.Find(pack => pack.itemType == currency) is not { isDoneDailyLogin: false } running)
            return;
        // The running pack may be a longer one than this cell's, so its own row says when it ends.
        int daysLeft = (Tables.configPurchase.GetRecordByKey(running.idPack)?.day_num ?? 0) - running.numberDayLogin;
        if (daysLeft > 0)
        {
            widgets.btnBuy.Interactable = false;
            widgets.txtCost.Text = MenuText.Plain(daysLeft) + " Days left";
        }
    }

    // What is paid for is stored before it flies: the first day and the record of a pack that pays by the day are one
    // change, so that neither is stored without the other.
    private void Deliver(ConfigPurchaseRecord offer, Sprite? picture)
    {
        Analytics.Log(analyticsEvent, "id", offer.id);
        int amount = offer.day_num != 0 ? offer.buy_num : offer.buy_num_bonus;
        var reward = RewardController.instance.GetRewardData(offer.buy_object_type, offer.buy_object_id, amount, amount);
        reward.spriteReward = picture;
        Profile.StoreTogether(() =>
        {
            Profile.CollectReward(reward);
            if (offer.day_num != 0)
                StartDailyPack(offer);
        }, isStored =>
        {
            // Kept to be sent again when the backend is away, the goods show as paid; only a change that is gone shows nothing.
            SystemUiControl.instance.EndWait(isStored);
            if (Profile.IsKept(isStored))
                FlyUp(reward);
            if (offer.day_num != 0)
                Shop?.scroller.RefreshShownCells();
        });
    }

    private void StartDailyPack(ConfigPurchaseRecord offer)
    {
        var login = Profile.GetPlayerDailyLoginData();
        login.listShopPackDaily.RemoveAll(pack => pack.itemType == currency);
        login.listShopPackDaily.Add(new()
        {
            idPack = offer.id,
            itemType = currency,
            amount = offer.buy_num,
            numberDayLogin = 1,
            lastDayLogin = GameTimestampManager.Now.ToDateText(),
        });
        Profile.UpdatePlayerDailyLoginData(login);
    }

    public override void RefreshCellView() => SetData(new ItemCashDetailData { idPurchase = configPurchaseRecord.id });
}
