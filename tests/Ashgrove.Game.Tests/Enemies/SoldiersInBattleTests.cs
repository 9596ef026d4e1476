/*
 * Sends two crowds of mixed soldiers into a real battle and collects whatever looks wrong in how
 * they move. Inspect runs for each soldier after every game step and compares him with the step
 * before, while IsInSight is asked once a second near the end of each crowd. Faults are only noted
 * along the way, so that one run reports them all in its final assertion.
 */
using Ashgrove.Content.Templates;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>Clips, actions, ledges and covers must fit each other, also when soldiers turn each other out of their posts.</summary>
public sealed class SoldiersInBattleTests
{
    /// <summary>The mesh keeps 0.4 clear of the scenery.</summary>
    private const float FarthestOffMesh = 0.38f;

    /// <summary>
    /// Used twice: for the height above or below the mesh, and for the change of height between two
    /// steps.
    /// </summary>
    private const float HighestStep = 0.3f;
    private const float FarthestFromPoint = 1.3f;

    private readonly Dictionary<SoldierControl, (Vector3 Position, SoldierActionBase? Action)> lastSeen = [];
    private readonly Dictionary<string, string> faults = [];

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void ACrowdKeepsItsFeetOnTheFloorAndEndsUpWhereItCanBeShot(int battleId)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        var ground = new ProvingGround(game, battleId);
        var soldiers = new List<SoldierControl>();
        // The handler reads the list anew at each step, so soldiers added later are inspected too
        // and cleared ones no longer.
        game.Stepped += () => soldiers.ForEach(Inspect);

        foreach (var groups in (string[][])[["squad", "shotguns", "gunners"], ["assault", "rush", "grenadiers", "trio"]])
        {
            foreach (var order in groups.SelectMany(group => ConfigManager.Required.configEnemyNormal.GetListWaveConfig(group, battleId)))
            {
                game.Run(order.time_delay);
                soldiers.Add(ground.Send((SoldierKind)order.enemy_id, order.path_id, order.free_fight_type));
            }
            game.Run(25);

            var unseen = soldiers.ToList();
            // After 25 seconds of settling, each man has up to 40 more looks. Being in sight at
            // one of them is enough, since he is then struck off.
            for (var second = 0; second < 40 && unseen.Count > 0; second++)
            {
                game.Run(1);
                unseen.RemoveAll(IsInSight);
            }
            unseen.ForEach(soldier => Note(soldier, "never shows himself"));
            soldiers.ForEach(soldier => soldier.OnDead(0));
            soldiers.Clear();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }

    private static bool IsTraversal(SoldierActionBase? action) =>
        action is SoldierActionVault or SoldierActionClimbToStand or SoldierMachineActionClimb or SoldierActionJumpFallOff;

    /// <summary>
    /// He is in sight if a line from one of the player's covers to just above his second bone first
    /// meets something on the enemy layer. Scenery in between means that he is hidden from that
    /// cover.
    /// </summary>
    private static bool IsInSight(SoldierControl soldier) => SceneConfig.Required.playerMovementData.listCoverPlayer.Exists(spot =>
        World.Current.Physics.CastLine(
            spot.anchorHide.Position + CameraPoses.SightPoint(spot.coverType),
            soldier.ragdollRig.Bones[1].Collider.Centre + Vector3.Up * 0.15f, out var hit)
        && hit.Layer == Layers.Enemy);

    private void Inspect(SoldierControl soldier)
    {
        var (position, action) = (soldier.Owner.Position, soldier.currentLocomotionAction);
        // A soldier seen for the first time is compared with himself, so his arrival is never
        // taken for a leap.
        var before = lastSeen.GetValueOrDefault(soldier, (Position: position, Action: action));
        lastSeen[soldier] = (position, action);
        if (IsTraversal(action))
        {
            // During a vault, climb or jump he may leave the floor, so only its first step is
            // checked: it must begin within 1.3 of his point. His position was stored above even
            // so, which lets the next step catch a sudden change of height at the end.
            if (action != before.Action && Vector3.Distance(position, soldier.currentPointPickup!.GetPosition()) > FarthestFromPoint)
                Note(soldier, "begins far from his point");
            return;
        }

        var offset = WalkSurface.Current!.Mesh.Nearest(position) - position;
        if (offset.Flat.Length() > FarthestOffMesh || MathF.Abs(offset.Y) > HighestStep)
            Note(soldier, "is off the floor");
        if (MathF.Abs(position.Y - before.Position.Y) > HighestStep)
            Note(soldier, $"changes height at a stroke after {before.Action?.keyAction}");
    }

    private void Note(SoldierControl soldier, string fault)
    {
        var text = $"{soldier.Kind} in {soldier.currentLocomotionAction?.keyAction} {fault}";
        // The key leaves out the position, so a fault that lasts for hundreds of steps is reported
        // once, with the place where it first occurred.
        faults.TryAdd(text, $"{text} at {soldier.Owner.Position:F2}");
    }
}
