/*
 * Setup blanks the texts, hides the counter and looks up the match's mission. OnCountDown starts
 * the wait separately, and its callback is how the caller learns that the time is up.
 */
namespace Ashgrove.Game.Hud;

/// <summary>The wait before a match: when its countdown has run out it closes every dialog.</summary>
public sealed class WaitingOnlineDialog : BaseDialog
{
    private const float CountDownSeconds = 4.5f;

    public required SceneObject countObject;
    public required IReadOnlyList<UiLabel> listTextDescription;
    public required UiLabel txtEnemyInfo;
    /// <summary>
    /// Null until Setup has run, and afterwards if the mission has no record.
    /// </summary>
    public ConfigMissionRecord? configmission;

    public override void Setup(DialogParam? param)
    {
        countObject.LocalScale = new(0f, 1f, 1f);
        countObject.SetActive(false);
        txtEnemyInfo.Owner.SetActive(false);
        foreach (var line in listTextDescription)
            line.Text = "";
        configmission = ConfigManager.Required.configMission.GetRecordByKey(MatchResult.Match.currentIdMission);
    }

    public void OnCountDown(Action? callback) => RestartRoutine(CountDown(callback));

    private static IEnumerator<Wait> CountDown(Action? callback)
    {
        yield return Wait.Seconds(CountDownSeconds);
        // This dialog goes with the rest, and before the callback, so that a dialog opened by the
        // callback is not closed here.
        DialogManager.Required.HideAllDialog();
        callback.Raise();
    }
}
