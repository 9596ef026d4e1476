namespace Ashgrove.Game.Weapons;

/// <summary>The guns that soldiers carry; those of machines and bosses are <see cref="None"/>.</summary>
public enum WeaponEnemyType
{
    None,
    Riffile,
    Shotgun,
    Sniper,
    MiniGun,
}
