/*
 * Boss states call these methods, and each call becomes an animator trigger or a value of the Move
 * integer. The triggers pass through Trigger, which drops them once isDead is set, while
 * OnResetTrigger clears those still pending so that they can't fire in a later state.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Turns the machine-shield boss's commands into animator parameters. A dead boss takes no more of them.</summary>
public sealed class BossMachineShieldDataBinding(Animator animator)
{
    public const string MoveName = "Move", ThreatenName = "Threaten", DeadName = "Dead";
    public const string FireMiniName = "fireMini", ReadyName = "ready", FireRpgName = "fireRPG";
    public const string HealName = "OnHeal", HealDoneName = "Healdone";

    // The values of Move.
    public const int Stand = 0, Forward = 2, ToTheRight = 1, ToTheLeft = -1;

    /// <summary>
    /// Dead is not in this list, so OnResetTrigger leaves a pending death trigger alone.
    /// </summary>
    private static readonly MotionKey[] Interruptible = [HealName, HealDoneName, FireMiniName, FireRpgName, ReadyName, ThreatenName];

    private bool isDead;

    public Animator Animator => animator;

    public int Move
    {
        get => animator.GetInt(MoveName);
        // After death the current value is written back, so a state's closing Move = Stand changes
        // nothing.
        set => animator.SetInt(MoveName, isDead ? Move : value);
    }

    public void Threaten() => Trigger(ThreatenName);

    public void FireMini() => Trigger(FireMiniName);

    public void ReadyShootRPG() => Trigger(ReadyName);

    public void FireRPG() => Trigger(FireRpgName);

    public void Healing(bool isHealing) => Trigger(isHealing ? HealName : HealDoneName);

    public void Dead()
    {
        // The trigger must go out before the flag is set, since Trigger ignores calls once isDead
        // is true.
        Trigger(DeadName);
        isDead = true;
    }

    public void OnResetTrigger()
    {
        foreach (var trigger in Interruptible)
            animator.ResetTrigger(trigger);
    }

    private void Trigger(MotionKey trigger)
    {
        if (!isDead)
            animator.SetTrigger(trigger);
    }
}
