/*
 * Lets the base class blow up first, then gives the effect's sound source, if it has one, its
 * priority and plays it.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>An ordinary explosive of a battle scene.</summary>
public sealed class ExplosionObjectMap : ExplosiveObject
{
    private const int SoundPriority = 130;

    protected override void BlowUp()
    {
        base.BlowUp();
        if (explosionEffect.Find<SoundSource>() is not { } sound)
            return;
        sound.priority = SoundPriority;
        sound.Play();
    }
}
