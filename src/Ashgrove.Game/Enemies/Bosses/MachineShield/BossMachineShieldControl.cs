namespace Ashgrove.Game.Enemies;

/// <summary>
/// A walking gun platform that strafes along its paths and stops for minigun bursts and rockets. Once hurt it heals behind a
/// shield, which only a blast breaks. Its death is an ordinary kill and does not end the mission.
/// </summary>
public sealed partial class BossMachineShieldControl : BossControl
{
    public required IntroCard introCard;
    public required BossMachineShieldDataBinding bossMachineDataBinding;
    public required BossMachineShieldWeapon weaponMiniGun;
    public required BossMachineShieldWeaponRPG weaponRPG;
    public required AnimationShield animationShield;

    /// <summary>Where the harmless burst of its threat goes.</summary>
    public required SceneObject directShootThreaten;

    public required SoundSource bossMachineAudioSource;
    public required SoundClip startClip, moveClip, deadClip;

    /// <summary>How far above the player's feet it aims.</summary>
    public float offset = 1.2f;

    public readonly BossMachineShieldStartMoveState bossMachineShieldStartMoveState;
    public readonly BossMachineShieldThreatenState bossMachineShieldThreatenState;
    public readonly BossMachineShieldMoveState bossMachineShieldMoveState;
    public readonly BossMachineShieldFireState bossMachineShieldFireBulletState;
    public readonly BossMachineShieldFireRPGState bossMachineShieldFireRPGState;
    public readonly BossMachineShieldHealingState bossMachineShieldHealState;
    public readonly BossMachineShieldHealDoneState bossMachineShieldHealDoneState;
    public readonly BossMachineShieldDeadState bossMachineShieldDeadState;

    /// <summary>The attacks still to be made at this stop; a state is listed once for each.</summary>
    public readonly List<FSMState> listAttackState = [];

    /// <summary>True until it has reached the first waypoint of a move path.</summary>
    public bool isStart = true;

    /// <summary>It has come to the end of its entry path.</summary>
    public bool isThreaten;

    public BossMachineShieldControl()
    {
        AddState(bossMachineShieldHealDoneState = new(this));
        AddState(bossMachineShieldStartMoveState = new(this));
        AddState(bossMachineShieldHealState = new(this));
        AddState(bossMachineShieldThreatenState = new(this));
        AddState(bossMachineShieldMoveState = new(this));
        AddState(bossMachineShieldFireBulletState = new(this));
        AddState(bossMachineShieldFireRPGState = new(this));
        AddState(bossMachineShieldDeadState = new(this));
    }

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        base.Setup(enemyCreateData);
        HearClipEvents(bossMachineDataBinding.Animator);
        IsStartCoolDownTime = true;
        weaponMiniGun.Setup(WeaponData);
        weaponRPG.Setup(WeaponData);
        GoToState(bossMachineShieldStartMoveState, UsePath(listPathMovement[0]));
        RemoveEntryPath();
    }

    public override void UpdateSystem()
    {
        if (Time.Scale == 0f || ViewManager.Required.IsCurrent(ViewIndex.LoadingView))
            bossMachineAudioSource.Pause();
        else
            bossMachineAudioSource.Resume();
    }

    public override void OnStopAction()
    {
        isAlive = false;
        StopSFX();
        StopHealing();
        weaponMiniGun.StopShooting();
        weaponRPG.StopShooting();
        splineMovement.Stop();
        bossMachineDataBinding.Move = BossMachineShieldDataBinding.Stand;
    }

    /// <summary>Sets out on one of its move paths, chosen at random.</summary>
    /// <returns>False if it has none.</returns>
    internal bool StartRandomPath()
    {
        if (listPathMovement.Count > 0)
            splineMovement.Start(UsePath(Random.Pick(listPathMovement)));
        return listPathMovement.Count > 0;
    }

    /// <summary>Queues a waypoint's bursts and rockets. Their delays, and attacks of any other kind, mean nothing to it.</summary>
    internal void QueueAttacksAt(int waypoint)
    {
        foreach (var attack in RowAt(waypoint)?.GetListStayAttackData() ?? [])
        {
            if (attack.attackType == EnemyShootType.Bullet)
                listAttackState.Add(bossMachineShieldFireBulletState);
            else if (attack.attackType == EnemyShootType.RPG)
                listAttackState.Add(bossMachineShieldFireRPGState);
        }
    }

    /// <summary>Goes to the first queued attack, or walks on.</summary>
    internal void GoToNextAttack() => GoToState(listAttackState is [var next, ..] ? next : bossMachineShieldMoveState);

    /// <summary>Turns to the player at once.</summary>
    /// <returns>The point to fire at.</returns>
    internal Vector3 TakeAim()
    {
        Owner.Rotation = FacingPlayer();
        return PlayerControl.Required.GetPosPlayerFoot() + Vector3.Up * offset;
    }

    internal Quaternion FacingPlayer() => Quaternion.Looking((PlayerControl.Required.GetPosPlayerFoot() - Owner.Position).Flat);

    internal void SplinePause()
    {
        bossMachineDataBinding.Move = BossMachineShieldDataBinding.Stand;
        splineMovement.Pause();
    }

    internal void PlayMoveSFX()
    {
        (bossMachineAudioSource.clip, bossMachineAudioSource.loop) = (moveClip, true);
        bossMachineAudioSource.Play();
    }

    internal void StopSFX() => bossMachineAudioSource.Stop();

    /// <summary>For the model's clips.</summary>
    public void PlayStartSFX() => bossMachineAudioSource.PlayOnce(startClip);
}
