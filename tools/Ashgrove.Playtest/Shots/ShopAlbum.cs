/*
 * Photographs the shop tab by tab and then a chest being opened, each shot in a fresh veteran's
 * game. Stock is changed through DataAPIManager before the screen is opened, and the saved
 * suffixes come from the tab names in lower case.
 */
namespace Ashgrove.Playtest.Shots;

/// <summary>The shop's tabs, the chests and a reveal.</summary>
public sealed class ShopAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("shop", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            DataAPIManager.Required.ChangeObjectDataAmount(ObjectType.gun_part, 6, 3);
            game.Choose("Shop");
            foreach (string tab in (string[])["PACKS", "CASH", "GOLD", "MARKET", "SELL"])
            {
                game.Choose(tab);
                HomeAlbum.SaveInBothLanguages(shoot, tab.ToLowerInvariant());
            }
        }),
        new("shop-chests", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            DataAPIManager.Required.ChangeItemAmount(ItemType.bronze_chest, -1);
            DataAPIManager.Required.ChangeItemAmount(ItemType.gold_chest, 1);
            game.Choose("Chests");
            HomeAlbum.SaveInBothLanguages(shoot);
            game.Click("Open");
            // The opening is pictured 2.1 seconds after the click and the reveal two seconds
            // later, so both waits depend on the animation's length.
            game.Run(2.1f);
            shoot.Save("opening");
            game.Run(2);
            HomeAlbum.SaveInBothLanguages(shoot, "reveal");
        }),
    ];
}
