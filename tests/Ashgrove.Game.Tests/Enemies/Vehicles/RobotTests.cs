/*
 * Follows rolling robots from point to point up to the blast at the player, and checks their burst
 * of fire on the way. The tests send robots through the base class's battle and compare damage
 * taken, kills and live enemies.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>The rolling robot, from its leap to its blast.</summary>
public sealed class RobotTests : VehicleTest
{
    [Theory]
    [InlineData(RailYard)]
    [InlineData(CastingYard)]
    public void RobotsKeepToPointsOfTheirOwnAndEndByBlowingUpAtThePlayerAsNoKills(int battle)
    {
        var ground = Enter(battle);
        MonoWheelControl[] robots = [ground.SendRobot(), ground.SendRobot(), ground.SendRobot()];

        // The check sits inside the condition, so it is repeated while the game runs and catches
        // two robots sharing a point even briefly.
        game.RunUntil(() =>
        {
            Assert.Distinct(All<MonoWheelControl>().Select(robot => robot.pointPickup));
            return LiveEnemies == 0;
        }, seconds: 60);

        Assert.All(robots, robot => Assert.Equal(robot.totalPointMove + 1, robot.countPointMove));
        Assert.Equal((0, robots.Sum(robot => robot.data.damageGrenade)), (Kills, ProvingGround.DamageTaken));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WithNoOtherPointFreeItStaysWhereItIsAndStillMakesItsRun(int points)
    {
        var ground = Enter(RailYard);
        var layout = SceneConfig.Required.missionConfig.listPointMonoWheel;
        // The list is cut before the robot is sent; 0 empties it and 1 leaves a single point.
        layout.RemoveRange(points, layout.Count - points);

        ground.SendRobot();

        game.RunUntil(() => LiveEnemies == 0, seconds: 60);
    }

    [Fact]
    public void ItsFirstBurstIsElevenShotsFromAlternateBarrelsAndAKillNamesTheWeapon()
    {
        var robot = Enter(RailYard).SendRobot();
        // The shots are counted by their damage, so each of them has to hit.
        var gun = robot.monoWheelWeapon;
        (gun.rateHitPlayer, gun.rateHitPlayerCover, gun.rateHitPlayerMoving) = (101, 101, 101);
        var barrels = new List<SceneObject>();
        game.RunUntil(() =>
        {
            // With one barrel noted, damage must exceed one shot's worth before the next is added,
            // which gives one entry a hit.
            if (ProvingGround.DamageTaken > barrels.Count * gun.realDamage)
                barrels.Add(gun.transPosSpawnBullet);
            return robot.CurrentState is MonoWheelMoveState;
        });
        // Shot 1 comes from barrel 1, shot 2 from barrel 0, and shot 11 from barrel 1 again.
        Assert.Equal(Enumerable.Range(1, 11).Select(shot => gun.listTransPosSpawnBullet[shot % 2]), barrels);

        Shoot(robot, robot.maxHP);

        Assert.Equal((0, 1, Rifle), (LiveEnemies, Kills, robot.paramDie.idWeapon));
    }
}
