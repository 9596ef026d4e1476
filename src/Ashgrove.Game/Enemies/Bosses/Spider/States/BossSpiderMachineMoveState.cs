/*
 * Resumes the spline walk on entry, then turns the boss each frame by at most 60 degrees per
 * second, so 1 degree in a step of 1/60 second.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Walks its path, turning slowly towards the waypoint ahead.</summary>
public sealed class BossSpiderMachineMoveState(BossSpiderMachineControl parent) : FSMState
{
    private const float DegreesPerSecond = 60f;

    public override void OnEnter()
    {
        parent.splineMovement.Resume();
        parent.bossSpiderMachineDataBinding.MoveSpeed = parent.moveSpeed;
    }

    public override void OnUpdate()
    {
        var body = parent.Owner;
        // Without a next point the boss's own position is subtracted from itself, and the zero
        // check below skips the turn.
        var lookRotation = (parent.transNextPoint ?? body).Position - body.Position;
        if (lookRotation.Normalized != Vector3.Zero)
            body.Rotation = Maths.RotateTowards(body.Rotation, Quaternion.Looking(lookRotation),
                DegreesPerSecond * World.Current.Time.Delta);
    }

    public override void MiddleAnimation() => parent.PlayMoveSFX();
}
