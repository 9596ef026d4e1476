/*
 * Runs the inherited mission flow beside a one-second clock; running out of time is handled as the
 * player's death, and win and loss share one reward dialog.
 */
namespace Ashgrove.Game.Mission;

/// <summary>A weapon trial: a campaign mission's waves against the clock. However it ends, it pays.</summary>
public sealed class MissionTrialGunManager : MissionCampaignManager
{
    private static ConfigTrialGunRecord Trial =>
        GameController.Required.configTrialGun ?? throw new InvalidOperationException("No trial has been launched.");

    public override void StartMission()
    {
        base.StartMission();
        StartRoutine(CountDown());
    }

    protected override void ShowWinDialog()
    {
        TrialGunInfo.EndTrial();
        var result = new ResultTrialGunDialogParam { listReward = Trial.GetListRewardData().Concrete() };
        DialogManager.Required.ShowDialog(DialogIndex.ResultTrialGunDialog, result);
    }

    protected override void ShowLoseDialog() => ShowWinDialog();

    /// <summary>
    /// Waits before showing, so a mission_time of 3 shows 2, 1 and 0 after one, two and three
    /// seconds, then calls OnPlayerDie. Testing the end after the wait lets a win in the last
    /// second stand.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        for (int left = Trial.mission_time - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(1f);
            if (isEndMission)
                yield break;
            UiIngame.instance?.ShowMissionTimeLeft(left);
        }
        OnPlayerDie();
    }
}
