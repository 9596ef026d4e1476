/*
 * Drives the animator through named parameters, which must match those of its controller:
 * MoveSpeed is a float that holds until it is set again, and the others are triggers.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Turns the spider machine's commands into animator parameters.</summary>
public sealed class BossSpiderMachineDataBinding(Animator animator)
{
    public const string MoveSpeedName = "MoveSpeed", ThreatenName = "Threaten", DeadName = "Dead";
    public const string ShootFireName = "ShootFire", ShootRocketName = "ShootRocket";

    public Animator Animator => animator;

    public float MoveSpeed
    {
        get => animator.GetFloat(MoveSpeedName);
        set => animator.SetFloat(MoveSpeedName, value);
    }

    public void Threaten() => animator.SetTrigger(ThreatenName);

    public void ShootFire() => animator.SetTrigger(ShootFireName);

    public void ShootRocket() => animator.SetTrigger(ShootRocketName);

    public void Dead() => animator.SetTrigger(DeadName);

    /// <summary>
    /// Changes the playback rate of the whole animator, not the MoveSpeed parameter, so it lasts
    /// into later clips until set back.
    /// </summary>
    public void OnSetAnimSpeedMove(float speed) => animator.Speed = speed;
}
