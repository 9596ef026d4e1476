namespace Ashgrove.Engine.Ui;

/// <summary>
/// A window onto longer content, moved by dragging, by the wheel or by a scroll bar. The content is a child anchored and
/// pivoted at the top (or the left), so that its anchored position is the scroll position and may be tweened.
/// </summary>
public class UiScrollView : UiElement, IDragTarget, IWheelTarget
{
    private const float WheelStep = 96;

    // How quickly a throw, and a turn of the wheel, play out: the share of the way left is e^-(rate x seconds).
    private const float ThrowRate = 5;
    private const float WheelRate = 18;

    private float glide;
    private float glideRate;
    private float draggedThisStep;

    public required UiRect Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>
    /// Above zero, the content scrolls on past its end until only this much of it is left in view, as content that is
    /// scrolled a row at a time needs in order to bring its last row to the start of the view.
    /// </summary>
    public float LeastShown { get; set; }

    public float ViewLength => Rect.Size[(int)Axis];
    public float ContentLength => Content.Size[(int)Axis];
    public float MaxOffset => MathF.Max(ContentLength - (LeastShown > 0 ? MathF.Min(LeastShown, ViewLength) : ViewLength), 0);

    /// <summary>How far the content is scrolled from its start, in layout units. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            glide = 0;
            MoveTo(value);
        }
    }

    protected bool IsDragging { get; private set; }

    /// <summary>Scrolls just far enough to bring a widget of the content into view.</summary>
    public void Reveal(UiRect widget)
    {
        Rect.Arrange();
        var middle = Rect.ScreenToLocal(widget.ScreenCentre) - (Rect.Min + Rect.Size / 2);
        float ahead = Axis == Axis.Vertical ? -middle.Y : middle.X;
        float slack = MathF.Max(ViewLength - widget.Size[(int)Axis], 0) / 2;
        Offset += ahead - Math.Clamp(ahead, -slack, slack);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        glide = draggedThisStep = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        float distance = Axis == Axis.Vertical ? moved.Y : -moved.X;
        draggedThisStep += distance;
        MoveTo(Offset + distance);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        glideRate = ThrowRate;
    }

    public virtual void OnWheel(float notches)
    {
        glide -= notches * WheelStep;
        glideRate = WheelRate;
    }

    protected override void OnCreate() => Rect.BlocksPointer = true;

    protected override void OnDisable() => glide = 0;

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (IsDragging)
        {
            // The distance that the pointer's recent speed would carry the content, were it let go now.
            glide += (draggedThisStep / seconds / ThrowRate - glide) * 0.4f;
            draggedThisStep = 0;
            return;
        }
        float step = MathF.Abs(glide) < 0.5f ? glide : glide * (1 - MathF.Exp(-glideRate * seconds));
        float wanted = Offset + step;
        MoveTo(wanted);
        glide = wanted < 0 || wanted > MaxOffset ? 0 : glide - step;
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        if (offset == Offset)
            return;
        var position = Content.AnchoredPosition;
        Content.AnchoredPosition = Axis == Axis.Vertical ? position with { Y = offset } : position with { X = -offset };
    }
}
