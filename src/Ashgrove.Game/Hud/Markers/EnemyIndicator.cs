namespace Ashgrove.Game.Hud;

/// <summary>An arrow towards an enemy who is off the screen: green far away, red close by, and a blade once he charges.</summary>
public sealed class EnemyIndicator : Component, IPooled
{
    private const float PassSeconds = 0.2f;
    private const float NearDistance = 10;

    // The arrows turn about the middle of the screen and keep to a ring inside its edges, clear of the crosshair. Where the
    // ring crosses a control or the player's figure, an arrow moves along it to the nearest free place, still pointing
    // its way. The ring is a rounded rectangle in layout units, inset from the screen's edges past the side buttons.
    private const float RingSideInset = 140, RingTopInset = 144, RingBottomInset = 176, RingRoundness = 4;
    private const float SearchStepDegrees = 3, Clearance = 8;

    public required UiImage imageIndicator_Green, imageIndicator_Red, imageIndicator_Melee;

    private Camera? mainCam;
    private SceneObject? transEnemyShoot;
    private bool isMelee;

    /// <summary>The enemy that the arrow points at.</summary>
    public SceneObject? Enemy => transEnemyShoot;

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
        PlaceOnRing(bearing.ScreenAngle, imageIndicator_Red.Rect.Size);
    }

    private void PlaceOnRing(float screenAngle, Vector2 size)
    {
        if (Owner.Parent?.Rect is not { Size: { X: > 0, Y: > 0 } } screen)
            return;
        var (half, middle) = (screen.Size / 2, screen.ScreenCentre);
        var pixelsPerUnit = screen.ScreenBounds.Size / screen.Size;
        // However the arrow is turned, it stays within this distance of its centre.
        var reach = new Vector2(size.Length() / 2 + Clearance);
        var room = UiIngame.instance?.RoomForArrows();
        for (float turn = 0; turn <= 180; turn += SearchStepDegrees)
        {
            foreach (float angle in (ReadOnlySpan<float>)[screenAngle + turn, screenAngle - turn])
            {
                var point = RingPoint(half, angle);
                if (room?.IsFree(new ScreenBox(middle + (point - reach) * pixelsPerUnit, middle + (point + reach) * pixelsPerUnit)) != false)
                {
                    Show(point);
                    return;
                }
            }
        }
        // Nowhere is free: the arrow had better stand where its bearing puts it than not at all.
        Show(RingPoint(half, screenAngle));

        void Show(Vector2 point)
        {
            // In the turned frame of the indicator.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(screenAngle));
            var turned = new Vector2(point.X * cos + point.Y * sin, point.Y * cos - point.X * sin);
            imageIndicator_Green.Rect.AnchoredPosition = imageIndicator_Red.Rect.AnchoredPosition = turned;
            imageIndicator_Melee.Rect.AnchoredPosition = turned;
        }
    }

    private static Vector2 RingPoint(Vector2 half, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        float across = MathF.Max(half.X - RingSideInset, 1);
        float upright = MathF.Max(half.Y - (sin > 0 ? RingTopInset : RingBottomInset), 1);
        float reach = 1 / MathF.Pow(MathF.Pow(MathF.Abs(cos) / across, RingRoundness) + MathF.Pow(MathF.Abs(sin) / upright, RingRoundness),
            1 / RingRoundness);
        return new Vector2(cos, sin) * reach;
    }

    // On the left the mark is turned twice, and so stays upright.
    private void ShowMeleeMark(bool isOnRight)
    {
        Owner.LocalAngles = imageIndicator_Melee.Owner.LocalAngles = new Vector3(0, 0, isOnRight ? 0 : 180);
        PlaceOnRing(isOnRight ? 0 : 180, imageIndicator_Melee.Rect.Size);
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
