/*
 * Drives the drone's lean and engine volume on top of the shared path follower. The lean is
 * tweened anew for each leg, while a routine restarted with every path sets the volume once a
 * second. That routine measures from the spot the player held when the path began.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Flies the large drone: it leans into each leg of its path, and its engines grow louder as it nears the player.</summary>
public sealed class DroneLargeControl : CarrierMover
{
    private const float FullVolumeWithin = 15f, FaintestVolume = 0.05f, SecondsBetweenVolumes = 1f;
    private const float LeansFromSpeed = 2f, LevellingSeconds = 1f;

    public required DroneLargeDataBiding dataBinding;

    public override void Setup(WaypointPath path)
    {
        base.Setup(path);
        RestartRoutine(CheckDistance(PlayerControl.Required.GetPosToEnemyShoot()));
    }

    protected override void OnHandled()
    {
        // Tweens of the last leg would otherwise go on writing the same two numbers.
        dataBinding.KillTweens();
        if (splineMovement.NextWaypoint is not { } nextPoint)
            return;
        bool leans = splineMovement.Speed >= LeansFromSpeed;
        var (forward, right) = leans ? DroneDataBiding.LeanTowards(Owner, nextPoint.Position) : default;
        // The lean builds over the whole leg: 20 units at speed 4 take 5 seconds. Below speed 2 it
        // levels out in one second, which also keeps a zero speed out of the division.
        float seconds = leans ? Vector3.Distance(Owner.Position, nextPoint.Position) / splineMovement.Speed : LevellingSeconds;
        Tween.Of(dataBinding, dataBinding.MoveRotate, forward, seconds, value => dataBinding.MoveRotate = value);
        Tween.Of(dataBinding, dataBinding.BodyMoveRotate, right, seconds, value => dataBinding.BodyMoveRotate = value);
    }

    private IEnumerator<Wait> CheckDistance(Vector3 posPlayer)
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenVolumes);
            // Full volume up to 15 units, half at 30, and the faintest from 300 on.
            audioSource.volume = Maths.Clamp(FullVolumeWithin / Vector3.Distance(Owner.Position, posPlayer), FaintestVolume, 1f);
        }
    }
}

public sealed class DroneLargeDataBiding : DroneDataBiding;
