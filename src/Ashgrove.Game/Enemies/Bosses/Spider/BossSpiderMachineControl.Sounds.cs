/*
 * Plays the machine's sounds on two sources, one for the looped engine clip and one for the single
 * sounds of its states, so StopAllSFX can silence the states while the engine runs on. Setup
 * starts the engine, and UpdateSystem holds it while the time scale is zero. The states call the
 * other methods as they play out.
 */
namespace Ashgrove.Game.Enemies;

// Its engine, and the sounds of its states.
public sealed partial class BossSpiderMachineControl
{
    private const float EngineVolume = 0.8f, StepVolume = 0.5f;
    private const float ScreechAfterSeconds = 1f, SlowDownAfterSeconds = 0.5f, RearingPace = 0.4f;

    public required SoundSource spiderMachineStateAudioSource, spiderMachineIdleAudioSource;
    public required SoundClip startClip, threatenClip, deadClip, weaponFireClip, weaponRocketClip, movingClip, idleClip;

    public override void UpdateSystem()
    {
        if (Time.Scale == 0f)
            spiderMachineIdleAudioSource.Pause();
        else
            spiderMachineIdleAudioSource.Resume();
    }

    internal void PlayMoveSFX() => PlayOnce(movingClip, StepVolume);

    internal void PlayThreatenSFX() => RestartRoutine(PlayThreatenSound());

    internal void PlayWeaponFireSFX() => PlayOnce(weaponFireClip);

    internal void PlayWeaponRocketSFX() => PlayOnce(weaponRocketClip);

    internal void PlayDeadSFX() => PlayOnce(deadClip);

    internal void StopAllSFX() => spiderMachineStateAudioSource.Stop();

    internal void StopIdleSFX() => spiderMachineIdleAudioSource.Stop();

    private void PlayStartSFX() => spiderMachineStateAudioSource.PlayOnce(startClip);

    private void PlayIdleSFX()
    {
        var engine = spiderMachineIdleAudioSource;
        (engine.clip, engine.loop, engine.volume) = (idleClip, true, EngineVolume);
        engine.Play();
    }

    private void PlayOnce(SoundClip clip, float volume = 1f)
    {
        // The volume belongs to the shared source, so it is set on each call; otherwise the 0.5 of
        // a step would carry over to the next sound.
        spiderMachineStateAudioSource.volume = volume;
        spiderMachineStateAudioSource.PlayOnce(clip);
    }

    /// <summary>Also marks the weak point and slows the clip, whose middle event restores the pace.</summary>
    private IEnumerator<Wait> PlayThreatenSound()
    {
        yield return Wait.Seconds(ScreechAfterSeconds);
        UiIngame.Required.SetActiveTargetFire(true, goWeakPoint);
        PlayOnce(threatenClip);
        // The slowing thus comes 1.5 seconds after PlayThreatenSFX, unless BreakOffAttack stops
        // this routine first.
        yield return Wait.Seconds(SlowDownAfterSeconds);
        bossSpiderMachineDataBinding.OnSetAnimSpeedMove(RearingPace);
    }
}
