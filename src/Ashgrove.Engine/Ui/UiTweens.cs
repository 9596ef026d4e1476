/*
 * Builds tweens that carry one widget property to a target over a number of seconds. The methods
 * give Tween.Of an owner, a start, the target and a setter, and return the tween it makes. Values
 * are written through the widget's own property, so a limit in that property's setter still holds.
 */
namespace Ashgrove.Engine.Ui;

/// <summary>Tweens of widgets. Each belongs to the component it is called on, which is also what kills it.</summary>
public static class UiTweens
{
    /// <summary>
    /// UiGroup clamps Alpha to between 0 and 1, so a tween from 0 to 2 stays at 1 once its value
    /// passes 1.
    /// </summary>
    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.Of(group, () => group.Alpha, to, seconds, value => group.Alpha = value);

    public static Tween TweenAlpha(this UiGraphic graphic, float to, float seconds) =>
        Tween.Of(graphic, () => graphic.Alpha, to, seconds, value => graphic.Alpha = value);

    public static Tween TweenColor(this UiGraphic graphic, Color to, float seconds) =>
        Tween.Of(graphic, () => graphic.Color, to, seconds, value => graphic.Color = value);

    public static Tween TweenFill(this UiImage image, float to, float seconds) =>
        Tween.Of(image, () => image.FillAmount, to, seconds, value => image.FillAmount = value);

    public static Tween TweenValue(this UiSlider slider, float to, float seconds) =>
        Tween.Of(slider, () => slider.Value, to, seconds, value => slider.Value = value);

    /// <summary>Types a text out. The label holds all of it from the start, so it is translated and laid out only once.</summary>
    public static Tween TweenText(this UiLabel label, string text, float seconds)
    {
        label.Text = text;
        // Hides the letters at once, so the new text cannot show whole before the tween first
        // writes Revealed.
        label.Revealed = 0;
        return Tween.Of(label, 0f, 1f, seconds, value => label.Revealed = value);
    }

    public static Tween TweenSize(this UiRect rect, Vector2 sizeDelta, float seconds) =>
        Tween.Of(rect, () => rect.SizeDelta, sizeDelta, seconds, value => rect.SizeDelta = value);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.Of(rect, () => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value);

    /// <summary>
    /// Takes Y afresh at every write, so a TweenAnchoredY can run beside it, whereas
    /// TweenAnchoredPosition writes both axes.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float to, float seconds) =>
        Tween.Of(rect, () => rect.AnchoredPosition.X, to, seconds, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x });

    public static Tween TweenAnchoredY(this UiRect rect, float to, float seconds) =>
        Tween.Of(rect, () => rect.AnchoredPosition.Y, to, seconds, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y });
}
