namespace Ashgrove.Game.Menus;

/// <summary>How a large card presents an owned kind of thing. Kinds that no card draws have neither name nor picture.</summary>
public sealed record GoodsLook(string Name, string Description, Sprite? Picture, RareType? Rarity = null)
{
    private const string LargeSuffix = "_256";

    private static ConfigManager Tables => ConfigManager.Required;

    public static GoodsLook Of(ObjectType type, int id) => type switch
    {
        ObjectType.gun_part when Tables.configWeapon.GetRecordByKey(id) is { } gun =>
            new(gun.part_name, gun.part_decription, Named(gun.prefabName), gun.rare_type),
        ObjectType.item when Tables.configItem.GetRecordByKey(id) is { } item =>
            new(item.item_name, item.description, Named(item.image_name + (item.item_type is ItemType.cash or ItemType.gold ? LargeSuffix : ""))),
        ObjectType.item_battle when Tables.configItemBattle.GetRecordByKey(id) is { } item =>
            new(item.item_name, item.description, Named(item.image_name + LargeSuffix)),
        ObjectType.armor_part when Tables.configArmor.GetRecordByKey(id) is { } armor =>
            new(armor.armor_name, armor.description, Named(armor.prefab_name + "_Stand"), armor.rare_type),
        _ => new("", "", null),
    };

    /// <summary>Shows the rarity badge of a part, and hides it for anything else.</summary>
    public void ShowRarity(UiImage badge)
    {
        badge.Owner.SetActive(Rarity is not null);
        if (Rarity is { } rarity)
            SystemUiControl.instance.SetIconRareType(badge, rarity);
    }

    public void ShowPicture(UiImage image) => (image.Sprite, image.Enabled) = (Picture, Picture is not null);

    private static Sprite Named(string name) => SystemUiControl.instance.GetSpriteByName(name);
}
