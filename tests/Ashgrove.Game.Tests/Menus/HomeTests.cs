/*
 * Walks the home screen, campaign page and mission panel as a player would, and follows the roads
 * from there into battle, to the weapon page and back. The label on the forward button tells the
 * tests which page is open: CAMPAIGN at home, FIGHTING on the campaign page and PLAY on the
 * mission panel. Tests of loading wait until the mission reports that it can start. Several tests
 * swap in small configuration tables or set past wins first, so that the lists and open nodes are
 * known.
 */
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Menus;

public sealed class HomeTests : MenuTest
{
    /// <summary>
    /// The id of the support item that should reach the battle, compared with the match data.
    /// </summary>
    private const int HeavyRounds = 5;

    /// <summary>
    /// The figure shown in the menus, not the soldier of a battle.
    /// </summary>
    private static SkinCharacterUiControl Soldier => BufferController.Required.skinCharacterUiControl;

    [Fact]
    public void AMissionIsPickedWonAndFollowedByTheNextOnTheCampaignPage()
    {
        var idle = Tables.configItemBattle.GetAllRecords().Where(item => !item.IsOffered).ToList();
        // Three of each are owned, so if one is missing from the panel it is because it is not
        // offered, not because there is none.
        idle.ForEach(item => Profile.ChangeObjectDataAmount(ObjectType.item_battle, item.id, 3));
        Game.Forward();
        Choose(Node("Main0/Select"));
        var support = MissionPanel.containerItemSupport.Children.Where(cell => cell.IsActive).Select(cell => cell.Name).ToList();
        Assert.Contains("Heavy Rounds", support);
        Assert.All(idle, item => Assert.DoesNotContain(item.item_name, support));
        Choose(At("HomeView/Mission/Supplies/Support/Heavy Rounds/USE"));
        Choose(At("HomeView/Mission/Supplies/Support/Double Cash/USE"));
        // Taking an item and cancelling it must leave no trace: only Heavy Rounds may appear in
        // the match data.
        Choose(At("HomeView/Mission/Supplies/Support/Double Cash/CANCEL"));
        Game.Click("PLAY");
        // Both conditions are needed: the loading view has to be gone and the mission ready to be
        // fought.
        Game.RunUntil(() => ViewManager.Required.IsCurrent(ViewIndex.EmptyView)
            && MissionManager.instance is { isCanStartAttack: true });
        Assert.Equal([HeavyRounds], GameController.Required.currentMatchData.listItemSupport.Select(item => item.id));
        Assert.Null(Game.FindControl("Campaign"));

        Assert.True(Game.Fight().IsWon);
        Game.Run(3);
        Game.Click("CONTINUE");
        Game.AtHome();
        Assert.True(Home.isUiCampaignInfo);
        Assert.Equal(("FIGHTING", MenuText.Grouped(Cash)), (BottomBar.txtCampaign.Text, TopBar.txtCurrentCash.Text));
        // Winning marks the first node as done and opens the second.
        Assert.NotNull(Node("Main0/Done"));
        Assert.NotNull(Node("Main1/Select"));
    }

    [Fact]
    public void BarsTakeNoClicksWhileABattleLoads()
    {
        Game.Forward();
        Choose(Node("Main0/Select"));
        Game.Click("PLAY");
        // The bars were still sliding away when the battle's scene lifted the blocker: a click on either could open
        // the shop over the loading view, or launch the mission a second time.
        while (MissionManager.instance is not { isCanStartAttack: true })
        {
            // Clicks go to a screen position and not to the control itself, so whatever covers the
            // bar can catch them. With neither control to be found, time just moves on.
            if ((Game.FindControl("MoreCash") ?? Game.FindControl("Campaign")) is { } control)
                Game.Click(control.Rect.ScreenCentre);
            else
                Game.Step();
            // These are the views a launch passes through. Another one, such as the weapon page,
            // would mean that a click got through.
            Assert.Contains(ViewManager.Required.CurrentView!.viewIndex, (ViewIndex[])[ViewIndex.HomeView, ViewIndex.LoadingView, ViewIndex.EmptyView]);
            // Ends the loop with a message if the battle never becomes ready.
            Assert.True(Game.World.Time.Now < 60, "The battle never began.");
        }
    }

