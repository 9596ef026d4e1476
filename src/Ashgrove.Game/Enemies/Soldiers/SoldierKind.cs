namespace Ashgrove.Game.Enemies;

/// <summary>
/// The soldiers by their ids in the enemy table. The id decides how a soldier works the trigger and what he throws.
/// </summary>
public enum SoldierKind
{
    Rifleman = 1,
    Shotgunner = 2,
    Sniper = 3,
    MachineGunner = 4,

    /// <summary>Fires as the shotgunner does; the enemy table has no row for him.</summary>
    HeavyShotgunner = 5,

    Medic = 7,
}
