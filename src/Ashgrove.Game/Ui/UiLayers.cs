namespace Ashgrove.Game.Ui;

/// <summary>Sort orders of the outermost canvases. Overlay canvases lie above all camera canvases, whatever their order.</summary>
public static class UiLayers
{
    public const int Hud = 0;
    public const int Views = 2;
    public const int Bars = 3;
    public const int MenuTutorial = 4;
    public const int Dialogs = 5;

    // From here on overlays.
    public const int FlyingRewards = 8;
    public const int BootScreen = 10;
    public const int DialogsOverBootScreen = 11;
    public const int BusyOverlay = 20;

    /// <summary>The store's sheet and the adverts, whose callers raise the busy overlay first.</summary>
    public const int Platform = 30;
}
