namespace Ashgrove.Game.Weapons;

/// <summary>The tags by which a bullet tells what it has hit.</summary>
public static class HitTags
{
    public const string Blood = "Blood";
    public const string Metal = "Metal";
    public const string Dirt = "Dirt";
    public const string Concrete = "Concrete";

    /// <summary>An object with this tag carries a <see cref="ShieldImpact"/>.</summary>
    public const string Shield = "Shield";

    /// <summary>The player's own cover, which does not start his grenade's fuse.</summary>
    public const string CoverPlayer = "CoverPlayer";

    /// <summary>Known only to weapons without a projectile.</summary>
    public const string Flesh = "Flesh", EnemyMetal = "EnemyMetal";
}
