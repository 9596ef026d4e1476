namespace Ashgrove.Engine.Ui;

/// <summary>
/// A widget that the player presses. Whatever is drawn on and below it lights up under the pointer, sinks while pressed and
/// turns grey while disabled, so any picture makes a button without art for each state.
/// </summary>
public abstract class UiControl : UiElement, IPressTarget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control whose looks should not follow its state.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Off for a control that is often disabled for a moment, or whose picture must keep its colours.</summary>
    public bool GreysOut { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private protected set; }

    /// <summary>Whether a finger could press it now; see <see cref="UiSystem.CanPress"/>.</summary>
    public bool CanPress => World.Ui.CanPress(this);

    /// <summary>Active and interactable, also by the groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            if (!Interactable || !IsRunning)
                return false;
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return true;
        }
    }

    internal virtual bool SinksWhenPressed => true;

    void IPressTarget.OnHover(bool isOver) => IsHovered = isOver;

    void IPressTarget.OnPress(PointerEvent pointer) => Press(pointer);

    void IPressTarget.OnRelease(PointerEvent pointer, bool isClick) => Release(isClick);

    protected override void OnCreate() => Rect.BlocksPointer = true;

    private protected void Press(PointerEvent pointer)
    {
        if (IsPressed || !IsUsable)
            return;
        IsPressed = true;
        OnPressed(pointer);
    }

    private protected void Release(bool isClick)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnReleased(isClick && IsUsable);
    }

    private protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    private protected virtual void OnReleased(bool isClick)
    {
    }
}
