namespace Ashgrove.Game.App;

/// <summary>One row of the voice table.</summary>
public sealed record IngameSFXDataConfig(EnemyActionSFXType type, SoundClip[] sfxs);

/// <summary>
/// The voice table of a battle. It plays on a few positioned sources in turn, so that several voices can overlap.
/// </summary>
public sealed class IngameSFXControl : Component
{
    public required List<IngameSFXDataConfig> sfxDatas;
    public required SoundSource[] audioSources;

    private readonly Dictionary<EnemyActionSFXType, IngameSFXDataConfig> dicSFX = [];
    private int index = -1;

    /// <summary>Plays one clip of a group at an object's place. A group without clips is silent.</summary>
    public void PlayActionSFX(SceneObject trans, EnemyActionSFXType type, float volume)
    {
        if (audioSources.Length == 0 || !dicSFX.TryGetValue(type, out var entry))
            return;
        index = (index + 1) % audioSources.Length;
        var source = audioSources[index];
        source.volume = volume;
        source.Owner.Position = trans.Position;
        source.PlayOneOf(entry.sfxs);
    }

    protected override void OnStart()
    {
        foreach (var entry in sfxDatas)
        {
            dicSFX[entry.type] = entry;
            World.Audio.Prepare(entry.sfxs);
        }
    }
}
