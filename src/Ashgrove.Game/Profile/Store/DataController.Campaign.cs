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
    /// hears whether all of them were stored.
    /// </summary>
    public void WinMission(int idCampaign, int idMission, List<int> listStarQuestDone, Action<bool>? callBack = null) =>
        StartRoutine(UpdateDataAfterWinMission(new WinMissionData
        {
            idCampaign = idCampaign,
            idMission = idMission,
            listStarQuestDone = [.. listStarQuestDone],
            callBack = callBack,
        }));

    private IEnumerator<Wait> UpdateDataAfterWinMission(WinMissionData win)
    {
        if (FindCampaign(win.idCampaign) is not { } campaign)
        {
            win.callBack?.Invoke(false);
            yield break;
        }

        var isAnswered = false;
        var isAllStored = true;
        var isFirstWin = !campaign.dicMissionData.ContainsKey(DataKeyUtilites.ToKey(win.idMission));
        var newStars = RecordStars(campaign, win);
        if (isFirstWin || newStars > 0)
        {
            yield return Write(done => UpdateDicPlayerCampaignData(DataKeyUtilites.ToKey(win.idCampaign), campaign, done));
            yield return Write(done => UpdateTotalStarCampaign(GetTotalStarCampaign() + newStars, done));
        }

        if (CampaignToUnlock() is { } next)
        {
            Analytics.Log($"UNLOCK_CAMPAIGN_{next}");
            // The entry follows in the same step, so that nothing sees a current campaign without one.
            yield return Write(done => UpdateIdCurrentCampaign(next, isStored =>
            {
                isAllStored &= isStored;
                UpdateDicPlayerCampaignData(DataKeyUtilites.ToKey(next), FindCampaign(next) ?? new() { id = next }, done);
            }));
        }

        win.callBack?.Invoke(isAllStored);

        Wait Write(Action<Action<bool>> write)
        {
            isAnswered = false;
            write(isStored =>
            {
                isAllStored &= isStored;
                isAnswered = true;
            });
            return Wait.Until(() => isAnswered);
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
