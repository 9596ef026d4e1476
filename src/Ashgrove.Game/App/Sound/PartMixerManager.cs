namespace Ashgrove.Game.App;

/// <summary>Switches a mixing desk between its snapshots, for buttons to bind to.</summary>
public sealed class PartMixerManager : SingletonMono<PartMixerManager>
{
    private const float TransitionSeconds = 0.01f;

    public MixingDesk masterMixer = new();

    public void SetSnapShot(string snapShotName) => masterMixer.MoveTo(snapShotName, TransitionSeconds);
}
