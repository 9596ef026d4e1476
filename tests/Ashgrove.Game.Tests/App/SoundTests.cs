/*
 * Checks what the game plays by reading its audio sources and by recording each clip as it starts.
 * The music tests start at the home screen and sample volumes while fades run; the battle tests
 * call Listen, which sets up a firing range and fills the shared list of heard clips. The last
 * test needs no play at all: it measures the samples of the clips themselves. Each test brings the
 * game to its own starting place, since the driver is created without going home.
 */
using Ashgrove.Content.Sounds;
using Ashgrove.Content.Weapons;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.App;

public sealed class SoundTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions().AsVeteran());
    private readonly List<SoundClip> heard = [];

    /// <summary>
    /// Read afresh at each use, so that after a restart it gives the manager of the new run.
    /// </summary>
    private static SoundManager Sound => SoundManager.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void MenuMusicFadesInAndMutingItHoldsThroughTheFadeAndARestart()
    {
        game.AtHome();
        Assert.False(game.World.Preferences.Has(SoundManager.MusicKey));
        game.RunUntil(() => Sound.bgAudioSource.volume > 0.1f);
        Assert.Same(MenuMusic.Clip, Sound.bgAudioSource.clip);

        // Mutes while the fade is still rising. Eleven seconds later the volume must still be 0,
        // so the fade may not write over the mute; unmuting then gives 0.6 at once, with no step
        // between.
        Sound.OnToggleBGM(true);
        game.Run(11);
        Assert.Equal(0, Sound.bgAudioSource.volume);
        Sound.OnToggleBGM(false);
        Assert.Equal(0.6f, Sound.bgAudioSource.volume);

        Sound.OnToggleBGM(true);
        game.Restart();
        game.AtHome().Run(6);
        Assert.True(Sound.isMuteBGM);
        Assert.Equal(0, Sound.bgAudioSource.volume);
    }

    [Fact]
    public void TheBattlesFadeTakesOverFromTheMenus()
    {
        game.AtHome().RunUntil(() => Sound.bgAudioSource.volume > 0.1f);
        Sound.SwitchBGSFX();
        var loudest = Sound.bgAudioSource.volume;
        // Steps through the whole handover. The old clip may not grow louder than it was at the
        // switch, which it would if the menu's own fade were still running beside the new one.
        while (Sound.bgAudioSource.clip != BattleMusic.Clip)
        {
            Assert.InRange(Sound.bgAudioSource.volume, 0, loudest);
            Assert.Equal(0, Sound.currentVolumeBG);
            game.Step();
        }
    }

    [Fact]
    public void TheLoadingViewAndTheEffectsSwitchSilenceAllButTheMusic()
    {
        // A set keeps distinct values, so being equal to a single 0 proves both that the loading
        // view was sampled and that no other volume occurred.
        var volumesWhileLoading = new HashSet<float>();
        game.AtHome().Stepped += () =>
        {
            if (ViewManager.Required.IsCurrent(ViewIndex.LoadingView) && PlayerControl.instance is null)
                volumesWhileLoading.Add(game.World.Audio.ListenerVolume);
        };
        game.EnterMission(2);
        Assert.Equal([0f], volumesWhileLoading);
        Assert.Equal(1, game.World.Audio.ListenerVolume);

        Sound.OnToggleSFX(true);
        Assert.Equal((0, 0), (game.World.Audio.ListenerVolume, SoundManagerIngame.instance.sfxMoveAudioSource!.volume));
        // The listener's volume is now 0, so the music is heard only because its source ignores
        // that volume.
        Assert.True(Sound.bgAudioSource.ignoreListenerVolume);
    }

    [Fact]
    public void VoicesArePacedNeedAListenerAndAMissingGroupIsSilent()
    {
        var battle = Listen();
        // Returns the running total of contact voices, not those of this call. One enemy gives 0;
        // two give 1; a call one second later is held back, still 1; after another 4.1 seconds the
        // next is let through, making 2.
        int Call(int enemies, float thenWait)
        {
            MissionManager.Required.currentEnemyNumber = enemies;
            battle.PlayVoiceCommandSFX(battle.Owner, EnemyActionSFXType.contact);
            game.Run(thenWait);
            return heard.Count(Voices.Groups[EnemyActionSFXType.contact].Contains);
        }

        Assert.Equal([0, 1, 1, 2], [Call(1, 1), Call(2, 1), Call(2, 4.1f), Call(2, 0)]);
        heard.Clear();
        // Neither a group that the enum does not define nor this material may throw or start a
        // clip.
        battle.ingameSFXVoiceControl!.PlayActionSFX(battle.Owner, (EnemyActionSFXType)99, 1);
        battle.PlayMoveSFX(meterial: 5, 0.1f, 1);
        Assert.Empty(heard);
    }

    [Fact]
    public void ButtonsClickExceptForTheControlsOfTheFight()
    {
        Listen();
        game.Press(Key.Space);
        game.Run(1);
        Assert.DoesNotContain(MenuSounds.Button, heard);

        game.Press(Key.P);
        Assert.Single(heard, MenuSounds.Button);
    }

    [Fact]
    public void TheAlarmSoundsEightTimesHoweverOftenItIsRaised()
    {
        var battle = Listen();
        battle.AlarmSFX();
        game.Run(3);
        // Raised again while the first alarm is still sounding: the total must stay 8, neither
        // starting over nor adding a second series.
        battle.AlarmSFX();
        game.Run(20);
        Assert.Equal(8, heard.Count(clip => clip == BattleSounds.Alarm));
    }

    [Fact]
    public async Task EveryClipHasItsLengthIsAudibleAndEndsWhereItCanBeginAgain()
    {
        // Both sides are in enum order, so a value without a voice group fails here before any
        // clip is measured.
        Assert.Equal(Enum.GetValues<EnemyActionSFXType>(), Voices.Groups.Keys.Order());
        SoundClip[] clips =
        [
            .. ((Type[])[typeof(MenuSounds), typeof(BattleSounds), typeof(MenuMusic), typeof(BattleMusic), typeof(GunVoice)])
                .SelectMany(ClipsOf),
            .. Voices.Groups.Values.SelectMany(group => group),
            .. Guns.All.SelectMany(gun => (SoundClip[])[gun.Voice.Shots[0], gun.Voice.Tail]),
        ];
        foreach (var clip in clips)
        {
            var samples = (await clip.Samples).Left;
            // Allows a rounding difference of less than two samples between the stated seconds and
            // the real length.
            Assert.True(Math.Abs(samples.Length - clip.Seconds * Signal.SampleRate) < 2, $"{clip} has another length.");
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.1f and < 1, $"{clip} is silent or clips.");
            // Nearly equal first and last samples let a clip be repeated without a jump in the
            // wave.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.05f, $"{clip} clicks at its ends.");
        }
    }

    /// <summary>
    /// Takes a static property that holds one clip or an array of clips. One of any other type
    /// fails at the cast, so such a property cannot be added to these classes without changing
    /// this.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsOf(Type shelf) => shelf.GetProperties()
        .Where(property => property.GetMethod!.IsStatic)
        .SelectMany(property => property.GetValue(null) is SoundClip clip ? [clip] : (SoundClip[])property.GetValue(null)!);

    /// <summary>
    /// Subscribes after the range is built, so sounds started during its setup are not recorded.
    /// Call it once in a test: a second call would add a second handler and count each clip twice.
    /// </summary>
    private SoundManagerIngame Listen()
    {
        _ = new FiringRange(game);
        game.World.Audio.Started += (_, clip) => heard.Add(clip);
        return SoundManagerIngame.instance;
    }
}
