namespace Ashgrove.Game.Enemies;

/// <summary>The launcher on the spider machine's back.</summary>
public sealed class BossSpiderMachineRocketWeapon : BossRocketLauncher;
