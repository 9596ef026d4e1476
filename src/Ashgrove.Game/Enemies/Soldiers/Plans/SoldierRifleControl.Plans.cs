/*
 * Builds the rifle soldier's plans from his creation data and the scene's free-fight points, and
 * picks the plan that takes over when his route ends or he is forced off it. ParseDataStep fills
 * lsStep from the route, then the plans that his freeFightType needs. The overrides below it are
 * called by the base class while it plays those plans. Free-fight drawing overwrites fields of
 * shared points that GetData also reads, so the order in which the plans are built decides what
 * they contain.
 */
using static Ashgrove.Game.Config.TypePointStayAction;

namespace Ashgrove.Game.Enemies;

// The rifle soldier's four plans, and which follows which.
public sealed partial class SoldierRifleControl
{
    private const float FreeFightFireChance = 0.9f;
    private const float FreeFightMovingFireDelay = 1f;
    /// <summary>
    /// Goes into the AimInCover step before each standing free-fight attack at a cover. On the
    /// route the attack's own delayTime takes this place.
    /// </summary>
    private const float FreeFightHideSeconds = 2f;

    /// <summary>The stay at his last point, played for ever.</summary>
    public readonly SoldierPlan lsStepLoop = new();

    /// <summary>The one rush at the player.</summary>
    public readonly SoldierPlan lsStepMelee = new();

    protected override void ParseDataStep()
    {
        if (isInHelicopter)
            lsStep.Add(Jump(from: null));
        if (isInTruckCar)
            lsStep.Add(new(SoldierActionKey.LeaveCar, new SoldierActionLeaveCarData()));

        var route = dataCreateSoldier.listPointStrategy;
        foreach (var point in route)
        {
            // BurstsOf keeps only Fire entries, so a grenade listed among the move attacks is
            // dropped here.
            AddMove(lsStep, point, BurstsOf(point.moveActionData).Select(attack => Fire(attack.delayTime)));
            GetData(point, lsStep);
        }

        if (dataCreateSoldier.freeFightType == FreeFightType.attack_melee)
        {
            lsStepMelee.Add(new(SoldierActionKey.MoveAttackMelee, new SoldierActionMoveAttackMeleeData(SoldierDataBiding.Walk)));
        }
        else if (dataCreateSoldier.freeFightType == FreeFightType.attack_loop)
        {
            // The loop is built before the free fight draws, so it keeps the stay set for the
            // route even if the last point is a free-fight point too. The free fight is needed as
            // well, because OnForcedOffRoute sends this type there.
            AddLoop(route);
            ParseDataFreeFight();
        }
        else if (dataCreateSoldier.freeFightType == FreeFightType.tactic)
        {
            // His last point may be a free-fight point too: his loop then stays as his free fight has drawn it.
            ParseDataFreeFight();
            AddLoop(route);
        }
    }

    /// <summary>
    /// Runs when lsStep has no big step left. A type without a case here starts nothing more.
    /// </summary>
    protected override void OnRouteEnded()
    {
        switch (dataCreateSoldier.freeFightType)
        {
            case FreeFightType.tactic:
                StartFreeFight();
                break;
            case FreeFightType.attack_melee:
                // With no goOn the rush is not followed by anything. NextRepeating rewinds the
                // one-step plan, so a second call plays the rush again, where Next would return
                // null and leave him standing.
                DoStepBySteplv_2(lsStepMelee.NextRepeating(), goOn: null);
                break;
            case FreeFightType.attack_loop:
                DoStepBySteplv_1_LOOP();
                break;
        }
    }

    /// <summary>
    /// ForceStep comes here when lsStep has no later move, which includes a soldier already in his
    /// loop.
    /// </summary>
    protected override void OnForcedOffRoute()
    {
        if (dataCreateSoldier.freeFightType != FreeFightType.attack_melee)
        {
            StartFreeFight();
            return;
        }
        // Drops the rest of the route. With 6 big steps the index becomes 5, Next raises it to 6
        // and returns null, and OnRouteEnded starts the rush.
        lsStep.SkipToEnd();
        DoStepBySteplv_1();
    }

