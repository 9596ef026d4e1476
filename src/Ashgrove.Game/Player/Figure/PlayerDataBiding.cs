/*
 * Turns property writes into animator parameters, so the player's actions need not know the
 * animator's keys. Floats, ints and IsAim pass straight through, while the trigger properties go
 * through Fire, which drops false. Move_X and IsDead also keep their last value, because other
 * code reads them back.
 */
namespace Ashgrove.Game.Player;

/// <summary>The one place where the player's code writes his animator's parameters. Triggers fire on true only.</summary>
public sealed class PlayerDataBiding : Component
{
    private static readonly MotionKey MoveXKey = "Move_X", MoveYKey = "Move_Y";

    public Animator animator
    {
        // Searched for on first use and then kept; a figure without an animator below it throws
        // here.
        get => field ??= Owner.FindBelow<Animator>() ?? throw new InvalidOperationException("The player has no animated model.");
        set;
    }

    public float Move_X
    {
        get;
        // Stores the value as well as sending it: PlayerInCoverAction reads it to choose the side
        // of a low spot.
        set => animator.SetFloat(MoveXKey, field = value);
    }

    public bool IsDead
    {
        get;
        // Setting false clears the stored flag but sends the animator nothing.
        set => Fire("Dead", field = value);
    }

    public float Move_Y { set => animator.SetFloat(MoveYKey, value); }
    /// <summary>
    /// Here and below, nameof makes the property name the animator's parameter name, so renaming a
    /// property also changes the key it writes.
    /// </summary>
    public float AimX { set => animator.SetFloat(nameof(AimX), value); }
    public int IndexCover { set => animator.SetInt(nameof(IndexCover), value); }
    public int IndexFire { set => animator.SetInt(nameof(IndexFire), value); }
    public bool IsAim { set => animator.SetBool(nameof(IsAim), value); }
    public bool IsReload { set => Fire(nameof(IsReload), value); }
    public bool IsFire { set => Fire(nameof(IsFire), value); }
    public bool IsMove { set => Fire(nameof(IsMove), value); }
    public bool IsSnapCover { set => Fire(nameof(IsSnapCover), value); }
    public bool IsGrenade { set => Fire(nameof(IsGrenade), value); }
    public bool IsOutCover { set => Fire(nameof(IsOutCover), value); }
    public bool IsChangeGun { set => Fire(nameof(IsChangeGun), value); }
    public bool IsSprint { set => Fire(nameof(IsSprint), value); }
    public bool IsSprintStop { set => Fire(nameof(IsSprintStop), value); }

    /// <summary>Fits the reload clip to the weapon in hand.</summary>
    public float ReloadSeconds { set => animator.SetFloat("ReloadRate", value > 0f ? 1f / value : 1f); }

    public void SetSpeedAnim(float speed) => animator.Speed = speed;

    public void ChangeAnimationRootMotion(bool isOn) => animator.HasRootMotion = isOn;

    public void ChangeAnimationData(MotionGraph graph) => animator.Use(graph);

    private void Fire(MotionKey trigger, bool isSet)
    {
        // There is no check for a change, so writing true twice sets the trigger twice.
        if (isSet)
            animator.SetTrigger(trigger);
    }
}
