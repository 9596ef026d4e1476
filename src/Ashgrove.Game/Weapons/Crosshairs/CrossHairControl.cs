namespace Ashgrove.Game.Weapons;

/// <summary>A weapon's crosshair: arms round the middle of the screen that open with recoil and with looking around.</summary>
public sealed class CrossHairControl : Component
{
    /// <summary>The object whose group fades the whole crosshair.</summary>
    public required SceneObject goCrossHair;

    public required UiRect[] rects;

    /// <summary>Each arm's outward move at a spread of 1.</summary>
    public required Vector2[] sideMoves;

    public float multi = 1;

    private Vector2[] ogrinPoss = [];
    private UiImage[] listImageCrossHair = [];
    private UiGroup? canvasGroup;

    public void UpdateCrossHair(float damping)
    {
        for (var i = 0; i < ogrinPoss.Length; i++)
            rects[i].AnchoredPosition = ogrinPoss[i] + sideMoves[i] * damping * multi;
    }

    public void ResetCrossHair() => UpdateCrossHair(0);

    public void SetActiveCrossHair(bool isActive) => canvasGroup?.Alpha = isActive ? 1 : 0;

    public void SetColorCrossHair(Color color)
    {
        foreach (var image in listImageCrossHair)
            image.Color = color;
    }

    protected override void OnCreate()
    {
        canvasGroup = goCrossHair.Find<UiGroup>();
        var canvas = Owner.Get<UiCanvas>();
        canvas.Mode = CanvasMode.Camera;
        canvas.Camera = UiIngame.instance?.cameraUiIngame;
        ogrinPoss = Array.ConvertAll(rects, arm => arm.AnchoredPosition);
        listImageCrossHair = Array.ConvertAll(rects, arm => arm.Owner.Get<UiImage>());
        SetColorCrossHair(Color.White);
    }
}
