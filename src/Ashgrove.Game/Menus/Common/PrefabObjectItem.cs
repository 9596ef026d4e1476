namespace Ashgrove.Game.Menus;

/// <summary>A battle item of an offer, with its amount.</summary>
public sealed class PrefabObjectItem : AmountPicture
{
    public void OnSetup(ConfigPurchaseRecord offer)
    {
        SystemUiControl.instance.SetObjecTypeReward(ObjectType.item_battle, offer.buy_object_id, imgItem);
        txtAmount.Text = MenuText.Plain(offer.buy_num);
    }
}
