/*
 * Keeps a thumb and a scroll view in step, measuring both as shares of the bar from 0 at the start
 * to 1 at the end. Each late update places the thumb from the view's offset, while a press records
 * its grip within the thumb and drags turn the pointer's share back into an offset.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>Shows, and lets the player set, how far a scroll view is scrolled. It fades out while everything fits.</summary>
public sealed class UiScrollBar : UiControl, IDragTarget
{
    private const float LeastThumbShare = 0.1f;

    private float grip;

    public required UiScrollView View { get; init; }

    /// <summary>A child, which the bar stretches over the part in view.</summary>
    public required UiRect Thumb { get; init; }

    public required UiGroup Fade { get; init; }

    internal override bool SinksWhenPressed => false;

    /// <summary>
    /// A view of 200 over content of 4000 gives 0.05, which is raised to 0.1.
    /// </summary>
    private float ThumbShare => Math.Clamp(View.ViewLength / MathF.Max(View.ContentLength, 1), LeastThumbShare, 1);
    private float ThumbStart => View.MaxOffset > 0 ? Math.Clamp(View.Offset / View.MaxOffset, 0, 1) * (1 - ThumbShare) : 0;

    void IDragTarget.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDragTarget.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragTarget.OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnLateUpdate()
    {
        Fade.BlocksPointer = View.MaxOffset > 0.5f;
        Fade.Alpha = Fade.BlocksPointer ? 1 : 0;
        float start = ThumbStart, end = start + ThumbShare;
        // Vertical anchors count from the bottom, so start 0 and end 0.2 become 0.8 to 1.
        Thumb.AnchorMin = View.Axis == Axis.Vertical ? new Vector2(0, 1 - end) : new Vector2(start, 0);
        Thumb.AnchorMax = View.Axis == Axis.Vertical ? new Vector2(1, 1 - start) : new Vector2(end, 1);
    }

    private protected override void OnPressed(PointerEvent pointer)
    {
        grip = ShareAt(pointer) - ThumbStart;
        // A press outside the thumb grips its middle, so Follow centres it there, as far as the
        // ends allow.
        if (grip < 0 || grip > ThumbShare)
            grip = ThumbShare / 2;
        Follow(pointer);
    }

    private void Follow(PointerEvent pointer)
    {
        // Inverts ThumbStart; a full-length thumb has no travel to divide by.
        if (ThumbShare < 1)
            View.Offset = (ShareAt(pointer) - grip) / (1 - ThumbShare) * View.MaxOffset;
    }

    private float ShareAt(PointerEvent pointer)
    {
        var share = (Rect.ScreenToLocal(pointer.Position) - Rect.Min) / Vector2.Max(Rect.Size, Vector2.One);
        return View.Axis == Axis.Vertical ? 1 - share.Y : share.X;
    }
}
