/*
 * Adds the helicopter's look and sound to the shared path follower. Each new path starts the
 * engine effects and the start sound, a waypoint may change the flight figure, and the drop action
 * switches to the drop sound, which loops until Resume or the next path replaces it.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Flies the helicopter: the figures that its waypoints ask for, and the three sounds of its rotor.</summary>
public sealed class HelicopterControl : CarrierMover
{
    public const int CruiseSound = 1, DropSound = 2, StartSound = 3;

    public required HelicopterDataBiding helicopterDataBiding;
    public required SoundClip acLoop, acDrop, acStart;
    public SceneObject[] groupFxEngine = [];

    public override void Setup(WaypointPath path)
    {
        base.Setup(path);
        Array.ForEach(groupFxEngine, static effect => effect.SetActive(true));
        SwitchSoundHelicopter(StartSound);
    }

    public override void Resume()
    {
        base.Resume();
        SwitchSoundHelicopter(CruiseSound);
    }

    public void SwitchSoundHelicopter(int idAc)
    {
        // An unknown id leaves the present sound playing.
        if (idAc switch { CruiseSound => acLoop, DropSound => acDrop, StartSound => acStart, _ => null } is not { } clip)
            return;
        (audioSource.clip, audioSource.loop) = (clip, true);
        audioSource.Play();
    }

    protected override void OnArrived(SceneObject waypoint)
    {
        // A waypoint without a config keeps the figure of the one before.
        if (waypoint.Find<HelicopterConfig>() is { } figure)
            helicopterDataBiding.SetAnimFly(figure.helicopterFlyType);
    }
}
