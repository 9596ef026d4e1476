namespace Ashgrove.Game.Player;

/// <summary>
/// Hands the view between the player's camera and the cinematic ones: the slowed shot of the final kill, a boss's
/// introduction, and the tutorial's freeze. Whatever moves while time is slowed or stopped runs in real time.
/// </summary>
public sealed class CameraSwitchControl : ManualSingletonMono<CameraSwitchControl>
{
    private const float HandOverSeconds = 1f;
    private const float FinalKillTimeScale = 0.3f;
    private const float FinalShotSeconds = 1f;
    private const int LaserBossId = 3;
    private const int MechBossId = 4;

    public required SceneObject mainCam;
    public required SceneObject lastHitCam;
    public SceneObject? cutScreenCam;

    private Camera MainCamera => mainCam.Get<Camera>();
    private Camera FinalCamera => lastHitCam.Get<Camera>();

    /// <param name="callBack">Always called, once the shot is done: the win dialog waits for it.</param>
    public void KillEnemyFinal(EnemyDieParam param, Action? callBack)
    {
        if (!param.enemyTran.Exists())
        {
            callBack.Raise();
            return;
        }
        MainCamera.Enabled = false;
        lastHitCam.SetActive(true);
        Time.Scale = FinalKillTimeScale;
        lastHitCam.SetParent(null);
        MatchMainCamera(FinalCamera);

        bool isBoss = param.enemyType == EnemyTypeEnum.Boss;
        if (isBoss && param.enemyID == LaserBossId)
            FlyToMarker(param.enemyTran, callBack);
        else if (isBoss && param.enemyID == MechBossId)
            ZoomOn(param.enemyTran.Position + Vector3.Up * 3f, fieldOfView: 15f, callBack);
        else
            ZoomOn(param.enemyTran.Position + Vector3.Up, fieldOfView: 8f, callBack);
    }

    /// <summary>Hands the view to a boss's camera and stops time (false), or takes it back (true).</summary>
    /// <param name="callBack">Called once the view has travelled back from a boss's camera.</param>
    public ThirdPersonCamera ActiveMainCamera(bool isActive, Camera? camBoss = null, Action? callBack = null)
    {
        Time.Scale = isActive ? 1f : 0f;
        if (!camBoss.Exists())
        {
            ShowMainView(isActive);
        }
        else if (isActive)
        {
            Travel(camBoss.Owner, mainCam.Position, mainCam.Forward, isUnscaled: false);
            Zoom(camBoss, MainCamera.fieldOfView, HandOverSeconds).WhenDone(() => ShowMainView(true)).WhenDone(callBack);
        }
        else
        {
            var (posCamBoss, dirCamBoss) = (camBoss.Owner.Position, camBoss.Owner.Forward);
            MatchMainCamera(camBoss);
            Travel(camBoss.Owner, posCamBoss, dirCamBoss, isUnscaled: true);
            ShowMainView(false);
        }
        return mainCam.Get<ThirdPersonCamera>();
    }

    protected override void OnStart()
    {
        lastHitCam.SetActive(false);
        cutScreenCam?.SetActive(false);
        MissionManager.instance?.eventKillEnemyFinal += KillEnemyFinal;
    }

    private static void Travel(SceneObject camera, Vector3 position, Vector3 forward, bool isUnscaled)
    {
        camera.TweenPosition(position, HandOverSeconds).Unscaled(isUnscaled);
        Tween.Of(camera, () => camera.Forward, forward, HandOverSeconds, value => camera.Forward = value).Unscaled(isUnscaled);
    }

    private static Tween Zoom(Camera camera, float fieldOfView, float seconds) =>
        Tween.Of(camera, () => camera.fieldOfView, fieldOfView, seconds, value => camera.fieldOfView = value);

    private void MatchMainCamera(Camera camera)
    {
        camera.Owner.Position = mainCam.Position;
        camera.Owner.Forward = mainCam.Forward;
        camera.fieldOfView = MainCamera.fieldOfView;
    }

    private void ShowMainView(bool isShown)
    {
        UiIngame.instance?.SetHideUiIngame(!isShown);
        MainCamera.Enabled = isShown;
        mainCam.Get<ThirdPersonCamera>().Enabled = isShown;
    }

    private void ZoomOn(Vector3 point, float fieldOfView, Action? done)
    {
        lastHitCam.TweenRotation(Quaternion.Looking(point - lastHitCam.Position), FinalShotSeconds).Unscaled();
        Zoom(FinalCamera, fieldOfView, FinalShotSeconds).Unscaled().WhenDone(() => Time.Scale = 1f).WhenDone(done);
    }

    /// <summary>The laser boss dies at full speed in the slowed world, seen from a marker that it carries.</summary>
    private void FlyToMarker(SceneObject marker, Action? done)
    {
        const float FlightSeconds = 2f, CloseUpView = 30f, CloseUpClip = 0.01f;
        marker.FindAbove<Animator>()?.IsUnscaled = true;
        marker.SetParent(null);
        FinalCamera.nearClip = CloseUpClip;
        lastHitCam.TweenPosition(marker.Position, FlightSeconds).Unscaled();
        lastHitCam.TweenRotation(marker.Rotation, FlightSeconds).Unscaled();
        Zoom(FinalCamera, CloseUpView, FlightSeconds).Unscaled().WhenDone(FollowFall).WhenDone(done);
    }

    private void FollowFall()
    {
        const float Delay = 3.5f, Pitch = 25f, TiltSeconds = 3f, FinalView = 20f, ZoomSeconds = 2f;
        Time.Scale = 1f;
        lastHitCam.TweenLocalRotation(Quaternion.Euler(lastHitCam.LocalAngles with { X = Pitch }), TiltSeconds).Delayed(Delay);
        Zoom(FinalCamera, FinalView, ZoomSeconds).Delayed(Delay);
    }
}
