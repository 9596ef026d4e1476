namespace Ashgrove.Game.Player;

/// <summary>
/// The over-the-shoulder camera. It turns with the look movement within the cover spot's limits, adds recoil and
/// shakes, and blends between a table of poses as the soldier runs, hides, aims and dies.
/// </summary>
public sealed class ThirdPersonCamera : Component
{
    public const string ShakeTrigger = "Shake";
    public const string ShakeCurve = "shake_X";

    private const float DegreesPerPixel = 0.1f;
    private const float TurnRate = 120f;
    private const float SteepestUp = -45f;
    private const float SteepestDown = 70f;
    private const float AimDistance = 25f;
    private const float YawWhenDead = 80f;

    // How near the eye may come to the scenery: well outside the corners of the near plane at any view and window shape.
    private const float EyeClearance = 0.25f;

    // The eye is drawn in by steps that never pass the scenery; the last ones are shorter than this, or there are no more.
    private const float CloseEnough = 0.005f;
    private const int MostDrawingSteps = 24;

    /// <summary>What the eye keeps clear of: the ground and the props. Figures, enemies and what rays ignore may come close.</summary>
    private static readonly LayerSet Scenery = LayerSet.Of(Layers.Ground, Layers.Metal);

    private static readonly MotionKey ShakeKey = ShakeCurve;

    public required Camera _camera;
    public required Animator animator;

    /// <summary>The followed point. Never part of the model, which hangs under this camera while aiming.</summary>
    public required SceneObject Target;

    /// <summary>A marker kept at the point the camera looks at.</summary>
    public required SceneObject aimTrans;

    public required IReadOnlyList<CameraStateData> stateDatas;
    public Bloom? bloomEffect;
    public CameraState default_State;
    public float HorizontalRotateSpeed = 0.9f;
    public float VerticalRotateSpeed = 1f;
    public bool isDisableControl;

    /// <summary>The yaw and the pitch the player has turned the view to.</summary>
    public float Horizontal, Vertical;

    /// <summary>The pitch (X) and yaw (Y) limits in force. They drift to a new spot's over about a second.</summary>
    public float Min_X = -45f, Max_X = 75f, Min_Y = -60f, Max_Y = 60f;

    /// <summary>Whether the field of view follows the pose; a scope takes it over.</summary>
    public bool isAutoSetFOV = true;

    private float new_Min_X, new_Max_X, new_Min_Y, new_Max_Y;
    private Vector3 _pivot, _offset, _orientation;
    private float speedChangeState = 6f;
    private float damppingShake = 1f;
    private readonly List<Collider> sceneryNearEye = [];

    /// <summary>The pose being blended towards.</summary>
    public CameraStateData? cameraStateData { get; private set; }

    /// <summary>Whether the shot of a death by melee has taken over from the orbit.</summary>
    public bool islastHit { get; private set; }

    public bool isPlayerDead { get; private set; }

    protected override Stage Stage => Stage.Camera;

    public CameraStateData? GetStateDataBykey(CameraState state) => stateDatas.FirstOrDefault(pose => pose.state == state);

    public void ChangeState(CameraState state, float speed)
    {
        speedChangeState = speed;
        if (GetStateDataBykey(state) is { } pose)
            cameraStateData = pose;
        else
            Log.Error($"The camera has no pose for {state}.");
    }

    public void ChangeState(CoverType cover, bool isAim, float speed) => ChangeState(StateFor(cover, isAim), speed);

    public void SettingLimit(float minX, float maxX, float minY, float maxY) =>
        (new_Min_X, new_Max_X, new_Min_Y, new_Max_Y) = (minX, maxX, minY, maxY);

    public void ShakeCamera(float damping)
    {
        damppingShake = damping;
        animator.SetTrigger(ShakeTrigger);
    }

    /// <param name="attacker">Who struck the killing blow, if it was a melee.</param>
    public void PlayerDead(SceneObject? attacker, Action? callback)
    {
        Owner.SetParent(null);
        ChangeState(CameraState.DEAD, speed: 1f);
        if (attacker.Exists())
            ReelFromBlow(attacker, callback);
        else
            FreeViewOfDead();
    }

    protected override void OnCreate()
    {
        if (isDisableControl)
            return;
        SettingLimit(Min_X, Max_X, Min_Y, Max_Y);
        ChangeState(default_State, speedChangeState);
        _offset = cameraStateData?.Offset ?? Vector3.Zero;
        bloomEffect?.Enabled = false;
    }

    protected override void OnStage()
    {
        if (World.Input.WasPressed(Key.Q))
            ShakeCamera(1f);
        if (isDisableControl)
            return;
        Turn();
        if (!islastHit)
            Orbit();
        BlendPose(speedChangeState * Time.Delta);
        BlendLimits(Time.Delta);
    }

    private static CameraState StateFor(CoverType cover, bool isAim) => cover switch
    {
        CoverType.H_LEFT => isAim ? CameraState.COVER_H_LEFT_AIM : CameraState.COVER_H_LEFT,
        CoverType.H_RIGHT => isAim ? CameraState.COVER_H_RIGHT_AIM : CameraState.COVER_H_RIGHT,
        CoverType.L_LEFT => isAim ? CameraState.COVER_L_LEFT_AIM : CameraState.COVER_L_LEFT,
        CoverType.L_RIGHT => isAim ? CameraState.COVER_L_RIGHT_AIM : CameraState.COVER_L_RIGHT,
        _ => CameraState.MOVE_RIGHT,
    };

