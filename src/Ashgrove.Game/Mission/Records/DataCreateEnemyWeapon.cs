namespace Ashgrove.Game.Mission;

/// <summary>What an enemy hands its weapon. Hit rates are percentages.</summary>
public sealed class DataCreateEnemyWeapon
{
    public int damage;

    /// <summary>While the player aims out of cover.</summary>
    public int hitRate;

    /// <summary>While the player neither aims nor runs.</summary>
    public int hitRateCover;

    /// <summary>While the player runs between covers.</summary>
    public int hitRateMoving;

    public int totalMagazineBullet;
    public int damageRPG;
    public float radiusRPG;
}
