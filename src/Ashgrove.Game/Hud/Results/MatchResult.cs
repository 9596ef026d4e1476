namespace Ashgrove.Game.Hud;

/// <summary>What the win and the lose dialog both ask about the match that has just ended.</summary>
public static class MatchResult
{
    public static MatchData Match => GameController.Required.currentMatchData;

    public static bool HasDoubleCash => Match.listItemSupport.Exists(item => item.itemFunctionType == ItemFunctionType.double_cash);

    /// <summary>The mission's record from earlier wins, if there were any.</summary>
    public static MissionData? EarlierWins => Campaign?.dicMissionData.GetValueOrDefault(DataKeyUtilites.ToKey(Match.currentIdMission));

    private static CampaignData? Campaign =>
        DataAPIManager.Required.GetDicCampaignData().GetValueOrDefault(DataKeyUtilites.ToKey(Match.idCampaign));

    public static int HeadshotCash(DialogParam? param) => ((param as MissionResultDialogParam)?.totalCashHeadShoot ?? 0) * (HasDoubleCash ? 2 : 1);

    public static void ShowHeadshotCash(UiLabel line, int cash)
    {
        line.Text = "Total headshot cash: " + cash.ToString(CultureInfo.InvariantCulture);
        line.Owner.SetActive(cash != 0);
    }

    public static void LogIfNeverWon(string analyticsEvent)
    {
        if (Campaign is not null && EarlierWins is null)
            Analytics.Log(analyticsEvent, "idMission", Match.currentIdMission);
    }
}
