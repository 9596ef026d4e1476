/*
 * Both damage methods take off health, let the base class react, and start OnDeadExplosion if the
 * hit killed. That routine calls OnDead and silences the weapons first, then sets off the blasts
 * one by one and ends in mechDeathState, which plays the fall.
 */
namespace Ashgrove.Game.Enemies;

// What hurts the mech, and its death in a chain of explosions.
public sealed partial class MechControl
{
    private const float WinDelay = 6;
    private const float AimFadeSeconds = 3, SecondsBetweenBlasts = 0.5f, SecondsBeforeFall = 1;
    private const float BlastShake = 2;

    /// <summary>Switched on one after another.</summary>
    public required SceneObject[] goExplosion;

    public required SoundClip clipDead, clipExplosionDead;

    public override void OnDamage(int damage, TypeBodyHit typeBody, int idWeapon)
    {
        if (!isAlive || enemyHub is null)
            return;
        // The result is kept so that the base class still handles the killing hit before the death
        // routine starts.
        bool isKilled = LoseHealthToBullet(damage, idWeapon);
        base.OnDamage(damage, typeBody, idWeapon);
        if (isKilled)
            StartRoutine(OnDeadExplosion());
    }

    public override void OnDamageByExplosion(Vector3 explosionPos, float range, float force, int damage)
    {
        if (!isAlive)
            return;
        bool isKilled = LoseHealthToBlast(damage);
        base.OnDamageByExplosion(explosionPos, range, force, damage);
        if (isKilled)
            StartRoutine(OnDeadExplosion());
    }

    public override void OnDead(float time)
    {
        moveSpeed = 0;
        ReleasePath();
        listBossWeaponOnDamage.ForEach(part => part.OnUnsubscribeEvent());
        // The base class's part of the death runs only if ReportDeath returns true.
        if (ReportDeath(winsMission: true, WinDelay))
            base.OnDead(time);
    }

    public void OnPlayClipDead() => audioSource.PlayOnce(clipDead);

    private IEnumerator<Wait> OnDeadExplosion()
    {
        OnDead(float.PositiveInfinity);
        // Also stops the audio source, so it must come before the first blast's clip.
        CeaseFire();
        dataBiding.Walk = false;
        // The fades are not waited for and run alongside the blasts.
        foreach (var solver in (AimSolver[])[aimIK, aimIKLeftArm, aimIKRightArm])
            Tween.Of(solver, solver.Weight, 0, AimFadeSeconds, weight => solver.Weight = weight);

        foreach (var blast in goExplosion)
        {
            blast.SetActive(true);
            audioSource.PlayOnce(clipExplosionDead);
            mechEffectCamera.ShakeCameraEffect(BlastShake);
            yield return Wait.Seconds(SecondsBetweenBlasts);
        }
        // With four blasts the fall begins 4 * 0.5 + 1 = 3 seconds after the first, just as the
        // aim has faded out.
        yield return Wait.Seconds(SecondsBeforeFall);
        GoToState(mechDeathState);
    }
}