    [Fact]
    public void ALaunchWhileABattleLoadsIsRefused()
    {
        Game.Forward();
        Choose(Node("Main0/Select"));
        // Held from before the launch, so that it can still be called once the loading view has
        // taken over.
        var panel = MissionPanel;
        GameController.Required.PlayTrialGun(Tables.configTrialGun.Require(1));
        Game.Run(0.5f);
        // As a press that overtook the loading view did: the player was set up twice, and the second time threw.
        panel.PlayMissionProceed();
        Game.RunUntil(() => MissionManager.instance is { isCanStartAttack: true });
        Game.Run(5);
        // The trial gun is still the one launched first, so the second call replaced nothing, and
        // it left no input lock behind.
        Assert.Equal((1, false), (GameController.Required.configTrialGun?.id, SystemUiControl.instance.IsBlocking));
    }

    [Fact]
    public void ALostMissionLeadsToTheFirstWeaponOnARebuiltStage()
    {
        // Visiting the weapon page first means its stage has been used once before the battle and
        // must be set up again afterwards.
        Game.Choose("Slot1");
        Game.EnterMission(2);
        Assert.False(Game.Fight(isPassive: true).IsWon);
        Game.WaitFor(DialogIndex.LoseDialog);
        Game.Choose("UPGRADE");
        Game.RunUntil(() => ViewManager.Required.IsCurrent(ViewIndex.WeaponView));
        Game.Run(1);
        // It is not enough for the view to be open: the first weapon must be the current gun and
        // stand active in the scene.
        Assert.True(WeaponDetail3DControl.Required.currentGun is { idWeapon: Warden, Owner.IsActiveInTree: true });
        Game.Escape();
        Assert.True(Home.isUiHomeViewMain);
    }

    [Fact]
    public void TheForwardButtonWalksThePagesAndEscapeWalksBackToTheQuitDialog()
    {
        (string, bool) Bars() => (BottomBar.txtCampaign.Text, TopBar.goIconHome.IsActive);

        // A double click may move on by one page only. Two pages would read PLAY.
        DoubleClick(BottomBar.txtCampaign.Owner);
        Assert.Equal(("FIGHTING", false), Bars());
        Game.Forward();
        Assert.Equal(("PLAY", 2), (BottomBar.txtCampaign.Text, MissionPanel.idMission));
        Game.Escape();
        Assert.Equal(("FIGHTING", false), Bars());
        Game.Choose("Back");
        Assert.Equal(("CAMPAIGN", true), Bars());
        Game.Escape();
        Assert.True(Game.IsOpen(DialogIndex.QuitDialog));
    }

    [Fact]
    public void NodesOpenInOrderAndASideMissionOnceItsMainIsPassed()
    {
        Game.HaveWon(2, 3);
        Game.Forward();
        var open = Game.Find<CellCampaignUiViewer>().listPrefabNodeMission
            .Where(node => node.goBtnSelectMission.IsActiveInTree).Select(node => node.idMission);
        // The two missions already won stay open for replay, and beyond them only 4 and 5 open.
        Assert.Equal([2, 3, 4, 5], open.Order());
        // Two wins at two stars each make 4, which agrees with the two lit stars checked below.
        Assert.True(IsShown("4/21"));

        Choose(Node("Main0/Select"));
        Assert.Equal([true, true, false], MissionPanel.emblem.listStarDone.Select(star => star.IsActive));
        // Main0 is mission 2, already won, so the panel has to show its replay reward instead of
        // the first one.
        int replayCash = Tables.configMission.Require(2).GetListRewardReplayData()[0].rewardAmount;
        Assert.Equal($"{replayCash}", MissionPanel.listItemRewardDefault[0].txtAmount.Text);
    }

    [Fact]
    public void CampaignsArePagedByButtonWheelAndDragAndAClosedOneNamesItsStars()
    {
        Game.Forward();
        var campaigns = Game.Find<CampaignUiController>();
        Assert.False(campaigns.goBtnPrevious.IsActive);
        Game.Choose("Next");
        Assert.True(IsShown($"COMPLETE PREVIOUS CAMPAIGN & GET FULL 0/{Tables.configMapMission.Require(2).unlockstars}<sprite=0> TO CONTINUE!"));

        Game.MoveMouseTo(new(640, 360));
        // Each way of paging moves on by one: the button went from 1 to 2, the wheel goes to 3 and
        // the drag to the left to 4, where Next disappears.
        Game.Wheel(-1);
        Game.Run(1);
        Assert.Equal(3, campaigns.idCurrentCampaign);
        Game.Drag(new(900, 360), new(400, 360));
        Game.Run(1);
        Assert.Equal((4, false), (campaigns.idCurrentCampaign, campaigns.goBtnNext.IsActive));

        // A closed campaign has no mission to offer, so the forward button goes to the current
        // mission.
        Game.Forward();
        Assert.Equal(2, MissionPanel.idMission);
    }

