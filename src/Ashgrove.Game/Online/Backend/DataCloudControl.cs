namespace Ashgrove.Game.Online;

/// <summary>The profile kept on the backend. The rules are the shared ones; here is only what differs online.</summary>
public sealed class DataCloudControl : DataController
{
    /// <summary>Anything shorter in the profile is no device's id.</summary>
    private const int ShortestDeviceId = 11;

    public required DataCloudModel databaseModel;

    private readonly List<AchievementDataUpdate> achievementsWaiting = [];
    private bool isPermitCreateData;
    private bool isUpdatingAchievemnt;

    protected override DataModel Model => databaseModel;

    public static SceneObject Build()
    {
        var model = new DataCloudModel();
        return new SceneObject(nameof(DataCloudControl)).With(model).With(new DataCloudControl { databaseModel = model });
    }

    public override void InitLinkToData() => databaseModel.InitDataBaseRef();

    public override void InitData()
    {
        RestartRoutine(OnCreateData());
        databaseModel.InitData(IsStillOurs, isLoaded =>
        {
            // Creation must never run after a failed load: it would write defaults over the stored profile.
            isPermitCreateData = isLoaded;
            if (!isLoaded && !GameServiceAuthentication.Required.SignInAfreshIfRejected())
                ConnectionErrorDialog.ShowWithQuit(databaseModel.IsStoredUnreadable ? ConnectionErrorDialog.UnreadableText : ConnectionErrorDialog.StandardText);
        });
    }

    public override PlayerData GetPlayerData() => databaseModel.GetPlayerData();

    /// <summary>Whether no other device has entered itself in the stored profile.</summary>
    private static bool IsStillOurs(PlayerData stored) =>
        stored.playerInfoData.deviceID is not { Length: >= ShortestDeviceId } device || device == DeviceId;

    public override void GetDataAgain(Action<bool>? callBack = null) => databaseModel.GetDataAgain(callBack);

    public override void ResetAllData(Action<bool>? callBack = null) => databaseModel.ClearAllData(callBack);

    public override void UnlockWeapon(int idWeapon, Action<bool>? callBack = null)
    {
        Analytics.Log("WEAPON", "id", idWeapon);
        base.UnlockWeapon(idWeapon, callBack);
    }

    /// <summary>Enters this device in the profile, and from then on tells the player when another one does the same.</summary>
    public void RegisterAcountLogin() => Model.UpdateData(DataPath.PLAYER_INFO_DATA_DEVICE, DeviceId, isSingle: true, callBack: isStored =>
    {
        if (!isStored)
            return;
        Model.UpdateData(DataPath.PLAYER_INFO_DATA_TIMELOGIN, GameTimestampManager.instance.timeOpenAppServer.ToDateText(), isSingle: true);
        RegisterValueChange(DataPath.PLAYER_INFO_DATA_DEVICE, json =>
        {
            if (ProfileJson.Read<string>(json) is { Length: >= ShortestDeviceId } device && device != DeviceId)
                DialogManager.Required.ShowDialog(DialogIndex.NotifyAccountLoginDialog);
        });
    });

    protected override void OnPathWatched(string path) => databaseModel.RegisterValueChange(path);

    protected override void UpdateStateAchievement(QuestData questData, Action<bool>? callBack)
    {
        // A change goes out as one, in order behind what came before it, so the write needs no turn of its own.
        if (Model.IsGathering)
        {
            WriteAchievement(questData, callBack);
            return;
        }

        var update = new AchievementDataUpdate(questData, callBack);
        achievementsWaiting.Add(update);
        StartRoutine(UpdateStateAchievementData(update));
    }

    /// <summary>
    /// Quitting runs no more steps, so the achievements still waiting their turn are written now. The backend takes
    /// writes in the order sent, which is all that the turns keep.
    /// </summary>
    protected override void OnQuit()
    {
        StopRoutine(nameof(UpdateStateAchievementData));
        foreach (var update in achievementsWaiting)
            WriteAchievement(update.questData_, update.callBack_);
        achievementsWaiting.Clear();
    }

    private IEnumerator<Wait> OnCreateData()
    {
        yield return Wait.Until(() => isPermitCreateData);
        var defaults = new NewProfile(this);
        var userId = CloudAuthentication.Required.userID;
        StartRoutine(CompleteProfile(
            [.. defaults.FirstSteps(userId), defaults.Tutorial, defaults.Armor, defaults.Campaign, defaults.DailyLogin],
            ready: RegisterAcountLogin));
    }

    /// <summary>Writes achievements one at a time, since each write carries the whole record.</summary>
    private IEnumerator<Wait> UpdateStateAchievementData(AchievementDataUpdate update)
    {
        yield return Wait.While(() => isUpdatingAchievemnt);
        achievementsWaiting.Remove(update);
        isUpdatingAchievemnt = true;
        var isAchievement = WriteAchievement(update.questData_, isStored =>
        {
            isUpdatingAchievemnt = false;
            update.callBack_?.Invoke(isStored);
        });
        if (!isAchievement)
            isUpdatingAchievemnt = false;
    }

    /// <summary>A quest's progress on its way to the achievement record.</summary>
    private sealed record AchievementDataUpdate(QuestData questData_, Action<bool>? callBack_);
}
