namespace Ashgrove.Engine.Ui;

/// <summary>A control that is on or off.</summary>
public sealed class UiToggle : UiControl
{
    private bool isOn;

    /// <summary>Raised by a click and by a write from code alike.</summary>
    public event Action<bool>? Changed;

    public SceneObject? ShownWhenOn { get; init; }
    public SceneObject? ShownWhenOff { get; init; }

    /// <summary>Toggles of which only one is on at a time, this one among them. A click cannot turn that one off.</summary>
    public IReadOnlyList<UiToggle>? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            foreach (var other in value ? Group ?? [] : [])
                other.IsOn = other == this;
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        ShownWhenOn?.SetActive(value);
        ShownWhenOff?.SetActive(!value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSilently(isOn);
    }

    private protected override void OnReleased(bool isClick)
    {
        if (isClick)
            IsOn = Group is not null || !IsOn;
    }
}
