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
    /// Records a win and unlocks the next campaign when that is due. A failed write does not stop the rest; the callback
    /// hears whether all of them were stored. Memory changes at once, so the writes go out together, in order: quitting
    /// waits for what has been sent, but not for a step of the game.
    /// </summary>
    public void WinMission(int idCampaign, int idMission, List<int> listStarQuestDone, Action<bool>? callBack = null)
    {
        if (FindCampaign(idCampaign) is not { } campaign)
        {
            callBack?.Invoke(false);
            return;
        }

        var (isAllStored, unanswered) = (true, 0);
        // Held open until the last write is issued, since local writes answer at once.
        var issued = Answer();
        var win = new WinMissionData { idCampaign = idCampaign, idMission = idMission, listStarQuestDone = [.. listStarQuestDone] };
        var isFirstWin = !campaign.dicMissionData.ContainsKey(DataKeyUtilites.ToKey(idMission));
        var newStars = RecordStars(campaign, win);
        if (isFirstWin || newStars > 0)
        {
            UpdateDicPlayerCampaignData(DataKeyUtilites.ToKey(idCampaign), campaign, Answer());
            UpdateTotalStarCampaign(GetTotalStarCampaign() + newStars, Answer());
        }

        if (CampaignToUnlock() is { } next)
        {
            Analytics.Log($"UNLOCK_CAMPAIGN_{next}");
            // The entry follows in the same call, so that nothing sees a current campaign without one.
            UpdateIdCurrentCampaign(next, Answer());
            UpdateDicPlayerCampaignData(DataKeyUtilites.ToKey(next), FindCampaign(next) ?? new() { id = next }, Answer());
        }

        issued(true);

        Action<bool> Answer()
        {
            unanswered++;
            return isStored =>
            {
                isAllStored &= isStored;
                if (--unanswered == 0)
                    callBack?.Invoke(isAllStored);
            };
        }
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
