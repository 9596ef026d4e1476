namespace Ashgrove.Content.Battles;

/// <summary>The soldiers by their ids in the enemy table.</summary>
public enum SoldierKind
{
    Rifleman = 1,
    Shotgunner = 2,
    Sniper = 3,
    MachineGunner = 4,
    Medic = 7,
}
