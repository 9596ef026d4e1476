/*
 * Checks how a soldier's route is turned into a plan of steps and how he then carries it out:
 * gaits, claimed points, free fight, unreachable points, rushes, rides in vehicles and placed
 * soldiers who wait for their start. Each test lays out its points on the empty floor from
 * SoldierTest, sends soldiers along them and looks either at the plan's outline or at where they
 * stand after a bounded time. A point's currentEnemy records who holds it, and several tests turn
 * on who claimed it first. Outline, Place and Carrier serve as the local helpers.
 */
using Ashgrove.Content.Templates;
using Ashgrove.Playtest.Driving;
using static Ashgrove.Game.Config.FreeFightType;
using static Ashgrove.Game.Enemies.SoldierKind;

namespace Ashgrove.Game.Tests.Enemies;

public sealed class SoldierPlanTests : SoldierTest
{
    [Fact]
    public void ARouteBecomesMovesWithTheirBurstsThenCoverDrillsAndALoopOfTheLastStay()
    {
        // The grenade listed for the way leaves no step, so the walk comes out as Move+Fire+Fire.
        var walk = Point(0, 20, gait: TypeSoldierMove.WALK, onTheWay: "1,Fire,0;1,Grenade,0;2,Fire,0");
        // The burst listed for the sprint is dropped as well, and the None entry adds nothing to
        // the stay.
        var wall = Point(0, 10, "0.5,Fire,1;1,Grenade,0;1,None,0", TypeSoldierMove.SPRINT, onTheWay: "1,Fire,0");
        wall.AddCover(crouch: true);
        wall.typePointAfterStayAction = TypePointAfterStayAction.Vault;

        var looping = (SoldierRifleControl)ground.Send(Rifleman, [walk, wall]);
        Assert.Equal("Move+Fire+Fire Sprint SnapToCover AimInCover Fire AimOutCover Grenade", Outline(looping.lsStep));
        // The loop repeats the stay without SnapToCover, since he is already at the wall. The
        // vault is missing here and appears only under tactic below.
        Assert.Equal("AimInCover Fire AimOutCover Grenade", Outline(looping.lsStepLoop));

        // From here on a listed grenade turns into a Fire step. The flag has to be set before the
        // soldier is sent, because his plan is read straight afterwards with no step run.
        ground.Wave.enemy_is_none_grenade = true;
        var roaming = (SoldierRifleControl)ground.Send(Rifleman, [wall], tactic);
        Assert.Equal("AimInCover Fire AimOutCover Fire Vault", Outline(roaming.lsStepLoop));

        // A last point that is a free-fight point too loops as his free fight has redrawn it: without cover, no vault.
        var yard = Point(0, 12, "1,Fire,0");
        yard.typePointAfterStayAction = TypePointAfterStayAction.Vault;
        Layout.listPointPickUpsFreeFight.Add(yard);
        Assert.Equal("Fire", Outline(((SoldierRifleControl)ground.Send(Rifleman, [yard], tactic)).lsStepLoop));

        // The same two points give a machine-gunner no cover drill and no bursts on the way, and
        // one MachineFire for the whole stay.
        Assert.Equal("MachineMove MachineSprint MachineFire", Outline(ground.Send(MachineGunner, [walk, wall]).lsStep));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void AMachineGunnerKeepsTheEndsOfHisRound(int wanted, int kept)
    {
        ConfigManager.Required.configDefault.numberPointSoldierMachine = wanted;
        Layout.listPointPickUpsMachine.AddRange(Enumerable.Range(0, 6).Select(i => Point(i * 3, 30)));

        // Of each big step only the first list is read, and of that only the sprints, so the
        // result is the series of points he will visit.
        var round = ground.Send(MachineGunner, [Point(0, 20)], tactic).lsStepFreeFight.Steps
            .SelectMany(big => big.bigSteps[0].steps).Select(step => step.data).OfType<SoldierActionSprintData>().ToList();

        Assert.Equal(kept, round.Count);
        Assert.Same(Layout.listPointPickUpsMachine[0], round[0].pointPickup);
        // With three points kept out of six, the last must be the sixth of the layout. When only
        // one is kept, first and last are the same point. A wanted number of 0 still keeps one.
        Assert.Same(Layout.listPointPickUpsMachine[kept > 1 ? ^1 : 0], round[^1].pointPickup);
    }

    [Theory]
    [InlineData(TypeSoldierMove.CROUCH, 1f)]
    [InlineData(TypeSoldierMove.WALK, 1.5f)]
    [InlineData(TypeSoldierMove.RUN, 3.5f)]
    [InlineData(TypeSoldierMove.SPRINT, 4.5f)]
    public void EachGaitBringsHimToHisPointFacingThePlayer(TypeSoldierMove gait, float leastSpeed)
    {
        var goal = Point(8, 30, gait: gait);
        var soldier = ground.Send(Rifleman, [Point(-4, 14), goal]);

        // The points lie 20 apart (12 across and 16 ahead). At a walk of at least 1.5 that gives
        // 13.3 seconds, plus 1.5 for starting and turning.
        game.Run(20 / leastSpeed + 1.5f);

        Assert.InRange(Distance(soldier, goal), 0, 0.3f);
        Assert.InRange(Vector3.Angle(soldier.Owner.Forward, (soldier.TargetPosition - soldier.Owner.Position).Flat), 0, 20);
        Assert.Same(soldier, goal.currentEnemy);
    }

    [Fact]
    public void ANewcomerTurnsAHolderOutIntoFreeFightButCannotRouseACorpse()
    {
        var (post, free) = (Point(0, 20, "0,Fire,0"), Point(6, 20));
        Layout.listPointPickUpsFreeFight.Add(free);
        var holder = ground.Send(Rifleman, [post]);
        game.Run(1);

        var medic = ground.Send(Medic, [Point(0, 25), post]);
        // The holder gives way to the medic, who is on his way to the same post, and moves to the
        // one point open to free fight.
        game.RunUntil(() => Distance(holder, free) < 0.3f, 8);
        Assert.Same(medic, post.currentEnemy);

        Shoot(medic, 1000);
        ground.Send(Rifleman, [post]);
        // The dead medic still was the post's last claimant. Sending another man there must not
        // give the corpse new actions.
        Assert.Empty(medic.Owner.FindAllBelow<SoldierActionBase>());
    }

    [Theory]
    [InlineData(Rifleman)]
    [InlineData(MachineGunner)]
    public void WithEveryFreePointTakenHeStandsUntilOneComesFree(SoldierKind kind)
    {
        var only = Point(0, 24);
        Layout.listPointPickUpsFreeFight.Add(only);
        Layout.listPointPickUpsMachine.Add(only);
        // The squatter is sent first, so that the only point, which is in both lists, is taken
        // before the other man looks for one.
        var squatter = ground.Send(Rifleman, [only]);
        var start = Point(3, 24);
        var waiting = ground.Send(kind, [start], tactic);

        game.Run(5);
        Assert.InRange(Distance(waiting, start), 0, 0.1f);

        // His death frees the point, and the waiting man must notice that by himself.
        Shoot(squatter, 1000);
        game.RunUntil(() => Distance(waiting, only) < 0.3f, 10);
    }

    [Theory]
    [InlineData(Rifleman, attack_loop)]
    [InlineData(Rifleman, tactic)]
    [InlineData(MachineGunner, attack_loop)]
    public void WithoutARouteOrAnyPointsHeJustStands(SoldierKind kind, FreeFightType then)
    {
        var soldier = ground.Send(kind, [], then);
        game.Run(3);
        // Without a first point to stand on he stays at the origin, and the comparison is exact:
        // he may not drift at all.
        Assert.Equal(Vector3.Zero, soldier.Owner.Position);
    }

    [Theory]
    [InlineData(TypeSoldierMove.RUN)]
    [InlineData(TypeSoldierMove.SPRINT)]
    public void APointWithNoWayToItIsSkipped(TypeSoldierMove gait)
    {
        var last = Point(3, 20);
        // The floor ends at x = 40, so no path leads to the point at 90. He must go on to the last
        // one.
        var rifleman = ground.Send(Rifleman, [Point(0, 20), Point(90, 20, "0,Fire,1", gait), last]);
        game.RunUntil(() => Distance(rifleman, last) < 0.3f, 12);

        // The machine-gunner claims first and finds out afterwards, which is a fault of the scene.
        last = Point(3, 30);
        var gunner = ground.Send(MachineGunner, [Point(0, 30), Point(90, 30, gait: gait), last]);
        // Run throws as soon as the error is reported. The same game is then run on, to show that
        // the gunner still recovers and reaches his last point.
        Assert.Contains("Null Path", Assert.Throws<PlaytestFailure>(() => game.Run(2)).Message);
        game.RunUntil(() => Distance(gunner, last) < 0.3f, 5);
    }

    [Fact]
    public void AReloadInTheOpenCountsOnceAndSoDoesNotCutTheNextStepShort()
    {
        // The walk is 20 long and a magazine of two runs dry on the way. If the reload counted as
        // finished twice, the second count would end the walk early and he would start his grenade
        // short of the point.
        ground.Wave.time_aim_after = 4;
        var far = Point(20, 20, "0,Grenade,0", TypeSoldierMove.WALK, onTheWay: "0,Fire,0");
        var soldier = ground.Send(Rifleman, [Point(0, 20), far]);
        soldier.weaponEnemy.Setup(new() { totalMagazineBullet = 2 });

        game.RunUntil(() => soldier.currentAttackAction is SoldierActionGrenade, 20);

        Assert.InRange(Distance(soldier, far), 0, 0.3f);
    }

    [Theory]
    [InlineData(Medic, 20)]
    [InlineData(MachineGunner, 100)]
    public void ARushEndsInOneBlow(SoldierKind kind, int blow)
    {
        var start = Point(2, 8);
        start.isAttackMelee = true;
        Layout.listPointPickUpsMachine.Add(start);
        var soldier = ground.Send(kind, [start], kind == Medic ? attack_melee : tactic);
        // With the gun's damage at zero, what the player suffers comes from the blow alone. A
        // second blow within the 15 seconds would double the total.
        soldier.weaponEnemy.realDamage = 0;

        game.Run(15);

        Assert.Equal(blow, ProvingGround.DamageTaken);
        Assert.InRange(Vector3.Distance(soldier.Owner.Position, soldier.TargetPosition), 1.8f, 2.6f);
    }

    [Theory]
    [InlineData(Rifleman, false, 1)]
    [InlineData(Rifleman, false, 3)]
    [InlineData(Rifleman, false, 5)]
    [InlineData(Rifleman, true, 1)]
    [InlineData(MachineGunner, true, 1)]
    [InlineData(MachineGunner, false, 1)]
    public void APassengerGetsOffWhenDroppedAndOutlivesHisVehicle(SoldierKind kind, bool flies, int seat)
    {
        var vehicle = game.World.Spawn(new SceneObject("Vehicle").At(0, flies ? 6 : 1, 28)).Attach(new Carrier());
        var goal = Point(4, 24);
        var (rider, leftBehind) =
            (Board(vehicle, [goal]), Board(game.World.Spawn(new SceneObject("Other")).Attach(new Carrier()), []));
        // The blast reaches the whole vehicle and would kill a soldier on foot, but must not touch
        // one who is still aboard.
        InGameManager.Required.OnExplodeObjectMap(vehicle.Owner.Position, 50, 1000);
        game.Run(1);
        Assert.Equal(vehicle.Owner.Position, rider.Owner.Position);

        vehicle.Drop();
        game.RunUntil(() => Distance(rider, goal) < 0.3f, 12);
        Assert.Equal(RagdollMode.Kinematic, rider.ragdollRig.Mode);
        // The rider has landed, so the end of his vehicle no longer concerns him. The other man
        // never got off and goes with his.
        vehicle.Wreck();
        leftBehind.Owner.FindAbove<Carrier>()?.Wreck();
        game.Step(2);
        Assert.Equal((1, true, false), (LiveEnemies, rider.isAlive, leftBehind.Exists()));

        // Connects a soldier to a carrier by hand: he hangs below it with his agent off, so that
        // he moves with it, starts acting on its drop event and dies on its end event.
        SoldierControl Board(Carrier carrier, List<PointPickup> route) => ground.Send(kind, route, attack_loop, soldier =>
        {
            (soldier.isInHelicopter, soldier.isInTruckCar, soldier.indexPosSpawnInTransporter) = (flies, !flies, seat);
            carrier.Owner.Add(soldier.Owner.At(Vector3.Zero));
            soldier.SetupRagdollRig(false);
            soldier.SetActiveSoldier(flies);
            soldier.m_Agent.Enabled = false;
            carrier.eventActionDropSoldier += soldier.OnStartActionInTransporter;
            carrier.eventActionDie += soldier.OnDead;
        });
    }

    [Theory]
    [InlineData(ActionStartType.Stand, 0.5f)]
    [InlineData(ActionStartType.Patrol, 1.5f)]
    [InlineData(ActionStartType.Listen, 0f)]
    [InlineData(ActionStartType.SitChair_walk_talk, 0f)]
    [InlineData(ActionStartType.Control_Computer, 0f)]
    public void APlacedSoldierJoinsAtTheFirstShotOrAfterHisDelay(ActionStartType business, float takes)
    {
        var (impatient, patient) = (Place(business, delay: 1), Place(business, delay: 60));
        // The first soldier's delay of 1 has run out by now and the second's of 60 has not. Both
        // count as enemies, started or not.
        game.Run(1.2f + takes);
        Assert.Equal((true, false, 2), (impatient.isStartActionWithConfig, patient.isStartActionWithConfig, LiveEnemies));

        MissionManager.Required.isFireFirst = true;
        // A business that takes no time ends within 0.1 seconds of the first shot. Patrol, at 1.5,
        // must still be going on then, and has another 1.6 seconds to finish.
        Assert.Equal(takes == 0, game.TryRunUntil(() => patient.isStartActionWithConfig, 0.1f));
        game.RunUntil(() => patient.currentLocomotionAction is not SoldierActionStart, takes + 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarrierLeavesWithHisLoadAsNobodysKill(bool loops)
    {
        var carrier = Place(ActionStartType.Carring, delay: 4, loops);
        // Without the loop he has walked off with his load by 3 seconds. With it he carries on
        // until his delay of 4 is over, and is gone by 5.5.
        game.Run(3);
        Assert.Equal(loops, carrier.Exists());
        game.Run(2.5f);
        Assert.Equal((false, 0, EnemyTypeEnum.None), (carrier.Exists(), LiveEnemies, carrier.paramDie.enemyType));
    }

    /// <summary>
    /// Writes a plan as text: a space separates big steps that follow one another, a plus joins the
    /// steps inside one. Order and grouping can thus be checked together.
    /// </summary>
    private static string Outline(SoldierPlan plan) =>
        string.Join(' ', plan.Steps.Select(big =>
            string.Join('+', big.bigSteps.SelectMany(list => list.steps).Select(step => step.keyAction))));

    private SoldierRifleControl Place(ActionStartType type, float delay, bool loops = false)
    {
        // One object 4 to the side serves as both the carrying target and the computer, so the
        // same set-up fits each kind of business.
        var target = Point(4, 30).Owner;
        var business =
            new ActionStartManager { actionStartType = type, transCarringTarget = target, transComputer = target, checkLoop = loops };
        var soldier = SoldierTemplates.Placed(Rifleman, "pair", business, delay);
        game.World.Spawn(soldier.Owner.At(0, 0, 30));
        return soldier;
    }

    /// <summary>
    /// The least a vehicle needs to be. Drop and Wreck only raise their events, so whatever follows
    /// comes from the handlers that Board attached.
    /// </summary>
    private sealed class Carrier : Component, ICarrier
    {
        public event Action? eventActionDropSoldier;
        public event Action<float>? eventActionDie;

        public float GetTimeDelayDrop() => 0.7f;

        public void Drop() => eventActionDropSoldier.Raise();

        public void Wreck() => eventActionDie.Raise(0f);
    }
}
