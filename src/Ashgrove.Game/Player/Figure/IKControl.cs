namespace Ashgrove.Game.Player;

/// <summary>Holds a figure's left hand on its gun, except while the hand has other work.</summary>
public sealed class IKControl : Component
{
    private const float WeightPerSecond = 2f;

    // Twenty-five steps of 0.04 add up to a hair under 1.
    private const float FullWeight = 0.9999f;

    public required LimbSolver leftArm;

    public SceneObject? leftHandObj
    {
        get => leftArm.Target;
        set => leftArm.Target = value;
    }

    public SceneObject? leftHandelbowObj
    {
        get => leftArm.Hint;
        set => leftArm.Hint = value;
    }

    public float weight
    {
        get => leftArm.Weight;
        set => leftArm.Weight = value;
    }

    /// <summary>Takes hold, or lets go, at once.</summary>
    public bool ikActive
    {
        set
        {
            if (!value)
            {
                StopRoutine(nameof(UpWeightIk));
                weight = 0f;
            }
            else if (leftHandObj.Exists())
            {
                weight = 1f;
            }
        }
    }

    /// <summary>True takes hold over half a second; false does nothing.</summary>
    public bool ikActiveBlending
    {
        set
        {
            if (value && leftHandObj.Exists())
                RestartRoutine(UpWeightIk());
        }
    }

    /// <summary>True blends the hand onto its target; false frees it at once.</summary>
    public bool ActiveIK
    {
        set
        {
            if (value)
                ikActiveBlending = true;
            else
                ikActive = false;
        }
    }

    public void SwapIK(SceneObject target) => leftHandObj = target;

    private IEnumerator<Wait> UpWeightIk()
    {
        while (weight < FullWeight)
        {
            yield return Wait.PhysicsStep;
            weight += WeightPerSecond * Time.Delta;
        }
    }
}
