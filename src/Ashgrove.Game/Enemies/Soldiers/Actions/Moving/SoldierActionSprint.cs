/*
 * Takes a rifle soldier to a point in two stages, marked by isSprinting and isRun. Begin sprints
 * him along a path with the base class's routines; once OnUpdate finds him within RunInDistance,
 * it switches him to a run on a fresh path and turns him itself. The run ends in StopActionRun,
 * which reports at once, whereas the sprint's StopAction lets him settle for a second first.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The rifle soldier's sprint. He runs the last steps facing the player, and fires if they take him into cover.</summary>
public sealed class SoldierActionSprint : SoldierSprintAction
{
    /// <summary>
    /// Must stay below RunInDistance: the sprint's routine ends at 2 with no arrival call, so the
    /// run has to take over at 3.
    /// </summary>
    private const float EndReach = 2f;
    private const float RunInDistance = 3f;
    private const float TurnToPlayerSeconds = 0.25f;
    private const float FireDelay = 0.5f;
    private const float RecoilSeconds = 0.05f;
    private const int Recoils = 4;

    private bool isSprinting;
    private bool isRun;

    protected override void Begin()
    {
        parent.BreakCover(isCrouched: false);
        (isSprinting, isRun) = (false, false);
        // FindPath reads the posTarget set here. It comes before Claim, so for a point he cannot
        // reach he keeps his last one and turns nobody out.
        Target(data.pointPickup);
        if (!FindPath())
        {
            parent.isModeFreeFight = false;
            StopAction();
        }
        else if (Claim(data.pointPickup))
        {
            isSprinting = true;
            GotoNextPoint(EndReach, arrived: null);
        }
    }

    protected override void OnUpdate()
    {
        if (isSprinting && CheckReachPos(posTarget, RunInDistance))
            GotoNextPointRun();
        if (!isRun)
        {
            base.OnUpdate();
            return;
        }
        var facingPlayer = Quaternion.Looking((parent.TargetPosition - trans.Position).Flat);
        // Each frame closes Delta / 0.25 of the angle left, a fifth at 0.05 s, so the turn slows
        // as it nears the player.
        trans.Rotation = Maths.Slerp(trans.Rotation, facingPlayer, Time.Delta / TurnToPlayerSeconds);
    }

    protected override void PlayAnim() => parent.dataBiding.MoveVelocity = parent.BlendTowards(posAim);

    private void GotoNextPointRun()
    {
        (isSprinting, isRun) = (false, true);
        if (!RequirePath(NoWayToMove))
        {
            StopActionRun();
            return;
        }
        if (data.pointPickup.cover is not null)
            RestartRoutine(OnActionFire());
        Walk(SoldierDataBiding.Run, StopActionRun);
    }

    private void StopActionRun()
    {
        StopRoutine(nameof(MoveBypath));
        Halt();
        parent.StopShooting();
        Report();
    }

    /// <summary>Only the rifleman keeps the trigger down long enough for a round to leave.</summary>
    private IEnumerator<Wait> OnActionFire()
    {
        yield return Wait.Seconds(FireDelay);
        parent.dataBiding.IsAim = true;
        parent.weaponEnemy.Shooting();
        for (var i = 0; parent.Kind == SoldierKind.Rifleman && i < Recoils; i++)
        {
            parent.dataBiding.IsFire = true;
            yield return Wait.Seconds(RecoilSeconds);
        }
        parent.dataBiding.IsAim = false;
        parent.StopShooting();
    }
}
