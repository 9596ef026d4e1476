/*
 * Follows trucks and helicopters from arrival to departure or destruction and checks the enemy
 * count and the kills at each stage. A test enters a battle, sends a sortie with a load and runs
 * the game until the carrier is gone or a set time is over. A sent carrier counts as an enemy like
 * its passengers, but one that simply leaves lowers the count without adding a kill. Several tests
 * edit the configuration rows before sending, since the carriers work from them.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>Trucks and helicopters: their drops, their ends, and the count of enemies through all of it.</summary>
public sealed class CarrierTests : VehicleTest
{
    [Theory]
    [InlineData(TankFarm)]
    [InlineData(OasisStreet)]
    [InlineData(ContainerYard)]
    [InlineData(Quayside)]
    [InlineData(RailYard)]
    [InlineData(CastingYard)]
    public void EveryPassengerLandsOnOpenGroundAndCanBeShotAndTheCarrierLeavesAsNoKill(int battle)
    {
        var ground = Enter(battle);
        (Sortie, string, int)[] sorties =
        [
            (Sortie.TruckDelivery, "riders", 4), (Sortie.TruckRoundTrip, "riders", 8),
            (Sortie.HelicopterLanding, "riders", 4), (Sortie.HelicopterPass, "riders-heavy", 2),
        ];
        foreach (var (sortie, load, expected) in sorties)
        {
            int killsBefore = Kills;
            var carrier = ground.Send(sortie, load);
            game.RunUntil(() =>
            {
                // The condition runs again and again while the game advances, so each soldier is
                // checked and killed soon after he lands. The wait ends when the carrier has gone
                // and nobody is left.
                foreach (var soldier in All<SoldierControl>().Where(HasLanded))
                {
                    var place = soldier.Owner.Position;
                    Assert.True(place.Y < 0.1f && WalkSurface.Current!.Mesh.Contains(place),
                        $"{sortie} put a soldier down at {place}.");
                    Assert.True(soldier.ragdollRig.Bones.All(bone => bone.Collider.IsRunning),
                        $"{sortie} left a soldier untouchable.");
                    soldier.OnDead(0);
                }
                return !carrier.Exists() && LiveEnemies == 0;
            }, seconds: 90);
            // Only the soldiers killed above may count. With four riders, a fifth kill would mean
            // that the departing carrier had been counted too.
            Assert.Equal(expected, Kills - killsBefore);
        }

        static bool HasLanded(SoldierControl soldier) =>
            soldier is { isInTruckCar: false, isInHelicopter: false, m_Agent.Enabled: true };
    }

    [Theory]
    [InlineData(Sortie.TruckDelivery, "riders", 4)]
    [InlineData(Sortie.TruckDelivery, "riders-heavy", 2)]
    [InlineData(Sortie.TruckDelivery, "robots", 2)]
    [InlineData(Sortie.HelicopterLanding, "riders", 4)]
    [InlineData(Sortie.HelicopterLanding, "robots", 2)]
    public void EverybodyIsCountedOutOnceWhetherTheCarrierDiesBeforeDuringOrAfterItsDrop(Sortie sortie, string load, int passengers)
    {
        var ground = Enter(RailYard);
        // Null stands for a carrier destroyed before its drop, the numbers for the seconds between
        // the start of the drop and the blast.
        foreach (float? secondsIntoDrop in (float?[])[null, 0, 0.1f, 0.9f, 1.6f, 4])
        {
            int killsBefore = Kills;
            var carrier = ground.Send(sortie, load);
            Assert.Equal(1 + passengers, LiveEnemies);
            if (secondsIntoDrop is { } seconds)
            {
                // isDoneDropSoldier turning false marks the start of the drop.
                game.RunUntil(() => !carrier.isDoneDropSoldier);
                game.Step((int)(seconds * GameTime.StepsPerSecond));
            }
            else if (All<MonoWheelControl>() is [var first, ..])
            {
                Shoot(first, first.maxHP);
            }

            Blast(carrier);
            game.RunUntil(() => !carrier.Exists());
            var survivors = All<EnemyControl>();
            Assert.Equal(survivors.Count, LiveEnemies);
            Assert.True(secondsIntoDrop is not null || survivors.Count == 0);
            survivors.ForEach(enemy => enemy.OnDead(0));
            game.Run(0.5f);
            Assert.Equal(0, LiveEnemies);
            // For four riders that means 1 to 5 kills. More than 5 would show that somebody was
            // counted twice.
            Assert.InRange(Kills - killsBefore, 1, 1 + passengers);
        }
    }

    [Fact]
    public void PassengersWhoNeverGotOutLeaveWithTheirCarrierAsNoKills()
    {
        var ground = Enter(RailYard);
        foreach (var drop in ConfigManager.Required.configTransportPath.GetAllRecords().Where(row => row.is_drop_enemy))
            drop.point_attack = int.MaxValue;

        TransporterControl[] carriers = [ground.Send(Sortie.TruckDelivery, "riders"), ground.Send(Sortie.HelicopterPass, "robots")];
        // Truck and four riders, helicopter and two robots: 5 + 3.
        Assert.Equal(8, LiveEnemies);
        game.RunUntil(() => !carriers.Any(carrier => carrier.Exists()), seconds: 60);

        Assert.Equal((0, 0), (LiveEnemies, Kills));
    }

    [Fact]
    public void ADropThatEndsDuringAnAttackOnTheMoveDoesNotStrandTheTruck()
    {
        var ground = Enter(TankFarm);
        foreach (var row in ConfigManager.Required.configTransportPath.GetAllRecords())
            (row.attack_in_stay_list, row.attack_in_move_list) = ("", row.attack_in_move_list == "" ? "" : "1,Bullet;8,Bullet");

        var truck = ground.Send(Sortie.TruckDelivery, "riders-few");

        game.RunUntil(() => !truck.Exists());
        // The two passengers remain, and the truck that has left no longer counts.
        Assert.Equal(2, LiveEnemies);
    }

    [Fact]
    public void ATrucksRocketHurtsAPlayerInCoverAndItsWreckOutlivesItByFourSeconds()
    {
        var truck = Enter(TankFarm).Send(Sortie.TruckRoundTrip);
        game.RunUntil(() => ProvingGround.DamageTaken > 0);
        Assert.Equal(truck.weaponTransporter!.weaponRPG!.realDamage, ProvingGround.DamageTaken);

        Shoot(truck, truck.maxHP);
        // The truck itself is gone at 3.8 seconds while its wreck still stands. At 4.2 the wreck
        // must be gone too.
        game.Run(3.8f);
        Assert.Equal((false, true), (truck.Exists(), truck.explosionEffect.Exists()));
        game.Run(0.4f);
        Assert.False(truck.explosionEffect.Exists());
    }

    [Fact]
    public void AShuttleWaitsForTheFieldToClearAndBringsNobodyOnceTheMissionIsOver()
    {
        // The proving ground's own stand-in and the truck make two.
        var truck = Enter(TankFarm).Send(Sortie.TruckShuttle, "riders-few;riders", remain: 3);
        game.Run(35);
        // The truck and its two riders are alive, which with the extra one makes four, above the
        // limit of 3, so the second run has not begun.
        Assert.Equal((0, 3), (truck.indexPath, LiveEnemies));

        All<SoldierControl>()[0].OnDead(0);
        game.Run(0.1f);
        // One death brings the number down to 3, and the truck sets off with the next load: truck,
        // one old rider and four new ones make 6.
        Assert.Equal((1, 6), (truck.indexPath, LiveEnemies));

        game.RunUntil(() => !truck.isDoneDropSoldier);
        game.RunUntil(() => truck.Owner.Position.X < -20);
        All<SoldierControl>().ForEach(soldier => soldier.OnDead(0));
        MissionManager.Required.OnEndMission();
        game.RunUntil(() => truck.indexPath == 0);
        // The field is clear, so the truck does start its next run, but with the mission over it
        // carries nobody and counts alone.
        Assert.Equal(1, LiveEnemies);
    }

    [Theory]
    [InlineData(Sortie.TruckStand, DeathCause.Grenade, 1, 1.5f, true)]
    [InlineData(Sortie.TruckStand, DeathCause.Grenade, 1, 2.5f, false)]
    [InlineData(Sortie.TruckStand, DeathCause.MapObject, 1, 2.5f, true)]
    [InlineData(Sortie.TruckStand, Launcher, 7.4f, 0, true)]
    [InlineData(Sortie.HelicopterLanding, Launcher, 7.6f, 0, false)]
    [InlineData(Sortie.HelicopterLanding, DeathCause.MapObject, 1, 0, false)]
    public void ABlastKillsOnlyWithinTheReachOfItsKindAndIsNamedInTheRecord(Sortie sortie, int cause, float aside, float above,
        bool kills)
    {
        const float Range = 3.5f;
        var carrier = Enter(TankFarm).Send(sortie);
        // A grenade 1 aside and 2.5 above is only 2.7 away, within the range of 3.5, yet spares
        // the truck because of its height. A map object's blast at the same place destroys it. The
        // launcher reaches well beyond the range: 7.4 aside still kills a truck.
        var (centre, hub) = (carrier.Owner.Position + new Vector3(aside, above, 0), InGameManager.Required);

        if (cause == DeathCause.Grenade)
            hub.OnPlayerGrenadeExplode(centre, Range, carrier.maxHP, 0);
        else if (cause == DeathCause.MapObject)
            hub.OnExplodeObjectMap(centre, Range, carrier.maxHP);
        else
            hub.OnExplosionWeaponSpecial(centre, Range, carrier.maxHP, 0, cause);

        // A carrier that survives keeps 0 as its recorded cause.
        Assert.Equal((!kills, kills ? cause : 0), (carrier.isAlive, carrier.paramDie.idWeapon));
    }

    [Fact]
    public void BulletsNeverHurtTheHelicopterAndItCountsUntilTheEndOfItsLastFlight()
    {
        var helicopter = Enter(TankFarm).Send(Sortie.HelicopterLanding);
        Shoot(helicopter, 10 * helicopter.maxHP);
        Assert.Equal(helicopter.maxHP, helicopter.currentHP);

        Blast(helicopter);
        // The falling helicopter counts as an enemy until its last flight ends, between 9.1 and
        // 9.4 seconds after the blast. Only then is the kill booked.
        game.Run(9.1f);
        Assert.Equal(1, LiveEnemies);
        game.Run(0.3f);
        Assert.Equal((0, 1), (LiveEnemies, Kills));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlacedVehicleIsNeitherCountedNorHurtAndMakesOff(bool isTruck)
    {
        Enter(CastingYard);
        // The groups that came with the battle are removed, and a step is run to finish that,
        // before a fresh set is spawned and cut down to those with a vehicle.
        GroupEnemyPresetManager.Required.Owner.Root.Destroy();
        game.Step();
        var groups = BattleList.All.OfType<CastingYard>().Single().CreateScene().Single(root => root.Name == "PlacedGroups");
        var manager = game.World.Spawn(groups).Get<GroupEnemyPresetManager>();
        manager.listGroupEnemyPreset.RemoveAll(group => !group.isHaveTrooptruck && !group.isHaveDropship);
        // The flags go in crossed: the kind that is flagged is the one left out, so that Single
        // finds just the vehicle under test.
        manager.Setup(isHaveDropship: isTruck, isHaveTrooptruck: !isTruck);
        var vehicle = All<TransporterControl>().Single();
        var parked = vehicle.Owner.Position;

        game.Run(3);
        Shoot(vehicle, 10_000);
        // Before the first shot the truck stays exactly where it was parked, whereas the
        // helicopter already moves.
        Assert.Equal(isTruck, vehicle.Owner.Position == parked);
        Assert.Equal((true, All<SoldierControl>().Count), (vehicle.isAlive, LiveEnemies));

        // The first shot fired in the mission is what sends the vehicle off. It leaves the scene
        // without being booked as a kill.
        MissionManager.Required.isFireFirst = true;
        game.Run(1);
        Assert.NotEqual(parked, vehicle.Owner.Position);
        game.RunUntil(() => !vehicle.Exists());
        Assert.Equal(0, Kills);
    }
}
