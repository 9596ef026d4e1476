using System.Collections.Immutable;
using Ashgrove.Content.Models;

namespace Ashgrove.Content.Clips;

/// <summary>How a walking machine's bones differ from rest. Each change answers a new pose.</summary>
public sealed record WalkerPose(ImmutableDictionary<WalkerBone, Vector3> Turns, ImmutableDictionary<WalkerBone, Vector3> Shifts)
{
    public static WalkerPose Rest { get; } = new([], []);

    public WalkerPose Turn(WalkerBone bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        this with { Turns = Turns.SetItem(bone, new(pitch, yaw, roll)) };

    public WalkerPose Shift(WalkerBone bone, float x = 0, float y = 0, float z = 0) =>
        this with { Shifts = Shifts.SetItem(bone, new(x, y, z)) };

    /// <summary>Turns the right bone, and the left one the mirrored way.</summary>
    public WalkerPose TurnBoth(WalkerBone left, WalkerBone right, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(right, pitch, yaw, roll).Turn(left, pitch, -yaw, -roll);

    /// <summary>Moves the place of the right foot, and of the left one the mirrored way.</summary>
    public WalkerPose Feet((WalkerLeg Left, WalkerLeg Right) pair, float x = 0, float y = 0, float z = 0) =>
        Shift(pair.Right.Place, x, y, z).Shift(pair.Left.Place, -x, y, z);
}
