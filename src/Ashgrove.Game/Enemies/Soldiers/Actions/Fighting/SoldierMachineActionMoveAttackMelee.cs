/*
 * Adds the machine-gunner's endless firing loop and his blow to the chase of the base class. The
 * two run as separate routines and meet in isAttackMelee, which holds back new bursts during a
 * blow.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>The machine-gunner's rush: burst after burst on the way, and a blow that cannot be dodged once it is begun.</summary>
public sealed class SoldierMachineActionMoveAttackMelee : SoldierMeleeAction<SoldierMachineControl>
{
    private const int BlowDamage = 100;
    private const float SwingSeconds = 1f;
    private const float FirstBurstDelay = 2.05f;
    private const float BurstSeconds = 2.5f;
    private const float PauseSeconds = 2f;

    protected override void Begin()
    {
        parent.ReleasePoint();
        base.Begin();
    }

    protected override IEnumerator<Wait> OnActionFire()
    {
        yield return Wait.Seconds(FirstBurstDelay);
        while (true)
        {
            // During a blow or a reload only the pause passes before the next check. Undisturbed,
            // bursts begin at 2.05 s, 6.55 s and so on.
            if (!isAttackMelee && !isReload)
            {
                parent.dataBiding.IsAim = true;
                parent.dataBiding.IsFire = true;
                parent.weaponEnemy.Shooting();
                yield return Wait.Seconds(BurstSeconds);
                parent.dataBiding.IsAim = false;
            }
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    protected override IEnumerator<Wait> OnAttackMelee()
    {
        isAttackMelee = true;
        parent.StopShooting();
        parent.dataBiding.IsMelee = true;
        yield return Wait.Seconds(SwingSeconds);
        // The chase refreshes posTarget only 1.05 s after starting the blow, and the swing takes 1
        // s, so this is still the position that was within 2.5.
        Strike(posTarget, BlowDamage);
    }
}
