namespace Ashgrove.Game.Hud;

/// <summary>A won campaign mission: reports it to the quests, records it, pays it, and offers to double the cash for a video.</summary>
public sealed class WinDialog : RewardsDialog
{
    public required IReadOnlyList<ItemRewardStarWinDialog> listItemRewardStar;
    public required UiButton btnWatchADS;
    public required UiLabel txtCashHeadShot;

    private MissionSettlement? settlement;
    private int totalCashHeadShot;

    private static DataAPIManager Profile => DataAPIManager.Required;

    public override void Setup(DialogParam? param)
    {
        var (idCampaign, idMission) = (MatchResult.Match.idCampaign, MatchResult.Match.currentIdMission);
        var earlierWins = MatchResult.EarlierWins;
        GameController.Required.CheckShowAds();
        MatchResult.LogIfNeverWon("MISSION_NEW_PLAY_WIN");
        totalCashHeadShot = MatchResult.HeadshotCash(param);
        MatchResult.ShowHeadshotCash(txtCashHeadShot, totalCashHeadShot);
        QuestController.instance.LogQuest(new QuestActionCampaignData { idCampaign = idCampaign, idMission = idMission });
        CheckQuestWinMissonWithWeapon.instance.CheckDoneQuest();

        var mission = ConfigManager.Required.configMission.Require(idMission);
        ShowRewards(earlierWins is null ? mission.GetListRewardData() : mission.GetListRewardReplayData());
        btnWatchADS.Owner.SetActive(listRewardData.Exists(IsCash));
        if (MatchResult.HasDoubleCash)
            GetCashBonus(isUpdateData: false);

        List<QuestData> newStars = [];
        settlement = new(writes => Write(writes, idCampaign, idMission, newStars));
        // The stars are read only now, because these very reports complete them.
        settlement.ReportToQuests();
        newStars.AddRange(ShowStars(earlierWins));
        settlement.Settle();
    }

    public void OnHomeView()
    {
        if (IsHiding || !RoadHome.IsOpen())
            return;
        settlement?.Settle(then: () =>
        {
            HideDialog();
            RoadHome.ToCampaigns(mayAskForRating: true);
        });
    }

    public override void OnBackAndroid() => OnHomeView();

    public void OnClicDoubleCash() => SystemUiControl.instance.AfterRefresh(() => AdsManager.Required.OfferRewardedVideo(OnVideoEnded));

    private void OnVideoEnded(bool isWatched)
    {
        if (!isWatched)
        {
            Log.Info("Video failed to show");
            return;
        }
        MatchResult.ShowHeadshotCash(txtCashHeadShot, 2 * totalCashHeadShot);
        GetCashBonus(isUpdateData: true);
        btnWatchADS.Owner.SetActive(false);
        GameController.Required.isWatchAdsDoubleCash = true;
    }

    private static bool IsCash(RewardData reward) => reward is { objectType: ObjectType.item, objectID: (int)ItemType.cash };

    /// <summary>
    /// Adds the cash reward once more: to the grant that is still to come, or, with the headshot cash, as pay of its own
    /// that goes with the settlement's change if that is not written yet.
    /// </summary>
    private void GetCashBonus(bool isUpdateData)
    {
        int place = listRewardData.FindIndex(IsCash);
        if (place < 0)
            return;
        var cash = listRewardData[place];
        listPrefabReward[place].GetBonus(cash.amountReward);
        if (!isUpdateData)
        {
            cash.amountReward *= 2;
            return;
        }
        int bonus = cash.amountReward + totalCashHeadShot;
        settlement?.PayMore(() => Profile.ChangeItemAmount(ItemType.cash, bonus));
    }

    /// <returns>The star quests completed for the first time.</returns>
    private List<QuestData> ShowStars(MissionData? earlierWins)
    {
        var quests = MissionQuestController.instance.listQuestData;
        foreach (var (place, row) in listItemRewardStar.Index())
        {
            row.Owner.SetActive(place < quests.Count);
            if (place < quests.Count)
                row.Setup(quests[place], earlierWins);
        }
        return quests.FindAll(quest => quest.questState == QuestState.Done && !ItemRewardStarWinDialog.IsClaimed(quest, earlierWins));
    }

    private void Write(MissionSettlement writes, int idCampaign, int idMission, List<QuestData> newStars)
    {
        writes.PayHeadshots(totalCashHeadShot);
        writes.WriteItems();
        List<RewardData> rewards =
            [.. listRewardData, .. newStars.SelectMany(star => star.listQuestReward.Take(1)).Select(RewardController.instance.GetRewardData)];
        // The win and its rewards go in the settlement's one change: a first win paid without its record would pay again.
        Profile.WinMission(idCampaign, idMission, newStars.ConvertAll(ItemRewardStarWinDialog.StarIndexOf));
        Profile.CollectRewardObjectData(rewards);
        MissionSettlement.AnnounceQuests();
    }
}
