namespace Ashgrove.Game.Ui;

/// <summary>
/// The gates that hold the player's input back while something is pending, and the interface's pictures by name.
/// The gates do not count: one release undoes any number of holds.
/// </summary>
public sealed partial class SystemUiControl : Component
{
    private const string Caption = "Loading";
    private const float CaptionStepSeconds = 0.5f;

    public required TopBarController topBarControl;
    public required BottomBarController bottomBarControl;
    public required SceneObject goBlockTouch;
    public required SceneObject goLoading;
    public required UiLabel txtLoadingData;

    /// <summary>While set, the back key does not open the pause dialog.</summary>
    public bool isLockTouch;

    /// <summary>While set, the back key does nothing at all.</summary>
    public bool isWaiting;

    public static SystemUiControl instance =>
        Slot<SystemUiControl>.Value ?? throw new InvalidOperationException("The boot scene has not been loaded.");

    /// <summary>Whether the overlay or the blocker is swallowing clicks, whatever the flags say.</summary>
    public bool IsBlocking => goLoading.IsActive || goBlockTouch.IsActive;

    /// <summary>Shows or hides the busy overlay.</summary>
    public void ToggleLoadingImage(bool isActive) => Toggle(goLoading, isActive);

    /// <summary>Shows or hides the invisible touch blocker.</summary>
    public void ToggleBlockUITouch(bool isActive) => Toggle(goBlockTouch, isActive);

    /// <summary>Takes both bars off the screen at once, or puts them back.</summary>
    public void SetActiveTopBotBar(bool isActive)
    {
        topBarControl.topRect.Owner.SetActive(isActive);
        bottomBarControl.groupBunttonRect.Owner.SetActive(isActive);
    }

    /// <summary>Brings the notice marks of both bars up to date.</summary>
    public void CheckNotifyUi()
    {
        topBarControl.CheckStatusOfQuesView();
        bottomBarControl.CheckStatusOfChestView();
        bottomBarControl.CheckStatusWeaponView();
    }

    public void LockBackAndroid(bool isLock) => isWaiting = isLock;

    /// <summary>
    /// Ends the wait for a profile write: the overlay always goes, and the player is told of a failure, in the words of
    /// its cause, as the profile last answered false.
    /// </summary>
    /// <returns>The write's result, so that the caller can go on with <c>if (EndWait(success))</c>.</returns>
    public bool EndWait(bool success)
    {
        ToggleLoadingImage(false);
        if (!success)
            ConnectionErrorDialog.ShowFor(DataAPIManager.instance?.LastFailure ?? ProfileFailure.Unreachable);
        return success;
    }

    /// <summary>
    /// How a transaction begins: the overlay goes on and the profile is read afresh. The transaction takes over from there and
    /// ends the wait; if the profile cannot be read, the player is told and it never runs.
    /// </summary>
    public void AfterRefresh(Action transaction)
    {
        if (OfflineRule.Applies)
        {
            ToggleLoadingImage(false);
            ConnectionErrorDialog.ShowWithOk();
            return;
        }
        ToggleLoadingImage(true);
        DataAPIManager.Required.GetDataAgain(isFresh =>
        {
            if (isFresh)
                transaction();
            else
                EndWait(false);
        });
    }

    /// <summary>Shows the overlay now and hides it after a time, whatever has happened meanwhile.</summary>
    public void DelayOffLoading(float time) => RestartRoutine(WaitOffLoading(time));

    /// <summary>Counts dots after the overlay's caption.</summary>
    public IEnumerator<Wait> LoadDataAnim()
    {
        txtLoadingData.Text = Caption;
        for (int counter = 1; ; counter++)
        {
            if (counter >= 3)
            {
                counter = 0;
                txtLoadingData.Text = Caption;
                yield return Wait.Seconds(CaptionStepSeconds);
                yield return Wait.NextStep;
            }
            txtLoadingData.Text += ".";
            yield return Wait.Seconds(CaptionStepSeconds);
        }
    }

    protected override void OnCreate() => Slot<SystemUiControl>.Value = this;

    private void Toggle(SceneObject gate, bool isActive)
    {
        if (isActive && gate.IsActive)
            return;
        isWaiting = isLockTouch = isActive;
        gate.SetActive(isActive);
    }

    private IEnumerator<Wait> WaitOffLoading(float time)
    {
        ToggleLoadingImage(true);
        yield return Wait.Seconds(time);
        ToggleLoadingImage(false);
    }
}
