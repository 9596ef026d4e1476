namespace Ashgrove.Game.Weapons;

/// <summary>Times the player's throw: lets the grenade go when the arm comes forward and reports when the throw is over.</summary>
public sealed class GrenadeControl : Component
{
    private const float ReleaseSeconds = 0.6f;
    private const float FollowThroughSeconds = 1.3f;

    public required Template projectilePrefab;

    /// <summary>Radians added to the angle from straight up when throwing at nothing; negative throws higher.</summary>
    public float increaseAngle = -0.2617994f;

    public SceneObject? transSpawnGrenade;

    private Vector3 throwFowardVector;
    private Vector3 targetThrow;

    public void OnThrowWithRaycast(Vector3 targetThrow, Action? callback)
    {
        this.targetThrow = targetThrow;
        StartRoutine(ThrowWithRaycast(callback));
    }

    public void OnThrowWithDirection(SceneObject transDirection, Action? callback)
    {
        throwFowardVector = transDirection.Forward.Normalized;
        StartRoutine(Throw(callback));
    }

    /// <summary>Breaks off a throw at nothing, without its callback.</summary>
    public void OnEndThrow() => StopRoutine(nameof(Throw));

    public void SetTransSpawnGrenade(SceneObject transSpawn) => transSpawnGrenade = transSpawn;

    private IEnumerator<Wait> ThrowWithRaycast(Action? callback)
    {
        yield return Wait.Seconds(ReleaseSeconds);
        Release().JumpToTarget(targetThrow);
        yield return Wait.Seconds(FollowThroughSeconds);
        callback.Raise();
    }

    private IEnumerator<Wait> Throw(Action? callback)
    {
        yield return Wait.Seconds(ReleaseSeconds);
        var (sin, cos) = MathF.SinCos(MathF.Acos(Maths.Clamp(throwFowardVector.Y, -1, 1)) + increaseAngle);
        Release().GrenadeMove(new Vector3(throwFowardVector.X * sin, cos, throwFowardVector.Z * sin));
        yield return Wait.Seconds(FollowThroughSeconds);
        callback.Raise();
    }

    private GrenadePlayer Release()
    {
        var hand = transSpawnGrenade ?? Owner;
        return projectilePrefab.Instantiate(hand.Position, hand.Rotation).Get<GrenadePlayer>();
    }
}