    [Fact]
    public void AfterACampaignThatEndsInASideMissionThePanelStaysInsideIt()
    {
        Fill(Tables.configMapMission, "1,One,,Campaign_1,\"2;3,4\",,,0", "2,Two,,Campaign_2,5,,,99");
        Game.HaveWon(2, 3);
        Game.Forward();
        Game.Forward();
        // With 2 and 3 won, the panel must show 3 and not run on to mission 5 of the second
        // campaign.
        Assert.Equal(3, MissionPanel.idMission);
    }

    [Fact]
    public void ShortRewardAndQuestListsLeaveNoCellsOfTheMissionBefore()
    {
        // Mission 2 has a single replay reward and mission 3 has three first rewards. The quest
        // rows below give them one and two quests.
        Fill(Tables.configMission, "2,Two,,0,Mission_2,,2,2,10,\"9,4,1;9,4,2\",\"1,4,1\"",
            "3,Three,,0,Mission_3,,3,3,10,\"9,4,1;9,4,2;9,4,3\"");
        Fill(Tables.configMapMission, "1,One,,Campaign_1,2;3,,,0");
        Fill(Tables.configQuestKillEnemy, "901,A,Kill five,5,1", "902,B,Kill nine,9,1");
        Fill(Tables.configMissionQuest, "1,3,1,1,901,\"5,4,2\"", "2,3,2,1,902,\"5,4,2\"", "3,2,1,1,901,\"5,4,1\"");
        (int, int) Shown() => (MissionPanel.listItemRewardDefault.Count(cell => cell.Owner.IsActive),
            MissionPanel.listMissionQuestInfo.Count(row => row.Owner.IsActive));

        Game.HaveWon(2);
        Game.Forward();
        Game.Forward();
        // The longer lists are shown first on purpose: cells left over from mission 3 would make
        // the next count (3, 2) instead of (1, 1).
        Assert.Equal((3, 2), Shown());
        Game.Escape();
        Choose(Node("Main0/Select"));
        Assert.Equal((1, 1), Shown());
    }

    [Fact]
    public void TheWarningLeadsToTheWeakWeaponAndBackToTheSameMission()
    {
        Game.HaveWon(2, 3);
        Profile.UnlockWeapon(Forester);
        // Forester takes the place of Warden, which leaves Heron in slot 2 as the weak weapon that
        // the warning and the upgrade button point to.
        Profile.EquipWeapon(Forester, Warden);
        Game.Forward();
        Choose(Node("Side1/Select"));
        Assert.Equal([false, true], MissionPanel.listWeaponBattle.Select(cell => cell.goNeedUpgrade.IsActive));
        // Forward brings up the warning instead of the battle, and Escape closes it without
        // leaving the mission panel.
        Game.Forward();
        Game.Escape();
        Assert.True(Home.isUiMissionInfo);

        Game.Forward();
        Game.Choose("UPGRADE");
        Assert.Equal(Heron, Game.Find<WeaponDetailControl>().idWeapon);
        Game.Escape();
        Assert.Equal(("PLAY", 4), (BottomBar.txtCampaign.Text, MissionPanel.idMission));

        Game.Forward();
        // Going ahead despite the warning must launch mission 4, the one picked before the visit
        // to the weapon page.
        Game.Click("PROCEED");
        Game.RunUntil(() => MissionManager.instance is not null);
        Assert.Equal(4, GameController.Required.currentMatchData.currentIdMission);
    }

    [Fact]
    public void AReturnWithNoMissionKeptOpensTheCurrentOneAndThenAFilledCampaignPage()
    {
        Game.Choose("Slot1");
        // As the shop does on its way back.
        ViewManager.Required.SwitchView(ViewIndex.WeaponView);
        Game.Run(1);
        Game.Escape();
        // No mission was chosen on the way here, so the panel has to fall back on the current one.
        Assert.Equal(2, MissionPanel.idMission);
        Game.Escape();
        Assert.Equal(Tables.configMapMission.Require(1).campaign_name, Game.Find<CampaignUiController>().txtCampaignName.Text);
    }

    [Fact]
    public void APageSwitchedOffWhileItLocksTheInputReleasesIt()
    {
        // Checked straight after the click, while the change of page still holds the lock.
        // Switching the view cuts that change short, and the lock must go with it.
        Game.Click("Campaign");
        Assert.True(SystemUiControl.instance.IsBlocking);
        ViewManager.Required.SwitchView(ViewIndex.HomeView);
        Assert.False(SystemUiControl.instance.IsBlocking);
    }

