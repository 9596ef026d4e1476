using Ashgrove.Content.Templates;

namespace Ashgrove.Content.Battles;

// Enemies who stand in the scene from the start. A mission wakes one group of them, and its first wave waits for their deaths.
public sealed partial class BattlePlan
{
    private const float DeskGap = 0.85f, ChairGap = 0.4f, FirstAlarmSeconds = 7, AlarmSpreadSeconds = 0.6f, GestureSeconds = 2.5f;

    private readonly List<Func<GroupEnemyPresetConfig>> placedGroups = [];
    private Func<EnemyControl>[] sentryMakers = [];
    private int sentryCount;

    /// <summary>A group of sentries that suits every mission. Those who sit or work get their chair or desk.</summary>
    public void Sentries(params Sentry[] sentries)
    {
        var makers = sentryMakers = [.. sentries.Select(PlaceSentry)];
        PlacedGroup(() => [.. makers.Select(make => make())]);
    }

    /// <summary>A group of placed enemies of any kind; a flag keeps it out of missions that bring that vehicle.</summary>
    public void PlacedGroup(Func<List<EnemyControl>> create, bool isHaveTrooptruck = false, bool isHaveDropship = false) =>
        placedGroups.Add(() =>
    {
        var enemies = create();
        return new SceneObject("PlacedGroup", [.. enemies.Select(enemy => enemy.Owner.Root)]).Inactive().Attach(
            new GroupEnemyPresetConfig
            {
                listEnemyPreset = enemies,
                isHaveTrooptruck = isHaveTrooptruck,
                isHaveDropship = isHaveDropship
            });
    });

    /// <summary>Furnishes a sentry's place and gives him a group of his own, from which he reads his route.</summary>
    public Func<EnemyControl> PlaceSentry(Sentry sentry)
    {
        Vector3 position = Floor(sentry.At.X, sentry.At.Z), target = Floor(sentry.Towards.X, sentry.Towards.Z);
        var facing = (target - position).Flat.Normalized;
        float yaw = Maths.Atan2(facing.X, facing.Z), delay = FirstAlarmSeconds + sentryCount * AlarmSpreadSeconds;
        string group = $"sentry-{++sentryCount}";
        DirectGroup(group, new Order(SoldierKind.Rifleman, sentry.Post));

        if (sentry.Business == ActionStartType.SitChair_walk_talk)
            Put(Props.Chair, position.X - facing.X * ChairGap, position.Z - facing.Z * ChairGap, yaw + 180, position.Y);
        if (sentry.Business == ActionStartType.Control_Computer)
            Put(Props.RadioDesk, target.X + facing.X * DeskGap, target.Z + facing.Z * DeskGap, yaw + 180, target.Y);

        return () =>
        {
            var mark = new SceneObject("Target").At(target);
            var business = new ActionStartManager
            {
                actionStartType = sentry.Business,
                transCarringTarget = mark,
                transComputer = mark,
                timeStand = GestureSeconds,
                checkLoop = sentry.Business == ActionStartType.Listen,
                isHaveAlert = true,
            };
            var soldier = SoldierTemplates.Placed(SoldierKind.Rifleman, group, business, delay);
            // The target must not move with him, so the two hang side by side.
            _ = new SceneObject(group, soldier.Owner.At(position).Turned(0, yaw, 0), mark);
            return soldier;
        };
    }

    private IEnumerable<SceneObject> CreatePlacedGroups()
    {
        if (placedGroups.Count == 0)
            return [];
        var groups = placedGroups.ConvertAll(create => create());
        return [new SceneObject("PlacedGroups", [.. groups.Select(group => group.Owner)])
            .With(new GroupEnemyPresetManager { listGroupEnemyPreset = groups })];
    }
}
