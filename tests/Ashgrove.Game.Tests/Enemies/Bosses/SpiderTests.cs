/*
 * Tests the spider boss: when bullets and blasts reach it, how its flame and weapon parts deal and
 * take damage, how it walks, and how its fight ends. The base class sets up the arena with a
 * hidden player and supplies the sending, waiting and grenade helpers. Tests wait for a state of
 * the boss and then probe it with rays, grenades or direct calls. Grenades from the helper have a
 * radius of 3.5.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

public sealed class SpiderTests() : WalkerTest<BossSpiderMachineControl>(WalkerTrials.SpiderArena)
{
    public static TheoryData<string, bool> Endings => WonAndLost("Move", "Threaten", "ShootFire", "ShootRocket");

    [Theory]
    [MemberData(nameof(Endings))]
    public void AnEndInAnyStateLeadsToItsDialog(string state, bool playerWins)
    {
        var boss = Send("0,Special;0,RPG");
        game.RunUntil(() => boss.currentStateName == $"BossSpiderMachine{state}State", 90);
        game.Run(1.2f);
        EndFight(boss, playerWins);
    }

    [Fact]
    public void ItKillsAPlayerWhoOnlyHides() => LoseByDoingNothing();

    [Fact]
    public void BulletsReachItOnlyWhileItRearsButBlastsAlways()
    {
        var boss = Send();
        // Casts a line from nine units in front of the boss towards its body, with the mask
        // bullets use, and returns what is struck first. The tag therefore tells whether the
        // shield still covers the body.
        RayHit Shot()
        {
            var eye = boss.Owner.Position + boss.Owner.Forward * 9 + 1.6f * Vector3.Up;
            Assert.True(game.World.Physics.CastLine(eye, boss.transBoss.Position, out var hit, WeaponBehaviour.maskBullet));
            return hit;
        }

        WaitFor<BossSpiderMachineThreatenState>(boss);
        Assert.Equal(HitTags.Shield, Shot().Tag);
        // Blasts reach about 4 beyond their radius of 3.5, so 7.6 misses and 7.4 hits. The unequal
        // damages show which one landed: a loss of exactly 7 can come from the second alone.
        Grenade(boss.transBoss.Position + new Vector3(7.6f, 0, 0), damage: 100);
        Grenade(boss.transBoss.Position + new Vector3(7.4f, 0, 0), damage: 7);
        Assert.Equal(boss.maxHP - 7, boss.currentHP);

        game.Run(3);
        Assert.NotNull(Shot().Object.Find<EnemyOnDamage>());
        Assert.True(UiIngame.Required.goTargetFire.IsActive);
        Assert.Equal(1, boss.bossSpiderMachineDataBinding.Animator.Speed);

        game.RunUntil(() => boss.CurrentState is not BossSpiderMachineThreatenState);
        game.Step();
        Assert.Equal(HitTags.Shield, Shot().Tag);
        Assert.False(UiIngame.Required.goTargetFire.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFlameBurnsTwentyTimesASecondButOnlyWhereThePlayerWas(bool runsAway)
    {
        // The first entry is one that it must skip.
        var boss = Send("0,Bullet;0,Special");
        WaitFor<BossSpiderMachineThreatenState>(boss);
        if (runsAway)
            game.Press(Key.D);
        // Counting starts when the flame is in its firing position, because the wait before it
        // varies and would spoil the exact count below.
        game.RunUntil(() => boss.bossSpiderMachineFireWeapon.isShootPos);
        game.Run(2);
        // Two seconds at twenty burns a second make 40 hits. A player who ran takes none, as the
        // flame stays on the place he left.
        Assert.Equal(runsAway ? 0 : 40 * boss.configBossAroundLevel.damage, ProvingGround.DamageTaken);
        WaitFor<BossSpiderMachineMoveState>(boss);
    }

    [Fact]
    public void KilledAsItStartsToRearItFallsAtFullPaceAndWinsTheMissionOnce()
    {
        var boss = Send();
        WaitFor<BossSpiderMachineThreatenState>(boss);
        Grenade(boss.Owner.Position, boss.maxHP);
        game.Run(1.8f);
        Assert.False(UiIngame.Required.goTargetFire.IsActive);
        game.RunUntil(() => Mission.isEndMission, 1);

        // A second report of the death must add neither another kill nor another weapon, or the
        // mission would be credited twice.
        boss.OnDead(2);
        Assert.True(Assert.Single(Mission.collectDataIngame.listQuestActionKillEnemyData).isGrenade);
        Assert.Equal([DeathCause.Grenade], Mission.collectDataIngame.listIdWeaponUse);
    }

    [Fact]
    public void WithoutAMovePathItStaysWhereItsEntryEnds()
    {
        var boss = ground.SendArenaBoss<BossSpiderMachineControl>(change: data => data.listConfigBossAroundPathRecord.RemoveRange(1, 3));
        WaitFor<BossSpiderMachineIdleState>(boss);
    }

    [Fact]
    public void AWeaponPartTakesHitsOnlyWhileItChargesAndNeverPassesThemOn()
    {
        // 12 percent of the boss's 5000 health below is 600, the health the part starts with.
        ConfigManager.Required.configDefault.rpgHpPercent = 12;
        var boss = Send();
        boss.currentHP = 5000;
        var part = new BossWeaponOnDamage();
        // At a height of 50 the part is far enough from the body that the grenades thrown at it
        // cannot hurt the boss as well.
        boss.Owner.Add(new SceneObject("Part").At(0, 50, 0).With(part));
        part.Setup(boss);
        List<float> fills = [];
        part.eventUpdateHpWeapon += fills.Add;

        // This hit would use up the part's whole 600 if it counted, but the part is not yet open
        // to damage, so it reports nothing.
        part.ApplyDamage(default, default, 600, idWeapon: 1);
        part.isCanApplyDamage = true;
        // Of this and the two blasts of 300 that follow, two are reported: 300 of 600 left is 0.5,
        // then 0. The part ends marked as damaged with its health back at 600.
        part.ApplyDamage(default, default, 300, idWeapon: 1);
        Assert.False(part.isDamage);
        Grenade(part.Owner.Position, damage: 300);
        Grenade(part.Owner.Position, damage: 300);

        Assert.Equal([0.5f, 0f], fills);
        Assert.Equal((true, 600, 5000), (part.isDamage, part.currentHP, boss.currentHP));
    }

    [Fact]
    public void AFootOnTheGroundNeverSlides()
    {
        var foot = Send().Owner.FindBelow<StepSolver>()!.Legs[2].Foot;
        game.Run(1);
        int stepsOnTheGround = 0;
        for (var (step, before) = (0, foot.Position); step < 600; step++, before = foot.Position)
        {
            game.Step();
            // A step in which the foot lifts off or touches down may move it, so a step counts
            // just when the foot is down at both its start and its end.
            if (before.Y > 0.01f || foot.Position.Y > 0.01f)
                continue;
            stepsOnTheGround++;
            Assert.True(Vector3.Distance(before, foot.Position) < 0.01f);
        }
        // The foot must be down for between a third and two thirds of the 600 steps. Without this,
        // a foot that never landed, or never lifted, would pass.
        Assert.InRange(stepsOnTheGround, 200, 400);
    }
}
