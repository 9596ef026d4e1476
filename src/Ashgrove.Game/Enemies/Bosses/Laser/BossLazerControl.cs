/*
 * Runs the laser boss as a state machine. Setup registers the states and enters the start state,
 * which leads to idle; after its pause, idle calls FindNewTarget, which stores a target, turns the
 * boss and enters one of two chains. The beam goes through ready, wait and shoot, the barrel
 * through pick-up and throw, and both lead back to idle. The states work through the flags and the
 * target kept here: isShootAim lifts the arm, and isDoAttackAction delays the switch to idle at
 * the mission's end.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>
/// The laser boss never leaves its trap door. It takes turns, at random, between a beam and a thrown barrel; bullets
/// hardly scratch it, but a barrel shot in its hand does full damage. Its death wins the mission.
/// </summary>
public sealed partial class BossLazerControl : BossEnemy
{
    public const string TrapDoorName = "BossLaserTrapDoor";

    /// <summary>The beam is only turned on enemy covers that are further away than this.</summary>
    public const float NearestBeamTarget = 13;

    private const float TurnSeconds = 1;
    private const float AimRaisingRate = 2, AimLoweringRate = 1;

    public required IntroCard introCard;
    public required SceneObject bossLazerModel;
    public required BossLazerDataBinding dataBinding;
    public required BossLazerWeaponLazer weaponLaser;
    public required BossLazerBarrelControl bossLazerBarrelControl;
    public required AimSolver aimIKRightHand;

    /// <summary>What carries the trap door, and the hand that holds the barrel.</summary>
    public required SceneObject bossDoorPos, barrelParentTrans;

    /// <summary>The cables' visible joints, and the loose points that they follow, in the same order.</summary>
    public required List<SceneObject> lstAnchorBossLazerPoint, lstAnchorPosPoint;

    public required SoundSource bossLaserAudioSource;
    public required SoundClip throwClip, callClip, deadClip, getBarrelClip;

    public readonly BossLazerStartState startState;
    public readonly BossLazerIdleState idleState;
    public readonly BossLazerReadyPickUpState readyPickUpState;
    public readonly BossLazerThrowState throwState;
    public readonly BossLazerThrowBeHitState throwBeHitState;
    public readonly BossLazerReadyShootState readyShootState;
    public readonly BossLazerWaitShootState waitShootState;
    public readonly BossLazerShootState shootState;
    public readonly BossLazerDeadState deadState;

    public SceneObject? doorTrans;

    /// <summary>Where the current attack goes. It does not follow a player who moves.</summary>
    public Vector3 currentTargetPos;

    /// <summary>
    /// Set with the first attack; the start state offers the intro card only while this is false.
    /// </summary>
    public bool isShowIntroBoss;
    /// <summary>
    /// The wait state raises it; the end of the shot or a death clears it. LateUpdateSystem fades
    /// the arm's aim to match.
    /// </summary>
    public bool isShootAim;

    /// <summary>The mission's end lets the boss finish what it is doing while this is set.</summary>
    public bool isDoAttackAction;

    /// <summary>Set at the mission's end, however that came about.</summary>
    private bool isPlayerDead;

    public BossLazerControl()
    {
        (startState, idleState, deadState) = (new(this), new(this), new(this));
        (readyPickUpState, throwState, throwBeHitState) = (new(this), new(this), new(this));
        (readyShootState, waitShootState, shootState) = (new(this), new(this), new(this));
    }

    private static ConfigDefault Tuning => ConfigManager.Required.configDefault;

    private static bool IsAlone => MissionManager.Required.currentEnemyNumber <= 1;

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        bossLazerModel.SetActive(true);
        PlayCallSFX();
        bossLazerBarrelControl.Show(false);
        base.Setup(enemyCreateData);
        // The beam's damage is rounded up: a factor of 1.25 on a damage of 10 gives 12.5, and so
        // 13.
        weaponLaser.Setup(new() { damage = Maths.CeilToInt(dataCreate.enemyDamageFactor * configBossAroundLevel.damage) });
        FSMState[] states =
        [
            idleState, deadState, shootState, throwState, throwBeHitState, startState,
            readyPickUpState, readyShootState, waitShootState,
        ];
        Array.ForEach(states, AddState);
        GoToState(startState);
    }

    public override void UpdateSystem()
    {
        if (Time.Scale == 0)
        {
            bossLaserAudioSource.Pause();
            weaponLaser.PauseShootSFX();
        }
        else
        {
            bossLaserAudioSource.Resume();
            weaponLaser.UnPauseShootSFX();
        }
    }

    public override void LateUpdateSystem()
    {
        // The loop counts the loose points, so the list of joints must be at least as long.
        for (int i = 0; i < lstAnchorPosPoint.Count; i++)
            lstAnchorBossLazerPoint[i].SetPose(lstAnchorPosPoint[i].Position, lstAnchorPosPoint[i].Rotation);
        var (goal, rate) = isShootAim ? (1f, AimRaisingRate) : (0f, AimLoweringRate);
        // Each frame closes part of the remaining gap: at 0.02 seconds a frame, 4% of it on the
        // way up and 2% on the way down.
        aimIKRightHand.Weight = Maths.Lerp(aimIKRightHand.Weight, goal, rate * Time.Delta);
    }

    public override void OnStopAction()
    {
        // Once this is set FindNewTarget picks nothing, so the boss stays in idle when its timer
        // runs out.
        isPlayerDead = true;
        if (isAlive)
            RestartRoutine(StopActionMethod());
        LeaveEvents();
    }

    public void FindNewTarget()
    {
        if (isPlayerDead)
            return;
        // With a rate of 0.3, a draw of 0.5 gives the beam and one of 0.2 the barrel.
        if (Random.Value > Tuning.rateAttackBarrel)
            BeginBeam();
        else
            BeginThrow();
        isShowIntroBoss = true;
    }

    /// <summary>
    /// Reads currentTargetPos when called, so the target must be stored first. Callers chain their
    /// next step to the returned tween.
    /// </summary>
    public Tween TurnToTarget() => Owner.TweenRotation(Quaternion.Looking((currentTargetPos - Owner.Position).Flat), TurnSeconds);

    public void OnTurnOnBossIntro() => introCard.Offer(this);

    public void HangCablesFrom(SceneObject holder) => lstAnchorPosPoint.ForEach(point => point.SetParent(holder));

    public void OnSetupBarrel() => bossLazerBarrelControl.Setup(this, configBossAroundLevel);

    public void OnThrowBarrel() => bossLazerBarrelControl.OnThrow(currentTargetPos);

    /// <summary>
    /// Called when the pick-up state's turn is done. A burst barrel or a death must stop the
    /// routine, or it would still go to the throw state.
    /// </summary>
    public void WaitToThrowAction() => RestartRoutine(WaitToThrowMethod());

    public void StopWaitThrowMethod() => StopRoutine(nameof(WaitToThrowMethod));

    public void PlayCallSFX() => bossLaserAudioSource.PlayOnce(callClip);

    public void PlayThrowClip() => bossLaserAudioSource.PlayOnce(throwClip);

    public void PlayGetBarrelClip() => bossLaserAudioSource.PlayOnce(getBarrelClip);

    public void PlayDeadSFX() => bossLaserAudioSource.PlayOnce(deadClip);

    protected override void OnCreate()
    {
        bossLazerModel.SetActive(false);
        doorTrans = World.Objects.FindObject(TrapDoorName);
        // Without a spawn point in the mission's configuration the boss stays where it was placed.
        if (SceneConfig.instance?.missionConfig.transSpawnBossLaser is { } spawn)
        {
            Owner.SetParent(spawn, keepWorldPose: false);
            Owner.LocalPosition = Vector3.Zero;
        }
        HearClipEvents(dataBinding.animator);
        dataBinding.animator.ClipEvent += name =>
        {
            // The clip's event is matched by the method's name, so renaming EventMidDead also
            // means renaming the event in the clip.
            if (name == nameof(EventMidDead))
                EventMidDead();
        };
        base.OnCreate();
    }

    private void BeginBeam()
    {
        bool wantsPlayer = Random.Value <= Tuning.rateAttackPlayer || IsAlone;
        // A cover is used only if the draw spares the player, other enemies remain and some cover
        // is far enough away; otherwise the beam goes for the player.
        if (!wantsPlayer && PickCover(NearestBeamTarget) is { } cover)
        {
            (currentTargetPos, weaponLaser.targetShootLaser) = (cover.Position, cover);
        }
        else
        {
            var player = PlayerControl.Required;
            // The boss turns to the player's own position, but the arm is aimed at the cover he is
            // using.
            UiIngame.Required.WarningSniper();
            (currentTargetPos, weaponLaser.targetShootLaser) = (player.GetPosToEnemyShoot(), player.currentCoverPlayer.Owner);
        }
        TurnToTarget().WhenDone(() =>
        {
            aimIKRightHand.Target = weaponLaser.targetShootLaser;
            GoToState(readyShootState);
        });
    }

    private void BeginThrow()
    {
        // Zero lets in covers at any distance above it. If the boss is alone or there is no cover,
        // the barrel goes to the player.
        currentTargetPos = (IsAlone ? null : PickCover(beyond: 0))?.Position ?? PlayerControl.Required.GetPosToEnemyShoot();
        TurnToTarget().WhenDone(() => GoToState(readyPickUpState));
    }

    /// <summary>
    /// Gives null when no cover is strictly further than the limit: with 13, a cover at exactly 13
    /// is left out.
    /// </summary>
    private SceneObject? PickCover(float beyond)
    {
        var covers = MissionManager.Required.GetListEnemyCover()
            .FindAll(cover => Vector3.Distance(cover.Owner.Position, Owner.Position) > beyond);
        return covers.Count == 0 ? null : Random.Pick(covers).Owner;
    }

    private IEnumerator<Wait> WaitToThrowMethod()
    {
        yield return Wait.Seconds(Tuning.timeWaitToThrow);
        GoToState(throwState);
    }

    private IEnumerator<Wait> StopActionMethod()
    {
        // A state that sets this flag must clear it again, or the boss would never be sent to idle
        // here.
        yield return Wait.While(() => isDoAttackAction);

        // A shot that was on its way may have killed it meanwhile.
        if (isAlive)
            GoToState(idleState);
    }
}
