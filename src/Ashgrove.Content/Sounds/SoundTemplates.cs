/*
 * Assembles the scene objects that play the game's sounds and wires the clips into their
 * components. Manager builds the application's object directly, while Register gives the catalog
 * BattleManager as a factory under the in-game manager's path. BattleManager creates its root
 * first, because its local Source and VoiceTable attach further components to that same root while
 * the manager's fields are being filled in.
 */
namespace Ashgrove.Content.Sounds;

/// <summary>The two sound managers with their clips.</summary>
public static class SoundTemplates
{
    private const int VoiceSources = 4;

    // Music and the player's own feedback must never lose their place in the mix to a distant impact.
    private const int MusicPriority = 0;
    private const int FeedbackPriority = 32;

    /// <summary>
    /// Passes the method itself and not its result, so registering builds no scene object here.
    /// </summary>
    public static void Register(Catalog catalog) => catalog.AddTemplate(SoundManagerIngame.TemplatePath, BattleManager);

    /// <summary>The application's sound manager, a root of the boot scene.</summary>
    public static SceneObject Manager() => new SceneObject("SoundManager")
        .With(new GlobalData())
        .With(new SoundSource { priority = FeedbackPriority }, out var effects)
        .With(new SoundSource { priority = MusicPriority, loop = true, volume = 0 }, out var music)
        .With(new SoundManager
        {
            sfxAudioSource = effects,
            bgAudioSource = music,
            bgAudioClip = [MenuMusic.Clip, BattleMusic.Clip],
            button_sfx = MenuSounds.Button,
            waveEndSfx = MenuSounds.Win,
            tickInfoSfx = MenuSounds.TickInfo,
            claimRewardSfx = MenuSounds.ClaimReward,
            upgradeSfx = MenuSounds.Upgrade,
            openChestSfx = MenuSounds.OpenChest,
            swipeSfx = MenuSounds.Swipe,
            unlockSfx = MenuSounds.Unlock,
            recieveRewardSfx = MenuSounds.ReceiveReward,
            buySuccessSfx = MenuSounds.Purchase,
            tickOpenChestSfx = MenuSounds.TickOpenChest,
            levelUpSfx = MenuSounds.LevelUp,
            loseSfx = MenuSounds.Lose,
            tickLoseSfx = MenuSounds.TickLose,
            tickDescription = MenuSounds.TickDescription,
            tickLoading = MenuSounds.TickLoading,
            switchGunSfx = MenuSounds.SwitchGun,
            getRewardFreeSfx = MenuSounds.FreeReward,
        });

    /// <summary>
    /// The initialiser runs from top to bottom, and each Source call attaches a new SoundSource and
    /// returns it. The five fields therefore get five separate sources, and steps, impacts, breath
    /// and beeps need not share one. All of them, and the voice table, are on the root before the
    /// manager itself is added.
    /// </summary>
    private static SceneObject BattleManager()
    {
        var root = new SceneObject(nameof(SoundManagerIngame));
        SoundSource Source() => root.Attach(new SoundSource { priority = FeedbackPriority });
        return root.With(new SoundManagerIngame
        {
            sfxAudioSource = Source(),
            sfxImpactAudioSource = Source(),
            sfxMoveAudioSource = Source(),
            sfxBreathAudioSource = Source(),
            sfxBeepAudioSource = Source(),
            footStepSfx_Concrete = BattleSounds.StepsOnConcrete,
            footStepSfx_Dirt = BattleSounds.StepsOnDirt,
            footStepSfx_Metal = BattleSounds.StepsOnMetal,
            footStepSfx_Stop = BattleSounds.SlideToStop,
            playerGruntSfx = Voices.Groups[EnemyActionSFXType.player_dead],
            playerDeadSfx = Voices.PlayerDeaths,
            metalSfx = BattleSounds.MetalHits[0],
            concreteSfx = BattleSounds.ConcreteHits[0],
            dirtSfx = BattleSounds.DirtHits[0],
            breathHealthSfx = BattleSounds.Breath,
            beepSfx = BattleSounds.GrenadeBeep,
            bulletZipSfx = BattleSounds.BulletZips,
            grenadeSfx = BattleSounds.GrenadeBounces,
            coverSfx = BattleSounds.Cover,
            sniperIn = BattleSounds.ScopeIn,
            sniperOut = BattleSounds.ScopeOut,
            tickHitGrenade = BattleSounds.EarsRinging,
            hpIncreseSfx = BattleSounds.Heal,
            alarmSfx = BattleSounds.Alarm,
            ingameSFXVoiceControl = VoiceTable(root),
        });
    }

    /// <summary>
    /// Attaches the table of shouts to the given root and returns it for the manager's field. The
    /// table gets one entry for each group in Voices.Groups, so a group added there arrives here
    /// without further wiring.
    /// </summary>
    private static IngameSFXControl VoiceTable(SceneObject root)
    {
        // Voices are asked for at a quarter of full volume, so they carry far before they fade.
        SoundSource Mouth(int index)
        {
            // A voice is positioned, so it gets a child object of its own instead of sitting on
            // the root like the other sources. The out variable picks the source up while the
            // child is being built, since Add is called for the object and the table needs the
            // component.
            root.Add(new SceneObject($"Voice{index}")
                .With(new SoundSource { isPositioned = true, nearDistance = 30 }, out var source));
            return source;
        }

        // Spreading the query runs Mouth once for each index, which adds the children Voice0 to
        // Voice3 in that order; the array keeps the same order.
        return root.Attach(new IngameSFXControl
        {
            sfxDatas = [.. Voices.Groups.Select(group => new IngameSFXDataConfig(group.Key, group.Value))],
            audioSources = [.. Enumerable.Range(0, VoiceSources).Select(Mouth)],
        });
    }
}
