namespace Ashgrove.Game.App;

/// <summary>Scales the canvas on this object by whichever side of the screen keeps its whole layout in view.</summary>
public sealed class CanvasScalerMatch : Component
{
    private const float ByWidth = 0;
    private const float ByHeight = 1;

    private UiCanvas? canvasScaler;

    public void ChangeScaler() =>
        canvasScaler?.Match = canvasScaler.ReferenceSize.X / canvasScaler.ReferenceSize.Y < World.Screen.Aspect ? ByHeight : ByWidth;

    protected override void OnCreate()
    {
        canvasScaler = Owner.Get<UiCanvas>();
        World.Screen.Resized += ChangeScaler;
    }

    protected override void OnStart() => ChangeScaler();

    protected override void OnDestroy() => World.Screen.Resized -= ChangeScaler;
}
