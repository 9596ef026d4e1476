namespace Ashgrove.Game.Enemies;

/// <summary>The machine-shield boss's rocket pod. A launch makes no sound while the last one's still rings.</summary>
public sealed class BossMachineShieldWeaponRPG : BossRocketLauncher
{
    protected override bool SoundsThisLaunch => audioSource is { IsPlaying: false };
}
