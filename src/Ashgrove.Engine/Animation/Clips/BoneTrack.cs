namespace Ashgrove.Engine.Animation;

/// <summary>One bone's samples in a clip, as changes from its rest pose. A channel left out stays at rest.</summary>
internal sealed record BoneTrack(string Bone)
{
    public Vector3[]? Offsets { get; init; }

    /// <summary>Quaternions, kept as vectors because they are only ever summed.</summary>
    public Vector4[]? Turns { get; init; }

    /// <summary>Scale factors less one, so that zero is the rest pose here too.</summary>
    public Vector3[]? Growths { get; init; }

    public BoneTrack Mirrored() => this with
    {
        Bone = Bone.Contains("Left") ? Bone.Replace("Left", "Right") : Bone.Replace("Right", "Left"),
        Offsets = Offsets?.Select(offset => offset with { X = -offset.X }).ToArray(),
        Turns = Turns?.Select(turn => turn with { Y = -turn.Y, Z = -turn.Z }).ToArray(),
    };
}
