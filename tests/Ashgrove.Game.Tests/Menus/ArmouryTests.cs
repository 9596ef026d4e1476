/*
 * Plays the weapon shop, the equip dialog and the workbench through their on-screen buttons, then
 * checks the profile, the labels and the notice marks. Balances and weapon data are set directly
 * at the start, usually to exact multiples of a price, so that a wrong or double charge shows in
 * what is left. Expected values are mostly worked out from the configuration rows instead of being
 * written as numbers. Where a test restarts the game, what it reads afterwards has come through
 * the save.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Menus;

public sealed class ArmouryTests : MenuTest
{
    /// <summary>
    /// These ids belong to different tables: 1 is a battle item here, 16 a weapon.
    /// </summary>
    private const int Grenade = 1, Goldcrest = 16;

    private WeaponDetailControl Detail => Game.Find<WeaponDetailControl>();

    private static SceneObject UpgradeButton => At("WeaponView/Detail/Workbench/Offer/Upgrade");

    [Fact]
    public void AWeaponIsBoughtUpgradedAndEquippedAndAllOfItSurvivesARestart()
    {
        var wasp = Arsenal.RowOf(Wasp);
        // Pays for the weapon and one upgrade and leaves one purchase price over. With a price of
        // 100 and an upgrade of 30, 230 shrinks to 100, so a second charge would show.
        Have(ItemType.cash, 2 * wasp.costCashBuy + wasp.minValue);
        Game.Choose("Weapons");
        Game.Choose("SMG");
        Choose(OnCard("Wasp", "BuyForCash"));
        Choose(OnCard("Wasp", "Equip"));
        Game.Choose("Swap");
        // The slots start as Warden and Heron. Swap makes them Heron and Warden, and the first one
        // is then replaced, which gives Wasp and Warden.
        DoubleClick(Game.Find<EquipGunDialog>().lsWeaponEquipped[0].Owner);
        Choose(OnCard("Wasp", "Detail"));
        DoubleClick(UpgradeButton);
        Assert.True(Game.IsOpen(DialogIndex.UpgradeSuccessDialog));
        Game.Escape();
        Game.Escape();
        Assert.True(IsShown("Lv 2"));
        Game.Escape();
        Assert.True(Home.isUiHomeViewMain);

        Game.Restart();
        Game.AtHome();
        Assert.Equal([Wasp, Warden], Equipped);
        Assert.Equal(wasp.costCashBuy, Cash);
        var carried = Profile.GetWeaponDataSlot1();
        Assert.Equal((2, wasp.weaponPower + 2, wasp.progressDamage + 2), (carried?.level, carried?.weaponPower, carried?.damageUI));
    }

    [Fact]
    public void AnUpgradeKeepsItsSkipsAndRunsOnWhileTheGameIsClosed()
    {
        Profile.UnlockWeapon(Goldcrest);
        Arsenal.EntryOf(Goldcrest)?.level = 7;
        // The second argument is the weapon that gives up its place, so Goldcrest lands in slot 1,
        // which the rest of the test reads.
        Profile.EquipWeapon(Goldcrest, Warden);
        var row = Arsenal.RowOf(Goldcrest);
        // Exactly the cost of going from level 7 to 8, so the balance falls to 0 and the second
        // click of the pair has nothing to spend.
        Have(ItemType.cash, row.UpgradeCash(7));
        Have(ItemType.gold, 100);
        ViewManager.Required.SwitchView(ViewIndex.HomeView);
        Game.Choose("Slot1");
        DoubleClick(UpgradeButton);
        Assert.Equal((0, 100), (Cash, Gold));
        // Taken before the skips, as the time to measure them from.
        var end = Profile.GetWeaponDataSlot1()?.timeUpgrade.ToDate();

        // The double click may cost gold and skip time only once. Together with the video that
        // makes two skips, hence the factor of -2 after the restart.
        DoubleClick(At("WeaponView/Detail/Workbench/Running/SkipByGold"));
        Game.Click("SkipByVideo");
        Game.Run(7);
        Assert.Equal(100 - row.UpgradeGold(7), Gold);
        Game.Restart();
        Game.AtHome();
        Assert.Equal(end?.AddMinutes(-2 * row.time_skip_upgrade), Profile.GetWeaponDataSlot1()?.timeUpgrade.ToDate());
        Assert.False(BottomBar.goNotifyWeapon.IsActive);

        // An hour carries the clock past the end of the upgrade. The mark appears at the next
        // start, and opening the slot shows level 8 and clears it.
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.Restart();
        Game.AtHome();
        Assert.True(BottomBar.goNotifyWeapon.IsActive);
        Game.Choose("Slot1");
        Assert.Equal((8, false), (Detail.CurrentWeaponData.level, BottomBar.goNotifyWeapon.IsActive));
    }

    [Fact]
    public void AWeaponAtItsMaximumOffersNoUpgradeAndACappedStatStays()
    {
        var row = Arsenal.RowOf(Warden);
        var warden = Arsenal.EntryOf(Warden) ?? new();
        (warden.weaponPower, warden.accuracyUI) = (row.weapon_power_max - 2, row.maxProgressAccuracy - 2);
        Game.Choose("Slot1");
        Choose(UpgradeButton);
        Assert.Equal("<color=#00ffC6>Max</color>", Game.Find<UpgradeSuccessDialog>().accuracy.Number.Text);
        Game.Choose("CONTINUE");
        // Accuracy reads as Max yet stays 2 below its limit, while critical, which has room, rises
        // by 2.
        Assert.Equal((row.maxProgressAccuracy - 2, row.progressCritical + 2), ((int)warden.accuracyUI, (int)warden.criticalUI));
        // The upgrade used up the last 2 points of weapon power, so the button gives way to the
        // maximum label.
        Assert.Null(Game.FindControl("Upgrade"));
        Assert.True(Detail.lb_MAXLV.IsActive);
    }

    /// <summary>
    /// The last value of each row is the marker expected after the failed purchase: a weapon's id,
    /// or a constant of its own for supplies.
    /// </summary>
    [Theory]
    [InlineData("SMG", "Weapons/Viewport/Content/Wasp/Actions/BuyForCash", Wasp)]
    [InlineData("SMG", "Weapons/Viewport/Content/Cicada/Actions/BuyForGold", 8)]
    [InlineData("SPECIAL", "Weapons/Viewport/Content/Kiln/Actions/Collect", Kiln)]
    [InlineData("SUPPLIES", "Items/Viewport/Content/Medkit/BuyForCash", WeaponChangeControl.BackToItems)]
    public void AShortfallChangesNothingAndMarksTheTabToReturnTo(string tab, string button, int marker)
    {
        Have(ItemType.cash, 10);
        Game.Choose("Weapons");
        Game.Choose(tab);
        var view = WeaponView.Current;
        // The whole saved document is compared as text, so a change to any stored value fails the
        // test and not just one to the balance.
        string? before = Game.World.SaveStore.Get(DataLocalModel.DocumentKey);
        Assert.NotNull(before);
        Game.Click(At($"WeaponView/Racks/{button}"));

        Assert.Equal(before, Game.World.SaveStore.Get(DataLocalModel.DocumentKey));
        Assert.Equal((marker, true, false),
            (view.weaponChangeControl.idWeaponComeBackToUpgrade, view.IsHiding, SystemUiControl.instance.IsBlocking));
        // Coming back must select the tab the player left, which is read from the parent of the
        // selection picture.
        ViewManager.Required.SwitchView(ViewIndex.WeaponView);
        Assert.Equal(tab, view.weaponChangeControl.rectImgSelected.Owner.Parent?.Name);
    }

    [Fact]
    public void TheLevelLockCoversTheCashButtonAndTheShelfStillScrollsOverIt()
    {
        // Far more than enough, so that only the level lock can be what stops the purchase.
        Have(ItemType.cash, 99999);
        Game.Choose("Weapons");
        var point = OnCard("Forester", "BuyForCash").Rect.ScreenCentre;
        Game.Click(point);
        Assert.Equal(99999, Cash);

        var shelf = At("WeaponView/Racks/Weapons/Viewport").Get<UiScrollView>();
        Game.Wheel(-5);
        Game.Run(1);
        Assert.True(shelf.Offset > 100);
        // Dragging 400 to the right from the same screen point takes the shelf back to its start,
        // where it stops at 0.
        Game.Drag(point, point + new Vector2(400, 0));
        Assert.Equal(0, shelf.Offset);
    }

    [Fact]
    public void EnoughPartsLightTheMarksAndCollectingSpendsNone()
    {
        int needed = Arsenal.RowOf(Kiln).numPartNeed;
        Profile.ChangeObjectDataAmount(ObjectType.gun_part, Kiln, needed + 5);
        // One part is too few for Wasp, so its tab has to stay dark while Special lights up.
        Profile.ChangeObjectDataAmount(ObjectType.gun_part, Wasp, 1);
        Game.Choose("Weapons");
        var notices = WeaponView.Current.weaponChangeControl.tabNotices;
        Assert.Equal([WeaponType.Special], notices.Keys.Where(type => notices[type].IsActive));
        Assert.True(BottomBar.goNotifyWeapon.IsActive);

        Game.Choose("SPECIAL");
        // The label stops at the number needed although five more are held. Collecting then leaves
        // all of them in place.
        Assert.True(IsShown($"{needed}/{needed}"));
        Choose(OnCard("Kiln", "Collect"));
        Assert.Equal((1, needed + 5), (Arsenal.EntryOf(Kiln)?.level, Arsenal.EntryOf(Kiln)?.numPart));
        Assert.False(BottomBar.goNotifyWeapon.IsActive || notices[WeaponType.Special].IsActive);
    }

    [Fact]
    public void ADoubleClickBuysOneLotOfBattleItemsAndBackLeadsToTheMissionPanel()
    {
        var offer = Tables.configPurchase.GetListPurchaseID(3).First(row => row.buy_object_id == Grenade);
        int owned = Profile.GetObjectAmount(ObjectType.item_battle, Grenade);
        // Enough for three lots, so the second click could pay too. Two lots' worth must remain.
        Have(ItemType.cash, 3 * offer.pay_num);
        // The first step leads to the campaign page and the second to the mission panel, which is
        // where Escape has to return.
        Game.Forward();
        Game.Forward();
        Game.Choose("More");
        DoubleClick(At("WeaponView/Racks/Items/Viewport/Content/Grenade/BuyForCash"));
        Assert.Equal(2 * offer.pay_num, Cash);
        Assert.True(IsShown($"OWNED: {owned + offer.buy_num_bonus}"));
        Game.Escape();
        Assert.True(Home.isUiMissionInfo);
    }
}
