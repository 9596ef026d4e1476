/*
 * Ties the truck's wheel animation, doors and engine sound to its drive. Setup, Stop and Resume
 * switch the rolling on and off along with the base movement. OnArrived notes the waypoint ahead
 * and matches the clip to the speed, and OnUpdate steers the wheels towards that waypoint.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Drives the truck: its wheels roll and steer with the path, and its three doors swing.</summary>
public sealed class HumveeControl : CarrierMover
{
    /// <summary>The speed at which the wheels' clip plays as it was made.</summary>
    public const float ClipSpeed = 3f;

    public const int DoorCount = 3;

    private const float DoorSwingSeconds = 0.4f;
    private const float DoorSwingDegrees = 90f;
    private const float FadeSeconds = 3f;

    public required HumveeDataBiding dataBiding;
    public required SceneObject transDoorLeft, transDoorRight, transDoorBehind;

    private SceneObject? transNextPoint;

    protected override bool ActsAtLastWaypoint => true;

    public override void Setup(WaypointPath path)
    {
        base.Setup(path);
        dataBiding.IsRotate = true;
    }

    public override void Stop()
    {
        base.Stop();
        (dataBiding.IsRotate, dataBiding.anim.Speed) = (false, 0f);
    }

    public override void Resume()
    {
        // The clip's rate follows the driving speed: at a speed of 6 it plays twice as fast as at
        // ClipSpeed.
        base.Resume();
        (dataBiding.IsRotate, dataBiding.anim.Speed) = (true, splineMovement.Speed / ClipSpeed);
    }

    /// <param name="door">1 is the left one, 2 the right and 3 the one behind.</param>
    public void OnOpenDoor(int door) => Swing(door, door == 2 ? -DoorSwingDegrees : DoorSwingDegrees);

    public void OnCloseDoor(int door) => Swing(door, 0f);

    public void OnStopAudio() => FadeEngine(0f);

    public void OnStarAudio() => FadeEngine(1f);

    protected override void OnArrived(SceneObject waypoint)
    {
        // At the end of the path there is no next waypoint, so the last one known is kept.
        transNextPoint = splineMovement.NextWaypoint ?? transNextPoint;
        dataBiding.anim.Speed = splineMovement.Speed / ClipSpeed;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The dot product is the sine of the angle to the waypoint: 0 straight ahead, 0.5 at 30
        // degrees to the right, negative to the left.
        if (transNextPoint is not null)
            dataBiding.RotateWheel = Vector3.Dot(Owner.Right, (transNextPoint.Position - Owner.Position).Normalized);
    }

    private void Swing(int door, float yaw)
    {
        // Any other number finds no hinge and moves nothing.
        var hinge = door switch { 1 => transDoorLeft, 2 => transDoorRight, 3 => transDoorBehind, _ => null };
        hinge?.TweenLocalRotation(Quaternion.Euler(0f, yaw, 0f), DoorSwingSeconds);
    }

    private void FadeEngine(float volume)
    {
        // Stops an unfinished fade, which would write the same volume; the new one starts from the
        // level reached.
        audioSource.KillTweens();
        Tween.Of(audioSource, audioSource.volume, volume, FadeSeconds, value => audioSource.volume = value);
    }
}
