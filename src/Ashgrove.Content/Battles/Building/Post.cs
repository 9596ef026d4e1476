namespace Ashgrove.Content.Battles;

/// <summary>What a post is for, which decides what a soldier does there.</summary>
public enum PostKind
{
    Entrance,
    Passage,
    Cover,
    OpenGround,
    Height,
    Vault,
    Climb,
    Jump,
}

/// <summary>
/// A named point of the soldiers' routes. Each post names the one it is reached from, so its route is the chain back to
/// an entrance; and each carries its own gait and attacks, so two routes through it can never disagree.
/// </summary>
public sealed record Post(string Name, PostKind Kind, Vector3 Position)
{
    public int Id { get; init; }

    public Post? From { get; init; }

    public TypeSoldierMove Gait { get; init; } = TypeSoldierMove.RUN;

    public TypePointStayAction Stay { get; init; }

    public string AttacksOnTheWay { get; init; } = "";

    public string Attacks { get; init; } = "";

    public CoverUse? Cover { get; init; }

    /// <summary>How far the cover's piece is turned from facing straight down the field, in degrees.</summary>
    public float Yaw { get; init; }

    /// <summary>Where a vault, a climb or a jump from here ends.</summary>
    public Vector3? Landing { get; init; }

    public bool IsRestingPlace => Kind is PostKind.Cover or PostKind.OpenGround or PostKind.Height;

    public IEnumerable<Post> Route => From is null ? [this] : [.. From.Route, this];

    public TypePointAfterStayAction Exit => Kind switch
    {
        PostKind.Vault => TypePointAfterStayAction.Vault,
        PostKind.Climb => TypePointAfterStayAction.ClimbToStand,
        PostKind.Jump => TypePointAfterStayAction.JumpFallOff,
        _ => TypePointAfterStayAction.None,
    };
}