    private void Turn()
    {
        var look = InputManager.deltaMouse * DegreesPerPixel * Time.Scale;
        float shake = animator.GetFloat(ShakeKey) * damppingShake;
        float sidewaysShake = shake == 0f ? 0f : shake * Random.Value / 2f;
        float share = Maths.Clamp01(TurnRate * Time.Delta);

        // A straight step rather than the shortest way round: a flick past half a turn in one frame still turns the way
        // it was made, and the limits below keep the view well inside a turn either way.
        Horizontal = Maths.Clamp(Horizontal + (look.X * HorizontalRotateSpeed + sidewaysShake) * share, Min_Y, Max_Y);
        Vertical = Maths.Clamp(Vertical + (shake - look.Y * VerticalRotateSpeed) * share, SteepestUp, SteepestDown);
        Vertical = Maths.Clamp(Vertical, Min_X, Max_X);
    }

    /// <summary>Follows the target exactly: nothing slackens the rig's hold on it, so it needs no state of its own.</summary>
    private void Orbit()
    {
        float pitch = Vertical + _orientation.X + InputManager.crosshairCurentDrop;
        var view = Quaternion.Euler(pitch, Horizontal + _orientation.Y + Target.Angles.Y, 0f);
        var pivot = Target.Position + Target.LocalRotation * _pivot;
        var overHim = Target.Position + Target.LocalRotation * (_pivot with { X = 0f });
        Owner.Position = HeldClear(overHim, pivot + view * _offset);
        aimTrans.Position = Target.Position + _pivot + view * Vector3.Forward * AimDistance;
        Owner.LookAt(aimTrans.Position);
    }

    /// <summary>
    /// Draws the eye in along its line to the point over the player at the pivot's height, to just short of where a ball
    /// of the clearance's size would first touch the ground or a prop, as looking up swings it down behind him. Along that
    /// line the point over him stays where the full arm shows it, so he grows in the view rather than leaving it; drawn in
    /// towards the pivot beside him, the eye would pass him by once the view turns away from his side. It goes by steps
    /// as long as the room around it allows, so it never passes through anything. Scenery that the line's end itself
    /// stands that close to is left out, since no place on the line would clear it.
    /// </summary>
    private Vector3 HeldClear(Vector3 end, Vector3 eye)
    {
        var line = eye - end;
        float length = line.Length();
        if (length < CloseEnough)
            return eye;
        World.Physics.FindWithin(end + line / 2f, length / 2f + EyeClearance, sceneryNearEye, Scenery);
        for (int i = sceneryNearEye.Count - 1; i >= 0; i--)
        {
            if (Vector3.Distance(sceneryNearEye[i].Nearest(end), end) <= EyeClearance)
                sceneryNearEye.RemoveAt(i);
        }

        var along = line / length;
        float reached = 0f;
        for (int step = 0; step < MostDrawingSteps && reached < length; step++)
        {
            float room = RoomAround(end + along * reached) - EyeClearance;
            if (room < CloseEnough)
                break;
            reached = MathF.Min(reached + room, length);
        }
        sceneryNearEye.Clear();
        return reached >= length ? eye : end + along * reached;
    }

    private float RoomAround(Vector3 point)
    {
        float room = float.MaxValue;
        foreach (var collider in sceneryNearEye)
            room = MathF.Min(room, Vector3.Distance(collider.Nearest(point), point));
        return room;
    }

    private void BlendPose(float share)
    {
        if (cameraStateData is not { } pose)
            return;
        _pivot = Maths.Lerp(_pivot, pose.Pivot, share);
        _offset = Maths.Lerp(_offset, pose.Offset, share);
        _orientation = Maths.Lerp(_orientation, pose.Orientation, share);
        if (isAutoSetFOV)
            _camera.fieldOfView = Maths.Lerp(_camera.fieldOfView, pose.FOV, share);
    }

    private void BlendLimits(float share)
    {
        Min_X = Maths.Lerp(Min_X, new_Min_X, share);
        Max_X = Maths.Lerp(Max_X, new_Max_X, share);
        Min_Y = Maths.Lerp(Min_Y, new_Min_Y, share);
        Max_Y = Maths.Lerp(Max_Y, new_Max_Y, share);
    }

    /// <summary>Jolts, is knocked back, and turns to face the attacker.</summary>
    private void ReelFromBlow(SceneObject attacker, Action? callback)
    {
        const float JoltDelay = 0.1f, JoltSeconds = 0.2f, JoltDegrees = 50f, TurnDelay = 0.32f, TurnSeconds = 0.25f;
        islastHit = true;
        var attackerPosition = attacker.Position;
        Owner.TweenShakeRotation(new Vector3(JoltDegrees), JoltSeconds, shakesPerSecond: 1f / JoltSeconds)
            .Delayed(JoltDelay)
            .WhenDone(() => Owner.Position += attacker.Forward)
            .WhenDone(callback);
        Tween.From(Owner, () => Owner.Rotation, TurnSeconds,
                (from, t) => Owner.Rotation = Maths.Slerp(from, Quaternion.Looking(attackerPosition - Owner.Position), t))
            .Delayed(TurnDelay)
            .WhenDone(FreeViewOfDead);
    }

    private void FreeViewOfDead()
    {
        isPlayerDead = true;
        (new_Min_Y, new_Max_Y) = (-YawWhenDead, YawWhenDead);
    }
}
