namespace Ashgrove.Game.Menus;

/// <summary>The switches of the chest in the menu scene.</summary>
public sealed class Chest3DDataBiding : Component
{
    private const float EffectDelay = 1.3f;

    private static readonly Vector3 OutOfSight = new(1000f);

    public required SceneObject rootObject;

    /// <summary>Each starts one of the opening's animations.</summary>
    public required IReadOnlyList<Func<Tween>> chestTweens;

    /// <summary>The lid.</summary>
    public required SceneObject topObject;

    public required ParticleEmitter particle;
    public required SoundSource audioSource;
    public required SoundClip openSFX;

    /// <summary>The parts that take the chest's colour.</summary>
    public required IReadOnlyList<Renderer> renders;

    // For the bronze, the silver and the gold chest.
    public required Material greenColor, yellowColor, purleColor;

    public int SetActiveLootBox
    {
        set => rootObject.LocalPosition = value == 1 ? Vector3.Zero : OutOfSight;
    }

    public int LootBoxType
    {
        set
        {
            var material = (ChestType)value switch
            {
                ChestType.BronzeChest => greenColor,
                ChestType.SilverChest => yellowColor,
                ChestType.GoldChest => purleColor,
                _ => null,
            };
            foreach (var part in renders)
                part.sharedMaterial = material ?? part.sharedMaterial;
        }
    }

    public int IsOpenChest
    {
        set
        {
            audioSource.PlayOnce(openSFX);
            foreach (var start in chestTweens)
                start();
            CallLater(PlayEffect, EffectDelay);
        }
    }

    public int IsCloseChest
    {
        set => topObject.LocalRotation = Quaternion.Identity;
    }

    public void PlayEffect() => particle.Play();
}
