namespace Ashgrove.Game.Enemies;

/// <summary>The spider machine's flame thrower. No cover stops it; the player must get away from where it is aimed.</summary>
public sealed class BossSpiderMachineFireWeapon : WeaponEnemy
{
    public const float Reach = 3f;

    private const float SecondsBetweenBurns = 0.05f;

    public required ParticleEmitter particleShoot;

    /// <summary>Above 0 the flame goes on hurting; otherwise it hurts once.</summary>
    public float rateOfFire = 1f;

    public Vector3 playerCurrentCoverPos;

    /// <summary>A flame that is aimed at no point hurts the player wherever he is.</summary>
    public bool isShootPos;

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        base.Setup(dataWeapon);
        particleShoot.Stop();
    }

    public override void Shooting(Vector3 targetPos)
    {
        playerCurrentCoverPos = targetPos;
        particleShoot.Owner.LookAt(targetPos);
        Ignite(isAimed: true);
    }

    public override void Shooting() => Ignite(isAimed: false);

    public override void ShootThreaten() => particleShoot.Play();

    public override void StopShooting()
    {
        particleShoot.Stop();
        isShootPos = false;
        StopRoutine(nameof(MakeDamage));
    }

    private void Ignite(bool isAimed)
    {
        isShootPos = isAimed;
        particleShoot.Play();
        RestartRoutine(MakeDamage());
    }

    private IEnumerator<Wait> MakeDamage()
    {
        while (rateOfFire > 0f)
        {
            yield return Wait.Seconds(SecondsBetweenBurns);
            Burn();
        }
        Burn();
    }

    private void Burn()
    {
        if (!isShootPos || Vector3.Distance(playerCurrentCoverPos, TargetPosition) <= Reach)
            PlayerControl.Required.OnTakeDamage(realDamage);
    }
}
