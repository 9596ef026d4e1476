/*
 * Turns cash into weapon power and supplies by pressing the menus' own buttons; the profile is
 * only read here, to decide what to press and to see whether it worked. Prepare goes from rifle to
 * upgrades to supplies, and each step reads the cash afresh, so a later one has only what the
 * earlier ones left.
 */
namespace Ashgrove.Playtest.Bots;

/// <summary>
/// Spends the cash that missions paid, through the menus: on the assault rifle in hand, on the next one when that has
/// reached its limit, and on medkits and grenades. It never buys from the store.
/// </summary>
public sealed class Quartermaster(GameDriver game, MenuWalker menus)
{
    private const int MedkitsWanted = 2;
    private const int GrenadesWanted = 3;
    private const string SuppliesRack = "Views/WeaponView/Racks/Items/Viewport/Content/";

    private static DataAPIManager Profile => DataAPIManager.Required;
    private static int Cash => Profile.GetItemAmount(ItemType.cash);
    private static WeaponData InHand => Profile.GetAllWeaponEquipped()[0];

    public static int Power => InHand.weaponPower;

    /// <summary>Gets as near to a mission's power as the purse allows.</summary>
    public void Prepare(int powerWanted)
    {
        // A new rifle is sought only when the present one cannot reach the goal: with a limit of
        // 400, a goal of 400 buys nothing and 401 does.
        if (powerWanted > Arsenal.RowOf(InHand.id).weapon_power_max && BestAffordableRifle() is { } rifle)
            BuyAndEquip(rifle);
        Upgrade(powerWanted);
        Restock(ItemFunctionType.hp_buff, MedkitsWanted);
        Restock(ItemFunctionType.grenade, GrenadesWanted);
    }

    /// <summary>
    /// The highest limit wins, even if it falls short of the goal. Null when no rifle that is
    /// affordable, unlocked and sold for cash beats the limit of the one in hand.
    /// </summary>
    private static ConfigWeaponRecord? BestAffordableRifle() => ConfigManager.Required.configWeapon.GetAllRecords()
        .Where(row => row is { weaponType: WeaponType.Assault, costCashBuy: > 0 } && row.costCashBuy <= Cash
            && row.userLevelUnlock <= Profile.GetPlayerInfo().currentUserLevel && row.weapon_power_max > Arsenal.RowOf(InHand.id).weapon_power_max)
        .MaxBy(row => row.weapon_power_max);

    private void BuyAndEquip(ConfigWeaponRecord rifle)
    {
        menus.GoHome();
        game.Choose("Weapons");
        game.Choose("ASSAULT");
        var card = game.World.Objects.FindAll<WeaponViewWeaponElement>().First(element => element.idWeapon == rifle.id);
        // Without the backend the profile cannot be read afresh, and the purchase waits for the next press.
        menus.Repeat($"{rifle.weaponName} to be bought", () => Arsenal.EntryOf(rifle.id) is { level: > 0 }, () =>
        {
            menus.Choose(card.goBtnBuyCash);
            menus.ClearDialogs();
        });
        menus.Choose(card.goBtnEquip);
        // The first entry is the slot that InHand reads, which the check below relies on.
        menus.Choose(game.Find<EquipGunDialog>().lsWeaponEquipped[0].Owner);
        if (InHand.id != rifle.id)
            throw new PlaytestFailure($"{rifle.weaponName} was paid for but is not in hand.");
    }

    private void Upgrade(int powerWanted)
    {
        var row = Arsenal.RowOf(InHand.id);
        // Power, level and cash are read anew at each call, so the loop below ends at the goal, at
        // the rifle's limit or when the next upgrade costs too much, whichever comes first.
        bool IsWorthIt() => Power < Math.Min(powerWanted, row.weapon_power_max) && row.UpgradeCash(InHand.level) <= Cash;
        if (!IsWorthIt())
            return;
        menus.GoHome();
        game.Choose("Slot1");
        menus.Repeat($"power {powerWanted}", () => !IsWorthIt(), () =>
        {
            // Read before the press, while the level is still the one being upgraded from.
            int minutes = row.UpgradeMinutes(InHand.level);
            game.Choose("Upgrade");
            if (game.IsOpen(DialogIndex.ConnectionErrorDialog))
            {
                menus.ClearDialogs();
                // Ends this press only: Repeat tests the goal again and presses anew, up to its
                // own limit.
                return;
            }
            // Skips the upgrade's waiting time, without which the success dialog would be long in
            // coming.
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            game.WaitFor(DialogIndex.UpgradeSuccessDialog);
            menus.ClearDialogs();
        });
    }

    /// <summary>
    /// Buys one offer at most per call, so a stock well below the wanted number may stay short
    /// until later calls.
    /// </summary>
    private void Restock(ItemFunctionType function, int wanted)
    {
        var item = ConfigManager.Required.configItemBattle.GetRecordByItemFunctionType(function)
            ?? throw new PlaytestFailure($"No battle item does {function}.");
        var offer = ConfigManager.Required.configPurchase.GetAllRecords()
            .First(row => row.buy_object_type == ObjectType.item_battle && row.buy_object_id == item.id && row.pay_object_id == (int)ItemType.cash);
        if (Profile.GetObjectAmount(ObjectType.item_battle, item.id) >= wanted || Cash < offer.pay_num)
            return;
        menus.GoHome();
        game.Choose("Weapons");
        game.Choose("SUPPLIES");
        string button = SuppliesRack + item.item_name + "/BuyForCash";
        menus.Choose(game.World.Objects.FindObject(button) ?? throw new PlaytestFailure($"{item.item_name} is not on sale."));
    }
}
