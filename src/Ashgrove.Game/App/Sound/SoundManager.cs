namespace Ashgrove.Game.App;

/// <summary>
/// The application's sound: the stored switches for effects and music, the music with its fades, and the menu sounds.
/// </summary>
public sealed partial class SoundManager : Component
{
    /// <summary>The preferences of the two switches: 1 is muted, 0 or absent is on.</summary>
    public const string EffectsKey = "SFX", MusicKey = "BGM";

    private const int MenuMusic = 0;
    private const int BattleMusic = 1;
    private const float FadeOutSeconds = 3;
    private const float FadeInSeconds = 10;
    private const float MusicVolume = 0.6f;

    public required SoundSource sfxAudioSource;
    public required SoundSource bgAudioSource;
    public required SoundClip[] bgAudioClip;
    public bool isMuteSFX;
    public bool isMuteBGM;
    public float currentVolumeBG;
    public string scene = "";

    /// <summary>Raised with "effects are on" after every switch of the effects.</summary>
    public event Action<bool>? eventActiveSFX;

    public static SoundManager? instance => Slot<SoundManager>.Value;

    public static bool AreEffectsMuted => World.Preferences.GetInt(EffectsKey) > 0;

    private static bool IsMusicMuted => World.Preferences.GetInt(MusicKey) > 0;

    public void OnToggleSFX(bool isMute)
    {
        isMuteSFX = isMute;
        World.Preferences.SetInt(EffectsKey, isMute ? 1 : 0);
        sfxAudioSource.volume = isMute ? 0 : 1;
        if (isMute)
            SilenceAllButMusic();
        else
            World.Audio.ListenerVolume = 1;
        eventActiveSFX.Raise(!isMute);
    }

    public void OnToggleBGM(bool isMute)
    {
        isMuteBGM = isMute;
        World.Preferences.SetInt(MusicKey, isMute ? 1 : 0);
        bgAudioSource.volume = isMute ? 0 : currentVolumeBG;
    }

    /// <summary>Changes to the battle music.</summary>
    public void SwitchBGSFX() => ChangeMusic(bgAudioClip[BattleMusic]);

    public void StopSfx()
    {
        sfxAudioSource.volume = 0;
        sfxAudioSource.Stop();
    }

    public void StartSfx() => sfxAudioSource.volume = 1;

    protected override void OnCreate()
    {
        Slot<SoundManager>.Value = this;
        World.Scenes.Loaded += OnSceneLoaded;
        if (World.Preferences.Has(EffectsKey))
            OnToggleSFX(AreEffectsMuted);
        if (World.Preferences.Has(MusicKey))
            OnToggleBGM(IsMusicMuted);
    }

    protected override void OnStart() => StartRoutine(FollowViews());

    protected override void OnDestroy() => World.Scenes.Loaded -= OnSceneLoaded;

    private IEnumerator<Wait> FollowViews()
    {
        yield return Wait.Until(static () => ViewManager.instance is not null);
        ViewManager.Required.ChangeViewEvent += OnChangeView;
    }

    /// <summary>A battle comes to life behind the loading view, and must not be heard before it is seen.</summary>
    private void OnChangeView(ViewIndex view)
    {
        if (view == ViewIndex.LoadingView)
            SilenceAllButMusic();
        else if (!AreEffectsMuted)
            World.Audio.ListenerVolume = 1;
    }

    private void SilenceAllButMusic()
    {
        World.Audio.ListenerVolume = 0;
        bgAudioSource.ignoreListenerVolume = true;
    }

    private void OnSceneLoaded(string name)
    {
        currentVolumeBG = 0;
        scene = name;
        if (name == SceneNames.Menu)
            ChangeMusic(bgAudioClip[MenuMusic]);
    }

    private void ChangeMusic(SoundClip music)
    {
        // An older fade, still running, would fight this one for the volume.
        this.KillTweens();
        currentVolumeBG = 0;
        World.Audio.Prepare(music);
        Tween.Of(this, bgAudioSource.volume, 0, FadeOutSeconds, SetMusicVolume).WhenDone(() => FadeIn(music));
    }

    private void FadeIn(SoundClip music)
    {
        bgAudioSource.clip = music;
        bgAudioSource.Play();
        Tween.Of(this, 0, MusicVolume, FadeInSeconds, volume => SetMusicVolume(currentVolumeBG = volume));
    }

    private void SetMusicVolume(float volume)
    {
        if (!isMuteBGM)
            bgAudioSource.volume = volume;
    }
}
