namespace Ashgrove.Game.Enemies;

/// <summary>Writes the mech's animator, and reads its pace back from the walk.</summary>
public sealed class MechDataBiding : Component
{
    private static readonly MotionKey Pace = "Move_Y";

    public required Animator animator;

    public bool Walk { set => animator.SetBool(nameof(Walk), value); }

    public bool FireRocket
    {
        get => animator.GetBool(nameof(FireRocket));
        set => animator.SetBool(nameof(FireRocket), value);
    }

    public bool FireCannon { set => Fire(nameof(FireCannon), value); }

    public bool Death { set => Fire(nameof(Death), value); }

    public bool Idle { set => Fire(nameof(Idle), value); }

    public bool Wait { set => Fire(nameof(Wait), value); }

    /// <summary>0 unless a walk is playing.</summary>
    public float Move_Y => animator.GetFloat(Pace);

    private void Fire(MotionKey trigger, bool isSet)
    {
        if (isSet)
            animator.SetTrigger(trigger);
    }
}