    /// <summary>A free-fight point that he found no way to has ended his free fight.</summary>
    protected override void OnFreeFightStepDone()
    {
        if (isModeFreeFight)
            DoStepBySteplv_1_FREEFIGHT();
        else
            DoStepBySteplv_1_LOOP();
    }

    private void AddLoop(List<PointPickup> route)
    {
        // An empty route has no last element to index. The loop plan then stays empty, and playing
        // it makes him stand.
        if (route.Count > 0)
            GetData(route[^1], lsStepLoop);
    }

    /// <summary>
    /// Passing itself as goOn does not deepen the call stack, as WaitDoneSteplv2 waits at least one
    /// game step before calling it.
    /// </summary>
    private void DoStepBySteplv_1_LOOP() => DoStepBySteplv_2(lsStepLoop.NextRepeating(), DoStepBySteplv_1_LOOP);

    /// <summary>Adds what he does at a route point once he has arrived.</summary>
    private void GetData(PointPickup point, SoldierPlan plan)
    {
        var attacks = AttacksOf(point.stayActionData);
        if (StartsWithJump(point))
            plan.Add(Jump(point));
        if (point.typePointStayAction != None)
            plan.Add([MoveAround(point)], attacks.Select(attack => Attack(attack.attackAction, attack.delayTime)));
        // The loop plan leaves the snap out, so it is not repeated in every round.
        if (point.cover is { } cover && plan == lsStep)
            plan.Add(SnapTo(cover));
        if (point.typePointStayAction == None)
        {
            // The attack itself gets no delay. From cover, a delayTime of 3 becomes 3 seconds in
            // the AimInCover step; without cover it is not used.
            foreach (var attack in attacks)
                AddStandingAttack(plan, Attack(attack.attackAction, 0f), attack.isCover, attack.delayTime);
        }

        // Drops the vault at the last point of an attack_loop route, from lsStep and lsStepLoop
        // alike. A climb is still added. The index is reached only for that type, and the list
        // then holds at least this point.
        var staysForGood =
            dataCreateSoldier.freeFightType == FreeFightType.attack_loop && point == dataCreateSoldier.listPointStrategy[^1];
        if (point.typePointAfterStayAction == TypePointAfterStayAction.Vault && !staysForGood)
            plan.Add(Vault());
        if (point.typePointAfterStayAction == TypePointAfterStayAction.ClimbToStand)
            plan.Add(new(SoldierActionKey.ClimbToStand, new SoldierActionClimbToStandData(point)));
    }

    private void ParseDataFreeFight()
    {
        foreach (var point in SceneConfig.Required.missionConfig.listPointPickUpsFreeFight)
        {
            // Must come before the two calls below, which read what it writes. It sets typeMove to
            // WALK, so AddMove keeps the drawn attacks.
            DrawFreeFightActions(point);
            AddMove(lsStepFreeFight, point, DrawMovingAttacks(Random.Range(1, 3)));
            GetDataFreeFight(point);
        }
    }

    /// <summary>Writes into the scene's point; the plan is built from it before the next soldier draws again.</summary>
    private static void DrawFreeFightActions(PointPickup point)
    {
        point.typeMove = TypeSoldierMove.WALK;
        // At a cover that is not a crouching one the field keeps the value it had, and
        // GetDataFreeFight acts on it if that is Vault.
        if (point.cover is null)
            point.typePointAfterStayAction = TypePointAfterStayAction.None;
        else if (point.cover.crouch)
            point.typePointAfterStayAction = Random.Pick([TypePointAfterStayAction.Vault, TypePointAfterStayAction.None]);
        point.typePointStayAction = point.listTransPosMoveArround.Count > 0
            ? Random.Pick([CrouchMoveArroundPoint, MoveAroundPoint])
            : None;
    }

