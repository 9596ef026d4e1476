namespace Ashgrove.Game.Weapons;

/// <summary>A bullet's impact: its particles play by themselves, and this adds a sound and a bullet hole.</summary>
public sealed class ImpactControl() : ShortLived(BulletPools.PlayerName, lifespan: 2)
{
    public SoundClip[] sfxImpact = [];

    /// <summary>The looks of the bullet hole.</summary>
    public Texture[] textures = [];

    private SoundSource? audioSource;
    private MeshRenderer? decal;

    public void Setup(string poolName, bool isBulletHold)
    {
        this.poolName = poolName;
        decal?.Owner.SetActive(isBulletHold);
        if (textures.Length > 0)
            decal?.Material.MainTexture = Random.Pick(textures);
    }

    public override void OnSpawned()
    {
        if (audioSource is { IsPlaying: false })
            audioSource.PlayOneOf(sfxImpact);
        base.OnSpawned();
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Find<SoundSource>();
        decal = Owner.FindBelow<MeshRenderer>(includeInactive: true);
    }
}
