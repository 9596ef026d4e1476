/*
 * Stops the server under a signed-in player and checks that each road that needs it ends in the
 * connection dialog, frees the input and costs no cash.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Menus;

public sealed class MenuFailureTests
{
    [Fact]
    public void WithTheServerGoneEveryRoadEndsInTheConnectionDialogAndFreeInput()
    {
        using var backend = BackendProcess.Start();
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(backend)).AtHome();
        var profile = DataAPIManager.Required;
        var armour = ConfigManager.Required.configArmor.Require(2);
        profile.ChangeObjectDataAmount(ObjectType.armor_part, armour.id, armour.num_part);
        game.Run(1);
        int cash = profile.GetItemAmount(ItemType.cash);
        // The parts are granted and the balance read while the server still answers.
        backend.Kill();

        // Roads are played one after another without a reset, so the last one starts with Back to
        // leave the shop.
        string[][] roads = [[armour.prefab_name], ["FreeGold"], ["Slot1", "Upgrade"], ["Weapons", "SUPPLIES", "BuyForCash"],
            ["Back", "Swap"]];
        foreach (string[] road in roads)
        {
            Array.ForEach(road, game.Choose);
            Assert.True(game.IsOpen(DialogIndex.ConnectionErrorDialog), road[^1]);
            game.Choose("OK");
            Assert.False(SystemUiControl.instance.IsBlocking, road[^1]);
        }
        Assert.Equal(cash, profile.GetItemAmount(ItemType.cash));
    }
}