    private void GetDataFreeFight(PointPickup point)
    {
        if (point.typePointStayAction != None)
        {
            lsStepFreeFight.Add([MoveAround(point)], DrawMovingAttacks(Random.Range(2, 5)));
        }
        else
        {
            if (point.cover is { } cover)
                lsStepFreeFight.Add(SnapTo(cover));
            // The count is drawn once, in the initialiser; drawn in the condition, it would change
            // on every pass.
            for (var left = Random.Range(2, 4); left > 0; left--)
                AddStandingAttack(lsStepFreeFight, DrawAttack(0f), point.cover is not null, FreeFightHideSeconds);
        }
        if (point is { typePointAfterStayAction: TypePointAfterStayAction.Vault, cover: not null })
            lsStepFreeFight.Add(Vault());
    }

    /// <summary>
    /// The list is filled at once, so the draws are fixed when the plan is built and later rounds
    /// repeat the same attacks.
    /// </summary>
    private List<SoldierDataStep> DrawMovingAttacks(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => DrawAttack(FreeFightMovingFireDelay))];

    /// <summary>
    /// A draw of 0.35 gives Fire and one of 0.95 gives Grenade, which Attack still turns into a
    /// shot for a soldier marked isNoneGrenade.
    /// </summary>
    private SoldierDataStep DrawAttack(float fireDelay) =>
        Attack(Random.Value < FreeFightFireChance ? TypePointAttackAction.Fire : TypePointAttackAction.Grenade, fireDelay);

    /// <summary>
    /// Every kind other than Grenade becomes a shot. A thrown grenade ignores fireDelay.
    /// </summary>
    private SoldierDataStep Attack(TypePointAttackAction kind, float fireDelay) =>
        kind == TypePointAttackAction.Grenade && !dataCreateSoldier.isNoneGrenade
            ? new(SoldierActionKey.Grenade, new SoldierActionGrenadeData())
            : Fire(fireDelay);

    private static void AddMove(SoldierPlan plan, PointPickup point, IEnumerable<SoldierDataStep> attacks)
    {
        if (point.typeMove == TypeSoldierMove.SPRINT)
            plan.Add(new(SoldierActionKey.Sprint, new SoldierActionSprintData(point)));
        else
            plan.Add([new(SoldierActionKey.Move, new SoldierActionMoveData(point, (int)point.typeMove))], attacks);
    }

    /// <summary>
    /// From cover, one attack makes three big steps: AimInCover, the attack, AimOutCover. They are
    /// added separately because the lists inside one big step play side by side.
    /// </summary>
    private static void AddStandingAttack(SoldierPlan plan, SoldierDataStep attack, bool isFromCover, float hideSeconds)
    {
        if (isFromCover)
            plan.Add(new(SoldierActionKey.AimInCover, new SoldierActionAimInCoverData { timeDelay = hideSeconds }));
        plan.Add([], [attack]);
        if (isFromCover)
            plan.Add(new(SoldierActionKey.AimOutCover, new SoldierActionAimOutCoverData()));
    }

    /// <summary>
    /// Any stay other than CrouchMoveArroundPoint gives the walking gait, so callers rule out None
    /// first.
    /// </summary>
    private static SoldierDataStep MoveAround(PointPickup point)
    {
        var gait = point.typePointStayAction == CrouchMoveArroundPoint ? SoldierDataBiding.Crouch : SoldierDataBiding.Walk;
        return new(SoldierActionKey.MoveAroundPoint, new SoldierActionMoveAroundPointData(point, gait));
    }

    private static SoldierDataStep Fire(float delay) => new(SoldierActionKey.Fire, new SoldierActionFireData { timeDelay = delay });

    /// <summary>
    /// The point is null for the jump out of the helicopter, which belongs to no route point.
    /// </summary>
    private static SoldierDataStep Jump(PointPickup? from) =>
        new(SoldierActionKey.JumpFallOff, new SoldierActionJumpFallOffData(from));

    private static SoldierDataStep SnapTo(Cover cover) => new(SoldierActionKey.SnapToCover, new SoldierActionSnapToCoverData(cover));

    private static SoldierDataStep Vault() => new(SoldierActionKey.Vault, new SoldierActionVaultData());
}
