namespace Ashgrove.Game.Enemies;

/// <summary>
/// A many-legged machine behind a force field. Before every attack it rears up and drops the field, and only then do bullets
/// reach its belly; blasts always do. Its death wins the mission.
/// </summary>
public sealed partial class BossSpiderMachineControl : BossControl
{
    /// <summary>With the player this nearly straight ahead, it does not turn before its first attack.</summary>
    private const float FacingEnough = 0.9f;

    public required IntroCard introCard;
    public required BossSpiderMachineDataBinding bossSpiderMachineDataBinding;
    public required BossSpiderMachineFireWeapon bossSpiderMachineFireWeapon;
    public required BossSpiderMachineRocketWeapon bossSpiderMachineRocketWeapon;

    /// <summary>The body, from which a grenade's distance is measured.</summary>
    public required SceneObject transBoss;

    /// <summary>The hit-boxes, which are active only while the field is down.</summary>
    public required List<SceneObject> lstGoCollider;

    public required SceneObject goWeakPoint;
    public required float moveSpeed;

    /// <summary>The seconds of the turn before its first attack.</summary>
    public required float timeRotateEndStart;

    public readonly BossSpiderMachineIdleState idleState;
    public readonly BossSpiderMachineDeadState deadState;
    public readonly BossSpiderMachineShootFireState shootFireState;
    public readonly BossSpiderMachineShootRocketState shootRocketState;
    public readonly BossSpiderMachineMoveState moveState;
    public readonly BossSpiderMachineThreatenState threatenState;

    /// <summary>The waypoint that it turns towards.</summary>
    public SceneObject? transNextPoint;

    /// <summary>The waypoints reached on this path, and so the index of the one ahead.</summary>
    public int indexNode = -1;

    public bool isShowIntroBoss;

    // What the attack routine waits on.
    internal bool isThreaten, isDoneAttack;

    private bool isStart = true;
    private List<ForceField> arrayForceFieldShield = [];

    public BossSpiderMachineControl()
    {
        AddState(idleState = new(this));
        AddState(deadState = new(this));
        AddState(shootFireState = new(this));
        AddState(shootRocketState = new(this));
        AddState(moveState = new(this));
        AddState(threatenState = new(this));
    }

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        PlayIdleSFX();
        PlayStartSFX();
        arrayForceFieldShield = Owner.FindAllBelow<ForceField>(includeInactive: true);
        goWeakPoint.SetActive(false);
        HearClipEvents(bossSpiderMachineDataBinding.Animator);
        base.Setup(enemyCreateData);

        // Unlike every other boss, it scales its rockets with the wave and leaves its other weapon alone.
        var weapons = WeaponData;
        weapons.damage = configBossAroundLevel.damage;
        weapons.damageRPG = Maths.FloorToInt(dataCreate.enemyDamageFactor * configBossAroundLevel.damage_rpg);
        bossSpiderMachineFireWeapon.Setup(weapons);
        bossSpiderMachineRocketWeapon.Setup(weapons);

        Owner.Angles = listPathMovement[0].pathContainer[0].LocalAngles;
        RegisterEvent(listPathMovement[0]);
        RemoveEntryPath();
        splineMovement.Speed = moveSpeed;
        GoToState(moveState);
    }

    public override void OnStopAction()
    {
        BreakOffAttack();
        if (isAlive)
            GoToState(idleState);
    }

    public void OpenShield() => SetShield(true);

    public void CloseShield() => SetShield(false);

    internal void StopWeapons()
    {
        bossSpiderMachineFireWeapon.StopShooting();
        bossSpiderMachineRocketWeapon.StopShooting();
    }

    internal Vector3 LevelDirectionTo(Vector3 point) => (point - Owner.Position).Flat.Normalized;

    private void SetShield(bool isOn)
    {
        arrayForceFieldShield.ForEach(field => field.SetOn(isOn));
        lstGoCollider.ForEach(hitBox => hitBox.SetActive(!isOn));
    }

    private void BreakOffAttack()
    {
        StopWeapons();
        StopRoutine(nameof(ActionStayAttack));
        StopRoutine(nameof(PlayThreatenSound));
    }

    private void RegisterEvent(PathMovement path)
    {
        splineMovement.Start(UsePath(path));
        splineMovement.Reached = _ => CheckPointEvent(path.pathContainer);
        indexNode = 0;
        transNextPoint = path.pathContainer[0];
    }

    /// <summary>It goes by the waypoint ahead: a row takes effect, and a path ends, one waypoint early.</summary>
    private void CheckPointEvent(WaypointPath path)
    {
        if (++indexNode < path.Count)
            transNextPoint = path[indexNode];
        if (transNextPoint?.Find<WaypointSpeed>() is { speed: > 0f })
            splineMovement.Speed = moveSpeed;
        if (indexNode >= path.Count - 1)
            CheckFinishPath();
        else
            CheckHaveAction();
    }

    private void CheckHaveAction()
    {
        var row = listConfigBossAroundPathRecord.FindLast(
            row => row.point_attack == indexNode && row is { attack_in_move_list: "", attack_in_stay_list: not "" });
        if (row?.GetListStayAttackData() is { } attacks)
            RestartRoutine(ActionStayAttack(attacks));
    }

    private void CheckFinishPath()
    {
        if (!isShowIntroBoss)
        {
            splineMovement.ApproachesPath = isShowIntroBoss = true;
            introCard.Offer(this);
        }
        if (listPathMovement.Count > 0)
            RegisterEvent(Random.Pick(listPathMovement));
        else
            GoToState(idleState);
    }

    private IEnumerator<Wait> ActionStayAttack(List<EnemyAttackData> attacks)
    {
        splineMovement.Pause();
        bossSpiderMachineDataBinding.MoveSpeed = 0f;
        // It has no gun, and would wait for a burst for ever.
        foreach (var attack in attacks.FindAll(attack => attack.attackType is EnemyShootType.RPG or EnemyShootType.Special))
        {
            var playerPos = PlayerControl.Required.GetPosToEnemyShoot();
            isDoneAttack = false;
            if (isStart)
            {
                TurnBeforeFirstAttack(LevelDirectionTo(playerPos));
                yield return Wait.While(() => isStart);
            }
            yield return Wait.Seconds(attack.timeDelay);
            isThreaten = true;
            GoToState(threatenState, playerPos);
            yield return Wait.While(() => isThreaten);
            GoToState(attack.attackType == EnemyShootType.RPG ? shootRocketState : shootFireState, playerPos);
            yield return Wait.Until(() => isDoneAttack);
            StopWeapons();
        }
        yield return Wait.NextStep;
        GoToState(moveState);
    }

    private void TurnBeforeFirstAttack(Vector3 direction)
    {
        if (Vector3.Dot(Owner.Forward, direction) > FacingEnough)
        {
            isStart = false;
            return;
        }
        bossSpiderMachineDataBinding.MoveSpeed = moveSpeed;
        Owner.TweenRotation(Quaternion.Looking(direction), timeRotateEndStart)
            .WhenDone(() => (bossSpiderMachineDataBinding.MoveSpeed, isStart) = (0f, false));
    }
}
