namespace Ashgrove.Game.Enemies;

/// <summary>The ids of the enemy table that the rules know: they decide how a soldier fires and what he throws.</summary>
public static class SoldierKind
{
    public const int Rifleman = 1;
    public const int Shotgunner = 2;
    public const int Sniper = 3;
    public const int MachineGunner = 4;

    /// <summary>Fires as the shotgunner does.</summary>
    public const int HeavyShotgunner = 5;

    public const int Medic = 7;

    /// <summary>Whether he fires once a second rather than in a stream.</summary>
    public static bool IsPaced(int id) => id is Shotgunner or HeavyShotgunner;
}
