namespace Ashgrove.Content.Battles;

// Turns the plan's markers into the objects of a scene.
public sealed partial class BattlePlan
{
    private static readonly Vector3[] ShiftingPlaces = [new(-1.5f, 0, 0.3f), new(0.2f, 0, -0.8f), new(1.5f, 0, 0.4f)];

    private readonly List<Func<SceneConfig, SceneObject?>> additions = [];

    /// <summary>Adds a root object of its own to every copy of the scene.</summary>
    public void Add(Func<SceneObject> create) => additions.Add(_ => create());

    /// <summary>Works on every copy of the layout before it wakes: for paths of vehicles and bosses, and their points.</summary>
    public void Mark(Action<MissionConfig> mark) => additions.Add(scene =>
    {
        mark(scene.missionConfig);
        return null;
    });

    internal IEnumerable<SceneObject> CreateLayout()
    {
        var layout = new SceneObject("MissionConfig").Attach(new MissionConfig());
        foreach (var post in Posts)
            Fit(layout.AddPointPickupPath(), post);

        var freeFight = new SceneObject("ListPointFreeFight").Attach(new PathPickup());
        layout.Owner.Add(freeFight.Owner);
        layout.listPointPickUpsFreeFight.AddRange(freePosts.Select(post => Fit(freeFight.AddPointPickup(), post)));

        foreach (var (post, charges) in gunnerPosts)
        {
            var point = Fit(layout.AddPointPickupMachine(), post);
            point.isAttackMelee = charges;
            point.isClimToStand = post.Kind == PostKind.Climb;
        }

        var start = new SceneObject("Start").At(StartPosition);
        var syringe = new SceneObject("SyringeTarget").At(SyringeTarget);
        var route = CreatePlayerRoute();
        var covers = new SceneObject("ListCoverPlayer", [.. route.listCoverPlayer.Select(spot => spot.Owner)]);
        var scene = new SceneObject("SceneConfig", layout.Owner, start, syringe, covers).Attach(new SceneConfig
        {
            missionConfig = layout,
            transStart = start,
            transExplosionSyringe = syringe,
            playerMovementData = route,
        });
        return [scene.Owner, .. CreatePlacedGroups(), .. additions.Select(addition => addition(scene)).OfType<SceneObject>()];
    }

    /// <summary>Amid the covers, where a medic's syringe is seen to reach his comrades.</summary>
    private Vector3 SyringeTarget
    {
        get
        {
            var covers = Posts.Where(post => post.Kind == PostKind.Cover).Select(post => post.Position).DefaultIfEmpty().ToArray();
            return (covers.Aggregate(Vector3.Add) / covers.Length).Flat;
        }
    }

    private static PointPickup Fit(PointPickup point, Post post)
    {
        point.Owner.At(post.Position);
        if (post.Cover is { } use)
        {
            var cover = point.AddCover(crouch: use is CoverUse.OverLow or CoverUse.RoundLow);
            cover.isForwardAttack = use == CoverUse.OverLow;
            cover.onlyLeft = use == CoverUse.LeftOfHigh;
            cover.onlyRight = use == CoverUse.RightOfHigh;
            cover.Owner.Turned(0, 180 + post.Yaw, 0);
            // The point itself goes where the soldier stands, since the marker is inside the piece.
            var setback = cover.transAnchor.Position - post.Position;
            point.Owner.At(post.Position + setback);
            cover.Owner.At(-setback);
        }
        if (post is { Kind: PostKind.Climb or PostKind.Jump, Landing: { } landing })
            point.AddTransformAction().At(landing - post.Position);
        if (post.Kind == PostKind.OpenGround)
        {
            foreach (var offset in ShiftingPlaces)
                point.AddTransPosMoveArround().At(offset);
        }
        return point;
    }
}
