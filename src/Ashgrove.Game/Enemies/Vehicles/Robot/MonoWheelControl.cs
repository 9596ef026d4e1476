namespace Ashgrove.Game.Enemies;

/// <summary>
/// The robot on one wheel. It leaps into the battle, rolls from point to point firing at each, and at last rolls at the
/// player and blows itself up.
/// </summary>
public sealed partial class MonoWheelControl : MachineEnemy
{
    public const float PivotYaw = -90f;

    private const float TurnSpeed = 120f;

    public required MonoWheelDataBiding dataBiding;
    public required Walker m_Agent;
    public required MonoWheelWeapon monoWheelWeapon;
    public required AimSolver aimIK;
    public required SceneObject goModel, goExplosion;

    /// <summary>The pivot on which the model leans and rocks; at rest it is turned to <see cref="PivotYaw"/>.</summary>
    public required SceneObject parentTrans;

    /// <summary>Hidden during the entry jump.</summary>
    public required SceneObject[] lstLegsObj;

    public required SoundSource audioSource;
    public required SoundClip moveClip, startMoveClip, stopMoveClip, attackClip;

    /// <summary>How many points it visits before its final run; both ends included.</summary>
    public required int randomPointFrom, randomPointTo;

    /// <summary>Bursts at each point; both ends included.</summary>
    public required int randomTimesAttackFrom, randomTimesAttackTo;

    /// <summary>Shots in a burst; the upper end is excluded.</summary>
    public required int bulletShootFrom, bulletShootTo;

    /// <summary>Seconds of pause after a burst.</summary>
    public required float timeWaitShootFrom, timeWaitShootTo;

    /// <summary>Seconds for the turn to the player.</summary>
    public required float rotateSpeed;

    /// <summary>Degrees of lean in a turn and of rocking on a straight, and the seconds of one swing.</summary>
    public required float rotateMoveLeftRight, rotateMoveForward, timeRotateMoveForward;

    public required float agentSpeedMove;

    public int totalPointMove, countPointMove;

    /// <summary>The point it holds, from choosing it until it chooses another.</summary>
    public PointPickup? pointPickup;

    public DataCreateSoldier data
    {
        get => field ?? throw new InvalidOperationException($"{this} is not set up yet.");
        private set;
    }

    internal MonoWheelMoveState moveState => field ??= new(this);
    internal MonoWheelAttackState attackState => field ??= new(this);
    internal MonoWheelDeadState deadState => field ??= new(this);
    internal MonoWheelMoveToDestroyState moveToDestroyState => field ??= new(this);
    internal MonoWheelStartState startState => field ??= new(this);
    internal MonoWheelDropState dropState => field ??= new(this);
    internal MonoWheelIdleState idleState => field ??= new(this);

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        data = (DataCreateSoldier)enemyCreateData;
        (ID, EnemyType) = (data.id, EnemyTypeEnum.Soldier);
        m_Agent.Enabled = false;
        (aimIK.Weight, aimIK.Target, aimIK.Enabled) = (0f, PlayerControl.Required.transPlayer, false);
        UiIngame.Required.AddIndicatorEnemy(out indicator, Owner);
        monoWheelWeapon.Setup(data.WeaponData);
        foreach (var state in (FSMState[])[moveState, attackState, deadState, moveToDestroyState, startState, dropState, idleState])
            AddState(state);

        maxHP = currentHP = data.maxHealth;
        enemyHub = UiIngame.Required.SpawnEnemySoldierHub(anchorHub ?? Owner, ID, data.level);
        MissionManager.Required.currentEnemyNumber++;
        JoinEvents();
        totalPointMove = Random.Range(randomPointFrom, randomPointTo + 1);
        GoToState(idleState);
        if (!isInHelicopter)
            GoToState(startState);
    }

    public void OnStopAction()
    {
        m_Agent.Speed = 0f;
        GoToState(idleState);
        MissionManager.Required.endMissionEvent -= OnStopAction;
    }

    /// <summary>The vehicle it rides in is dropping its load.</summary>
    public void OnStartActionInTransporter()
    {
        if (!isAlive)
            return;
        float delay = isInHelicopter ? Owner.FindAbove<ICarrier>()?.GetTimeDelayDrop() ?? 0f : 0f;
        LeaveCarrierEvents();
        isInHelicopter = false;
        RestartRoutine(DropDown(delay));
    }

    public void OnPlayStartMoveClip() => audioSource.PlayOnce(startMoveClip);

    public void OnPlayMoveClip() => audioSource.PlayOnce(moveClip);

    public void OnPlayStopMoveClip() => audioSource.PlayOnce(stopMoveClip);

    public void OnPlayAttackClip() => audioSource.PlayOnce(attackClip);

    public void OnStopSoundEffect() => audioSource.Stop();

    /// <summary>Trades its point for a free one; with none free it keeps the one it has, or stays where it is.</summary>
    /// <returns>Where that leaves it to go.</returns>
    internal Vector3 ClaimAnotherPoint()
    {
        if (MissionManager.Required.missionConfig.GetPointPickupMonoWheel() is { } free)
        {
            pointPickup?.currentEnemy = null;
            (pointPickup, free.currentEnemy) = (free, this);
        }
        return pointPickup?.GetPosition() ?? Owner.Position;
    }

    /// <summary>One step's turn along a direction.</summary>
    internal void TurnAlong(Vector3 direction, float degreesPerSecond = TurnSpeed)
    {
        if (direction != Vector3.Zero)
            Owner.Rotation = Maths.RotateTowards(Owner.Rotation, Quaternion.Looking(direction), degreesPerSecond * Time.Delta);
    }

    private IEnumerator<Wait> DropDown(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!isAlive)
            yield break;
        Owner.SetParent(null);
        GoToState(dropState, data.listPointStrategy.FirstOrDefault());
    }

    private void LeaveCarrierEvents() => Owner.FindAbove<ICarrier>()?.LetGo(this, OnStartActionInTransporter);
}
