using Ashgrove.Content.Battles;
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests.Enemies;

/// <summary>The clips, the actions and the battles' ledges and covers must fit each other, or soldiers float and wade through walls.</summary>
public sealed class SoldiersInBattleTests
{
    public static TheoryData<int> Battles => [.. BattleList.All.Where(battle => battle.Plan.Posts.Any()).Select(battle => battle.Id)];

    [Theory]
    [MemberData(nameof(Battles))]
    public void ACrowdKeepsItsFeetOnTheFloorAndOutOfTheScenery(int battleId)
    {
        using var game = new GameDriver(new DriverOptions().AsVeteran());
        var ground = new ProvingGround(game, battleId);
        var orders = ConfigManager.Required.configEnemyNormal.GetAllRecords().FindAll(row => row.battle_id == battleId);
        var soldiers = new List<SoldierControl>();
        var faults = new Dictionary<string, string>();
        game.Stepped += () => soldiers.ForEach(soldier => Inspect(soldier, faults));

        // In this order they keep taking each other's posts.
        foreach (var order in orders)
        {
            soldiers.Add(ground.Send((SoldierKind)order.enemy_id, order.path_id, order.free_fight_type));
            game.Run(3.5f);
            if (soldiers.Count < 8)
                continue;
            soldiers[0].OnDead(0);
            soldiers.RemoveAt(0);
        }
        game.Run(30);

        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }

    private static void Inspect(SoldierControl soldier, Dictionary<string, string> faults)
    {
        if (soldier.currentLocomotionAction is SoldierActionVault or SoldierActionClimbToStand or SoldierMachineActionClimb or SoldierActionJumpFallOff)
            return;
        var position = soldier.Owner.Position;
        var offset = WalkSurface.Current!.Mesh.Nearest(position) - position;
        var doing = $"{soldier.Kind} in {soldier.currentLocomotionAction?.keyAction}";
        // The mesh keeps 0.4 clear of the scenery.
        if (offset.Flat.Length() > 0.38f || MathF.Abs(offset.Y) > 0.3f)
            faults.TryAdd(doing, $"{doing} at {position} is {offset} off the floor");
    }
}
