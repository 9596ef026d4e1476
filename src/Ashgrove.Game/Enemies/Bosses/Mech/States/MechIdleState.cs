namespace Ashgrove.Game.Enemies;

/// <summary>The mech stands still once the mission is over.</summary>
public sealed class MechIdleState(MechControl parent) : FSMState
{
    public override void OnEnter()
    {
        parent.dataBiding.Walk = parent.dataBiding.FireRocket = false;
        parent.dataBiding.Idle = true;
    }
}
