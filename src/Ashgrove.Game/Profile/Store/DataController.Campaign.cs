namespace Ashgrove.Game.Profile;

// Won missions, their stars, and the unlocking of campaigns.
public abstract partial class DataController
{
    /// <summary>The main mission of the current campaign to play next.</summary>
    public int GetIdCurrentMissionMain()
    {
        var campaigns = Tables.configMapMission;
        var idCampaign = GetIdCurrentCampaign();
        var missions = campaigns.GetListAllMission(idCampaign);
        var won = FindCampaign(idCampaign)?.dicMissionData.Keys;
        if (won is not { Count: > 0 } || missions.Count == 0)
            return missions.FirstOrDefault();

        var next = Math.Max(won.Max(DataKeyUtilites.FromKey), 1);
        if (next < missions.Max())
            next++;
        while (campaigns.GetIdMissionParent(next) != 0)
            next++;
        return next;
    }

    /// <summary>
    /// Records a win and unlocks the next campaign when that is due, as one change; the callback hears whether it was
    /// stored. A caller that pays for the win writes inside the same change.
    /// </summary>
    public void WinMission(int idCampaign, int idMission, List<int> listStarQuestDone, Action<bool>? callBack = null)
    {
        if (FindCampaign(idCampaign) is not { } campaign)
        {
            Model.Decline(callBack);
            return;
        }

        StoreTogether(() =>
        {
            var win = new WinMissionData { idCampaign = idCampaign, idMission = idMission, listStarQuestDone = [.. listStarQuestDone] };
            var isFirstWin = !campaign.dicMissionData.ContainsKey(DataKeyUtilites.ToKey(idMission));
            var newStars = RecordStars(campaign, win);
            if (isFirstWin || newStars > 0)
            {
                UpdateDicPlayerCampaignData(DataKeyUtilites.ToKey(idCampaign), campaign);
                UpdateTotalStarCampaign(GetTotalStarCampaign() + newStars);
            }

            if (CampaignToUnlock() is { } next)
            {
                Analytics.Log($"UNLOCK_CAMPAIGN_{next}");
                UpdateIdCurrentCampaign(next);
                UpdateDicPlayerCampaignData(DataKeyUtilites.ToKey(next), FindCampaign(next) ?? new() { id = next });
            }
        }, callBack);
    }

    /// <summary>Adds the star quests that no earlier win completed, and answers how many they were.</summary>
    private static int RecordStars(CampaignData campaign, WinMissionData win)
    {
        var key = DataKeyUtilites.ToKey(win.idMission);
        var isFirstWin = campaign.dicMissionData.TryAdd(key, new MissionData { id = win.idMission });
        var recorded = campaign.dicMissionData[key].listStarQuestDone;
        var gained = isFirstWin ? win.listStarQuestDone : [.. win.listStarQuestDone.Except(recorded)];
        recorded.AddRange(gained);
        campaign.starCampaign += gained.Count;
        return gained.Count;
    }

    private int? CampaignToUnlock()
    {
        var idCurrent = GetIdCurrentCampaign();
        if (Tables.configMapMission.GetRecordByKey(idCurrent) is not { } current
            || Tables.configMapMission.GetRecordByKey(idCurrent + 1) is not { } next
            || FindCampaign(idCurrent) is not { } progress)
        {
            return null;
        }

        var isFinished = current.GetListMissionID().TrueForAll(id => progress.dicMissionData.ContainsKey(DataKeyUtilites.ToKey(id)));
        return isFinished && GetTotalStarCampaign() >= next.unlockstars ? next.id : null;
    }

    private CampaignData? FindCampaign(int id) => GetDicCampaignData().GetValueOrDefault(DataKeyUtilites.ToKey(id));
}
