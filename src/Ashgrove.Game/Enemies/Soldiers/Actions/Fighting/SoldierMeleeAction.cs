namespace Ashgrove.Game.Enemies;

/// <param name="speedMove">The gait.</param>
public sealed record SoldierActionMoveAttackMeleeData(int speedMove) : SoldierActionData;

/// <summary>
/// Goes for the player, firing from the hip, until a blow lands; then he stands for good. It never reports, so it is the last
/// thing in any plan.
/// </summary>
public abstract class SoldierMeleeAction<TSoldier> : SoldierGunAction<TSoldier, SoldierActionMoveAttackMeleeData>
    where TSoldier : SoldierControl
{
    private const float ChaseSeconds = 0.05f;
    private const float StopDistance = 2.5f;
    private const float BlowReach = 3f;
    private const float BlowSeconds = 1f;
    private const float BlowVolume = 0.8f;

    /// <summary>Where the chase last saw the player.</summary>
    protected Vector3 posTarget;

    /// <summary>A blow has been wound up since the player was last out of reach.</summary>
    protected bool isAttackMelee;

    protected override void Begin()
    {
        parent.enemyIndicator?.OnWarningMelee();
        posTarget = parent.TargetPosition;
        parent.FacePlayer();
        parent.m_Agent.Warp(trans.Position);
        parent.AddRootMotion(RootMotion.WithAgent);
        parent.dataBiding.Speed = data.speedMove;
        RestartRoutine(PlayRunSound());
        RestartRoutine(LoopMove());
        parent.StopShooting();
        RestartRoutine(OnActionFire());
    }

    protected abstract IEnumerator<Wait> OnActionFire();

    protected abstract IEnumerator<Wait> OnAttackMelee();

    protected void Strike(Vector3 playerPosition, int damage)
    {
        if (Vector3.Distance(trans.Position, playerPosition) > BlowReach)
        {
            RestartRoutine(LoopMove());
            return;
        }
        StopRoutine(nameof(LoopMove));
        SoundManagerIngame.instance.ingameSFXVoiceControl?.PlayActionSFX(trans, EnemyActionSFXType.player_Attacked_Melee, BlowVolume);
        PlayerControl.Required.OnTakeDamage(damage, trans, true, static () => { });
    }

    private IEnumerator<Wait> LoopMove()
    {
        while (true)
        {
            yield return Wait.Seconds(ChaseSeconds);
            posTarget = parent.TargetPosition;
            if (Vector3.Distance(trans.Position, posTarget) > StopDistance)
            {
                isAttackMelee = false;
                PlayAnim();
                continue;
            }
            Halt();
            StartRoutine(OnAttackMelee());
            yield return Wait.Seconds(BlowSeconds);
        }
    }

    /// <summary>The agent has already taken this step's stride, which shows the way.</summary>
    private void PlayAnim()
    {
        parent.dataBiding.Speed = data.speedMove;
        parent.dataBiding.MoveVelocity = parent.BlendTowards(parent.m_Agent.NextPosition);
        parent.m_Agent.SetDestination(posTarget);
        parent.FacePlayer();
    }
}
