/*
 * Flies the focus camera from the main camera's place to a target, then back once the player
 * presses continue. OnFocusTarget stores the caller's callback in afterFocus and starts the flight
 * and two timed reveals; OnClickContinue raises that callback after the main camera is on again.
 * One field holds the callback, so one shot must finish before the next begins.
 */
namespace Ashgrove.Game.Mission;

// The focus shot: the game stands still while a second camera flies to a target and a card explains it. All in real time.
public sealed partial class TutorialIngameManager
{
    private const float FlyOutSeconds = 1f;
    private const float FlyBackSeconds = 0.5f;
    private const float TextDelay = 2f;
    private const float ContinueDelay = 3f;

    public required Camera cameraFocus;
    public required SceneObject goFxFocusBtn;
    public required SceneObject goInfomation;
    public required UiLabel txtDescription;
    public required SceneObject goBtnContinue;

    private Action? afterFocus;

    private static SceneObject MainCamera => CameraSwitchControl.Required.mainCam;

    public void OnClickContinue()
    {
        // Ignores presses before the card opens and repeated ones during the flight back, which
        // would raise the callback twice.
        if (!goInfomation.IsActive)
            return;
        goInfomation.SetActive(false);
        cameraFocus.Owner.Rotation = MainCamera.Rotation;
        cameraFocus.Owner.TweenPosition(MainCamera.Position, FlyBackSeconds).Unscaled().WhenDone(() =>
        {
            CameraSwitchControl.Required.ActiveMainCamera(true);
            afterFocus.Raise();
        });
    }

    private void OnFocusTarget(SceneObject cameraPose, Vector3 circlePosition, Action? callback)
    {
        afterFocus = callback;
        // The tween moves only the position, so the camera takes its final rotation at the start.
        cameraFocus.Owner.SetPose(MainCamera.Position, cameraPose.Rotation);
        CameraSwitchControl.Required.ActiveMainCamera(false);
        StartRoutine(RevealAfter(goBtnContinue, ContinueDelay));
        StartRoutine(RevealAfter(txtDescription.Owner, TextDelay));
        cameraFocus.Owner.TweenPosition(cameraPose.Position, FlyOutSeconds).Unscaled().WhenDone(() =>
        {
            goInfomation.SetActive(true);
            goFxFocusBtn.SetActive(true);
            // Projected only on arrival, because the screen point depends on where the camera
            // stands.
            goFxFocusBtn.Position = cameraFocus.WorldToScreenPoint(circlePosition) with { Z = 0f };
        });
    }

    /// <summary>
    /// Hides the widget first, since an earlier shot may have left it visible.
    /// </summary>
    private static IEnumerator<Wait> RevealAfter(SceneObject widget, float seconds)
    {
        widget.SetActive(false);
        yield return Wait.RealSeconds(seconds);
        widget.SetActive(true);
    }
}
