namespace Ashgrove.Content.Models;

/// <summary>A bone of a <see cref="WalkerFrame"/>, and where it lies in the resting machine's space.</summary>
public sealed record WalkerBone(int Index, string Name, WalkerBone? Parent, Vector3 Rest)
{
    public override string ToString() => Name;
}

/// <summary>A leg's three bones, the place where its foot belongs, and the set that it steps with.</summary>
public sealed record WalkerLeg(WalkerBone Upper, WalkerBone Lower, WalkerBone Foot, WalkerBone Place, int Set);

/// <summary>The skeleton of a walking machine. Its model, its clips and each <see cref="WalkerBody"/> share one.</summary>
public sealed class WalkerFrame
{
    private readonly List<WalkerBone> bones = [];
    private readonly List<WalkerLeg> legs = [];

    public WalkerFrame() => Carriage = Bone("Carriage", null, Vector3.Zero);

    /// <summary>The bone that the whole body hangs from.</summary>
    public WalkerBone Carriage { get; }

    public IReadOnlyList<WalkerBone> Bones => bones;

    public IReadOnlyList<WalkerLeg> Legs => legs;

    public WalkerBone Bone(string name, WalkerBone? parent, Vector3 rest)
    {
        bones.Add(new(bones.Count, name, parent, rest));
        return bones[^1];
    }

    /// <summary>A leg on the right and its mirror image, which steps with the other set.</summary>
    public (WalkerLeg Left, WalkerLeg Right) LegPair(string name, WalkerBone body, Vector3 hip, Vector3 knee, Vector3 ankle,
        int leftSet)
    {
        var flip = new Vector3(-1, 1, 1);
        return (Leg("Left" + name, body, hip * flip, knee * flip, ankle * flip, leftSet),
            Leg("Right" + name, body, hip, knee, ankle, 1 - leftSet));
    }

    private WalkerLeg Leg(string name, WalkerBone body, Vector3 hip, Vector3 knee, Vector3 ankle, int set)
    {
        legs.Add(new(Bone(name + "Upper", body, hip), Bone(name + "Lower", null, knee), Bone(name + "Foot", null, ankle),
            Bone(name + "Place", null, ankle), set));
        return legs[^1];
    }
}
