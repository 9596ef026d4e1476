/*
 * Buys a one-time deal while the backend process is down, and checks what the player sees and what
 * ends up stored. The purchase runs inside WhileDown, so its write fails while the dialogs are
 * checked. AwaitDelivery then waits until the live database reports new weapons and inventory, and
 * a restart loads the profile again, so the closing checks look past the first session's memory.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

public sealed class OfferFailureTests(Server server) : OnlineTest, IClassFixture<Server>
{
    [Fact]
    public void A_paid_deal_whose_write_fails_shows_the_error_flies_and_is_stored_once_when_the_server_is_back()
    {
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        var deal = Tables.configOneTimeDeal.Require(1);
        var pack = Tables.configPurchase.GetListPurchaseID(deal.purchase_id);
        // Single throws unless the pack holds exactly one gun, while First takes the first battle
        // item, whose amount alone is checked at the end.
        int gun = pack.Single(row => row.buy_object_type == ObjectType.gun).buy_object_id;
        var supply = pack.First(row => row.buy_object_type == ObjectType.item_battle);
        int supplies = Profile.GetObjectAmount(ObjectType.item_battle, supply.buy_object_id);
        List<string?> weapons = [], inventories = [];
        Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_WEAPON_AVAILABLE_DATA, gun), weapons.Add);
        Profile.RegisterValueChange(DataPath.PLAYER_OBJECT_DATA, inventories.Add);
        DialogManager.Required.ShowDialog(DialogIndex.OneTimeDealDialog,
            new OneTimeDealDialogParam { data = Tables.configOneTimeDealSchedule.Require(1), idOnTimeDeal = deal.id });
        game.WaitFor(DialogIndex.OneTimeDealDialog);
        bool isFlying = false;
        // Icons may come and go between two checks, so each step is sampled and one sighting keeps
        // the flag true.
        game.Stepped += () => isFlying |= game.World.Objects.FindAll<PrefabReward>().Exists(icon => icon.Owner.IsActiveInTree);

        WhileDown(server.Process, () =>
        {
            game.Choose("Buy");
            game.Choose("BUY");
            Assert.True(game.IsOpen(DialogIndex.ConnectionErrorDialog));
            Assert.False(game.IsOpen(DialogIndex.OneTimeDealDialog));
            game.Choose("OK");
            Assert.False(IsInputBlocked);
        });
        // Kept to be sent again, the deal shows as paid.
        Assert.True(isFlying, "A deal kept to be sent again showed nothing flying.");

        // What failed is sent again on its own once the server is back, and the live database tells of it.
        var (weaponsBefore, inventoriesBefore) = (weapons.Count, inventories.Count);
        AwaitDelivery(game, () => weapons.Count > weaponsBefore && inventories.Count > inventoriesBefore);
        game.Restart();
        game.AtHome();
        Assert.True(Profile.GetWeaponAvailableData().ContainsKey(DataKeyUtilites.ToKey(gun)));
        // Exact equality shows the deal was stored once: with 2 held and 3 bought it must be 5,
        // and a second payment would make it 8.
        Assert.Equal(supplies + supply.buy_num, Profile.GetObjectAmount(ObjectType.item_battle, supply.buy_object_id));
    }
}
