namespace Ashgrove.Game.Ui;

// Pictures by name. The sprite table is the catalog, so a picture is painted only when it is first asked for.
public sealed partial class SystemUiControl
{
    public const string DefaultSpriteName = "ImageDefault";

    private const float StarWidth = 50f;

    public Sprite GetSpriteByName(string? nameSprite) =>
        World.Assets.Find<Sprite>(nameSprite ?? "") ?? World.Assets.Get<Sprite>(DefaultSpriteName);

    /// <summary>The name of the picture of a thing that can be owned, from its table; none if it has no row there.</summary>
    public static string? PictureNameOf(ObjectType objectType, int id)
    {
        var tables = ConfigManager.Required;
        return objectType switch
        {
            ObjectType.gun or ObjectType.gun_part => tables.configWeapon.GetRecordByKey(id)?.prefabName,
            ObjectType.material => tables.configMaterial.GetRecordByKey(id)?.image_name,
            ObjectType.skin => tables.configSkin.GetRecordByKey(id)?.image_name,
            ObjectType.item => tables.configItem.GetRecordByKey(id)?.image_name,
            ObjectType.item_battle => tables.configItemBattle.GetRecordByKey(id)?.image_name,
            _ => tables.configArmor.GetRecordByKey(id)?.prefab_name,
        };
    }

    /// <summary>Shows the picture of a reward. Whole guns and armour parts leave the image to the caller.</summary>
    public void SetObjecTypeReward(ObjectType objectType_, int objectId, UiImage imgItem)
    {
        if (objectType_ is >= ObjectType.gun_part and <= ObjectType.item_battle)
            imgItem.Sprite = GetSpriteByName(PictureNameOf(objectType_, objectId));
    }

    public void SetBgRareMaterial(UiImage imgBG, UiImage imgStar, int rare)
    {
        SetRareSkin(imgStar, rare);
        SetIfNamed(imgBG, rare switch { 1 => "Brozone Line", 2 => "Silver Line", 3 => "Gold Line", _ => null });
    }

    public void SetRareSkin(UiImage imgSkin, int rare) => imgSkin.Rect.Width = rare * StarWidth;

    public void SetIconWeaponType(UiImage imgIconWeaponType, WeaponType weaponType) => SetIfNamed(imgIconWeaponType, weaponType switch
    {
        WeaponType.Special => "Icon_Special",
        WeaponType.Assault => "Icon_Assault",
        WeaponType.Shotgun => "Icon_Shotgun",
        WeaponType.Sniper => "Icon_Sniper",
        WeaponType.Machine => "Icon_Machine",
        WeaponType.SubMachine => "Icon_SMG",
        _ => null,
    });

    public void SetIconRareType(UiImage imgIconRareType, RareType rare_type) => SetIfNamed(imgIconRareType, rare_type switch
    {
        RareType.normal => "GunPartIcon_Rare",
        RareType.common => "GunPartIcon_Common",
        RareType.epic => "GunPartIcon_Epic",
        RareType.legendary => "GunPartIcon_Legendary",
        _ => null,
    });

    private void SetIfNamed(UiImage image, string? spriteName)
    {
        if (spriteName is not null)
            image.Sprite = GetSpriteByName(spriteName);
    }
}
