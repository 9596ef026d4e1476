namespace Ashgrove.Game.Enemies;

/// <summary>
/// The small gun drone. It flies in, or is dropped by the large drone, and then circles through its paths, firing as it goes.
/// It is listed with the bosses, but its death ends no mission.
/// </summary>
public sealed partial class DroneMiniControl : BossControl
{
    private const float FlightVolume = 0.5f;

    public required DroneMiniDataBiding dataBinding;
    public required DroneMiniWeapon droneMiniWeapon;
    public required SceneObject goModel, goExplosion;

    /// <summary>What its gun aims at.</summary>
    public required SceneObject transIkTarget;

    public required SoundSource audioSource;
    public required SoundClip moveSFX;

    /// <summary>Off for a dropped drone, which flies to <see cref="posToMoveAfterDrop"/> instead of along its entry path.</summary>
    public bool isHaveUsePathStart = true;

    public Vector3 posToMoveAfterDrop;

    private DroneMiniAttackState droneMiniAttackState => field ??= new(this);
    private DroneMiniStartMoveState droneMiniStartState => field ??= new(this);
    private DroneMiniDeadState droneMiniDeadState => field ??= new(this);

    public Vector3 TargetPosition => PlayerControl.Required.GetPosToEnemyShoot();

    public override void Setup(EnemyCreateData enemyCreateData)
    {
        base.Setup(enemyCreateData);
        goExplosion.SetActive(false);
        goModel.SetActive(true);
        PlaySFX(moveSFX);
        droneMiniWeapon.Setup(WeaponData);
        AddState(droneMiniAttackState);
        AddState(droneMiniStartState);
        AddState(droneMiniDeadState);
        TakeOff();
    }

    public void PlaySFX(SoundClip clip)
    {
        (audioSource.clip, audioSource.volume) = (clip, FlightVolume);
        audioSource.Play();
    }

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        if (!isAlive)
            return;
        bool hasDied = LoseHealthToBullet(damage, idWeapon);
        base.OnDamage(damage, typeBody, idWeapon);
        if (hasDied)
            GoToState(droneMiniDeadState);
    }

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        if (!isAlive)
            return;
        bool hasDied = LoseHealthToBlast(damage);
        base.OnDamageByExplosion(explosionPos, range, force, damage);
        if (hasDied)
            GoToState(droneMiniDeadState);
    }

    public void CreateExplosion()
    {
        goModel.SetActive(false);
        Wreck.LeaveBehind(goExplosion);
    }

    public override void OnDead(float time)
    {
        ReleasePath();
        OnStopAction();
        dataBinding.IsAim = false;
        if (ReportDeath(winsMission: false))
            base.OnDead(time);
    }

    public override void OnStopAction()
    {
        audioSource.Stop();
        droneMiniWeapon.StopShooting();
        splineMovement.Stop();
        // The flight after a drop would end by starting a path.
        Owner.KillTweens();
    }

    protected override bool IsReachedBy(int cause, Vector3 centre, float radius) =>
        cause != DeathCause.MapObject && MachineBlasts.Reaches(cause, centre, radius, Owner.Position);
}
