/*
 * Brings a soldier down to height 0 with a tween while his animation plays, timed by fixed waits.
 * Begin switches his agent off and picks one of two routines by his seat. Both end in Land, which
 * switches the agent on again before it reports.
 */
namespace Ashgrove.Game.Enemies;

public sealed record SoldierActionLeaveCarData : SoldierActionData;

/// <summary>Gets a soldier out of a truck that stands on ground at height 0: seats 3 and 4 sprint out, the others jump.</summary>
public sealed class SoldierActionLeaveCar : SoldierAction<SoldierRifleControl, SoldierActionLeaveCarData>
{
    private const float DropSeconds = 0.5f;
    private const float JumpSeconds = 1.5f;
    private const float RunToTailSeconds = 0.2f;
    private const float RunOnSeconds = 0.4f;
    private const float PullUpSeconds = 1f;

    public override bool IsTraversing => IsUnderWay;

    protected override void Begin()
    {
        parent.AddRootMotion(RootMotion.Free);
        parent.SetActiveSoldier(true);
        parent.isInTruckCar = false;
        parent.m_Agent.Enabled = false;
        StartRoutine(parent.indexPosSpawnInTransporter is 3 or 4 ? MoveLeaveCar() : JumpLeaveCar());
    }

    private IEnumerator<Wait> JumpLeaveCar()
    {
        trans.TweenHeight(0f, DropSeconds);
        parent.dataBiding.IsJumpLeaveCar = true;
        yield return Wait.Seconds(JumpSeconds);
        Land();
    }

    private IEnumerator<Wait> MoveLeaveCar()
    {
        parent.dataBiding.Sprint = true;
        yield return Wait.Seconds(RunToTailSeconds);
        trans.TweenHeight(0f, DropSeconds);
        yield return Wait.Seconds(RunOnSeconds);
        // Comes 0.6 s after the start, while the drop runs from 0.2 s to 0.7 s, so he touches down
        // as he pulls up. The report follows at 1.6 s.
        parent.dataBiding.Sprint = false;
        yield return Wait.Seconds(PullUpSeconds);
        Land();
    }

    /// <summary>
    /// Reports last, since the plan may start the next action inside that call, and a walk needs
    /// the agent to find its path.
    /// </summary>
    private void Land()
    {
        parent.SetupRagdollRig(true);
        parent.m_Agent.Enabled = true;
        Report();
    }
}
