/*
 * Sells something while the backend fails to store the sale, and checks that the same button is no
 * longer offered and that the price is paid once. Each row of the sales table opens a screen and
 * returns its buy button, together with a way to read the balance it draws on. The test funds the
 * player, spoils the purchase's write, dismisses the error and restarts to compare balances.
 */
using Ashgrove.Playtest.Driving;
using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>
/// A purchase whose change the backend did not store stands in memory and is sent again, so the screen that sold it must
/// show it as bought: a second press would pay once more.
/// </summary>
public sealed class UnstoredPurchaseTests(Server server) : OnlineTest, IClassFixture<Server>
{
    /// <summary>
    /// Price reads the player's current balance, not the cost of the item; the cost is found by
    /// subtracting two readings.
    /// </summary>
    private static readonly (string Name, Func<GameDriver, SceneObject> Open, Func<int> Price)[] Sales =
    [
        ("a weapon bought on its card", game =>
        {
            // The weapon must cost cash, be unlocked at the player's level and not be in the
            // profile yet, or its card would have nothing to sell.
            var weapon = Tables.configWeapon.GetAllRecords().First(row => row is { costCashBuy: > 0 }
                && row.userLevelUnlock <= Profile.GetPlayerInfo().currentUserLevel
                && !Profile.GetWeaponAvailableData().ContainsKey(DataKeyUtilites.ToKey(row.id)));
            game.Choose("Weapons");
            game.Choose(weapon.weaponType switch { WeaponType.Assault => "ASSAULT", WeaponType.Sniper => "SNIPER", WeaponType.SubMachine => "SMG",
                WeaponType.Shotgun => "SHOTGUN", WeaponType.Machine => "MACHINE GUN", _ => "SPECIAL" });
            return game.World.Objects.FindAll<WeaponViewWeaponElement>().First(card => card.idWeapon == weapon.id).goBtnBuyCash;
        }, () => Cash),
        ("a market offer bought for gold", game =>
        {
            game.Choose("Shop");
            var offer = new MarketData { id = 1, objectType = ObjectType.gun_part, objectID = 1, amount = 3, pay_num = 150, checkValue = 12 };
            Answers(game, done => Profile.UpdateDicMarketData(new() { [DataKeyUtilites.ToKey(offer.id)] = offer }, done));
            game.Choose("MARKET");
            return game.Find<ItemMarketDetail>().btnBuy.Owner;
        }, () => Gold),
    ];

    private static bool IsOffered(SceneObject button) => UiAudit.PressableControls().Exists(control => control.Owner == button);

    public static TheoryData<string> Names() => [.. Sales.Select(sale => sale.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_purchase_that_failed_to_be_stored_is_not_offered_again(string name)
    {
        var (_, open, price) = Sales.Single(sale => sale.Name == name);
        using var game = new GameDriver(new DriverOptions().AsOnlineVeteran(server.Process)).AtHome();
        // The funds are stored before the fault is installed, so the first write to be spoiled
        // belongs to the purchase.
        Answers(game, done => Profile.StoreTogether(() =>
        {
            Profile.ChangeItemAmount(ItemType.cash, 1_000_000);
            Profile.ChangeItemAmount(ItemType.gold, 1_000);
        }, done));
        var button = open(game);
        Assert.True(IsOffered(button));
        int before = price();

        FlakyWebFunctions.Install(game.World).Spoil(1, WriteFault.NotStored);
        game.Click(button);
        game.WaitFor(DialogIndex.ConnectionErrorDialog);
        game.Click("OK");
        game.Run(1);
        int paid = before - price();

        Assert.True(paid > 0);
        Assert.False(IsOffered(button), "What memory holds as bought is offered for sale again.");
        game.Restart();
        game.AtHome();
        // For a payment of 150, the balance must stay 150 lower after the restart: a lost purchase
        // would show 0 lower and a repeated one 300.
        Assert.Equal(before - paid, price());
    }
}
