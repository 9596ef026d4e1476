/*
 * Clearing isDoneAttack keeps MechControl from checking waypoints while the row runs. The attacks
 * start at once or after a turn, and MechWeapon's callback leads back to the move state.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The mech faces the player and runs the attacks of one path row, whose id it is entered with.</summary>
public sealed class MechAttackState(MechControl parent) : FSMState
{
    private const float FacingEnough = 0.8f;
    private const float TurnSeconds = 1.5f;

    private Tween? tweenRotate;

    public override void OnEnter(object? userData)
    {
        var row = ConfigManager.Required.configBossAroundPath.Require(userData as int? ?? 0);
        parent.isDoneAttack = false;
        var lookRotation = parent.TargetPosition - parent.Owner.Position;
        // 0.8 is the cosine of about 37 degrees, so a smaller error needs no turn.
        if (Vector3.Dot(parent.Owner.Forward, lookRotation.Normalized) < FacingEnough)
            tweenRotate = parent.Owner.TweenRotation(Quaternion.Looking(lookRotation), TurnSeconds).WhenDone(() => Attack(row));
        else
            Attack(row);
    }

    public override void OnExit()
    {
        parent.isDoneAttack = true;
        // A turn left running would start the attack after the state was left.
        tweenRotate?.Kill();
    }

    private void Attack(ConfigBossAroundPathRecord row) =>
        parent.mechWeapon.Attack(row.GetListStayAttackData() ?? [], () => parent.GoToState(parent.mechMoveState));
}
