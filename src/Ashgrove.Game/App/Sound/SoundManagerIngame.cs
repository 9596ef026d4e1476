/*
 * Battle code calls the Play methods, which choose a clip and a volume and send it to one of five
 * sources, or to the voice table for speech. Voices, beeps and the alarm run as routines, since
 * they need pauses; isPlayingVoiceCommand and isAlarming keep voices and alarms from piling up.
 * OnCreate ties the five sources to the application's effects switch and OnDisable unties them.
 * The voice table has its own sources, which that switch does not set here.
 */
namespace Ashgrove.Game.App;

/// <summary>
/// The sounds of a battle that belong to the player rather than to a place: steps, near misses, warnings, and the pacing of
/// the enemies' voices. One that was made on demand, without its template, is silent.
/// </summary>
public sealed class SoundManagerIngame : SingletonMono<SoundManagerIngame>
{
    public const string TemplatePath = "Ingame/SoundManagerIngame";

    /// <summary>The surfaces of <see cref="PlayMoveSFX"/>.</summary>
    public const int ConcreteStep = 1, DirtStep = 2, MetalStep = 3, StopStep = 4;

    private const float VoiceVolume = 0.25f;
    private const float ShortestVoicePause = 3;
    private const float LongestVoicePause = 5;
    private const float HurtVolume = 0.5f;
    private const float ImpactVolume = 0.6f;
    private const float BeepVolume = 0.8f;
    private const float BeepSpacing = 1;
    /// <summary>
    /// The bottom of the pitch range: a variation of 0.2 gives pitches from 0.9 up to about 1.1.
    /// </summary>
    private const float LowestStepPitch = 0.9f;
    private const int AlarmCount = 8;
    private const float AlarmSpacing = 2;

    /// <summary>
    /// These stay null on an instance made on demand, so each use has to allow for null.
    /// </summary>
    public SoundSource? sfxAudioSource, sfxImpactAudioSource, sfxMoveAudioSource, sfxBreathAudioSource, sfxBeepAudioSource;
    public SoundClip[] footStepSfx_Concrete = [], footStepSfx_Dirt = [], footStepSfx_Metal = [];
    public SoundClip? footStepSfx_Stop;
    public SoundClip[] playerGruntSfx = [], playerDeadSfx = [];
    public SoundClip? metalSfx, concreteSfx, dirtSfx, breathHealthSfx, beepSfx;
    public SoundClip[] bulletZipSfx = [], grenadeSfx = [], coverSfx = [];
    public SoundClip? sniperIn, sniperOut, tickHitGrenade, hpIncreseSfx, alarmSfx;
    public bool isPlayingVoiceCommand;
    public EnemyActionSFXType actionSFXType;
    /// <summary>
    /// Nothing in this class sets it back to false, so a second alarm needs a new instance.
    /// </summary>
    public bool isAlarming;
    public IngameSFXControl? ingameSFXVoiceControl;

    /// <summary>An enemy calls out, unless another just has or nobody is left to hear it.</summary>
    public void PlayVoiceCommandSFX(SceneObject trans, EnemyActionSFXType actionSFXType)
    {
        // Stored before the routine starts, because the routine reads the group from this field
        // rather than from an argument.
        this.actionSFXType = actionSFXType;
        // Without a mission manager the comparison with null is false, so no voice plays. With one
        // enemy left it is false too.
        if (!isPlayingVoiceCommand && MissionManager.instance?.currentEnemyNumber > 1)
            StartRoutine(DelayPlayVoiceCommand(trans));
    }

    /// <summary>
    /// Only picks the group; the pause and the enemy count are still checked by the other overload.
    /// </summary>
    public void PlayVoiceCommandSFX(SceneObject trans, EnemyActionSFXType[] choices) =>
        PlayVoiceCommandSFX(trans, GetEnemyActionSFXTypeRandom(choices));

    public EnemyActionSFXType GetEnemyActionSFXTypeRandom(EnemyActionSFXType[] choices) => Random.Pick(choices);

    /// <summary>A footstep; <paramref name="pitch"/> is how far its pitch may vary.</summary>
    public void PlayMoveSFX(int meterial, float pitch, float volume)
    {
        // An unknown surface or an empty clip set gives null, and the method then leaves the
        // source untouched.
        var step = meterial switch
        {
            ConcreteStep => OneOf(footStepSfx_Concrete),
            DirtStep => OneOf(footStepSfx_Dirt),
            MetalStep => OneOf(footStepSfx_Metal),
            StopStep => footStepSfx_Stop,
            _ => null,
        };
        if (step is null || sfxMoveAudioSource is null)
            return;
        sfxMoveAudioSource.volume = volume;
        sfxMoveAudioSource.pitch = LowestStepPitch + Random.Value * pitch;
        sfxMoveAudioSource.PlayOnce(step);
    }

