namespace Ashgrove.Game.Hud;

/// <summary>An arrow towards an enemy who is off the screen: green far away, red close by, and a blade once he charges.</summary>
public sealed class EnemyIndicator : Component, IPooled
{
    private const float PassSeconds = 0.2f;
    private const float NearDistance = 10;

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
            imageIndicator_Melee.Owner.SetActive(false);
        else
            Owner.LocalAngles = new Vector3(0, 0, bearing.ScreenAngle);
    }

    // On the left the mark is turned twice, and so stays upright.
    private void ShowMeleeMark(bool isOnRight)
    {
        Owner.LocalAngles = imageIndicator_Melee.Owner.LocalAngles = new Vector3(0, 0, isOnRight ? 0 : 180);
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
