namespace Ashgrove.Game.Enemies;

// The three ways in which his present life ends: death, the mission's end, and leaving the vehicle he came in.
public abstract partial class SoldierControl
{
    private const float CorpseSeconds = 3f;
    private const float DissolveDelay = 2f;
    private const float DroppedWeaponMass = 10f;
    private const float DroppedWeaponSpin = 3.5f;
    private const float SilentDeathChance = 0.3f;
    private const float DeathCryVolume = 0.4f;

    public override void OnDead(float timeDead)
    {
        (paramDie.enemyType, paramDie.enemyID) = (EnemyType, ID);
        if (!CanAct)
            return;
        isAlive = false;
        StandDown();
        DropWeapon();
        m_Agent.Enabled = false;
        StopRoutine(nameof(TurnOnParticleHealing));
        EndHealing();
        dataBiding.IsRagdoll = true;
        Owner.KillTweens();

        var mission = MissionManager.Required;
        if (CriesOut(timeDead) && (Random.Value > SilentDeathChance || mission.currentEnemyNumber <= 1))
            SoundManagerIngame.instance.ingameSFXVoiceControl?.PlayActionSFX(Owner, EnemyActionSFXType.enemy_dead, DeathCryVolume);
        LeaveEvents();
        CheckSoldierDieInTransporter();
        paramDie.enemyTran = Owner;
        mission.OnEnemyDie(paramDie);

        StartEffectDead(timeDead);
        enemyIndicator = null;
        base.OnDead(timeDead);
    }

    /// <summary>Burns the body away in real time. The corpse is removed before that has finished.</summary>
    public void StartEffectDead(float timeDead) =>
        Tween.Of(this, 0f, 1f, timeDead + 1f, SetDissolve).Eased(Ease.Linear).Delayed(DissolveDelay).Unscaled();

    public void OnStopAction()
    {
        isStopAction = true;
        StandDown();
        MissionManager.Required.endMissionEvent -= OnStopAction;
    }

    /// <summary>The vehicle he rides in is dropping its troops.</summary>
    public void OnStartActionInTransporter() => RestartRoutine(CheckLeavedTransporter());

    protected abstract bool CriesOut(float timeDead);

    /// <summary>How long he waits after the drop has begun.</summary>
    protected abstract float DropDelay(ICarrier? carrier);

    /// <summary>He is loose from the vehicle, and his plan is about to start.</summary>
    protected virtual void OnLeftCarrier() { }

    private void Die(int cause, bool isHeadShot)
    {
        (paramDie.idWeapon, paramDie.isHeadShot, paramDie.isKillByGrenade) = (cause, isHeadShot, cause == DeathCause.Grenade);
        OnDead(CorpseSeconds);
    }

    private void StandDown()
    {
        StopPlan();
        StopShooting();
        weaponEnemy.OrNull()?.AutoDestroyWepaon();
        Owner.Find<WeaponSniperAlert>()?.CallOff();
        dataBiding.MoveVelocity = Vector2.Zero;
        dataBiding.IsAim = false;
    }

    private void DropWeapon()
    {
        weaponEnemy.Owner.SetParent(Owner);
        if (weaponEnemy.rb is not { } body)
            return;
        (body.IsKinematic, body.UsesGravity, body.Mass) = (false, true, DroppedWeaponMass);
        // Let go level, it would land standing on its magazine.
        body.Spin = body.Owner.Forward * DroppedWeaponSpin;
        if (body.Owner.Find<Collider>() is { } box)
            (box.Enabled, box.IsTrigger) = (true, false);
    }

    private IEnumerator<Wait> CheckLeavedTransporter()
    {
        if (!IsCarried)
            yield break;
        yield return Wait.Seconds(DropDelay(Owner.FindAbove<ICarrier>()));
        if (!CanAct)
            yield break;
        CheckSoldierDieInTransporter();
        Owner.SetParent(null);
        // A banking helicopter must not leave him leaning.
        Owner.Forward = Owner.Forward.Flat;
        OnLeftCarrier();
        DoStepBySteplv_1();
    }

    /// <summary>Leaves the events of the vehicle he sits in, if any.</summary>
    private void CheckSoldierDieInTransporter() => Owner.FindAbove<ICarrier>()?.LetGo(this, OnStartActionInTransporter);

    private void JoinEvents()
    {
        var hub = InGameManager.Required;
        hub.playerGrenadeExplodeEvent += OnPlayerGrenadeExplode;
        hub.explosionWeaponSpecialEvent += OnExplosionWeaponSpecial;
        hub.explosionObjectMapEvent += OnPlayerExplosionObjectMap;
        hub.explosionBulletBossMechEvent += OnExplosionBulletBossMech;
        hub.bossLazerExplosionEvent += OnBossLazerExplosion;
        hub.recoverHpEnemyEvent += OnRecoverHp;
        MissionManager.Required.endMissionEvent += OnStopAction;
    }

    private void LeaveEvents()
    {
        var hub = InGameManager.Required;
        hub.playerGrenadeExplodeEvent -= OnPlayerGrenadeExplode;
        hub.explosionWeaponSpecialEvent -= OnExplosionWeaponSpecial;
        hub.explosionObjectMapEvent -= OnPlayerExplosionObjectMap;
        hub.explosionBulletBossMechEvent -= OnExplosionBulletBossMech;
        hub.bossLazerExplosionEvent -= OnBossLazerExplosion;
        hub.recoverHpEnemyEvent -= OnRecoverHp;
        MissionManager.Required.endMissionEvent -= OnStopAction;
    }
}
