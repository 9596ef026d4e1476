namespace Ashgrove.Game.Config;

/// <summary>The kinds of player weapon. The name is also the folder of the kind's templates.</summary>
public enum WeaponType
{
    None = 0,
    Special = 1,
    Assault = 2,
    Shotgun = 3,
    Sniper = 4,
    Machine = 5,
    SubMachine = 6,
}
