namespace Ashgrove.Game.Enemies;

/// <summary>The fall that follows the mech's chain of explosions.</summary>
public sealed class MechDeathState(MechControl parent) : FSMState
{
    public override void OnEnter()
    {
        UiIngame.instance?.SetActiveTargetFire(false);
        parent.dataBiding.Death = true;
        parent.OnPlayClipDead();
    }
}
