namespace Ashgrove.Engine.Ui;

/// <summary>A number chosen along a horizontal track.</summary>
public sealed class UiSlider : UiControl, IDragTarget
{
    private float value;

    /// <summary>Raised by the pointer and by a write from code alike.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>The stretch that the value runs along; the slider's own rectangle if none.</summary>
    public UiRect? Track { get; init; }

    /// <summary>A child of the track that is stretched from its left end to the value.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    internal override bool SinksWhenPressed => false;

    public void SetSilently(float newValue)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Max);
        float share = Max > Min ? (value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    void IDragTarget.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            OnPressed(pointer);
    }

    void IDragTarget.OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSilently(value);
    }

    private protected override void OnPressed(PointerEvent pointer)
    {
        var track = Track ?? Rect;
        if (track.Width > 0)
            Value = Min + (Max - Min) * (track.ScreenToLocal(pointer.Position).X - track.Min.X) / track.Width;
    }
}
