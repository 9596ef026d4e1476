namespace Ashgrove.Game.Weapons;

// What leaves the weapon: projectiles, tracers and shells, and the pools they come from.
public abstract partial class WeaponBehaviour
{
    private const int SmallClipPoolBonus = 15;
    private const float ShellSoundDelay = 0.01f;

    /// <summary>What bullets can hit.</summary>
    public static readonly LayerSet maskBullet = LayerSet.Of(Layers.Enemy, Layers.Metal, Layers.Ground);

    public ShotAlgorithm? shotAlgorithm;
    public int shotForce = 1000;
    public float speedBullet = 300;
    public float tracerSpeed = 200;

    /// <summary>Shots explode instead of hitting one target. The projectile must say the same.</summary>
    public bool isBulletGrenade;

    /// <summary>The projectile. A weapon without one hits at once along its whole range.</summary>
    public Template? projecties;

    public Template? tracerPrefab;

    /// <summary>The streak that shows a bullet's way; the projectile itself arrives too soon to be seen.</summary>
    public Template? streakPrefab;

    public Template? prefabImpactEnemy, prefabImpactMetal, prefabImpactDirt, prefabImpactConcrete, prefabImpactShield;
    public ParticleEmitter? particleShell;
    public SoundSource? audioSourceShell;
    public SoundClip[] audioClipShell = [];

    public Pool poolBullet => BulletPools.Player;

    /// <summary>Where projectiles start: a scope shoots from the eye, so that nothing beside the view can stop it.</summary>
    public SceneObject transSpawnBullet => isCanZoom && maincam is not null ? maincam.Owner : firePos;

    /// <summary>Stocks the player's bullet pool with a template, unless another weapon has.</summary>
    public void CreatePrefabPool(Template? template)
    {
        if (template is null)
            return;
        var byClip = clipSizeBullet >= 2 ? clipSizeBullet / 2 : clipSizeBullet + SmallClipPoolBonus;
        var size = Math.Max(byClip, 2 * numberBulletPerShot);
        // Reusing a projectile that is still in flight would swallow its damage, so their number may grow.
        poolBullet.Add(template, preload: size, limit: template == projecties ? int.MaxValue : size);
    }

    public void CreateTracer(Vector3 direction, float lifetime)
    {
        if (tracerPrefab is not null)
            poolBullet.Despawn(Launch(tracerPrefab, direction * tracerSpeed), lifetime);
    }

    /// <summary>Fires a projectile that reaches the target in 1 / <see cref="speedBullet"/> seconds, however far it is.</summary>
    public void CreateBullet(Vector3 target) => FireProjectile(target - transSpawnBullet.Position, isHitDamage: true);

    /// <summary>Fires a projectile that is only for show.</summary>
    public void CreateBulletWithDirection(Vector3 direction) => FireProjectile(direction, isHitDamage: false);

    public void CreateStreak(Vector3 target)
    {
        if (streakPrefab is not null)
            poolBullet.Spawn(streakPrefab).Get<BulletStreak>().Draw(firePos.Position, target);
    }

    public void CreateShell()
    {
        if (particleShell is null)
            return;
        particleShell.Play();
        StartRoutine(StartSfxShell());
    }

    private void PrepareProjectiles()
    {
        shotAlgorithm = projecties is null ? new RaycastShotAlgorithm() : new CreateBulletShotAlgorithm();
        CreatePrefabPool(projecties ?? tracerPrefab);
        Template?[] impacts = [prefabImpactEnemy, prefabImpactMetal, prefabImpactDirt, prefabImpactConcrete, prefabImpactShield];
        foreach (var impact in impacts)
            CreatePrefabPool(impact);
    }

    private void FireProjectile(Vector3 offset, bool isHitDamage)
    {
        if (projecties is not null)
            Launch(projecties, offset * speedBullet).Get<BulletPlayer>().Setup(this, isHitDamage);
    }

    private SceneObject Launch(Template template, Vector3 velocity)
    {
        var projectile = poolBullet.Spawn(template, transSpawnBullet.Position, Quaternion.Looking(velocity));
        projectile.Get<Body>().Velocity = velocity;
        return projectile;
    }

    private IEnumerator<Wait> StartSfxShell()
    {
        yield return Wait.Seconds(ShellSoundDelay);
        audioSourceShell?.PlayOneOf(audioClipShell);
    }
}
