namespace Ashgrove.Game.Progression;

/// <summary>A step that waits for a button of the menus to appear, frames it and takes the click in its place.</summary>
public abstract class FramingTutorialStep : TutorialStep
{
    private const float LookSeconds = 0.1f;
    private const float FrameSeconds = 0.15f;
    private const float SlideSeconds = 0.25f;
    private const float FrameMargin = 12f;

    public required UiLabel txtDescription;
    public required SceneObject bg;
    public required SceneObject btnClick;
    public required SceneObject groupDes;

    private Action<object?>? callBack;
    private UiButton? btnObject;

    /// <summary>How long the player is given to read before a click counts.</summary>
    protected virtual float TapDelay => 0f;

    public override void Setup(TutrialStepParam param, Action<object?> callBack)
    {
        bg.SetActive(false);
        btnClick.SetActive(false);
        groupDes.SetActive(false);
        groupDes.Rect.KillTweens();
        txtDescription.Text = param.cf.keyDescription;
        this.callBack = callBack;
        StopRoutine(nameof(WaitCallBack));
        StartRoutine(WaitCallBack(param.cf));
    }

    public void Onclick()
    {
        // Without the network the menu would refuse to move, and the next step would wait for ever.
        if (OfflineRule.Applies)
            ConnectionErrorDialog.ShowWithOk();
        else if (btnObject is { } target && callBack is { } advance)
            End(target, advance);
    }

    protected abstract void End(UiButton target, Action<object?> advance);

    // The target may still be sliding in, and the window may be resized.
    protected override void OnUpdate()
    {
        if (!bg.IsActive || btnObject?.Owner.Rect is not { } target)
            return;
        bg.Rect.AnchoredPosition = Owner.Rect.ScreenToLocal(target.ScreenCentre);
        bg.Rect.SizeDelta = target.Size + new Vector2(FrameMargin);
    }

    private IEnumerator<Wait> WaitCallBack(ConfigTutorialStepRecord cf)
    {
        yield return Wait.Seconds(cf.timeDelay);
        do
        {
            yield return Wait.Seconds(LookSeconds);
            btnObject = World.Objects.FindObject(cf.path)?.Find<UiButton>();
        }
        while (btnObject is null);

        bg.SetActive(true);
        OnUpdate();
        bg.LocalScale = new Vector3(2f);
        bg.TweenScale(1f, FrameSeconds);
        groupDes.SetActive(cf.keyDescription.Length > 0);
        groupDes.Rect.AnchoredPosition = Vector2.Zero;
        groupDes.Rect.TweenAnchoredPosition(new Vector2(cf.anchorPosition.X, cf.anchorPosition.Y), SlideSeconds);
        yield return Wait.RealSeconds(TapDelay);
        btnClick.SetActive(true);
    }
}

/// <summary>Frames a button and presses it for the player.</summary>
public sealed class TutorialStepButton : FramingTutorialStep
{
    protected override float TapDelay => 1.5f;

    // The driver moves first: the press may be what starts the next big step.
    protected override void End(UiButton target, Action<object?> advance)
    {
        advance(null);
        target.Click();
    }
}

/// <summary>Frames a mission and hands its button on, unpressed.</summary>
public sealed class TutorialStepMissionSelect : FramingTutorialStep
{
    protected override void End(UiButton target, Action<object?> advance) => advance(target);
}
