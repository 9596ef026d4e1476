namespace Ashgrove.Game.Player;

/// <summary>
/// Places the skeleton inside the player's model. The model jumps whenever it is hung under the camera or taken off it;
/// the skeleton glides after it, and under the camera it stands where it frames well beside the crosshair.
/// </summary>
public sealed class FigureFraming : Component
{
    private const float GlideSeconds = 0.32f;

    /// <summary>The feet in the camera's space while aiming to the right; a mirrored model takes the other side.</summary>
    public required Vector3 aimingPosition;

    private SceneObject? carrier;
    private (Vector3 Position, Quaternion Rotation)? drawn;
    private (Vector3 Position, Quaternion Rotation) glideStart = (Vector3.Zero, Quaternion.Identity);
    private float glided = 1f;

    protected override Stage Stage => Stage.Animation;

    protected override void OnStage()
    {
        if (Owner.Parent is not { } model)
            return;
        if (model.Parent != carrier && drawn is { } pose)
            (glideStart, glided) = (pose, 0f);
        carrier = model.Parent;
        glided += Time.Delta / GlideSeconds;

        var (position, rotation) = carrier?.Find<ThirdPersonCamera>() is null
            ? (model.Position, model.Rotation)
            : (carrier.ToWorld(aimingPosition * Vector3.CopySign(Vector3.One, model.LocalScale)), carrier.Rotation);
        float share = Maths.Smooth(glided);
        Owner.SetPose(Maths.Lerp(glideStart.Position, position, share), Maths.Slerp(glideStart.Rotation, rotation, share));
    }

    protected override void OnLateUpdate() => drawn = (Owner.Position, Owner.Rotation);
}
