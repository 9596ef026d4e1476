/*
 * Photographs two bosses: their models in the studio, their introduction cards, strips of single
 * states, their deaths, and the briefing before a battle. The fighting shots go through Enter,
 * which readies the arena, and SendArenaBoss; Strip and Death then pass the boss to Watch. Watch
 * keeps the player's aim on the boss while it waits for the wanted moment, takes nine evenly
 * spaced screens and saves the sheet. The view is the player's own, with no extra camera.
 */
using Ashgrove.Content.Models;
using static Ashgrove.Playtest.Driving.WalkerTrials;

namespace Ashgrove.Playtest.Shots;

/// <summary>The machine-shield boss and the spider machine: their models, and their cards, attacks and deaths as the player sees them.</summary>
public sealed class WalkerBossAlbum : IAlbum
{
    /// <summary>
    /// Upper limit, in seconds, for a boss to reach the state or card a shot waits for.
    /// </summary>
    private const float LongestWait = 120;

    public IEnumerable<Shot> Shots =>
    [
        Model("boss-shield-model", ShieldBossModel.NewBody),
        Card<BossMachineShieldControl>("boss-shield-card", ShieldArena),
        Strip<BossMachineShieldControl, BossMachineShieldStartMoveState>("boss-shield-entry", ShieldArena, seconds: 18),
        Strip<BossMachineShieldControl, BossMachineShieldFireState>("boss-shield-minigun", ShieldArena, seconds: 5),
        Strip<BossMachineShieldControl, BossMachineShieldFireRPGState>("boss-shield-rocket", ShieldArena, seconds: 2.4f),
        Strip<BossMachineShieldControl, BossMachineShieldHealingState>("boss-shield-heal", ShieldArena, seconds: 8.5f,
            boss => boss.Wound(boss.maxHP / 2)),
        Death<BossMachineShieldControl, BossMachineShieldMoveState>("boss-shield-death", ShieldArena),
        new("boss-shield-briefing", Briefing),
        Model("boss-spider-model", SpiderModel.NewBody),
        Card<BossSpiderMachineControl>("boss-spider-card", SpiderArena),
        Strip<BossSpiderMachineControl, BossSpiderMachineMoveState>("boss-spider-entry", SpiderArena, seconds: 11),
        Strip<BossSpiderMachineControl, BossSpiderMachineThreatenState>("boss-spider-rearing", SpiderArena, seconds: 5.8f),
        Strip<BossSpiderMachineControl, BossSpiderMachineShootFireState>("boss-spider-flame", SpiderArena, seconds: 3),
        Strip<BossSpiderMachineControl, BossSpiderMachineShootRocketState>("boss-spider-rocket", SpiderArena, seconds: 2),
        Death<BossSpiderMachineControl, BossSpiderMachineShootFireState>("boss-spider-death", SpiderArena),
    ];

    /// <summary>
    /// Four sides in two columns make a two by two sheet. The studio wants a SceneObject, hence the
    /// body's Root.
    /// </summary>
    private static Shot Model(string name, Func<WalkerBody> build) => new(name, shoot =>
    {
        var studio = shoot.Studio(() => build().Root);
        foreach (float yaw in (float[])[180, 215, 100, 30])
        {
            studio.LookFrom(yaw, pitch: 6);
            shoot.AddToSheet();
        }
        shoot.SaveSheet(columns: 2);
    });

    private static void Briefing(Shoot shoot)
    {
        var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
        game.HaveWon(2, 3, 4, 5, 6, 7);
        game.Forward();
        game.Forward();
        shoot.Save();
    }

    private static Shot Card<TBoss>(string name, int arena) where TBoss : BossEnemy => new(name, shoot =>
    {
        // The card is searched for among inactive objects too, because it need not be showing yet
        // when the boss has just been sent.
        var card = Enter(shoot, arena).SendArenaBoss<TBoss>(isKnown: false).Owner.FindBelow<IntroCard>(includeInactive: true);
        // The pattern is false for a null card as well as for a button not yet running, so a
        // missing card shows up as a wait that uses up its limit, not as a null reference.
        shoot.Game.RunUntil(() => card is { btnContinue.IsRunning: true }, LongestWait);
        HomeAlbum.SaveInBothLanguages(shoot);
    });

    /// <summary>
    /// TState is the state to film. The optional provoke runs right after the boss is sent, for
    /// states that need a cause: the healing strip wounds the boss by half its maxHP first.
    /// </summary>
    private static Shot Strip<TBoss, TState>(string name, int arena, float seconds, Action<TBoss>? provoke = null)
        where TBoss : BossEnemy => new(name, shoot =>
    {
        var boss = Enter(shoot, arena).SendArenaBoss<TBoss>();
        provoke?.Invoke(boss);
        // After a rocket, its blast would fill the picture.
        Watch(shoot, boss, () => boss is { CurrentState: TState, PreviousState: not BossMachineShieldFireRPGState }, seconds);
    });

    private static Shot Death<TBoss, TState>(string name, int arena) where TBoss : BossEnemy => new(name, shoot =>
    {
        var boss = Enter(shoot, arena).SendArenaBoss<TBoss>();
        shoot.Game.RunUntil(() => boss.CurrentState is TState, LongestWait);
        // The state is awaited first so that the boss dies in the middle of a known action; the
        // wound is its whole maxHP.
        boss.Wound(boss.maxHP);
        // Always true, so filming starts with the death at once.
        Watch(shoot, boss, () => true, seconds: 4.2f);
    });

    private static ProvingGround Enter(Shoot shoot, int arena)
    {
        var ground = new ProvingGround(shoot.Start(shoot.Options.AsVeteran()), arena);
        shoot.Game.WaitUntilHidden();
        shoot.Game.Press(Key.Space);
        return ground;
    }

    private static void Watch(Shoot shoot, BossEnemy boss, Func<bool> hasBegun, float seconds)
    {
        const int frames = 9;
        // A fixed seed, so the hand draws the same random numbers on every run.
        var hand = new Bots.AimingHand(shoot.Game, new RandomSource(1));
        // Passes its argument through unchanged; its use is the side effect. Wrapped round a
        // RunUntil condition, it moves the aim each time the condition is checked, to a point 3
        // above the boss's position. After the boss is gone the aim rests, but the condition still
        // counts, so a death strip can finish.
        bool Following(bool isDone)
        {
            if (boss.Exists())
                hand.Follow(boss.Owner.Position + 3 * Vector3.Up);
            return isDone;
        }

        shoot.Game.RunUntil(() => Following(hasBegun()), LongestWait);
        for (int frame = 0; frame < frames; frame++)
        {
            // Measured in unscaled time, so a change of the game's time scale does not alter the
            // spacing. An 18 second strip gets a picture every 2 seconds, a 2.4 second one about
            // every 0.27.
            float due = shoot.Game.World.Time.UnscaledNow + seconds / frames;
            shoot.Game.RunUntil(() => Following(shoot.Game.World.Time.UnscaledNow >= due));
            shoot.AddToSheet();
        }
        shoot.SaveSheet();
    }
}
