namespace Ashgrove.Game.Enemies;

/// <summary>Writes the laser boss's animator. Each property fires its trigger when it is set to true.</summary>
public sealed class BossLazerDataBinding : Component
{
    public required Animator animator;

    public bool deadAnim { set => Fire("Dead", value); }

    public bool startAnim { set => Fire("Start", value); }

    public bool throwAnim { set => Fire("Throw", value); }

    public bool throwBeHitAnim { set => Fire("ThrowBeHit", value); }

    public bool readyShootAnim { set => Fire("ReadyShoot", value); }

    public bool readyThrowAnim { set => Fire("ReadyThrow", value); }

    public bool shootAnim { set => Fire("Shoot", value); }

    public bool waitShootAnim { set => Fire("WaitShoot", value); }

    private void Fire(MotionKey trigger, bool isSet)
    {
        if (isSet)
            animator.SetTrigger(trigger);
    }
}
