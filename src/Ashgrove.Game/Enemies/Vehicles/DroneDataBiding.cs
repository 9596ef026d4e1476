namespace Ashgrove.Game.Enemies;

/// <summary>The two animator numbers by which a drone leans into its flight, each from -1 to 1.</summary>
public abstract class DroneDataBiding : Component
{
    public const string PitchName = "MoveRotate", RollName = "BodyMoveRotate";

    private static readonly MotionKey key_Rotate = PitchName, key_BodyMoveRotate = RollName;

    public required Animator animator;

    public float MoveRotate
    {
        get => animator.GetFloat(key_Rotate);
        set => animator.SetFloat(key_Rotate, value);
    }

    public float BodyMoveRotate
    {
        get => animator.GetFloat(key_BodyMoveRotate);
        set => animator.SetFloat(key_BodyMoveRotate, value);
    }

    /// <summary>The two numbers for flying towards a point.</summary>
    public static (float Forward, float Right) LeanTowards(SceneObject drone, Vector3 point)
    {
        var direction = (point - drone.Position).Normalized;
        return (Vector3.Dot(direction, drone.Forward), Vector3.Dot(direction, drone.Right));
    }
}
