/*
 * Replays its particles and one of its clips on each spawn, and stops the particles on despawn.
 * The emitters are gathered once on creation and reused, while Settup stores the pool's name and
 * switches the decal off.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>An impact that starts and stops its own particles and never shows its bullet hole.</summary>
public class BulletImpact() : ShortLived(BulletPools.PlayerName, lifespan: 1)
{
    public Texture[] textures = [];
    public SoundClip[] clips = [];
    public SoundSource? audioSources;

    private List<ParticleEmitter> particles = [];

    public virtual void Settup(string poolName, bool isCreateHold)
    {
        this.poolName = poolName;
        // Inactive objects are searched too, since the decal is switched off below and a reused
        // impact must find it again.
        if (Owner.FindBelow<MeshRenderer>(includeInactive: true) is not { } decal)
            return;
        decal.Owner.SetActive(false);
        if (isCreateHold && textures.Length > 0)
            decal.Material.MainTexture = Random.Pick(textures);
    }

    public override void OnSpawned()
    {
        particles.ForEach(static particle => particle.Play());
        audioSources?.PlayOneOf(clips);
        base.OnSpawned();
    }

    public override void OnDespawned() => particles.ForEach(static particle => particle.Stop());

    protected override void OnCreate() => particles = Owner.FindAllBelow<ParticleEmitter>();
}
