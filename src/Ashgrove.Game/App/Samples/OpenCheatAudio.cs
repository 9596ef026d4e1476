namespace Ashgrove.Game.App;

/// <summary>A developer's test: two sounds to bind to a button or a clip's events.</summary>
public sealed class OpenCheatAudio : Component
{
    public required SoundSource open;
    public required SoundSource close;

    public void PlayOpen() => open.Play();

    public void PlayClose() => close.Play();
}
