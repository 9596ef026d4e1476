namespace Ashgrove.Engine.Ui;

/// <summary>A control that is clicked, or held down.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Follows every press, even when the button has been covered, disabled or hidden since.</summary>
    public event Action? Released;

    /// <summary>The button's own picture, if it has one.</summary>
    public UiImage? Image => Owner.Find<UiImage>();

    /// <summary>Runs the click listeners whatever the button's state, and then any that they added.</summary>
    public void Click()
    {
        var before = Clicked;
        before.Raise();
        if (Clicked is null || ReferenceEquals(Clicked, before))
            return;
        foreach (var added in Clicked.GetInvocationList().Except(before?.GetInvocationList() ?? []))
            ((Action)added).Raise();
    }

    /// <summary>Clicks the button if a finger could, and says whether it did. For shortcut keys.</summary>
    public bool TryClick()
    {
        if (!CanPress)
            return false;
        Click();
        return true;
    }

    /// <summary>Holds the button down if a finger could, until <see cref="LetGo"/>.</summary>
    public bool TryHold()
    {
        if (IsPressed || !CanPress)
            return false;
        Press(new PointerEvent(Rect.ScreenCentre));
        return true;
    }

    /// <summary>Ends a hold, without a click.</summary>
    public void LetGo() => Release(isClick: false);

    public void ClearListeners() => Clicked = null;

    private protected override void OnPressed(PointerEvent pointer) => Pressed.Raise();

    private protected override void OnReleased(bool isClick)
    {
        Released.Raise();
        if (isClick)
            Click();
    }
}
