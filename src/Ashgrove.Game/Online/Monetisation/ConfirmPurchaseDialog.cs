namespace Ashgrove.Game.Online;

public sealed class ConfirmPurchaseDialogParam : DialogParam
{
    public int idPacket;
    public List<RewardData> listRewardData = [];

    /// <summary>
    /// Runs once the pack is recorded as bought: the shop's cue to redraw its packs. It runs again if that record is dropped
    /// after an outage, as memory holds the pack unbought once more.
    /// </summary>
    public Action? onBought;
}

/// <summary>Buys a pack that holds a weapon the player already owns, after showing that gold is paid in its place.</summary>
public sealed class ConfirmPurchaseDialog : BaseDialog
{
    public required RewardCells cells;

    private ConfirmPurchaseDialogParam? confirmPurchaseDialogParam;
    private List<RewardData> listRewardData = [];
    private ConfigPacketRecord? configPacketRecord;

    // Each granted reward takes the busy overlay down again, so it alone cannot keep the buttons still.
    private bool isBuying;

    private static SystemUiControl SystemUi => SystemUiControl.instance;

    public override void Setup(DialogParam? param)
    {
        isBuying = false;
        confirmPurchaseDialogParam = param as ConfirmPurchaseDialogParam;
        configPacketRecord = confirmPurchaseDialogParam is { } pack
            ? ConfigManager.Required.configPacket.GetRecordByKey(pack.idPacket)
            : null;
        listRewardData = confirmPurchaseDialogParam?.listRewardData.ConvertAll(GoldForOwnedWeapon) ?? [];
        cells.Show(listRewardData);
    }

    public void OnClickContinue()
    {
        if (isBuying || IsHiding || configPacketRecord is not { } pack)
            return;
        isBuying = true;
        SystemUi.ToggleLoadingImage(true);
        DataAPIManager.Required.GetDataAgain(isFresh =>
        {
            if (isFresh)
            {
                Purchaser.instance.BuyConsumable(pack.pay_dolla_id, pack.packet_name, isBought => CallBackBuy(isBought, pack.id));
                return;
            }

            isBuying = false;
            ConnectionErrorDialog.ShowWithOk();
        });
    }

    public void OnClickCancel()
    {
        if (isBuying)
            return;
        SystemUi.ToggleLoadingImage(false);
        Close();
    }

    public override void OnBackAndroid()
    {
        SoundManager.instance?.ButtonSFX();
        OnClickCancel();
    }

    /// <summary>A weapon that is held only as parts is not owned yet, and stays a weapon.</summary>
    private static RewardData GoldForOwnedWeapon(RewardData reward)
    {
        var held = DataAPIManager.Required.GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(reward.objectID));
        if (reward.objectType != ObjectType.gun || held is not { level: > 0 })
            return reward;
        var gold = ConfigManager.Required.configWeapon.Require(reward.objectID).costGoldBuy;
        return RewardController.instance.GetRewardData(ObjectType.item, (int)ItemType.gold, gold, gold);
    }

    private void CallBackBuy(bool isBought, int idPacket)
    {
        if (!isBought)
        {
            isBuying = false;
            OnClickCancel();
            return;
        }

        SoundManager.instance?.BuySuccessSFX();
        // The goods and the record of a pack sold once are one change, stored before they take off: a pack whose goods
        // were stored without its record would be offered again. Written here, in the purchase's answer, so that the
        // purchase is confirmed to the store only once they are kept.
        var profile = DataAPIManager.Required;
        var held = RewardArrivals.instance.Hold(listRewardData);
        bool isKept = profile.StoreTogether(() =>
        {
            profile.CollectRewardObjectData([.. listRewardData]);
            if (configPacketRecord is { one_time_buy: true })
                profile.UpdatePacketData(DataKeyUtilites.ToKey(idPacket), new PacketData { idPacket = idPacket });
        }, Finish);
        // Goods whose grant was taken back never fly; the purchase, unconfirmed, stays with the store.
        if (isKept)
            RewardPayout.Fly(held, Owner.Position);
        else
            RewardArrivals.instance.Land(held);
        Log.Info("BUy successlly");
    }

    private void Finish(bool isStored)
    {
        // The pack is paid for and granted, so only Cancel is left to do.
        (isBuying, configPacketRecord) = (false, null);
        bool isClosing = SystemUi.EndWait(isStored);
        // Kept to be sent again, the pack stands in memory as bought, so the shop must stop offering it even while this
        // dialog stays: a second press would pay for it once more.
        var profile = DataAPIManager.Required;
        if (profile.IsKept(isStored) && confirmPurchaseDialogParam?.onBought is { } redraw)
        {
            redraw.Raise();
            profile.IfDropped(isStored, () => redraw.Raise());
        }
        if (isClosing)
            Close();
    }
}
