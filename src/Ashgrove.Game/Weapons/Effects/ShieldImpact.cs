namespace Ashgrove.Game.Weapons;

/// <summary>Makes a force field answer the player's bullets. It sits on the collider that is tagged as a shield.</summary>
public sealed class ShieldImpact : Component
{
    private const float FlashAlpha = 0.3f;
    private const float FlashSeconds = 0.15f;

    public ForceField? shield;
    public SoundSource? audioSFX;
    public SoundClip? sfx;

    /// <summary>A second skin that lights up as a whole.</summary>
    public Renderer? goRenderer;

    public void OnHitShield(Vector3 point)
    {
        if (shield is not { IsInTransition: false })
            return;
        if (goRenderer is not null)
            RestartRoutine(EnableColor(goRenderer.Material));
        shield.ShowHit(point);
        audioSFX?.PlayOnce(sfx);
    }

    private static IEnumerator<Wait> EnableColor(Material material)
    {
        material.Color = material.Color.WithAlpha(FlashAlpha);
        yield return Wait.Seconds(FlashSeconds);
        material.Color = material.Color.WithAlpha(0);
    }
}
