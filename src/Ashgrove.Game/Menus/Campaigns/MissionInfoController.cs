/*
 * Prepares a mission for battle and starts it. The SetupMission methods settle idMission, then
 * SetupInfoMission redraws the whole panel from the tables and the profile, which also sets
 * idCampaign and empties the chosen support items. The item cells report choices back through
 * ChooseItemSupport and RemoveItemSelected. PlayMission either goes straight to PlayMissionProceed
 * or leaves the decision to the warning dialog, which calls PlayMissionProceed itself.
 */
namespace Ashgrove.Game.Menus;

/// <summary>
/// The last stop before a battle: one mission with its pay and its star quests, and what the player takes into it.
/// </summary>
public sealed class MissionInfoController : HomePage
{
    private const string LargePictureSuffix = "_Big";
    private const float LockSeconds = 0.5f;

    public required UiLabel txtMission;
    public required UiLabel txtNumPowerNeed;
    public required UiImage imgMission;
    public required MissionEmblem emblem;
    public required IReadOnlyList<GoWeaponBattle> listWeaponBattle;
    public required SceneObject containerItemEquip;
    public required SceneObject containerItemSupport;
    public required Template itemEquipInBattle;
    public required Template itemSupportInBattle;
    public required IReadOnlyList<ItemRewardBattle> listItemRewardDefault;
    public required IReadOnlyList<MissionQuestInfo> listMissionQuestInfo;

    /// <summary>Whether the next opening shows the current main mission rather than the one shown last.</summary>
    public bool isSetMissionAuto = true;

    /// <summary>The support items chosen for this mission.</summary>
    public readonly List<ItemBattleData> listItemSupport = [];

    private readonly List<ItemEquipBattle> lsItemEquipBattle = [];
    private readonly List<ItemSupportBattle> lsItemSupportBattle = [];
    /// <summary>
    /// Set in SetupInfoMission and handed to PlayBattle, so the panel must have been set up before
    /// a mission starts.
    /// </summary>
    private int idCampaign;

    public int idMission { get; private set; }

    private ConfigMissionRecord configMission => Tables.configMission.Require(idMission);

    public void SetupMissionCurrent()
    {
        // An idMission of 0 means that no mission has been shown yet.
        if (isSetMissionAuto || idMission == 0)
            SetupMissionAuto();
        else
            SetupInfoMission();
    }

    public void SetupMissionAuto()
    {
        // Later openings through SetupMissionCurrent follow the player's progress again, until
        // SetupMissionWithID pins a mission.
        isSetMissionAuto = true;
        // After a campaign that ends in a side mission, the next main mission is in a closed campaign or in none.
        var mains = Tables.configMapMission.Require(Profile.GetIdCurrentCampaign()).GetListMissionID();
        int next = Profile.GetIdCurrentMissionMain();
        // With main missions 6 to 10 and 11 as the next, mission 10 is shown.
        idMission = mains.Contains(next) ? next : mains[^1];
        SetupInfoMission();
    }

    public void SetupMissionWithID(int idMission)
    {
        (this.idMission, isSetMissionAuto) = (idMission, false);
        SetupInfoMission();
    }

    public void SetupInfoMission()
    {
        FadeIn(LockSeconds);
        var (mission, standing, tuning) = (configMission, new MissionStanding(idMission), Tables.configDefault);
        idCampaign = standing.IdCampaign;
        txtMission.Text = mission.mission_name;
        // This scaled figure is for display; the checks use the raw mission_dif. With a
        // mission_dif of 20, a powerFoot of 5 and a powerFactor of 2, the label reads 50 while a
        // weapon of power 20 passes.
        float need = (mission.mission_dif + tuning.powerFoot) * tuning.powerFactor;
        txtNumPowerNeed.Text = $"POWER NEED: <color=#00ffc6>{MenuText.Plain(need)}</color>";
        imgMission.Sprite = SystemUiControl.instance.GetSpriteByName(mission.image_name + LargePictureSuffix);
        emblem.ShowPictures(mission);
        emblem.ShowStanding(standing);
        SetSpriteWeapon();
        ShowBattleItems();
        // A mission already won shows its replay rewards instead of the first ones.
        ShowRewards(standing.IsMissionCompleted ? mission.GetListRewardReplayData() : mission.GetListRewardData());
        // Must come before the next line, which reads the quests from the same controller.
        MissionQuestController.instance.CreateQuest(idMission);
        listMissionQuestInfo.Fill(MissionQuestController.instance.listQuestData, (row, quest) => row.Setup(quest));
    }

    public void SetSpriteWeapon() => Arsenal.ShowEquipped(listWeaponBattle, (cell, idWeapon) => cell.Setup(idWeapon, idMission));

    public void OnChangeWeapon() => Arsenal.Swap(SetSpriteWeapon);

    public void ChooseItemSupport(ItemBattleData item) => listItemSupport.Add(item);

    public void RemoveItemSelected(ItemBattleData item) => listItemSupport.Remove(item);

    /// <summary>
    /// Power equal to mission_dif passes, and one weaker weapon among those equipped is enough to
    /// fail.
    /// </summary>
    public bool CheckPowerWeapon() =>
        Profile.GetAllWeaponEquipped().TrueForAll(weapon => weapon.weaponPower >= configMission.mission_dif);

    /// <summary>Starts the mission, or first warns of a weak weapon. The callback hears whether it starts.</summary>
    public void PlayMission(Action<bool>? callBack)
    {
        GameController.Required.isTestMap = false;
        if (!CheckPowerWeapon())
        {
            // The callback is not called here but travels with the dialog, which answers true on
            // proceeding and false on cancelling or upgrading.
            DialogManager.Required.ShowDialog(DialogIndex.WarningMissionDialog,
                new WarningMissionDialogParam { idMission = idMission, callBack = callBack, missionInfoController = this });
            return;
        }
        callBack?.Invoke(true);
        PlayMissionProceed();
    }

    public void PlayMissionProceed()
    {
        // Touches are blocked before the battle is requested, so that a second tap cannot request
        // it again.
        SystemUiControl.instance.ToggleBlockUITouch(true);
        GameController.Required.PlayBattle(idCampaign, idMission, listItemSupport);
    }

    private void ShowBattleItems()
    {
        // Choices do not outlive a redraw of the panel, even when the same mission is shown again.
        listItemSupport.Clear();
        // Only a table row that says the item is not offered removes it; an item without a row
        // stays. Whatever is not of type equip goes to the support side, and a side without items
        // gives an empty list.
        var items = Profile.GetPlayerItemBattleData().Values
            .Where(item => Tables.configItemBattle.GetRecordByKey(item.id) is not { IsOffered: false })
            .ToLookup(item => item.itemBattleType == ItemBattleType.equip);
        List<ItemBattleData> equipment = [.. items[true]], support = [.. items[false]];
        lsItemEquipBattle.GrownTo(equipment.Count, itemEquipInBattle, containerItemEquip)
            .Fill(equipment, (cell, item) => cell.Setup(item.id, item.amount));
        lsItemSupportBattle.GrownTo(support.Count, itemSupportInBattle, containerItemSupport)
            .Fill(support, (cell, item) => cell.Setup(item, item.amount, this));
    }

    /// <summary>
    /// Each table entry is resolved by the RewardController into the picture and amount that its
    /// cell shows.
    /// </summary>
    private void ShowRewards(List<RewardConfigData> entries) => listItemRewardDefault.Fill(entries, (cell, entry) =>
    {
        var reward = RewardController.instance.GetRewardData(entry);
        cell.Setup(reward.spriteReward, reward.amountReward);
    });
}
