namespace Ashgrove.Game.Enemies;

/// <summary>A step of an attack. It is entered with the point where the player was when the attack began.</summary>
public abstract class BossSpiderMachineAimedState : FSMState
{
    public Vector3 playerPos;

    public sealed override void OnEnter(object? userData)
    {
        playerPos = userData as Vector3? ?? playerPos;
        OnEnter();
    }
}
