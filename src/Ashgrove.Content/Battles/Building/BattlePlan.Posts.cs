namespace Ashgrove.Content.Battles;

// Where soldiers come from, pass and fight. A call that names a piece also places it, so marker and scenery agree.
public sealed partial class BattlePlan
{
    private const float SprintBeyond = 17, WalkWithin = 7;
    private const float LeanInset = 0.25f, ClimbReach = 0.6f, ClimbCarry = 1.3f, VaultCarry = 1.2f, JumpCarry = 1.5f;

    private readonly OrderedDictionary<string, Post> posts = [];
    private readonly List<Post> freePosts = [];
    private readonly List<(Post Post, bool Charges)> gunnerPosts = [];

    public IEnumerable<Post> Posts => posts.Values;

    public Post PostNamed(string name) =>
        posts.GetValueOrDefault(name) ?? throw new ArgumentException($"Battle {id} has no post \"{name}\" so far.", nameof(name));

    /// <summary>A place out of the player's sight where soldiers appear.</summary>
    public void Entrance(string name, float x, float z) => Add(new(name, PostKind.Entrance, Floor(x, z)), from: null);

    /// <summary>A piece big enough to hide behind, and an entrance just behind it as the player sees it.</summary>
    public void Entrance(string name, Piece piece, float x, float z, float yaw = 0)
    {
        const float Step = 0.25f, Elbowroom = 1;
        Put(piece, x, z, yaw);
        Vector2 spot = new(x, z), away = spot.Normalized * Step;
        while (obstacles.Exists(part => part.DistanceTo(spot) < Elbowroom))
            spot += away;
        Entrance(name, spot.X, spot.Y);
    }

    /// <summary>A place that a route bends through without stopping.</summary>
    public void Passage(string name, float x, float z, string from) => Add(new(name, PostKind.Passage, Floor(x, z)), from);

    /// <summary>A cover to fight from. Behind a high piece the soldier stands at the edge nearer the middle of the field.</summary>
    public void Cover(string name, Piece piece, float x, float z, string from, string attacks = Drills.FromCover) =>
        Add(PlaceCover(name, PostKind.Cover, piece, x, z) with { Attacks = attacks }, from);

    /// <summary>A low cover that a soldier fires from once and then vaults, on the way to a later post.</summary>
    public void Vault(string name, Piece piece, float x, float z, string from) => Add(
        PlaceCover(name, PostKind.Vault, piece, x, z) with
        {
            Attacks = Drills.OnceFromCover,
            Landing = Floor(x, z - VaultCarry)
        }, from);

    /// <summary>Open ground on which a soldier shifts about while he fires.</summary>
    public void Open(string name, float x, float z, string from, bool crouched = false)
    {
        var post = new Post(name, PostKind.OpenGround, Floor(x, z))
        {
            Stay = crouched ? TypePointStayAction.CrouchMoveArroundPoint : TypePointStayAction.MoveAroundPoint,
            Attacks = crouched ? Drills.GrenadeInTheOpen : Drills.InTheOpen,
        };
        Add(post, from);
    }

    /// <summary>A place to stand and fire from on a deck that is already laid.</summary>
    public void Height(string name, float x, float z, string from) =>
        Add(new(name, PostKind.Height, Floor(x, z)) { Attacks = Drills.InTheOpen }, from);

