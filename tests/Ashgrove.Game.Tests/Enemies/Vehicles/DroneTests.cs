/*
 * Sends large and mini drones into a running battle and checks the card, the brood, the rocket's
 * aim and the flight paths. Each test enters the yard through the base class, advances the game
 * until a condition holds, and then reads the state of the controls. Tests of the large drone that
 * are not about its card call SkipCard before sending it, because the card stops time.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>The large drone, its card and its brood, and mini drones on their own.</summary>
public sealed class DroneTests : VehicleTest
{
    [Fact]
    public void TheCardShowsOnceAndHandsTheViewBackEvenIfTheDroneDiesMeanwhile()
    {
        var ground = Enter(ContainerYard);
        var drone = (TransporterDroneLargeControl)ground.Send(Sortie.DroneRaid);
        game.RunUntil(() => drone.card.btnContinue.Owner.IsActiveInTree);
        Assert.Equal(0, game.World.Time.Scale);

        game.Press(Key.Enter);
        Blast(drone);
        game.Run(1.5f);
        Assert.False(SystemUiControl.instance.isWaiting);
        Assert.NotNull(Camera.Main);

        // Nobody presses a key for this one, so a second card holding time at zero would keep the
        // drone from leaving. The one kill is the blasted first drone; the second leaves without
        // adding to it.
        var second = ground.Send(Sortie.DroneRaid);
        game.RunUntil(() => !second.Exists());
        Assert.Equal((0, 1), (LiveEnemies, Kills));
    }

    [Fact]
    public void ItReleasesTwoDronesADropWhichCountFromThenOnAndTheRestDieUncounted()
    {
        var ground = Enter(ContainerYard);
        SkipCard();
        var carrier = ground.Send(Sortie.DroneHive, "brood,brood", remain: 9);
        Assert.Equal(1, LiveEnemies);

        game.RunUntil(() => LiveEnemies == 2);
        // The pair comes out one at a time: 1.9 seconds after the first, the second still does not
        // count.
        game.Run(1.9f);
        Assert.Equal(2, LiveEnemies);
        game.RunUntil(() => carrier.isDoneDropSoldier);
        Assert.Equal(3, LiveEnemies);

        // By the third pass there are more drones than paths, and they share.
        game.RunUntil(() => LiveEnemies == 6, seconds: 90);
        // Six alive are the carrier and five of its brood. Those five fly on after it falls, and
        // shooting them brings the kills to 6, so drones it had yet to release add to neither
        // number.
        Shoot(carrier, carrier.maxHP);
        game.Run(12);
        Assert.Equal(5, All<DroneMiniControl>().Count(drone => drone.splineMovement.IsUnderWay));
        All<DroneMiniControl>().ForEach(drone => Shoot(drone, drone.maxHP));
        Assert.Equal((0, 6), (LiveEnemies, Kills));
        Assert.False(MissionManager.Required.isEndMission);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItsRocketGoesToWhereThePlayerWasAtTheWarning(bool changesCover)
    {
        var ground = Enter(ContainerYard);
        SkipCard();
        ConfigManager.Required.configTransport.Require(3).damage_rate_move = 0;
        var drone = ground.Send(Sortie.DroneRaid);
        game.RunUntil(() => UiIngame.Required.imgWarningRocket.Owner.IsActive);

        // The key is pressed only once the warning shows, so a rocket that followed the player
        // would still do damage.
        if (changesCover)
            game.Press(Key.D);
        game.Run(6);

        Assert.Equal(changesCover ? 0 : drone.weaponTransporter!.weaponRPG!.realDamage, ProvingGround.DamageTaken);
    }

    [Fact]
    public void AMiniDroneCyclesThroughItsMovePathsAndFallsSilentWithTheMission()
    {
        var drone = Enter(ContainerYard).SendDrone(movePaths: 2);
        var flown = new List<PathMovement>();
        game.RunUntil(() =>
        {
            // A path is noted only when it differs from the last one noted, so three entries from
            // two paths mean first, second, first.
            if (drone.currentPathMovement is { } path && path != flown.LastOrDefault())
                flown.Add(path);
            return flown.Count == 3 && drone.droneMiniWeapon.isAttacking;
        }, seconds: 60);
        Assert.Equal([.. drone.listPathMovement, drone.listPathMovement[0]], flown);

        game.RunUntil(() => !drone.droneMiniWeapon.isAttacking);
        int node = drone.splineMovement.CurrentIndex;
        game.RunUntil(() => drone.splineMovement.CurrentIndex == node + 2);
        MissionManager.Required.OnEndMission();
        Assert.False(game.TryRunUntil(() => drone.droneMiniWeapon.isAttacking, seconds: 3));
    }

    [Fact]
    public void AMiniDroneWithoutAMovePathHoversAndItsBarShowsEachHitAtOnce()
    {
        var drone = Enter(ContainerYard).SendDrone(movePaths: 0);
        game.Run(10);
        Assert.False(drone.splineMovement.IsUnderWay);

        // The health checked below is short by the shot's 20 alone, so this blast of full strength
        // must take nothing.
        InGameManager.Required.OnExplodeObjectMap(drone.Owner.Position, 5, drone.maxHP);
        Shoot(drone, 20);
        game.Run(0.25f);

        Assert.Equal(drone.maxHP - 20, drone.currentHP);
        Assert.True(((FloatingEnemyHub)drone.enemyHub!).imgHealth.FillAmount < 1);
    }
}
