/*
 * Gathers the game's content into one catalog by passing the same instance through the Register
 * method of each area. The static property runs this once, when the class is first used, and then
 * returns the finished catalog.
 */
namespace Ashgrove.Content;

/// <summary>The catalog of everything that ships with the game. Each area registers its own share.</summary>
public static class ShippedContent
{
    /// <summary>
    /// An exception in any Register surfaces as a TypeInitializationException, and the class stays
    /// unusable for the rest of the process.
    /// </summary>
    public static Catalog Catalog { get; } = Gather();

    /// <summary>
    /// An area is in the catalog only if it is called here, so a new one needs its own line. Calls
    /// run from top to bottom, each seeing what earlier ones have added.
    /// </summary>
    private static Catalog Gather()
    {
        var catalog = new Catalog();
        Screens.BootScene.Register(catalog);
        Screens.SharedScreens.Register(catalog);
        Screens.MenuScene.Register(catalog);
        Screens.HomeScreen.Register(catalog);
        Screens.WeaponScreen.Register(catalog);
        Screens.ResultScreens.Register(catalog);
        Screens.ShopScreen.Register(catalog);
        Screens.ChestScreen.Register(catalog);
        Screens.QuestScreen.Register(catalog);
        Screens.ProgressDialogs.Register(catalog);
        Screens.MenuTutorialScreens.Register(catalog);
        Screens.Medals.Register(catalog);
        Tables.DesignTables.Register(catalog);
        Templates.QuestTemplates.Register(catalog);
        Templates.MissionTemplates.Register(catalog);
        Sounds.SoundTemplates.Register(catalog);
        Weapons.Guns.Register(catalog);
        Templates.PlayerTemplates.Register(catalog);
        Screens.OnlineContent.Register(catalog);
        Text.Texts.Register(catalog);
        Battles.BattleList.Register(catalog);
        Battles.MissionPictures.Register(catalog);
        Templates.SoldierTemplates.Register(catalog);
        Bosses.LaserBossTemplate.Register(catalog);
        Bosses.MechTemplate.Register(catalog);
        Templates.ShieldBossTemplate.Register(catalog);
        Templates.SpiderTemplate.Register(catalog);
        Templates.VehicleTemplates.Register(catalog);
        Screens.KitSprites.Register(catalog);
        Screens.HudScreen.Register(catalog);
        return catalog;
    }
}
