namespace Ashgrove.Game.Weapons;

/// <summary>Plays the clink of a thrown shell at about the time it lands.</summary>
public sealed class ShellControl : Component
{
    private const float FallSeconds = 0.4f;

    public SoundSource? audioSource;
    public SoundClip[] audioClip = [];

    protected override void OnStart() => StartRoutine(Land());

    private IEnumerator<Wait> Land()
    {
        yield return Wait.Seconds(FallSeconds);
        if (audioSource is { IsPlaying: false })
            audioSource.PlayOneOf(audioClip);
    }
}