    /// <summary>
    /// A deck with a ramp down its back. Adds the post <paramref name="name"/> on it and "name-jump", from which a route
    /// goes on over its front edge. A deck of ledge height is reached by climbing it, at "name-climb".
    /// </summary>
    public void Deck(string name, Piece piece, float x, float z, string from)
    {
        Put(piece, x, z);
        var deck = piece.Obstacles.First(part => part.Walkable);
        float halfWidth = deck.Footprint.Max(corner => corner.X), halfDepth = deck.Footprint.Max(corner => corner.Y);
        float inwards = x > 0 ? -1 : 1, lane = halfWidth - 1.2f;
        if (deck.Highest <= Props.Ledge)
        {
            Post ClimbAt(float across) => new(name + "-climb", PostKind.Climb, new(across, 0, z + halfDepth + ClimbReach))
            {
                Landing = Floor(across, z + halfDepth + ClimbReach - ClimbCarry),
            };
            Add(ClimbAt(x + inwards * lane), from);
            gunnerPosts.Add((ClimbAt(x - inwards * lane), Charges: false));
            gunnerPosts.Add((new(name, PostKind.Height, Floor(x - inwards * lane, z - halfDepth + 1.2f)), Charges: false));
            from = name + "-climb";
        }
        Height(name, x, z - halfDepth + 0.9f, from);
        float edgeX = x + inwards * lane, edgeZ = z - halfDepth + 0.5f;
        Add(new(name + "-jump", PostKind.Jump, Floor(edgeX, edgeZ)) { Landing = Floor(edgeX, edgeZ - JumpCarry) }, from);
    }

    /// <summary>A cover for soldiers who have finished their route or been crowded out of their post.</summary>
    public void FreeCover(Piece piece, float x, float z) =>
        freePosts.Add(PlaceCover("free cover", PostKind.Cover, piece, x, z) with { Landing = Floor(x, z - VaultCarry) });

    /// <summary>Open ground for the same soldiers.</summary>
    public void FreeGround(params (float X, float Z)[] places) =>
        freePosts.AddRange(places.Select(place => new Post("free ground", PostKind.OpenGround, Floor(place.X, place.Z))));

    /// <summary>The places a machine-gunner works his way through; from the last he charges the player.</summary>
    public void GunnerGround(params (float X, float Z)[] places) => gunnerPosts.AddRange(places.Select((place, i) =>
        (new Post("gunner's ground", i % 2 == 0 ? PostKind.OpenGround : PostKind.Height, Floor(place.X, place.Z)),
            i == places.Length - 1)));

    private Post PlaceCover(string name, PostKind kind, Piece piece, float x, float z)
    {
        var floor = Floor(x, z);
        var (min, max) = piece.Extent;
        if (max.Y < Props.HighCover)
        {
            Put(piece, x, z, y: floor.Y);
            return new(name, kind, floor) { Cover = max.X - min.X > 2 ? CoverUse.OverLow : CoverUse.RoundLow };
        }

        // Seen slantwise, a soldier at the edge of a high piece shows round it before he leans out; so the piece turns to
        // face the player's cover that looks most nearly straight at it, from which it then hides him.
        float yaw = spots.Select(spot => float.RadiansToDegrees(MathF.Atan2(x - spot.Anchor.X, z - spot.Anchor.Z)))
            .DefaultIfEmpty().MinBy(MathF.Abs);
        Put(piece, x, z, yaw, floor.Y);
        var across = Quaternion.Euler(0, yaw, 0) * Vector3.Right;
        return x > 0
            ? new(name, kind, floor + across * (min.X + LeanInset)) { Cover = CoverUse.LeftOfHigh, Yaw = yaw }
            : new(name, kind, floor + across * (max.X - LeanInset)) { Cover = CoverUse.RightOfHigh, Yaw = yaw };
    }

    private void Add(Post post, string? from)
    {
        post = post with { Id = posts.Count + 1 };
        if (from is not null)
        {
            var before = PostNamed(from);
            float distance = Vector3.Distance(before.Landing ?? before.Position, post.Position);
            // Soldiers hurry out of an entrance, and close the last few steps to a post with their guns up.
            bool isLastSteps = distance < WalkWithin && post.IsRestingPlace && before.Kind != PostKind.Entrance;
            var slowGait = post.Stay == TypePointStayAction.CrouchMoveArroundPoint ? TypeSoldierMove.CROUCH : TypeSoldierMove.WALK;
            post = post with
            {
                From = before,
                Gait = isLastSteps ? slowGait : distance > SprintBeyond ? TypeSoldierMove.SPRINT : TypeSoldierMove.RUN,
                AttacksOnTheWay = isLastSteps ? Drills.Advancing : "",
            };
        }
        posts.Add(post.Name, post);
    }
}
