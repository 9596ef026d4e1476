/*
 * Shows a pack at its old and new store prices and carries a purchase through to the payout. A
 * subclass's Setup finds the config row and passes its ids to Offer, which fills the widgets and
 * keeps the product id, the name and the reward list. OnClickBuy hands the first two to the store,
 * and CallBackBuy later grants the third, so Offer has to run before the buy button is used.
 */
namespace Ashgrove.Game.Progression;

/// <summary>What the dialogs of both kinds of offer are made of.</summary>
public sealed record PackOfferWidgets(
    UiButton btnBuy,
    UiLabel txtOldPrices,
    UiLabel txtNewPrices,
    UiLabel txtSaleOffPercent,
    IReadOnlyList<PrefabObjectGun> lstgoPrefabShowGun,
    IReadOnlyList<PrefabObjectItem> lstgoPrefabShowItem);

/// <summary>Sells a weapon and some supplies at a reduced store price.</summary>
public abstract class PackOfferDialog : BaseDialog
{
    public required PackOfferWidgets widgets;

    private List<RewardData> listRewardData = [];
    private string productId = "";
    private string goodsName = "";

    public void OnClickBuy()
    {
        // A refused press ends before the loading image is raised, because CallBackBuy, which
        // lowers it, would not be called.
        if (!Till.AcceptsPress())
            return;
        SystemUiControl.instance.ToggleLoadingImage(true);
        Purchaser.instance.BuyConsumable(productId, goodsName, CallBackBuy);
    }

    public void OnClickHideDialog() => Close();

    public override void OnBackAndroid() => OnClickHideDialog();

    protected void Offer(string name, int purchaseId, string oldPriceId, string priceId, int salePercent)
    {
        goodsName = name;
        // The key is true for guns and false for every other type. A lookup gives an empty
        // sequence for a missing key, so a pack without guns needs no special case below.
        var pack = ConfigManager.Required.configPurchase.GetListPurchaseID(purchaseId).ToLookup(row => row.buy_object_type == ObjectType.gun);
        productId = priceId;
        widgets.btnBuy.Interactable = Purchaser.instance.IsInitialized();
        widgets.txtOldPrices.Text = Purchaser.instance.PriceOf(oldPriceId);
        widgets.txtNewPrices.Text = Purchaser.instance.PriceOf(priceId);
        widgets.txtSaleOffPercent.Text = $"-{salePercent}%";
        widgets.lstgoPrefabShowGun.Fill([.. pack[true]], (PrefabObjectGun card, ConfigPurchaseRecord row) => card.OnSetup(row));
        widgets.lstgoPrefabShowItem.Fill([.. pack[false]], (PrefabObjectItem card, ConfigPurchaseRecord row) => card.OnSetup(row));
        // A gun pays one whatever its buy_num, while other rows pay theirs: with a buy_num of 5, a
        // gun row gives 1 and an item row gives 5.
        listRewardData = [.. pack[true].Select(row => RewardOf(row, 1)), .. pack[false].Select(row => RewardOf(row, row.buy_num))];
    }

    private static RewardData RewardOf(ConfigPurchaseRecord row, int amount) =>
        RewardController.instance.GetRewardData(row.buy_object_type, row.buy_object_id, amount, amount);

    /// <summary>
    /// The loading image goes down before the outcome is examined, so a failed purchase also gives
    /// the screen back. The dialog then stays open with its offer intact.
    /// </summary>
    private void CallBackBuy(bool isBought)
    {
        SystemUiControl.instance.ToggleLoadingImage(false);
        if (!isBought)
            return;
        // Closed before the write is answered, so that a slow or failed one cannot invite a second payment.
        Close();
        // Offer replaces the field with a new list, so this local makes the later callback fly the
        // same rewards that were granted.
        var bought = listRewardData;
        RewardPayout.GrantBundle(bought, () => RewardPayout.Fly(bought, Vector3.Zero));
    }
}

/// <summary>The deal that is offered now and then after a mission.</summary>
public sealed class OneTimeDealDialog : PackOfferDialog
{
    public override void Setup(DialogParam? param)
    {
        // Without the expected param, or a record for its key, Offer is not called and the widgets
        // stay as they were.
        if (param is OneTimeDealDialogParam chosen && ConfigManager.Required.configOneTimeDeal.GetRecordByKey(chosen.idOnTimeDeal) is { } deal)
            Offer(deal.packet_name, deal.purchase_id, deal.old_price_id, deal.pay_dolla_id, deal.sale_off_percent);
    }
}

/// <summary>The trial whose weapon is on sale.</summary>
public sealed class SaleOffGunParam : DialogParam
{
    public required ConfigTrialGunRecord configTrialGun;
}

/// <summary>Sells the weapon that has been tried, until the day ends.</summary>
public sealed class SaleOffGunDialog : PackOfferDialog
{
    public required UiLabel txtTimeCountDown;

    private PlayerTrialGunData? day;

    public override void Setup(DialogParam? param)
    {
        if (param is not SaleOffGunParam { configTrialGun: var trial })
            return;
        // The end of the day is taken once, as a snapshot of the preferences. OnUpdate counts down
        // to it without reading them again.
        day = TrialGunInfo.Stored;
        Offer(trial.trial_name, trial.purchase_id, trial.old_price_id, trial.pay_dolla_id, trial.sale_off_percent);
    }

    /// <summary>
    /// Until Setup has stored a day, the default date stands in. It lies in the past, so the
    /// countdown shows zero.
    /// </summary>
    protected override void OnUpdate() => txtTimeCountDown.Text = TrialGunInfo.CountdownText(day?.timeCountDownTrialGun.ToDate() ?? default);
}
