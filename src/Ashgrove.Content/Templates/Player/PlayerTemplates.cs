/*
 * Registers the root of a battle scene and a template for each player action. LogicGame makes the
 * two marker objects first, then the camera that refers to them, then the soldier, whose control
 * refers to the camera, because each step needs references made by the one before. The player, the
 * camera, the aim point, the final kill camera and the projectile pool become children of one
 * root, which also carries the input and the camera switch. The camera's shake is a motion graph
 * built once and given to each player camera.
 */
using Ashgrove.Content.Effects;
using Ashgrove.Content.Weapons;

namespace Ashgrove.Content.Templates;

/// <summary>What a battle places for the player: the soldier with his actions, the controls and the cameras.</summary>
public static class PlayerTemplates
{
    public const string LogicGamePath = "InGame/LogicGame";

    /// <summary>
    /// Built once, when the class is first used, and passed to the Animator of every camera made
    /// here, so a change to the graph reaches them all.
    /// </summary>
    private static readonly MotionGraph CameraMotions = ShakingCamera();

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(LogicGamePath, LogicGame);
        AddAction<PlayerMoveAction>(catalog);
        AddAction<PlayerInCoverAction>(catalog);
        AddAction<PlayerCoverHideAction>(catalog);
        AddAction<PlayerCoverAimAction>(catalog);
        AddAction<PlayerCoverSwitchAimAction>(catalog);
        AddAction<PlayerCoverSwitchHideAction>(catalog);
        AddAction<PlayerOutCoverAction>(catalog);
    }

    /// <summary>
    /// One T is made at registration merely to read its actionType for the path, and a new one for
    /// each object built later. The constructor of T must therefore set actionType by itself, and
    /// two actions with the same type would claim the same path.
    /// </summary>
    private static void AddAction<T>(Catalog catalog) where T : PlayerBaseAction, new() =>
        catalog.AddTemplate(PlayerBaseAction.PathOf(new T().actionType), () => new SceneObject("Action").With(new T()));

    private static SceneObject LogicGame()
    {
        // Made here rather than inside the helpers because both need them: followed becomes a
        // child of the player yet is also the camera's target, while aimPoint stays beside the
        // player.
        var (followed, aimPoint) = (new SceneObject("Followed"), new SceneObject("AimPoint"));
        var camera = PlayerCamera(followed, aimPoint);
        var finalKillCamera = new SceneObject("FinalKillCamera").With(new Camera()).Inactive();
        return new SceneObject("LogicGame", Soldier(followed, camera), camera.Owner, aimPoint, finalKillCamera,
            Projectiles.PlayerPool())
            .With(new InputManager())
            .With(new CameraSwitchControl { mainCam = camera.Owner, lastHitCam = finalKillCamera });
    }

    private static SceneObject Soldier(SceneObject followed, ThirdPersonCamera camera) => new SceneObject("Player", followed)
        .With(new PlayerHealth(), out var health)
        .With(new PlayerDataBiding(), out var binder)
        .With(new WeaponControl(), out var weapons)
        .With(new GrenadeControl { projectilePrefab = Grenades.Player }, out var grenades)
        .With(new PlayerControl
        {
            playerHealth = health,
            dataBiding = binder,
            weaponControl = weapons,
            grenadeControl = grenades,
            thirdPersonCamera = camera,
            transPlayer = followed,
            arrayModelCharacter = PlayerModels.All,
        });

    private static ThirdPersonCamera PlayerCamera(SceneObject followed, SceneObject aimPoint) =>
        new SceneObject("PlayerCamera").Tagged(Camera.MainTag)
            .With(new Camera(), out var lens)
            .With(new Animator(CameraMotions), out var animator)
            .Attach(new ThirdPersonCamera
            {
                _camera = lens,
                animator = animator,
                Target = followed,
                aimTrans = aimPoint,
                stateDatas = CameraPoses.All,
                default_State = CameraState.MOVE_RIGHT,
            });

    /// <summary>
    /// The curve is added to the aim at every step, so it is written as the steps of a swing that ends where it began.
    /// </summary>
    private static MotionGraph ShakingCamera()
    {
        // Four swings in 0.5 s take 0.125 s each. The first peak, at 0.03125 s, is 0.9 * (1 -
        // 0.0625), about 0.84 degrees, and the fading factor reaches 0 at 0.5 s.
        const float Seconds = 0.5f, Swings = 4f, Degrees = 0.9f;
        static float Swing(float time) => time <= 0f ? 0f : Degrees * Maths.Sin(time / Seconds * Swings * 360f) * (1f - time / Seconds);
        // Each sample is the change since the step before, so the samples up to a time add up to
        // Swing(time), and that is 0 at the end. This holds while the curve is read once per
        // GameTime.StepSeconds.
        var clip = MotionClip.Once("Shake", Seconds)
            .Curve(ThirdPersonCamera.ShakeCurve, time => Swing(time) - Swing(time - GameTime.StepSeconds));

        var graph = new MotionGraph();
        var layer = graph.Layer();
        // A trigger lives for 0.25 s. Pulled 0.3 s into a shake, it is still alive when the shake
        // ends 0.2 s later and starts another; pulled at 0.1 s, it has run out by then.
        var (still, shaking) = (layer.State("Still"), layer.State("Shaking", clip.Build()));
        // A shake that was cut short would leave the aim off, so a second one waits for the first.
        still.To(shaking, fade: 0f).When(graph.Trigger(ThirdPersonCamera.ShakeTrigger, expiresAfter: Seconds / 2f));
        // No fade either way: blending would weaken some steps of the swing and not others, and
        // their sum would no longer be zero.
        shaking.To(still, fade: 0f).AtEnd();
        return graph;
    }
}
