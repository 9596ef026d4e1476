/*
 * Fills one cell of a bundle from its purchase row, where a picture named by the row overrides the
 * look derived from the kind of good.
 */
namespace Ashgrove.Game.Menus;

/// <summary>One good of a bundle.</summary>
public sealed class ItemElementComboPacket : Component
{
    public required UiImage imgElementCombo;
    public required UiLabel txtDescription;
    public UiImage? imgIconRare;

    public void Setup(int idPurchase)
    {
        var good = ConfigManager.Required.configPurchase.Require(idPurchase);
        bool hasOwnPicture = good.image_name.Length > 0;
        txtDescription.Text = good.buy_object_type == ObjectType.gun && !hasOwnPicture
            ? Arsenal.RowOf(good.buy_object_id).weaponName
            : MenuText.Plain(good.buy_num);
        // A material or skin is hidden unless its row names a picture.
        imgElementCombo.Enabled = hasOwnPicture || good.buy_object_type is not (ObjectType.material or ObjectType.skin);
        // Only the sprite of this reward is read, so its amounts are zero.
        imgElementCombo.Sprite = hasOwnPicture
            ? SystemUiControl.instance.GetSpriteByName(good.image_name)
            : RewardController.instance.GetRewardData(good.buy_object_type, good.buy_object_id, 0, 0).spriteReward;
        // With its own picture, the good's kind is withheld from the rarity lookup.
        if (imgIconRare is not null)
            GoodsLook.Of(hasOwnPicture ? default : good.buy_object_type, good.buy_object_id).ShowRarity(imgIconRare);
    }
}
