/*
 * Loads each battle's scene and tests by geometry whether soldiers and player can get where the
 * plan sends them and see each other where they must. CheckBattle loads the scene before anything
 * else, because Spots and Ground read the current scene at each use. Posts and roaming points go
 * through CheckStanding for footing and a line of fire, and through CheckWay for a route.
 * CheckSpots then tests the player's covers and runs, and CheckRoad the room along the road. Sight
 * comes down to IsClear, which casts a line through the scene's physics.
 */
using Ashgrove.Content.Battles;
using Ashgrove.Content.Templates;

namespace Ashgrove.Playtest.Checks;

/// <summary>
/// Walks and sights every battle. The player cannot advance and no soldier ever leaves, so a place that a soldier cannot
/// reach, or can rest in unseen, would leave a mission without an end.
/// </summary>
public sealed class BattlefieldRules(IReadOnlyList<Battle> battles) : ContentRules
{
    internal const float ChestHeight = 1.35f;
    private const float HeadHeight = 1.75f, HalfShoulders = 0.35f, LeanOut = 0.55f;
    private const float TruckHalfWidth = 1.9f, TruckHeight = 4;
    private const float MeleeReach = 2.5f, PlayerAimHeight = 1.2f;

    /// <summary>
    /// Names the battle in each finding; Check sets it before the battle's checks run, so they must
    /// not outlive their turn in the loop.
    /// </summary>
    private string subject = "";

    public BattlefieldRules() : this(BattleList.All)
    {
    }

    private static List<CoverPlayer> Spots => SceneConfig.Required.playerMovementData.listCoverPlayer;

    private static WalkMesh Ground =>
        WalkSurface.Current?.Mesh ?? throw new InvalidOperationException("The battle has no walk mesh.");

    protected override void Check()
    {
        foreach (var battle in battles)
        {
            subject = $"Battle {battle.Id} ({battle.SceneName})";
            Attempt(subject, () => CheckBattle(battle));
        }
    }

    private void CheckBattle(Battle battle)
    {
        World.Current.Scenes.LoadNow(battle.SceneName);
        var layout = SceneConfig.Required.missionConfig;
        foreach (var post in battle.Plan.Posts)
            CheckPost(post, layout);

        var roaming = layout.listPointPickUpsFreeFight.Concat(layout.listPointPickUpsMachine).Concat(layout.listPointMonoWheel);
        foreach (var point in roaming)
        {
            // A point that is climbed from is only passed through, so it needs footing but no line
            // of fire.
            CheckStanding(point.Owner.Name, point, restsThere: !point.isClimToStand);
            CheckWay(point.Owner.Name, layout.listPointPickUpsPath[0].GetPosition(), point.GetPosition());
        }

        CheckSpots();
        CheckRoad(battle.Plan);
    }

    private void CheckPost(Post post, MissionConfig layout)
    {
        string name = $"post \"{post.Name}\"";
        // Post ids count from 1 in the order of the layout's list, so post 1 is element 0.
        var point = layout.listPointPickUpsPath[post.Id - 1];
        CheckStanding(name, point, restsThere: post.IsRestingPlace || post.Kind == PostKind.Vault);
        if (post.Landing is { } landing)
            Require(Ground.Contains(landing), subject, $"{name} lands off the walk mesh at {landing}");
        // The walk starts where the previous post leaves the soldier: at its landing if it has
        // one, otherwise at its point. A post with no predecessor gets no route check.
        if (post.From is { } before)
            CheckWay(name, before.Landing ?? layout.listPointPickUpsPath[before.Id - 1].GetPosition(), point.GetPosition());
        if (post.Kind != PostKind.Entrance)
            return;

        var head = post.Position + Vector3.Up * HeadHeight;
        foreach (var spot in Spots)
        {
            // The cross product is level and square to the line of sight, so the two lines pass
            // 0.35 to either side of the head's centre. Both must be blocked from every cover: one
            // visible side is enough to fail the entrance. The cover's aiming limits play no part
            // here.
            var across = Vector3.Cross(Vector3.Up, head - EyeAt(spot)).Normalized * HalfShoulders;
            Require(!IsClear(EyeAt(spot), head + across)
                && !IsClear(EyeAt(spot), head - across), subject, $"{name} is in sight of cover {spot.id}");
        }
    }

