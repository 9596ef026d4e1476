namespace Ashgrove.Content.Weapons;

/// <summary>The guns that enemy soldiers carry: the same shapes as the player's, in the enemy's colours.</summary>
public static class EnemyGuns
{
    public static GunModel Rifle { get; } = Hostile(RifleShapes.Forester);

    public static GunModel Shotgun { get; } = Hostile(CloseRangeShapes.Thresher);

    public static GunModel Sniper { get; } = Hostile(SniperShapes.Osprey);

    public static GunModel MachineGun { get; } = Hostile(HeavyShapes.Drayman);

    private static GunModel Hostile(Func<GunFinish, Solid> shape) => new(() => shape(GunFinish.Hostile));
}
