namespace Ashgrove.Game.Enemies;

/// <summary>Shot to pieces, or blown up by itself.</summary>
public sealed class MonoWheelDeadState(MonoWheelControl parent) : FSMState
{
    private const float LingerSeconds = 0.3f;

    public override void OnEnter()
    {
        parent.OnStopSoundEffect();
        parent.monoWheelWeapon.StopShooting();
        parent.m_Agent.IsStopped = true;
        parent.OnDead(LingerSeconds);
    }
}
