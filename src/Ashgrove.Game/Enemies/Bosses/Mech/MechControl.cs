namespace Ashgrove.Game.Enemies;

/// <summary>
/// The last boss. It steers itself from waypoint to waypoint and stops where a path row has attacks for it. While a volley
/// charges, the weapon part on that side can be shot down. Its death wins the mission.
/// </summary>
public sealed partial class MechControl : BossControl
{
    private const float ArrivalDistance = 0.5f;

    public required IntroCard introCard;
    public required MechDataBiding dataBiding;
    public required MechWalkEffectCamera mechEffectCamera;
    public required MechWeapon mechWeapon;

    /// <summary>The solvers of the body and the arms, and the point they all aim at.</summary>
    public required AimSolver aimIK, aimIKLeftArm, aimIKRightArm;
    public required SceneObject transIkTarget;

    /// <summary>The left part and bar, then the right.</summary>
    public required List<BossWeaponOnDamage> listBossWeaponOnDamage;
    public required List<BossWeaponHub> listBossWeaponHub;

    public required SoundSource audioSource;
    public required SoundClip clipProgressEnergy, clipDoneEnergy, clipShootRPG, clipRotate;

    /// <summary>Rounds in a burst and shots in a round, both ends included.</summary>
    public required int randomTimesAttackFrom, randomTimesAttackTo, bulletShootFrom, bulletShootTo;

    /// <summary>The pause after a round.</summary>
    public required float timeWaitShootFrom, timeWaitShootTo;

    public required float moveSpeed;

    public readonly MechMoveState mechMoveState;
    public readonly MechAttackState mechAttackState;
    public readonly MechIdleState mechIdleState;
    public readonly MechDeathState mechDeathState;

    public SceneObject? transNextPoint;

    /// <summary>It has come to the end of its last path, and stays there.</summary>
    public bool isStopMove;

    /// <summary>False while it stands and attacks.</summary>
    public bool isDoneAttack;

    private int indexNode;
    private bool isShowIntroBoss;

    public MechControl() =>
        (mechMoveState, mechAttackState, mechIdleState, mechDeathState) = (new(this), new(this), new(this), new(this));

    public Vector3 TargetPosition => PlayerControl.Required.GetPosToEnemyShoot();

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        isDoneAttack = true;
        base.Setup(enemyCreateData);
        Array.ForEach<FSMState>([mechMoveState, mechAttackState, mechDeathState, mechIdleState], AddState);
        SetupUiWeapon();
        mechWeapon.Setup(WeaponData);
        listBossWeaponOnDamage.ForEach(part => part.Setup(this));

        // The entry path's rows are never used, so it makes no attack on its way in.
        var entry = pathContainer = listPathMovement[0].pathContainer;
        RemoveEntryPath();
        HeadFor(entry, 0);
        Owner.SetPose(entry[0].Position, entry[0].Rotation);
        GoToState(mechMoveState);
    }

    public override void UpdateSystem()
    {
        if (isAlive && isDoneAttack && pathContainer is { } path && !MissionManager.Required.isEndMission)
            CheckWayPoint(path);
    }

    public override void OnStopActionState()
    {
        listBossWeaponHub.ForEach(bars => bars.OffAllUi());
        if (mechWeapon.enemyShootType == EnemyShootType.RPG)
            mechWeapon.StopShooting();
    }

    public override void OnStopAction()
    {
        CeaseFire();
        GoToState(mechIdleState);
    }

    public void OnPlayClipDoneProgressEnergy()
    {
        audioSource.PlayOnce(clipDoneEnergy);
        audioSource.loop = false;
    }

    public void OnPlayClipShootRPG() => audioSource.PlayOnce(clipShootRPG);

    public void OnPlayClipRotate() => audioSource.PlayOnce(clipRotate);

    private void CeaseFire()
    {
        audioSource.Stop();
        mechWeapon.OnStopAllAttack();
        OnStopActionState();
    }

    private void SetupUiWeapon()
    {
        mechWeapon.eventStartHoldEnergy += UpdateProgressEnergy;
        foreach (var (part, bars) in listBossWeaponOnDamage.Zip(listBossWeaponHub))
        {
            bars.Setup();
            part.eventUpdateHpWeapon += bars.UpdateHealth;
            mechWeapon.eventFireRocketDone += part.OnFireRocketDone;
        }
    }

    private void UpdateProgressEnergy(int side)
    {
        listBossWeaponOnDamage[side].isCanApplyDamage = true;
        listBossWeaponHub[side].UpdateProgressEnergy();
        UiIngame.Required.SetActiveTargetFire(true, listBossWeaponOnDamage[side].Owner);
        (audioSource.clip, audioSource.loop) = (clipProgressEnergy, true);
        audioSource.Play();
    }

    private void CheckWayPoint(WaypointPath path)
    {
        if (Vector3.Distance(Owner.Position, path[indexNode].Position) > ArrivalDistance)
            return;
        CheckHaveAction(indexNode);
        if (indexNode + 1 < path.Count)
            HeadFor(path, indexNode + 1);
        else
            OnCallEndPath();
    }

    private void CheckHaveAction(int waypoint)
    {
        if (RowAt(waypoint) is not { } row)
            GoToState(mechMoveState);
        else if (row.attack_in_stay_list.Length > 0)
            GoToState(mechAttackState, row.id);
    }

    private void OnCallEndPath()
    {
        if (!isShowIntroBoss)
            introCard.Offer(this);
        isShowIntroBoss = true;

        int count = listPathMovement.Count;
        isStopMove = count == 0 || (dataCreate.is_none_random_path && idCurrentPath + 1 >= count);
        if (isStopMove)
        {
            // It stays on this waypoint, and so reaches it again whenever an attack is over.
            dataBiding.Walk = false;
            return;
        }
        idCurrentPath = dataCreate.is_none_random_path ? idCurrentPath + 1 : Random.Range(0, count);
        HeadFor(ClaimPath(idCurrentPath), 0);
    }

    private void HeadFor(WaypointPath path, int waypoint) => (indexNode, transNextPoint) = (waypoint, path[waypoint]);
}
