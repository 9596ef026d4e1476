namespace Ashgrove.Game.Menus;

/// <summary>A bundle of goods sold as one store product, some only once.</summary>
public sealed class ItemComboPacketDetail : ShopCell
{
    public required UiButton btnBuy;
    public required UiLabel txtTitlePacket;
    public required UiLabel descriptoin;
    public required UiLabel txtCost;
    public required SceneObject containerListCombo;
    public required Template prfabWeaponCombo;
    public required Template prefabCombo;
    public required SceneObject goPercentBonus;
    public required UiLabel txtPercentBonus;

    private ConfigPacketRecord configPacketRecord = new();
    private List<RewardData> listRewardData = [];

    public override void SetData(ShopViewData entry)
    {
        var pack = configPacketRecord = Tables.configPacket.Require(((ItemPacketDetailData)entry).idPacket);
        txtTitlePacket.Text = pack.packet_name;
        descriptoin.Text = pack.description;
        ShowContents(Tables.configPurchase.GetListPurchaseID(pack.purchase_id));
        ShowPercentOff(pack.sale_off_percent, goPercentBonus, txtPercentBonus);
        ShowStorePrice(pack.pay_dolla_id, txtCost, btnBuy);
        if (pack.one_time_buy && Profile.GetPacketData().ContainsKey(DataKeyUtilites.ToKey(pack.id)))
            (txtCost.Text, btnBuy.Interactable) = ("BOUGHT", false);
    }

    public void BuyItem()
    {
        var (pack, goods) = (configPacketRecord, listRewardData);
        if (goods.Exists(good => good.objectType == ObjectType.gun && Arsenal.EntryOf(good.objectID) is { level: > 0 }))
        {
            DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog,
                new ConfirmPurchaseDialogParam { idPacket = pack.id, listRewardData = goods, onBought = () => Shop?.OnClickPacket() });
            return;
        }
        BuyProduct(pack.pay_dolla_id, pack.packet_name, () => Deliver(pack, goods));
    }

    private void ShowContents(List<ConfigPurchaseRecord> contents)
    {
        foreach (var old in containerListCombo.Children.ToArray())
            old.DestroyNow();
        foreach (var good in contents)
        {
            (good.buy_object_type == ObjectType.gun ? prfabWeaponCombo : prefabCombo)
                .Instantiate(containerListCombo).Get<ItemElementComboPacket>().Setup(good.id);
        }
        listRewardData = contents.ConvertAll(good =>
            RewardController.instance.GetRewardData(good.buy_object_type, good.buy_object_id, good.buy_num, good.buy_num));
    }

    private void Deliver(ConfigPacketRecord pack, List<RewardData> goods)
    {
        Analytics.Log("SHOP_PACKS", "id", pack.id);
        // Held back from the counters before the change, as the same pack bought through its confirmation is.
        var held = RewardArrivals.instance.Hold(goods);
        // A pack sold once is recorded in the change that grants it, so that it is never offered beside goods it paid.
        bool isKept = Profile.StoreTogether(() =>
        {
            Profile.CollectRewardObjectData(goods);
            if (pack.one_time_buy)
                Profile.UpdatePacketData(DataKeyUtilites.ToKey(pack.id), new() { idPacket = pack.id });
        }, isStored =>
        {
            SystemUiControl.instance.EndWait(isStored);
            if (!pack.one_time_buy)
                return;
            var shop = Shop;
            shop?.OnClickPacket();
            // Dropped by a refusal after all, the pack is not recorded as bought, so it is offered again.
            Profile.IfDropped(isStored, () =>
            {
                if (shop is not null)
                    shop.RedrawPacks();
                else if (configPacketRecord.id == pack.id)
                    SetData(new ItemPacketDetailData { idPacket = pack.id });
            });
        });
        // Goods whose grant was taken back never fly; the purchase, unconfirmed, stays with the store.
        if (isKept)
            RewardPayout.Fly(held, Owner.Position);
        else
            RewardArrivals.instance.Land(held);
    }
}
