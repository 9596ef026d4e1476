namespace Ashgrove.Game.Hud;

/// <summary>An arrow towards an enemy who is off the screen: green far away, red close by, and a blade once he charges.</summary>
public sealed class EnemyIndicator : Component, IPooled
{
    private const float PassSeconds = 0.2f;
    private const float NearDistance = 10;

    // The arrows turn about the middle of the screen, but their art keeps to a ring near its edges, since the figure
    // stands beside the crosshair out to a third of the screen. The ring is a rounded rectangle in layout units, inset
    // from the screen's edges; its middle is raised, so that arrows to soldiers on the ground pass over the figure's back.
    private const float RingSideInset = 96, RingTopInset = 120, RingBottomInset = 170, RingLift = 80, RingRoundness = 4;

    public required UiImage imageIndicator_Green, imageIndicator_Red, imageIndicator_Melee;

    private Camera? mainCam;
    private SceneObject? transEnemyShoot;
    private bool isMelee;

    public void Setup(Camera? mainCam, SceneObject transEnemyShoot)
    {
        (this.mainCam, this.transEnemyShoot) = (mainCam, transEnemyShoot);
        isMelee = false;
        HideArrows();
        imageIndicator_Melee.Owner.SetActive(false);
        Owner.LocalPosition = Vector3.Zero;
    }

    public void OnWarningMelee() => isMelee = true;

    public void OnSpawned() => RestartRoutine(LoopUpdate());

    public void OnDespawned() => StopRoutine(nameof(LoopUpdate));

    private static void Fade(UiImage arrow, float alpha)
    {
        if (arrow.Alpha != alpha)
            arrow.TweenAlpha(alpha, PassSeconds).Unscaled();
    }

    private IEnumerator<Wait> LoopUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(PassSeconds);
            if (transEnemyShoot.Exists() && mainCam.Exists())
                PointAt(transEnemyShoot.Position, mainCam);
        }
    }

    private void PointAt(Vector3 enemy, Camera camera)
    {
        var bearing = Bearing.Of(enemy, camera);
        bool isNear = Vector3.Distance(camera.Owner.Position, enemy) < NearDistance;
        if (!bearing.IsOnScreen && isNear && isMelee)
        {
            ShowMeleeMark(isOnRight: Vector3.Dot(bearing.FlatDirection, camera.Owner.Right) > 0);
            return;
        }
        Fade(imageIndicator_Green, !bearing.IsOnScreen && !isNear ? 1 : 0);
        Fade(imageIndicator_Red, !bearing.IsOnScreen && isNear ? 1 : 0);
        if (bearing.IsOnScreen)
        {
            imageIndicator_Melee.Owner.SetActive(false);
            return;
        }
        Owner.LocalAngles = new Vector3(0, 0, bearing.ScreenAngle);
        PlaceOnRing(bearing.ScreenAngle);
    }

    private void PlaceOnRing(float screenAngle)
    {
        var half = (Owner.Parent?.Rect.Size ?? Vector2.Zero) / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(screenAngle));
        float across = MathF.Max(half.X - RingSideInset, 1);
        float upright = MathF.Max(sin > 0 ? half.Y - RingTopInset - RingLift : half.Y - RingBottomInset + RingLift, 1);
        float reach = 1 / MathF.Pow(MathF.Pow(MathF.Abs(cos) / across, RingRoundness) + MathF.Pow(MathF.Abs(sin) / upright, RingRoundness),
            1 / RingRoundness);
        // In the turned frame of the indicator, as the ring's middle is above the screen's.
        var place = new Vector2(reach + RingLift * sin, RingLift * cos);
        imageIndicator_Green.Rect.AnchoredPosition = imageIndicator_Red.Rect.AnchoredPosition = place;
        imageIndicator_Melee.Rect.AnchoredPosition = place;
    }

    // On the left the mark is turned twice, and so stays upright.
    private void ShowMeleeMark(bool isOnRight)
    {
        Owner.LocalAngles = imageIndicator_Melee.Owner.LocalAngles = new Vector3(0, 0, isOnRight ? 0 : 180);
        PlaceOnRing(isOnRight ? 0 : 180);
        HideArrows();
        imageIndicator_Melee.Owner.SetActive(true);
    }

    private void HideArrows()
    {
        imageIndicator_Green.KillTweens();
        imageIndicator_Red.KillTweens();
        imageIndicator_Green.Alpha = imageIndicator_Red.Alpha = 0;
    }
}
