namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionSprintData(PointPickup pointPickup) : SoldierActionData;

/// <summary>What both sprints share: he looks where he is going, and only turns back to the player when he has stopped.</summary>
public abstract class SoldierSprintAction : SoldierPathAction<SoldierActionSprintData>
{
    private const string NoWayToSprint = "Null Path Sprint";
    private const float CornerReach = 0.5f;
    private const float SprintTurnSpeed = 720f;
    private const float SpeedRotation = 360f;
    private const float SettleSeconds = 1f;

    /// <summary>A player nearly overhead gives no heading.</summary>
    private const float LeastLevelShare = 0.3f;

    /// <summary>Whether he turns along the path rather than to the player.</summary>
    private bool isRotate;

    private float dampRotate;
    private Quaternion rotateDirection = Quaternion.Identity;

    protected override float StepSeconds => 0.3f;

    protected void GotoNextPoint(float endReach, Action? arrived)
    {
        if (!RequirePath(NoWayToSprint))
        {
            StopAction();
            return;
        }
        isRotate = true;
        parent.dataBiding.Sprint = true;
        RestartRoutine(PlayRunSound());
        RestartRoutine(MoveBypath(CornerReach, endReach, arrived));
    }

    protected override void StopAction()
    {
        isRotate = false;
        StopRoutine(nameof(MoveBypath));
        Halt();
        RestartRoutine(FinishAction(SettleSeconds));
    }

    protected override void OnUpdate()
    {
        if (isRotate)
            RotateToTarget();
        else
            RotateAimTarget();
    }

    private void RotateToTarget()
    {
        var ahead = (posAim - trans.Position).Flat;
        if (ahead != Vector3.Zero)
            trans.Rotation = Maths.RotateTowards(trans.Rotation, Quaternion.Looking(ahead), SprintTurnSpeed * Time.Delta);
    }

    /// <summary>The turn gathers speed over a second, then starts slowly again.</summary>
    private void RotateAimTarget()
    {
        dampRotate = dampRotate + Time.Delta > 1f ? 0f : dampRotate + Time.Delta;
        var toPlayer = (parent.TargetPosition - trans.Position).Normalized;
        if (MathF.Abs(toPlayer.X) > LeastLevelShare || MathF.Abs(toPlayer.Z) > LeastLevelShare)
            rotateDirection = Quaternion.Looking(toPlayer.Flat);
        trans.Rotation = Maths.RotateTowards(trans.Rotation, rotateDirection, SpeedRotation * dampRotate * Time.Delta);
    }
}

/// <summary>The machine-gunner's sprint. He pulls up a little short of his point.</summary>
public sealed class SoldierMachineActionSprint : SoldierSprintAction
{
    private const float EndReach = 1f;

    protected override void Begin()
    {
        Target(data.pointPickup);
        if (Claim(data.pointPickup))
            GotoNextPoint(EndReach, StopAction);
    }
}
