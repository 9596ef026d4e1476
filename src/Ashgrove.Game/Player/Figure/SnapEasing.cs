namespace Ashgrove.Game.Player;

/// <summary>
/// The player's model jumps whenever it is hung under the camera or taken off it. This sits on the skeleton inside
/// the model, keeps it where it was last drawn, and lets it catch up.
/// </summary>
public sealed class SnapEasing : Component
{
    /// <summary>A little quicker than the camera closes in, so that the two arrive together.</summary>
    private const float CatchUpRate = 8f;

    private SceneObject? carrier;
    private (Vector3 Position, Quaternion Rotation)? drawn;

    protected override Stage Stage => Stage.Animation;

    protected override void OnStage()
    {
        if (drawn is { } pose && Owner.Parent?.Parent != carrier)
            Owner.SetPose(pose.Position, pose.Rotation);
        Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, Vector3.Zero, CatchUpRate * Time.Delta);
        Owner.LocalRotation = Maths.Slerp(Owner.LocalRotation, Quaternion.Identity, CatchUpRate * Time.Delta);
    }

    protected override void OnLateUpdate()
    {
        carrier = Owner.Parent?.Parent;
        drawn = (Owner.Position, Owner.Rotation);
    }
}