    /// <summary>The player was hit and has <paramref name="hp"/> left.</summary>
    public void PlayPlayerHitImpactSFX(int hp)
    {
        // The death clip borrows the beep source, so StopBeepSFX also cuts it off.
        if (hp <= 0)
        {
            sfxBeepAudioSource?.volume = BeepVolume;
            sfxBeepAudioSource?.PlayOneOf(playerDeadSfx);
        }
        // Runs after any hit, fatal or not, and plays at this object's own position.
        ingameSFXVoiceControl?.PlayActionSFX(Owner, EnemyActionSFXType.player_dead, HurtVolume);
    }

    /// <summary>An enemy bullet struck near the player.</summary>
    public void PlayImpactSFX()
    {
        sfxImpactAudioSource?.volume = ImpactVolume;
        // The pattern matches a missing source as well as a busy one, so a new impact is dropped
        // while the last still sounds.
        if (sfxImpactAudioSource is not { IsPlaying: false })
            return;
        // Draws above 2 fall through to a bullet zip, making it likelier than any single surface.
        sfxImpactAudioSource.PlayOnce(Random.Range(0, 5) switch
        {
            0 => metalSfx,
            1 => concreteSfx,
            2 => dirtSfx,
            _ => OneOf(bulletZipSfx),
        });
    }

    /// <summary>
    /// Sets the volume again because StopBeepSFX leaves it at 0.
    /// </summary>
    public void PlayBeepSFX()
    {
        sfxBeepAudioSource?.volume = BeepVolume;
        StartRoutine(DelayBeepSFX());
    }

    public void StopBeepSFX()
    {
        // Stopping the source does not end DelayBeepSFX, so the zero volume is what hushes a
        // second beep still waiting.
        sfxBeepAudioSource?.volume = 0;
        sfxBeepAudioSource?.Stop();
    }

    public void SniperZoomSFX(bool isZoom) => sfxAudioSource?.PlayOnce(isZoom ? sniperIn : sniperOut);

    public void TickHitGrenadeSFX() => sfxAudioSource?.PlayOnce(tickHitGrenade);

    public void HpInCresetSFX() => sfxAudioSource?.PlayOnce(hpIncreseSfx);

    /// <summary>Sounds the alarm, once in a mission.</summary>
    public void AlarmSFX()
    {
        if (isAlarming)
            return;
        isAlarming = true;
        StartRoutine(PlayAlarm());
    }

    /// <summary>
    /// Receives "effects are on" from SoundManager's event, so true restores full volume.
    /// </summary>
    public void ActiveSFX(bool isActive) => SetVolumeAudioSource(isActive ? 1 : 0);

    public void SetVolumeAudioSource(int vol)
    {
        SoundSource?[] sources =
            [sfxAudioSource, sfxImpactAudioSource, sfxMoveAudioSource, sfxBreathAudioSource, sfxBeepAudioSource];
        foreach (var source in sources)
            source?.volume = vol;
    }

    protected override void OnCreate()
    {
        SoundManager.instance?.eventActiveSFX += ActiveSFX;
        // The event reports only later switches, so a mute already stored has to be applied here.
        if (SoundManager.AreEffectsMuted)
            SetVolumeAudioSource(0);
    }

    /// <summary>
    /// Removes the handler, or the sound manager's event would go on holding this object.
    /// </summary>
    protected override void OnDisable() => SoundManager.instance?.eventActiveSFX -= ActiveSFX;

    private static SoundClip? OneOf(SoundClip[] clips) => clips.Length > 0 ? Random.Pick(clips) : null;

    private IEnumerator<Wait> DelayPlayVoiceCommand(SceneObject trans)
    {
        isPlayingVoiceCommand = true;
        ingameSFXVoiceControl?.PlayActionSFX(trans, actionSFXType, VoiceVolume);
        // The flag stays up for this pause of 3 to 5 seconds, and calls made meanwhile are
        // dropped, not queued.
        yield return Wait.Seconds(Random.Range(ShortestVoicePause, LongestVoicePause));
        isPlayingVoiceCommand = false;
    }

    private IEnumerator<Wait> DelayBeepSFX()
    {
        sfxBeepAudioSource?.PlayOnce(beepSfx);
        yield return Wait.Seconds(BeepSpacing);
        sfxBeepAudioSource?.PlayOnce(beepSfx);
    }

    private IEnumerator<Wait> PlayAlarm()
    {
        // Eight soundings two seconds apart: the last starts about 14 seconds after the first.
        for (var i = 0; i < AlarmCount; i++)
        {
            sfxAudioSource?.PlayOnce(alarmSfx);
            yield return Wait.Seconds(AlarmSpacing);
        }
    }
}