    private void CheckStanding(string name, PointPickup point, bool restsThere)
    {
        // A cover's anchor takes the place of the point's own position, and the places to move
        // around are held to the same rules.
        Vector3[] places = [point.cover?.GetTransAnchorPosition() ?? point.GetPosition(),
            .. point.listTransPosMoveArround.Select(place => place.Position)];
        foreach (var place in places)
        {
            Require(Ground.Contains(place), subject, $"{name} is off the walk mesh at {place}");
            // Where a cover opens to one side only, the chest is tested 0.55 out to that side,
            // along the world's axis and not the cover's own.
            var lean = point.cover switch
            {
                { onlyLeft: true } => Vector3.Left * LeanOut,
                { onlyRight: true } => Vector3.Right * LeanOut,
                _ => Vector3.Zero,
            };
            var chest = place + lean + Vector3.Up * ChestHeight;
            // One cover with a clear shot is enough, but each place needs one; being shootable
            // from the point itself does not excuse a place beside it.
            Require(!restsThere || Spots.Exists(spot => CanShoot(spot, chest)), subject, $"{name} cannot be shot at {place}");
        }
    }

    private void CheckWay(string name, Vector3 from, Vector3 to) =>
        Require(Ground.FindRoute(from, to).IsComplete, subject, $"{name} cannot be reached from {from}");

    private void CheckSpots()
    {
        var start = SceneConfig.Required.transStart.Position;
        var first = Spots[SceneConfig.Required.playerMovementData.indexCoverStart - 1].anchorSnap.Position;
        // Pairs each cover with the next in the list and puts the way in from the start first:
        // three covers give start to first cover, 1 to 2 and 2 to 3.
        var runs = Spots.Zip(Spots.Skip(1), (left, right) => (left.anchorSnap.Position, right.anchorSnap.Position))
            .Prepend((start, first));
        foreach (var (from, to) in runs)
            Require(IsClear(from + Vector3.Up * 0.3f, to + Vector3.Up * 0.3f), subject,
                $"the player's run from {from} to {to} is blocked");

        foreach (var spot in Spots)
        {
            var aim = spot.anchorHide.Position + Vector3.Up * PlayerAimHeight;
            // Takes the walkable place nearest to 2 in front of the cover. Reach is measured up to
            // the aim height, so on level ground a place 2 away is about 2.33 off and passes,
            // while one 2.2 away is about 2.51 off and fails.
            var before = Ground.Nearest(spot.anchorHide.Position + Vector3.Forward * 2);
            Require(Vector3.Distance(before, aim) <= MeleeReach, subject,
                $"nobody can get within reach of cover {spot.id} from the front");
            CheckWay($"cover {spot.id}", SceneConfig.Required.missionConfig.listPointPickUpsPath[0].GetPosition(), before);
        }
    }

    private void CheckRoad(BattlePlan plan)
    {
        // Parts whose lowest point is at 4 or higher leave room for the truck to pass beneath.
        var low = plan.Obstacles.Concat(plan.Reserved).Where(part => part.Lowest < TruckHeight);
        var stations = plan.Roads[0].Stations(_ => 1).Select(station => station.Place).ToArray();
        foreach (var part in low.Where(part => stations.Any(place => part.DistanceTo(place) < TruckHalfWidth)))
            Require(false, subject, $"something at {part.Footprint[0]} stands on the road");
    }

    /// <summary>
    /// The angles and range are tested first, so no line is cast at a target that the cover cannot
    /// face.
    /// </summary>
    private static bool CanShoot(CoverPlayer spot, Vector3 target) => Faces(spot, target) && IsClear(EyeAt(spot), target);

    /// <summary>Whether the player can aim at the point from the cover, with every weapon in range, were nothing in the way.</summary>
    internal static bool Faces(CoverPlayer spot, Vector3 target)
    {
        var sight = target - EyeAt(spot);
        // Yaw is 0 straight along Z and grows towards X. The height is negated, so a target above
        // the eye has a negative pitch, to match the cover's limits.
        float yaw = Maths.Atan2(sight.X, sight.Z), pitch = Maths.Atan2(-sight.Y, sight.XZ.Length());
        // The shortest range in the weapon table decides, so a soldier stays within reach
        // whichever weapon is carried.
        return yaw >= spot.Min_Y && yaw <= spot.Max_Y && pitch >= spot.Min_X && pitch <= spot.Max_X
            && sight.Length() <= Tables.configWeapon.GetAllRecords().Min(weapon => weapon.range);
    }

    /// <summary>A point on the line of the player's aim while he leans out.</summary>
    internal static Vector3 EyeAt(CoverPlayer spot) => spot.anchorHide.Position + CameraPoses.SightPoint(spot.coverType);

    private static bool IsClear(Vector3 from, Vector3 to) => !World.Current.Physics.CastLine(from, to, out _);
}
