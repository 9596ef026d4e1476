namespace Ashgrove.Game.Enemies;

/// <summary>
/// The base of every enemy weapon. Whether a bullet hurts is rolled as it is fired; the bullet one sees is for show.
/// </summary>
public class WeaponEnemy : Component
{
    /// <summary>The body of the weapon's model, let loose when its holder dies.</summary>
    public Body? rb;

    /// <summary>Whether the weapon counts its bullets and asks for reloads.</summary>
    public bool isHaveReload;

    public SoundSource? audioSource;
    public SoundClip[] fireSound = [];

    public int originDamage;

    /// <summary>What one hit deals.</summary>
    public int realDamage;

    /// <summary>From the start of a volley to its end.</summary>
    public bool isAttacking;

    /// <summary>The weapon wants a reload. The listener decides when to call <see cref="EndReload"/>.</summary>
    public event Action? reloadEvent;

    /// <summary>The spot on the player that every enemy aims at.</summary>
    public Vector3 TargetPosition => PlayerControl.Required.GetPosToEnemyShoot();

    protected static Pool poolBullet => BulletPools.Enemy;

    public virtual void Setup(DataCreateEnemyWeapon dataWeapon) => originDamage = realDamage = dataWeapon.damage;

    public virtual void Shooting() { }

    public virtual void Shooting(Vector3 targetPos) { }

    public virtual void ShootThreaten() { }

    public virtual void ShootThreaten(Vector3 targetPos) { }

    public virtual void StopShooting() { }

    public virtual void EndReload() { }

    /// <summary>Stops the weapon for good and leaves its model as a prop.</summary>
    public virtual void AutoDestroyWepaon() { }

    protected void Reload() => reloadEvent.Raise();

    /// <summary>The chance from 0 to 1 of a hit on the player as he is now, out of a gun's three percentages.</summary>
    protected static float HitChance(int aiming, int hiding, int running) => PlayerControl.Required.ActionType switch
    {
        PlayerActionType.MOVE => running,
        PlayerActionType.COVER_AIM => aiming,
        _ => hiding,
    } / 100f;
}
