namespace Ashgrove.Game.Enemies;

/// <summary>
/// The only code that writes a soldier's animator: actions say what he does, and this turns it into parameters. It also fades
/// the aim of his upper body and lets him fall. Setting a trigger to false does nothing.
/// </summary>
public abstract class SoldierDataBiding : Component
{
    /// <summary>The values of <see cref="Speed"/>, which alone chooses the gait.</summary>
    public const int Still = 0, Crouch = 1, Walk = 2, Run = 3, Sprinting = 4;

    private const float RaiseAimSeconds = 1f;
    private const float LowerAimSeconds = 0.5f;

    private static readonly MotionKey SpeedKey = "Speed", MoveXKey = "Move_X", MoveYKey = "Move_Y";

    public required Animator anim;
    public required AimSolver aim;
    public required Ragdoll ragdollRig;

    public float fadeOutPinWeightSpeed = 5f;
    public float fadeOutMuscleWeightSpeed = 5f;
    public float deadMuscleWeight = 0.3f;

    private Tween? aimTween;

    public int Speed
    {
        get => anim.GetInt(SpeedKey);
        set => anim.SetInt(SpeedKey, value);
    }

    /// <summary>The direction of travel as he sees it: x to his right, y ahead.</summary>
    public Vector2 MoveVelocity
    {
        get => new(anim.GetFloat(MoveXKey), anim.GetFloat(MoveYKey));
        set
        {
            anim.SetFloat(MoveXKey, value.X);
            anim.SetFloat(MoveYKey, value.Y);
        }
    }

    public bool Sprint
    {
        set
        {
            Trigger("SprintStart", value);
            Speed = value ? Sprinting : Still;
        }
    }

    public bool IsAim
    {
        get;
        set
        {
            field = value;
            aimTween?.Kill();
            aimTween = Tween.Of(
                this, aim.Weight, value ? 1f : 0f, value ? RaiseAimSeconds : LowerAimSeconds, weight => aim.Weight = weight);
        }
    }

    public bool IsFire { set => Trigger("IsFire", value); }
    public bool IsMelee { set => Trigger("IsMelee", value); }
    public bool Is_Climb { set => Trigger("Is_Climb", value); }
    public bool IsJumpFallOffEnd { set => Trigger("JumpFallOffEnd", value); }

    public bool IsReload
    {
        set
        {
            if (value)
                IsAim = false;
            Trigger("IsReload", value);
        }
    }

    /// <summary>His hit-boxes are off while he is in the air.</summary>
    public bool IsJumpFallOff
    {
        set
        {
            ragdollRig.SetFollowing(!value);
            Trigger("JumpFallOff", value);
        }
    }

    public virtual bool IsRagdoll
    {
        set
        {
            ragdollRig.IsDead = value;
            if (!value)
                return;
            DyingEffect();
            IsAim = false;
        }
    }

    /// <summary>Hands the body to physics; within a moment it neither holds itself up nor resists much.</summary>
    public void DyingEffect()
    {
        (ragdollRig.IsDead, ragdollRig.Mode) = (true, RagdollMode.Active);
        RestartRoutine(FadeOutWeights());
    }

    protected void Trigger(MotionKey key, bool isSet)
    {
        if (isSet)
            anim.SetTrigger(key);
    }

    private IEnumerator<Wait> FadeOutWeights()
    {
        while (ragdollRig.PinWeight > 0f || ragdollRig.MuscleWeight != deadMuscleWeight)
        {
            ragdollRig.PinWeight = Maths.MoveTowards(ragdollRig.PinWeight, 0f, fadeOutPinWeightSpeed * Time.Delta);
            ragdollRig.MuscleWeight =
                Maths.MoveTowards(ragdollRig.MuscleWeight, deadMuscleWeight, fadeOutMuscleWeightSpeed * Time.Delta);
            yield return Wait.NextStep;
        }
    }
}
