/*
 * Turns the machine-gunner's creation data and the scene's machine-gun points into big steps,
 * which the base class then plays. ParseDataStep fills lsStep point by point, each move followed
 * by what GetData adds for the arrival, and for the tactic type it fills lsStepFreeFight too. The
 * order of the Add calls is the order of play. The free-fight half writes its choices into the
 * shared scene points and reads them back while adding steps, so choosing has to come first.
 */
namespace Ashgrove.Game.Enemies;

// The machine-gunner's two plans: his route, on which he holds his fire while he walks, and his round of the machine-gun points.
public sealed partial class SoldierMachineControl
{
    private const float MovingFireDelay = 1f;

    private static ConfigDefault Tuning => ConfigManager.Required.configDefault;

    protected override void ParseDataStep()
    {
        // The jump must be added before the route, since Next hands out big steps in the order
        // they were added.
        if (isInHelicopter)
            lsStep.Add(Jump(from: null));
        foreach (var point in dataCreateSoldier.listPointStrategy)
        {
            AddMove(lsStep, point, []);
            GetData(point);
        }
        // For other types nothing is added to lsStepFreeFight here. An empty plan yields null, on
        // which DoStepBySteplv_2 makes him stand.
        if (dataCreateSoldier.freeFightType == FreeFightType.tactic)
            ParseDataFreeFight();
    }

    private void GetData(PointPickup point)
    {
        var bursts = BurstsOf(point.stayActionData);
        if (StartsWithJump(point))
            lsStep.Add(Jump(point));
        // Standing, each burst becomes a long one and its delayTime is not used. Otherwise the
        // bursts are short, keep their delays and run beside the moving about. If MoveAround gives
        // no step and there are no bursts, the big step is empty and ends at the next game step.
        if (point.typePointStayAction == TypePointStayAction.None)
            AddLongBursts(lsStep, bursts.Count);
        else
            lsStep.Add(MoveAround(point), bursts.Select(burst => ShortBurst(burst.delayTime)));
        AddClimb(lsStep, point);
    }

    private void ParseDataFreeFight()
    {
        // Inner points are dropped first, so that his round keeps its two ends.
        var points = SceneConfig.Required.missionConfig.listPointPickUpsMachine.ToList();
        // ToList made a copy, so the scene's own list keeps its points. With 5 points and a limit
        // of 3, two are removed. The floor of 1 ends the loop before the list runs empty, even if
        // the setting is 0.
        while (points.Count > Math.Max(Tuning.numberPointSoldierMachine, 1))
            points.RemoveAt(Random.Range(1, points.Count - 1));

        foreach (var point in points)
        {
            ChooseFreeFightActions(point);
            AddMove(lsStepFreeFight, point, point == points[0] ? [] : MovingBursts());
            if (point.isAttackMelee)
                CreateActionAttackMelee();
            GetDataFreeFight(point);
        }
    }

    /// <summary>Writes into the scene's point; the plan is built from it before the next soldier chooses again.</summary>
    private void ChooseFreeFightActions(PointPickup point)
    {
        // The distance is taken from where he stands while the plan is built, not from the point
        // before this one in the round.
        var isFar = Vector3.Distance(Owner.Position, point.GetPosition()) > Tuning.distanceRunForMachine;
        point.typeMove = isFar ? TypeSoldierMove.SPRINT : TypeSoldierMove.WALK;
        point.typePointAfterStayAction = point.isClimToStand ? TypePointAfterStayAction.ClimbToStand : TypePointAfterStayAction.None;
        point.typePointStayAction = point.listTransPosMoveArround.Count > 0
            ? TypePointStayAction.MoveAroundPoint
            : TypePointStayAction.None;
    }

    private void GetDataFreeFight(PointPickup point)
    {
        // A point with a climb or a melee attack and no moving about gets no standing bursts.
        if (point.typePointStayAction == TypePointStayAction.MoveAroundPoint)
            lsStepFreeFight.Add(MoveAround(point), MovingBursts());
        else if (!point.isClimToStand && !point.isAttackMelee)
            AddLongBursts(lsStepFreeFight, Tuning.numberAttackSoldierMachine);
        AddClimb(lsStepFreeFight, point);
    }

    private void CreateActionAttackMelee() =>
        lsStepFreeFight.Add(
            new(SoldierActionKey.MachineMoveAttackMelee, new SoldierActionMoveAttackMeleeData(SoldierDataBiding.Walk)));

    /// <summary>
    /// A sprint discards the attacks passed in. Otherwise the move goes into the first list, the
    /// one SoldierPlan.Add searches for moves, and the attacks into the second, which plays beside
    /// it.
    /// </summary>
    private static void AddMove(SoldierPlan plan, PointPickup point, IEnumerable<SoldierDataStep> attacks)
    {
        if (point.typeMove == TypeSoldierMove.SPRINT)
            plan.Add(new(SoldierActionKey.MachineSprint, new SoldierActionSprintData(point)));
        else
            plan.Add([new(SoldierActionKey.MachineMove, new SoldierActionMoveData(point, (int)point.typeMove))], attacks);
    }

    /// <summary>
    /// Each burst is a big step of its own with no legs, so it is not recorded as a move and
    /// SkipToMove passes over it.
    /// </summary>
    private static void AddLongBursts(SoldierPlan plan, int count)
    {
        for (var i = 0; i < count; i++)
            plan.Add([], [new(SoldierActionKey.MachineFire, new SoldierMachineActionFireData(isFireLong: true))]);
    }

    private static void AddClimb(SoldierPlan plan, PointPickup point)
    {
        if (point.typePointAfterStayAction == TypePointAfterStayAction.ClimbToStand)
            plan.Add(new(SoldierActionKey.MachineClimbToStand, new SoldierMachineActionClimbData()));
    }

    /// <summary>He cannot crouch: where others would crouch about, he stands.</summary>
    private static SoldierDataStep[] MoveAround(PointPickup point) => point.typePointStayAction == TypePointStayAction.MoveAroundPoint
        ? [new(SoldierActionKey.MachineMoveAroundPoint, new SoldierActionMoveAroundPointData(point, SoldierDataBiding.Walk))]
        : [];

    /// <summary>
    /// Enumerable.Repeat throws on a negative count, hence the floor of 0. The entries are all the
    /// same step object.
    /// </summary>
    private static IEnumerable<SoldierDataStep> MovingBursts() =>
        Enumerable.Repeat(ShortBurst(MovingFireDelay), Math.Max(Tuning.numberAttackSoldierMachine, 0));

    private static SoldierDataStep ShortBurst(float delay) =>
        new(SoldierActionKey.MachineFire, new SoldierMachineActionFireData(isFireLong: false) { timeDelay = delay });

    private static SoldierDataStep Jump(PointPickup? from) =>
        new(SoldierActionKey.MachineJumpFallOff, new SoldierActionJumpFallOffData(from));
}
