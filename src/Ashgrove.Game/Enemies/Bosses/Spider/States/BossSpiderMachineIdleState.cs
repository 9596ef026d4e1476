/*
 * Halts the walk, the path, the state sounds and both weapons on entry, but leaves the engine
 * sound running.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Stands still for good.</summary>
public sealed class BossSpiderMachineIdleState(BossSpiderMachineControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.bossSpiderMachineDataBinding.MoveSpeed = 0f;
        parent.splineMovement.Stop();
        parent.StopAllSFX();
        parent.StopWeapons();
    }
}
