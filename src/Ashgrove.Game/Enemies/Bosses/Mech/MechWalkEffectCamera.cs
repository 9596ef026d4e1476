/*
 * Events in the animator's clips reach OnClipEvent, which calls the shake or the sound. A check
 * once a second stores in isEffect whether the camera is near enough, and MechWalk relies on that.
 * MechControl calls ShakeCameraEffect directly for its blasts, so those shake at any distance.
 */
namespace Ashgrove.Game.Enemies;

/// <summary>Lets the player feel the mech's weight: each footfall sounds, and shakes his view when it is near.</summary>
public sealed class MechWalkEffectCamera : Component
{
    private const float ShakesWithin = 70, ShadowWithin = 40;
    private const float SecondsBetweenChecks = 1;

    public required SoundSource audioS;
    public required SoundClip sfx;
    public required SceneObject shadow;

    private bool isEffect;

    private static ThirdPersonCamera? thirdPersonCamera => PlayerControl.instance?.thirdPersonCamera;

    public void MechWalk()
    {
        if (isEffect)
            ShakeCameraEffect(1);
    }

    public void MechWalkSFX() => audioS.PlayOnce(sfx);

    public void ShakeCameraEffect(float strength) => thirdPersonCamera?.ShakeCamera(strength);

    protected override void OnCreate() => Owner.Get<Animator>().ClipEvent += OnClipEvent;

    protected override void OnStart()
    {
        // Until the first check, a second later, there is no shadow and no footfall shake.
        shadow.SetActive(false);
        CallRepeatedly(CheckDistance, SecondsBetweenChecks, SecondsBetweenChecks);
    }

    private void OnClipEvent(string name)
    {
        // The clips' events must carry these method names, so a rename here must be made there
        // too.
        if (name == nameof(MechWalk))
            MechWalk();
        else if (name == nameof(MechWalkSFX))
            MechWalkSFX();
    }

    private void CheckDistance()
    {
        if (thirdPersonCamera is not { } camera)
            return;
        float distance = Vector3.Distance(Owner.Position, camera.Owner.Position);
        // At 50 units steps shake but the shadow is off; at 30 both are on.
        isEffect = distance < ShakesWithin;
        shadow.SetActive(distance < ShadowWithin);
    }
}
