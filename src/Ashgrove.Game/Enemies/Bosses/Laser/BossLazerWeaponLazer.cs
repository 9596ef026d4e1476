namespace Ashgrove.Game.Enemies;

/// <summary>
/// The beam, cast along the boss's arm wherever that points. It burns the hit-box it touches, and the player while it
/// ends near him: no cover shields him from it.
/// </summary>
public sealed class BossLazerWeaponLazer : WeaponEnemy
{
    /// <summary>How near the player's aim point the beam must end to hurt him.</summary>
    public const float BurnRadius = 4;

    public required LineRenderer laserLine;
    public required SceneObject transPosOrigin, transPosFoward;
    public required SceneObject goMuzzle, goCharge, transImpact;
    public required SoundClip startShootClip, shootLoopClip, closeShootClip;
    public required LayerSet mask;

    /// <summary>Seconds between two doses of damage.</summary>
    public required float rateOfFire;

    public float weaponRange = 100;
    public float UVTime = 5;
    public float initialBeamOffset = 10;

    /// <summary>The cover that the boss's arm is turned to.</summary>
    public SceneObject? targetShootLaser;

    private float timeCount;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        base.Setup(dataWeapon);
        Switch(isOn: false);
    }

    public void ChargeGun() => goCharge.SetActive(true);

    public override void Shooting() => Switch(isOn: true);

    public override void StopShooting() => Switch(isOn: false);

    public void PlayStartShootSFX() => audioSource?.PlayOnce(startShootClip);

    public void PlayShootLoopSFX()
    {
        if (audioSource is null)
            return;
        (audioSource.clip, audioSource.loop) = (shootLoopClip, true);
        audioSource.Play();
    }

    public void PlayEndShootSFX()
    {
        StopShootSFX();
        audioSource?.PlayOnce(closeShootClip);
    }

    public void StopShootSFX() => audioSource?.Stop();

    public void PauseShootSFX() => audioSource?.Pause();

    public void UnPauseShootSFX() => audioSource?.Resume();

    protected override void OnUpdate()
    {
        if (!isAttacking)
            return;

        var origin = transPosOrigin.Position;
        var direction = (transPosFoward.Position - origin).Normalized;
        bool isHit = World.Physics.CastRay(origin, direction, out var hit, weaponRange, mask);
        laserLine.points[0] = origin;
        laserLine.points[1] = transImpact.Position = isHit ? hit.Point : origin + direction * weaponRange;
        laserLine.Material.SetTextureOffset(Material.MainTextureName, new(Time.Now * UVTime + initialBeamOffset, 0));
        if (!isHit)
            return;

        if (hit.Object.Find<EnemyOnDamage>() is { } hitBox && IsDoseDue())
            hitBox.ApplyDamage(Vector3.Zero, hit.Point, realDamage, DeathCause.LaserBarrel);
        if (Vector3.Distance(hit.Point, TargetPosition) <= BurnRadius && IsDoseDue() && !MissionManager.Required.isEndMission)
            PlayerControl.Required.OnTakeDamage(realDamage);
    }

    /// <summary>Hit-boxes and the player share one count.</summary>
    private bool IsDoseDue()
    {
        timeCount += Time.Delta;
        if (timeCount < rateOfFire)
            return false;
        timeCount = 0;
        return true;
    }

    private void Switch(bool isOn)
    {
        isAttacking = laserLine.Enabled = isOn;
        laserLine.points[0] = laserLine.points[1] = transPosOrigin.Position;
        goCharge.SetActive(false);
        goMuzzle.SetActive(isOn);
        transImpact.SetActive(isOn);
    }
}
