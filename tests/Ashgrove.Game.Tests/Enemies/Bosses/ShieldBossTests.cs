/*
 * Tests the shield boss's fight: its attack order, its healing behind a shield, its movement and
 * the dialogs that end it. The base class starts the arena with the player in cover, and each test
 * sends a boss, often with an attack schedule of its own, then runs the game until a state or
 * value is reached. Health, cooldown and tuning are written directly to reach a situation quickly.
 */
using Ashgrove.Playtest.Bots;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

public sealed class ShieldBossTests() : WalkerTest<BossMachineShieldControl>(WalkerTrials.ShieldArena)
{
    public static TheoryData<string, bool> Endings =>
        WonAndLost("StartMove", "Threaten", "Move", "Fire", "FireRPG", "Healing", "HealDone");

    [Theory]
    [MemberData(nameof(Endings))]
    public void AnEndInAnyStateLeadsToItsDialog(string state, bool playerWins)
    {
        var boss = Send("0,Bullet;0,RPG");
        // The healing states are among those awaited, and they need a boss that has lost health.
        boss.Wound(boss.maxHP / 2);
        game.RunUntil(() => boss.currentStateName == $"BossMachineShield{state}State", 90);
        game.Run(0.6f);
        EndFight(boss, playerWins);
    }

    /// <summary>
    /// 20 percent of 1000 is 200, handed out as 29, 58 and the remaining 113: 500 becomes 529, 587
    /// and 700. From 900 the last step is cut from 113 to 13 by the cap at 1000.
    /// </summary>
    [Theory]
    [InlineData(500, new[] { 529, 587, 700 })]
    [InlineData(900, new[] { 929, 987, 1000 })]
    public void ItHealsInDoublingStepsOnceTheCooldownIsOverAndNeverPastFullHealth(int health, int[] steps)
    {
        var tuning = ConfigManager.Required.configDefault;
        (tuning.timeHealing, tuning.percentRecoverHp, tuning.percentRemainHp, tuning.timeCooldown) = (3, 20, 95, 20);
        var boss = Send();
        (boss.maxHP, boss.currentHP) = (1000, health);
        // 19.8 and then 0.4 more seconds bracket the cooldown of 20, so the shield may rise
        // neither early nor late.
        game.Run(19.8f);
        Assert.False(boss.Shield);
        game.Run(0.4f);
        Assert.True(boss.Shield);

        foreach (int step in steps)
        {
            int before = boss.currentHP;
            game.RunUntil(() => boss.currentHP != before, 2.1f);
            Assert.Equal(step, boss.currentHP);
        }
        Assert.False(boss.Shield);
    }

    [Fact]
    public void ItKillsAPlayerWhoOnlyHides() => LoseByDoingNothing();

    [Fact]
    public void OnlyABlastInReachBreaksAHealAndTheQueuedAttackGoesOnAfterwards()
    {
        var boss = Send("0,Bullet");
        WaitFor<BossMachineShieldFireState>(boss);
        // A value this far past the cooldown lets the heal begin without a wait, and the shield is
        // up after the 2.5 seconds below.
        boss.cooldown = 1000;
        boss.Wound(boss.maxHP / 2);
        game.Run(2.5f);

        boss.Wound(1);
        // The blast radius is 3.5, so 3.6 to the side misses. The next one, 3.2 overhead, must
        // miss as well, so reach is not the plain distance from the owner's position. 3.4 to the
        // side breaks the heal.
        Grenade(boss.Owner.Position + new Vector3(3.6f, 0, 0));
        Grenade(boss.Owner.Position + new Vector3(0, 3.2f, 0));
        Assert.True(boss.Shield);
        Grenade(boss.Owner.Position + new Vector3(3.4f, 0, 0));
        // Taken after the break, so an unchanged value two seconds later shows that the heal did
        // not carry on beside the attack.
        int left = boss.currentHP;

        Assert.False(boss.Shield);
        game.Run(2);
        Assert.IsType<BossMachineShieldFireState>(boss.CurrentState);
        Assert.Equal(left, boss.currentHP);
    }

    /// <summary>
    /// The kind that comes first in the schedule leads, and later attacks of that kind are pulled
    /// forward: RPG, Bullet, RPG runs as RRB. The Special entry adds no letter.
    /// </summary>
    [Theory]
    [InlineData("0,RPG;0,Bullet;0,RPG", "RRB")]
    [InlineData("9,Bullet;0,Special;0,RPG;0,Bullet", "BBR")]
    public void QueuedAttacksComeGroupedByKind(string stay, string order)
    {
        var boss = Send(stay);
        string seen = "";
        // Letters are added on the enter event of a clip and not on a change of state, so two
        // attacks of one kind in a row give two letters.
        boss.bossMachineDataBinding.Animator.ClipEvent += name => seen += name == nameof(FSMSystem.EnterAnimation)
            ? boss.CurrentState switch { BossMachineShieldFireState => "B", BossMachineShieldFireRPGState => "R", _ => "" }
            : "";
        game.RunUntil(() => boss.listAttackState.Count > 0, 60);
        Assert.Equal(0, ProvingGround.DamageTaken);

        WaitFor<BossMachineShieldMoveState>(boss);
        Assert.Equal(order, seen);
        game.Run(1);
        Assert.True(ProvingGround.DamageTaken >= boss.configBossAroundLevel.damage_rpg);
    }

    [Fact]
    public void ItWalksPastAStopWithNoAttackOfItsOwnAndStaysPutWithoutAMovePath()
    {
        var walker = Send("0,Special");
        // Removing the three entries after the first leaves this boss its way in but no path to
        // move along afterwards.
        var stayer = ground.SendArenaBoss<BossMachineShieldControl>(change: data => data.listConfigBossAroundPathRecord.RemoveRange(1, 3));
        game.Run(45);
        Assert.True(walker.splineMovement is { IsUnderWay: true, IsPaused: false });
        Assert.False(stayer.splineMovement.IsUnderWay);
    }

    [Fact]
    public void TheBotsGrenadeBreaksTheHeal()
    {
        var boss = Send();
        var bot = new FightBot(game, seed: 1);
        game.Stepped += bot.Think;
        game.RunUntil(() => boss.Shield, 120);
        int grenades = UiIngame.Required.amountGrenade;
        game.RunUntil(() => !boss.Shield, ConfigManager.Required.configDefault.timeHealing);
        // A heal that simply ran out would also lower the shield, so the one grenade spent is what
        // shows that the bot broke it.
        Assert.Equal(grenades - 1, UiIngame.Required.amountGrenade);
    }
}
