namespace Ashgrove.Game.Weapons;

/// <summary>The scope's four marks, and two bars that show how far the view has turned to either side.</summary>
public sealed class CrossHairSniperControl : Component
{
    private const float ogrinPos = 22;
    private const float multi = 2;

    public required UiImage left, right;
    public required UiRect L, R, T, B;
    public List<UiImage> listImageCrossHair = [];

    private SceneObject? thirCamTrans;

    public void UpdateCrossHair(float damping)
    {
        var distance = ogrinPos + ogrinPos * damping * multi;
        L.AnchoredPosition = new Vector2(-distance, 0);
        R.AnchoredPosition = new Vector2(distance, 0);
        T.AnchoredPosition = new Vector2(0, distance);
        B.AnchoredPosition = new Vector2(0, -distance);
    }

    protected override void OnStart()
    {
        thirCamTrans = World.Objects.FindTagged(Camera.MainTag);
        UpdateCrossHair(0);
        foreach (var image in listImageCrossHair)
            image.Color = Color.White;
    }

    protected override void OnFixedStep()
    {
        if (thirCamTrans is null)
            return;
        // A rotation and its negative are the same turn; the one with a positive W has the side in the sign of Y.
        var rotation = thirCamTrans.LocalRotation;
        var turn = rotation.W < 0 ? -rotation.Y : rotation.Y;
        left.FillAmount = Maths.Clamp(turn, -1, 0) * -2;
        right.FillAmount = Maths.Clamp(turn, 0, 1) * 2;
    }
}
