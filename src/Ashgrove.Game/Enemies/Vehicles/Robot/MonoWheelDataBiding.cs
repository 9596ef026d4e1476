namespace Ashgrove.Game.Enemies;

/// <summary>The two triggers of the robot's animator.</summary>
public sealed class MonoWheelDataBiding : Component
{
    public required Animator animator;

    public void Move() => animator.SetTrigger(nameof(Move));

    public void Attack() => animator.SetTrigger(nameof(Attack));
}