    [Fact]
    public void TheSwapChangesTheSoldiersHandsAndDoesNothingWithOneWeapon()
    {
        Game.Choose("Swap");
        Assert.Equal([Heron, Warden], Equipped);
        Assert.Equal((Heron, Warden), (Soldier.weaponModelUiMain?.idWeapon, Soldier.weaponModelUiVice?.idWeapon));

        // Empties slot 2 behind the screen's back. The trip through the loading view then has the
        // home page built anew from that data.
        Game.Find<DataController>().UpdateWeaponDataSlot2(null);
        RoadHome.To(ViewIndex.HomeView);
        // Waiting for the loading view first keeps AtHome from accepting the old page as the new
        // one.
        Game.RunUntil(() => ViewManager.Required.IsCurrent(ViewIndex.LoadingView));
        Game.AtHome();
        Game.Choose("Swap");
        Assert.Equal([Heron], Equipped);
        Assert.Equal([true, false], Home.listGoWeaponHomeView.Select(cell => cell.Owner.IsActive));
        // Heron is still in the figure's hands, so the stance must still be the sniper's.
        Assert.Equal(SkinCharacterUiDataBiding.SniperStance, Soldier.dataBiding.animator.GetFloat("GunType"));
    }

    [Fact]
    public void AnIncompleteArmourIsOnlyPreviewedAndACompleteOneIsWornForGood()
    {
        var (vanguard, ember) = (Tables.configArmor.Require(2), Tables.configArmor.Require(3));
        Profile.ChangeObjectDataAmount(ObjectType.armor_part, vanguard.id, vanguard.num_part);
        // Seven parts are too few, so Ember may be tried on but not stored: the figure wears it
        // while the profile keeps armour 1.
        Profile.ChangeObjectDataAmount(ObjectType.armor_part, ember.id, 7);
        Game.Choose(ember.prefab_name);
        Assert.Equal((ember.id, 1), (Soldier.idArmor, Profile.GetIdCurrentArmor()));
        Assert.True(IsShown($"7/{ember.num_part}") && IsShown("NEED COLLECT"));
        // The single mark belongs to the complete armour that has not been put on yet. Wearing it
        // clears the mark for good.
        Assert.Equal([true, false, false], Home.armorInfoController.listGoNotify.Select(mark => mark.IsActive));

        Game.Choose(vanguard.prefab_name);
        Game.Restart();
        Game.AtHome();
        Assert.Equal((vanguard.id, vanguard.id), (Soldier.idArmor, Profile.GetIdCurrentArmor()));
        Assert.DoesNotContain(Home.armorInfoController.listGoNotify, mark => mark.IsActive);
    }

    [Fact]
    public void TheBalancesFollowSingleWritesAndWholeBundles()
    {
        // Until the day's gift is claimed on its tab, the bar shows the balance without it.
        Game.Choose("Quests");
        Game.Click(At("QuestView/Page/Login/Side/Claim"));
        Game.Run(2);
        Have(ItemType.cash, 12345);
        Game.Run(1);
        Assert.Equal("12,345", TopBar.txtCurrentCash.Text);

        Profile.CollectRewardObjectData([RewardController.instance.GetRewardData(ObjectType.item, (int)ItemType.gold, 1000, 1000)]);
        Game.Run(1);
        // The 1,000 from the bundle come on top of 30 already held.
        Assert.Equal("1,030", TopBar.txtCurrentGold.Text);
    }

    [Fact]
    public void TwoGrantsOfExperienceAnnounceTheirLevelOnce()
    {
        Assert.Equal("Lv 01", TopBar.txtCurrentLevel.Text);
        // Exactly enough for one level, so the 10 points granted later are all that the new level
        // holds.
        Profile.UpdateExp(Profile.GetPlayerInfo().expToReachNextLevel);
        Game.Run(0.4f);
        // Comes 0.4 seconds later, while the bar is still busy with the first grant.
        Profile.UpdateExp(10);
        Game.RunUntil(() => TopBar.txtCurrentLevel.Text == "Lv 2");

        // A second announcement would run the bar up to full again.
        Game.Step();
        // False is the good result here: for two seconds the bar never passed a fifth of its
        // length.
        Assert.False(Game.TryRunUntil(() => TopBar.imgCurrentLevelProcess.FillAmount > 0.2f, 2));
        Assert.StartsWith("10/", TopBar.txtProgressLevel.Text);
    }
}
