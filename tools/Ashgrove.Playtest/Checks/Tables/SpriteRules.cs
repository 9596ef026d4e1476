/*
 * Asks the assets for each sprite that the code names outright, then for those that the table rows
 * name. For each table a small function turns a row into its sprite names, with the suffixes that
 * the screens append, and Needed passes every name to RequireSprite. A screen that starts to use
 * another suffix therefore needs it added here as well.
 */
namespace Ashgrove.Playtest.Checks;

/// <summary>Every picture that a table or the code names exists, with the variants that the screens add to its name.</summary>
public sealed class SpriteRules : ContentRules
{
    private static readonly string[] NamedInCode =
    [
        "ImageDefault", "Brozone Line", "Silver Line", "Gold Line",
        "Icon_Special", "Icon_Assault", "Icon_Shotgun", "Icon_Sniper", "Icon_Machine", "Icon_SMG",
        "GunPartIcon_Rare", "GunPartIcon_Common", "GunPartIcon_Epic", "GunPartIcon_Legendary",
        Services.Desktop.DesktopGameService.PortraitSprite,
    ];

    protected override void Check()
    {
        foreach (var name in NamedInCode)
            Require(Assets.Has<Sprite>(name), "Sprites", $"no sprite \"{name}\"");

        // The comparison goes by the order of the enum: types up to and including gold need the
        // larger picture too. Moving a member across gold changes what its rows need.
        Needed(Tables.configItem, row => row.item_type <= ItemType.gold ? [row.image_name, row.image_name + "_256"] : [row.image_name]);
        Needed(Tables.configItemBattle, row => [row.image_name, row.image_name + "_256"]);
        Needed(Tables.configWeapon, row => [row.prefabName]);
        Needed(Tables.configArmor, row => [row.prefab_name, row.prefab_name + "_Stand"]);
        Needed(Tables.configSkin, row => [row.image_name]);
        Needed(Tables.configMaterial, row => [row.image_name]);
        Needed(Tables.configMapMission, row => [row.campaign_image]);
        // The tutorial mission is excused from its own pictures, but the next line still checks
        // its boss image.
        Needed(Tables.configMission, row => row.id == CampaignRules.TutorialMission ? [] : [row.image_name, row.image_name + "_Big"]);
        Needed(Tables.configMission, row => Optional(row.boss_image));
        Needed(Tables.configTip, row => [row.image_name]);
        Needed(Tables.configEnemy, row => [row.enemy_hub_image]);
        Needed(Tables.configTransport, row => [row.enemy_hub_image]);
        Needed(Tables.configBossAround, row => [row.enemy_hub_image]);
        Needed(Tables.configPurchase, row => Optional(row.image_name));
        Needed(Tables.configAchievement, row => [row.image_name, row.image_name + "_Off"]);
        Needed(Tables.configQuestKillEnemy, row => Optional(row.guide_image));
        Needed(Tables.configQuestUpgradeGun, row => Optional(row.guide_image));
    }

    /// <summary>
    /// For columns that may be blank. A column read without this helper passes even an empty name
    /// on to RequireSprite.
    /// </summary>
    private static string[] Optional(string name) => name.Length == 0 ? [] : [name];

    private void Needed<T>(KVDataConfig<T> table, Func<T, string[]> names) where T : ConfigRecord, new()
    {
        foreach (var row in table.GetAllRecords())
            Array.ForEach(names(row), name => RequireSprite(row, name));
    }
}
