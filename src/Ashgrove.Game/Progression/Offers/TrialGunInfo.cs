/*
 * Picks the trial weapon on offer, shows either the trial or its sale, and keeps the choice in the
 * preferences. Setup reads the stored state, decides whether a new day has begun, chooses the
 * trial and writes the result back. OnUpdate calls Setup again when the day ends or the weapon
 * becomes owned. EndTrial changes only the stored permit, so an existing component notices it at
 * its next Setup.
 */
namespace Ashgrove.Game.Progression;

/// <summary>The trial on offer, the end of its day, and whether it can still be played. Kept in the preferences.</summary>
public sealed class PlayerTrialGunData
{
    public int idRecord;
    public string timeCountDownTrialGun = "";
    public bool isPermitTrial;
}

/// <summary>
/// The home screen's offer: each day one weapon that the player lacks can be tried, and is then on sale until the day ends.
/// </summary>
public sealed class TrialGunInfo : Component
{
    private const string RecordKey = "TrialGunRecord", EndKey = "TrialGunEnd", PermitKey = "TrialGunPermit";

    public required SceneObject goTrialGun;
    public required UiImage imgIconGun;
    public required SceneObject goBtnOneTimeOffer;
    public required UiLabel txtTimeCountDown;
    public required SceneObject goTxtTrialNow;

    private DateTime timeCountDownTrialGun;

    public ConfigTrialGunRecord? configTrialGun { get; private set; }
    public bool isPermitTrial { get; private set; }

    /// <summary>
    /// Builds a new object from the preferences at each read. A permit that was never written reads
    /// as 1, so the trial starts out allowed.
    /// </summary>
    public static PlayerTrialGunData Stored => new()
    {
        idRecord = World.Preferences.GetInt(RecordKey),
        timeCountDownTrialGun = World.Preferences.GetText(EndKey),
        isPermitTrial = World.Preferences.GetInt(PermitKey, 1) == 1,
    };

    private static int CampaignNeeded => ConfigManager.Required.configDefault.trialgun_campaign_unlock;

    /// <summary>
    /// The needed campaign itself is enough: if 3 is needed, 3 unlocks the trial and 2 does not.
    /// </summary>
    public static bool CheckIsUnlockTrialGun() => DataAPIManager.Required.GetIdCurrentCampaign() >= CampaignNeeded;

    /// <summary>The first trial from this one on whose weapon is not owned, going round; none when all are.</summary>
    public static ConfigTrialGunRecord? GetConfigTrialGun(int id)
    {
        var lacking = ConfigManager.Required.configTrialGun.GetAllRecords().Where(row => !IsOwned(row)).ToList();
        // With trials 2 and 5 lacking, an id of 4 gives 5, and an id of 6 wraps round to 2. Both
        // searches follow table order, so "first" means the lowest id only if the table is sorted.
        return lacking.Find(row => row.id >= id) ?? lacking.FirstOrDefault();
    }

    /// <summary>
    /// An end that has passed counts as zero, so the text never shows a negative time.
    /// </summary>
    public static string CountdownText(DateTime end) =>
        "Ends in: " + MenuText.Countdown(end > GameTimestampManager.Now ? end - GameTimestampManager.Now : TimeSpan.Zero);

    /// <summary>Uses up today's trial, which opens its sale.</summary>
    public static void EndTrial() => World.Preferences.SetInt(PermitKey, 0);

    public void Setup()
    {
        var stored = Stored;
        timeCountDownTrialGun = stored.timeCountDownTrialGun.ToDate();
        bool isNewDay = timeCountDownTrialGun <= GameTimestampManager.Now;
        // A new day searches from the id after the stored one, the same day from the stored id
        // itself. After trial 3, tomorrow's search starts at 4, while today's returns 3 unless its
        // weapon is now owned.
        configTrialGun = GetConfigTrialGun(stored.idRecord + (isNewDay ? 1 : 0));
        goTrialGun.SetActive(configTrialGun is not null);
        if (configTrialGun is not { } trial)
            return;
        // A new day or a changed trial renews the permit. If the weapon of trial 3 is bought
        // during the day, the next trial can be played at once, though the day's end stays the
        // same.
        isPermitTrial = stored.isPermitTrial || isNewDay || trial.id != stored.idRecord;
        // The added second matters at the very end of a day: at 23:59:59 it reaches the next date,
        // so the end found is not one that is already passing.
        if (isNewDay)
            timeCountDownTrialGun = GameTimestampManager.Now.AddSeconds(1).EndOfDay();
        // While the campaign is locked nothing is written, so the stored trial does not move on.
        if (CheckIsUnlockTrialGun())
            SaveDataTrialGun(trial.id);
        imgIconGun.Sprite = Arsenal.PictureOf(Arsenal.RowOf(trial.gun_id));
        goTxtTrialNow.SetActive(isPermitTrial);
        goBtnOneTimeOffer.SetActive(!isPermitTrial);
        txtTimeCountDown.Owner.SetActive(!isPermitTrial);
    }

    /// <summary>
    /// The lock is checked first, then the permit: a locked player gets the notice, and a used
    /// trial leads to the sale instead.
    /// </summary>
    public void OnClickTrialGun()
    {
        if (!CheckIsUnlockTrialGun())
            SayLocked();
        else if (!isPermitTrial)
            OnClickOneTimeOffer();
        else if (configTrialGun is { } trial)
            DialogManager.Required.ShowDialog(DialogIndex.TrialGunDialog, new TrialGunDialogParam { configTrialGun = trial });
    }

    public void OnClickOneTimeOffer()
    {
        if (configTrialGun is { } trial)
            DialogManager.Required.ShowDialog(DialogIndex.SaleOffGunDialog, new SaleOffGunParam { configTrialGun = trial });
    }

    protected override void OnUpdate()
    {
        if (configTrialGun is not { } trial)
            return;
        // Setup moves a passed end forward and picks a weapon that is not owned, so this condition
        // does not hold again at the next update.
        if (timeCountDownTrialGun <= GameTimestampManager.Now || IsOwned(trial))
            Setup();
        else if (!isPermitTrial)
            txtTimeCountDown.Text = CountdownText(timeCountDownTrialGun);
    }

    private static void SayLocked() => DialogManager.Required.ShowDialog(DialogIndex.NotifyUnlockCampaignDialog, new NotifyUnlockCampaignDialogParam
    {
        notifyTitle = "Notify Unlock Campaign",
        notifyDetail = $"You need to unlock main campaign <size=45><color=#ffffff>{CampaignNeeded}</color></size>",
        contentBtnOk = "Ok",
    });

    private static bool IsOwned(ConfigTrialGunRecord trial) => Arsenal.EntryOf(trial.gun_id) is not null;

    /// <summary>
    /// Call this only after the trial, end and permit are settled, since the next Setup judges the
    /// day by these three values together.
    /// </summary>
    private void SaveDataTrialGun(int idRecord)
    {
        World.Preferences.SetInt(RecordKey, idRecord);
        World.Preferences.SetText(EndKey, timeCountDownTrialGun.ToDateText());
        World.Preferences.SetInt(PermitKey, isPermitTrial ? 1 : 0);
    }
}
