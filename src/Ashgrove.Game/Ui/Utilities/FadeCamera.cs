/*
 * Draws a black curtain over the screen and lowers its alpha along FadeCurve until nothing is
 * left; RedoFade starts it over.
 */
namespace Ashgrove.Game.Ui;

/// <summary>Fades the whole screen in from black.</summary>
public sealed class FadeCamera : Component
{
    public Curve FadeCurve = new(new(0f, 1f), new(0.6f, 0.7f, -1.8f, -1.2f), new(1f, 0f));

    private readonly UiImage curtain = new();
    private float alpha = 1f;
    private float time;

    public void RedoFade() => (alpha, time) = (1f, 0f);

    protected override void OnCreate() =>
        Owner.Add(new SceneObject("Fade").With(new UiCanvas { Mode = CanvasMode.Overlay, SortOrder = int.MaxValue }).With(curtain));

    protected override void OnLateUpdate()
    {
        // Painting comes before the next alpha is worked out, so the first frame is fully black.
        curtain.Color = Color.Black.WithAlpha(alpha);
        curtain.Enabled = alpha > 0f;
        if (alpha > 0f)
            alpha = FadeCurve.Evaluate(time += Time.Delta);
    }
}
