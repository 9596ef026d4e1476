/*
 * Runs an attack as a routine of bursts: each sets its round count, starts the inherited shooting
 * and waits until isAttacking falls. OnRound switches flash, muzzle and shell emitter to the other
 * barrel. Setup marks the next burst as the first, which has a fixed length and no freeze after
 * it; the mark drops when that burst ends, so later attacks go without it until Setup runs again.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The robot's twin gun. An attack is a number of bursts from alternate barrels; between them the robot freezes.</summary>
public sealed class MonoWheelWeapon : MountedGun
{
    private const int FirstBurstShots = 11;
    private const float ClosingSeconds = 0.1f;

    /// <summary>A shot lights flash 0 and leaves from muzzle 1, or the other way round.</summary>
    public required SceneObject[] listTransMuzzleFlash, listTransPosSpawnBullet;

    /// <summary>In the order of the flashes.</summary>
    public ParticleEmitter[] listParticleShell = [];

    private bool isfirstAttack = true;
    private bool muzzleLeft;
    private int loopShootTimes;

    /// <summary>
    /// Stays at 1 or more, also before a burst has set loopShootTimes.
    /// </summary>
    protected override int RoundsPerVolley => Math.Max(loopShootTimes, 1);

    protected override bool IsEmpty => false;

    private MonoWheelControl monoWheelControl =>
        field ??= Owner.FindAbove<MonoWheelControl>() ?? throw new InvalidOperationException($"{this} is on no robot.");

    public override void Setup(DataCreateEnemyWeapon dataWeapon)
    {
        base.Setup(dataWeapon);
        isfirstAttack = true;
        HideFlashes();
    }

    public void Attack(Action? callBack) =>
        Attack(callBack, Random.Range(monoWheelControl.randomTimesAttackFrom, monoWheelControl.randomTimesAttackTo + 1));

    /// <summary>Replaces the attack under way, whose callback is dropped.</summary>
    public void Attack(Action? callBack, int bursts) => RestartRoutine(StartAttack(bursts, callBack));

    public override void StopShooting()
    {
        StopRoutine(nameof(StartAttack));
        base.StopShooting();
    }

    protected override void OnRound()
    {
        base.OnRound();
        HideFlashes();
        // With muzzleLeft false, side is 0: flash 0 pairs with muzzle 1, and the next round takes
        // flash 1 with muzzle 0.
        int side = muzzleLeft ? 1 : 0;
        (transMuzzleFlash, transPosSpawnBullet) = (listTransMuzzleFlash[side], listTransPosSpawnBullet[1 - side]);
        particleShell = listParticleShell.ElementAtOrDefault(side);
        muzzleLeft = !muzzleLeft;
    }

    private void HideFlashes() => Array.ForEach(listTransMuzzleFlash, static flash => flash.SetActive(false));

    /// <summary>
    /// Three bursts right after Setup give 11 rounds with no freeze, then two bursts of drawn
    /// length, each followed by a freeze, the last one too.
    /// </summary>
    private IEnumerator<Wait> StartAttack(int bursts, Action? callBack)
    {
        var (robot, animator) = (monoWheelControl, monoWheelControl.dataBiding.animator);
        robot.aimIK.Weight = 1f;
        for (int countAttack = 0; countAttack < bursts; countAttack++)
        {
            animator.Speed = 1f;
            loopShootTimes = isfirstAttack ? FirstBurstShots : Random.Range(robot.bulletShootFrom, robot.bulletShootTo);
            yield return Wait.Seconds(rateOfFire);
            Shooting();
            yield return Wait.While(() => isAttacking);
            if (!isfirstAttack)
            {
                (robot.aimIK.Weight, animator.Speed) = (0f, 0f);
                yield return Wait.Seconds(Random.Range(robot.timeWaitShootFrom, robot.timeWaitShootTo));
            }
            isfirstAttack = false;
        }
        yield return Wait.Seconds(ClosingSeconds);
        // A freeze after the last burst leaves the animator at speed 0, so it is set going before
        // the callback.
        animator.Speed = 1f;
        callBack?.Invoke();
    }
}
