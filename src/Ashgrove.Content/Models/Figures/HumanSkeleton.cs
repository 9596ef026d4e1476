using static Ashgrove.Content.Models.HumanBone;

namespace Ashgrove.Content.Models;

/// <summary>
/// One copy of the skeleton that the player and all soldiers share. At rest it stands 1.8 tall on the origin, facing +Z,
/// with every bone unturned and the limbs hanging straight down; bodies and gear are modelled around that pose.
/// </summary>
public sealed class HumanSkeleton
{
    public const float UpperArmLength = 0.3f, ForearmLength = 0.28f;
    public const float ThighLength = 0.42f, ShinLength = 0.42f, AnkleHeight = 0.1f;
    public const float ShoulderX = 0.215f, ShoulderY = 1.44f, HipX = 0.105f;

    /// <summary>From the wrist to the middle of whatever the fist holds.</summary>
    public static readonly Vector3 Palm = new(0f, -0.075f, 0f);

    private const float ElbowY = ShoulderY - UpperArmLength, WristY = ElbowY - ForearmLength;
    private const float KneeY = AnkleHeight + ShinLength, HipY = KneeY + ThighLength;

    private readonly SceneObject[] bones = new SceneObject[All.Count];

    public HumanSkeleton()
    {
        foreach (var bone in All)
        {
            bones[(int)bone] = new SceneObject(bone.ToString()).At(OffsetOf(bone));
            (ParentOf(bone) is { } parent ? this[parent] : Root).Add(this[bone]);
        }
    }

    public static IReadOnlyList<HumanBone> All { get; } = Enum.GetValues<HumanBone>();

    /// <summary>On the floor between the feet. Put it below the object that has the animator.</summary>
    public SceneObject Root { get; } = new("Skeleton");

    public SceneObject this[HumanBone bone] => bones[(int)bone];

    public static HumanBone? ParentOf(HumanBone bone) => bone switch
    {
        Hips => null,
        LeftThigh or RightThigh => Hips,
        LeftUpperArm or RightUpperArm or Weapon => Chest,
        _ => bone - 1,
    };

    /// <summary>Where a joint is in the figure at rest.</summary>
    public static Vector3 RestOf(HumanBone bone) => bone switch
    {
        Hips => new(0f, 0.98f, 0f),
        Spine => new(0f, 1.1f, 0f),
        Chest => new(0f, 1.27f, 0f),
        Head => new(0f, 1.56f, 0f),
        RightUpperArm => new(ShoulderX, ShoulderY, 0f),
        RightForearm => new(ShoulderX, ElbowY, 0f),
        RightHand => new(ShoulderX, WristY, 0f),
        RightThigh => new(HipX, HipY, 0f),
        RightShin => new(HipX, KneeY, 0f),
        RightFoot => new(HipX, AnkleHeight, 0f),
        Weapon => new(0f, 1.27f, 0.3f),
        _ => RestOf(Opposite(bone)) * new Vector3(-1f, 1f, 1f),
    };

    /// <summary>Where a joint is from its parent's.</summary>
    public static Vector3 OffsetOf(HumanBone bone) => RestOf(bone) - (ParentOf(bone) is { } parent ? RestOf(parent) : Vector3.Zero);

    public static HumanBone Opposite(HumanBone bone) => bone switch
    {
        (>= LeftUpperArm and <= LeftHand) or (>= LeftThigh and <= LeftFoot) => bone + 3,
        (>= RightUpperArm and <= RightHand) or (>= RightThigh and <= RightFoot) => bone - 3,
        _ => bone,
    };

    /// <summary>Adds an empty object that follows a bone, at a point given in the figure at rest.</summary>
    public SceneObject AddAnchor(string name, HumanBone bone, Vector3 point)
    {
        this[bone].Add(new SceneObject(name).At(point - RestOf(bone)).As(out var anchor));
        return anchor;
    }

    /// <summary>Adds the object that draws a body. Call it before anything has posed the bones.</summary>
    public SceneObject AddSkin(Mesh mesh, Material? material = null)
    {
        Root.Add(new SceneObject("Skin").With(SkinnedMeshRenderer.Bind(mesh, Root, bones, material)).As(out var skin));
        return skin;
    }
}
