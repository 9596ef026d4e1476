namespace Ashgrove.Game.Weapons;

/// <summary>The steps that every way of resolving a player's bullet shares.</summary>
internal static class BulletHits
{
    /// <summary>The way of one bullet: from the camera along its view, spread by the weapon's accuracy.</summary>
    public static Ray Aim(WeaponBehaviour weapon)
    {
        var eye = weapon.maincam?.Owner ?? weapon.firePos;
        return new Ray(eye.Position, eye.ToWorldDirection(weapon.ShotDirection()));
    }

    /// <summary>Shows what a projectile has struck. A shield flashes, and shows only the impact that is given for it.</summary>
    public static void ShowOnSurface(WeaponBehaviour weapon, RayHit hit, Template? onShield, bool showsHole)
    {
        if (hit.Tag == HitTags.Shield)
            hit.Object.Find<ShieldImpact>()?.OnHitShield(hit.Point);
        var impact = hit.Tag switch
        {
            HitTags.Blood => weapon.prefabImpactEnemy,
            HitTags.Metal => weapon.prefabImpactMetal,
            HitTags.Dirt => weapon.prefabImpactDirt,
            HitTags.Concrete => weapon.prefabImpactConcrete,
            HitTags.Shield => onShield,
            _ => null,
        };
        PlaceImpact(impact, hit, showsHole);
    }

    public static void PlaceImpact(Template? impact, RayHit hit, bool showsHole)
    {
        if (impact is null)
            return;
        BulletPools.Player.Spawn(impact, hit.Point, Quaternion.FromTo(Vector3.Up, hit.Normal))
            .Get<ImpactControl>().Setup(BulletPools.PlayerName, showsHole);
    }

    public static void DealDamage(WeaponBehaviour weapon, RayHit hit, Vector3 direction, bool explodes)
    {
        if (explodes)
        {
            var radius = ConfigManager.Required.configDefault.rangeGrenadePlayer;
            InGameManager.instance?.OnExplosionWeaponSpecial(hit.Point, radius, weapon.damage, weapon.shotForce, weapon.idWeapon);
        }
        else
        {
            hit.Object.Find<EnemyOnDamage>()?.ApplyDamage(direction * weapon.shotForce, hit.Point, weapon.damage, weapon.idWeapon);
        }
    }
}
