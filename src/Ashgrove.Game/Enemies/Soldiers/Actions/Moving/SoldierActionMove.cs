namespace Ashgrove.Game.Enemies;

/// <param name="pointPickup">Where to go.</param>
/// <param name="speedMove">The gait.</param>
public sealed record SoldierActionMoveData(PointPickup pointPickup, int speedMove) : SoldierActionData;

/// <summary>
/// Crouches, walks or runs to a point, facing the player. A point he cannot reach is skipped and ends his free fight.
/// </summary>
public class SoldierActionMove : SoldierPathAction<SoldierActionMoveData>
{
    protected override void Begin()
    {
        parent.BreakCover(isCrouched: data.speedMove == SoldierDataBiding.Crouch);
        Target(data.pointPickup);
        parent.FacePlayer();
        if (!MayClaim())
            StopAction();
        else if (Claim(data.pointPickup))
            GotoNextPoint();
    }

    protected virtual bool MayClaim()
    {
        var hasWay = FindPath();
        parent.isModeFreeFight &= hasWay;
        return hasWay;
    }

    private void GotoNextPoint()
    {
        if (!RequirePath(NoWayToMove))
        {
            StopAction();
            return;
        }
        RestartRoutine(PlayRunSound());
        Walk(data.speedMove, StopAction);
    }
}

/// <summary>The machine-gunner's move. He claims his point before he looks for a way there.</summary>
public sealed class SoldierMachineActionMove : SoldierActionMove
{
    protected override bool MayClaim() => true;
}
