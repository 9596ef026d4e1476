namespace Ashgrove.Game.App;

/// <summary>On a dense screen, lets a press travel more pixels before it becomes a drag.</summary>
public sealed class DragThreshold : Component
{
    private const float ReferenceDotsPerInch = 160;

    protected override void OnStart()
    {
        var pixels = World.Ui.DragThreshold;
        World.Ui.DragThreshold = Math.Max(pixels, (int)(World.Shared<Hardware>().ScreenDotsPerInch * pixels / ReferenceDotsPerInch));
    }
}
