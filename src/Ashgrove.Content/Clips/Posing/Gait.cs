using Ashgrove.Content.Models;

namespace Ashgrove.Content.Clips;

/// <summary>
/// Makes walks and runs in any direction from a pose of the upper body. A planted foot moves back at exactly the
/// speed of travel, so it stands still in the world. Gaits start on the left foot and can be blended with each other.
/// </summary>
/// <param name="Speed">Units a second.</param>
/// <param name="CycleSeconds">The time of two steps.</param>
/// <param name="Contact">The share of a cycle that a foot is planted: above a half walks, below it runs.</param>
/// <param name="Lift">How high a swinging foot rises.</param>
public sealed record Gait(float Speed, float CycleSeconds, float Contact, float Lift)
{
    private const float LongestLeg = (HumanSkeleton.ThighLength + HumanSkeleton.ShinLength) * 0.98f;
    private const float HeelStrikeDegrees = -14f;

    /// <summary>The share of a stride that lies ahead of the hips; the longer part is the push behind.</summary>
    private const float LandingAhead = 0.4f;

    public static Gait Sneak { get; } = new(1f, 1.05f, 0.62f, 0.08f);
    public static Gait Walk { get; } = new(1.5f, 0.95f, 0.56f, 0.09f);
    public static Gait Run { get; } = new(3.5f, 0.7f, 0.33f, 0.28f);
    public static Gait Sprint { get; } = new(5.5f, 0.62f, 0.26f, 0.38f);

    /// <summary>From the line of travel to each foot.</summary>
    public float Track { get; init; } = 0.11f;

    private bool IsRun => Contact < 0.5f;
    private float Stride => Speed * CycleSeconds * Contact;

    /// <summary>A looping clip with root motion.</summary>
    /// <param name="heading">The direction of travel in degrees: 0 is ahead, 90 to the right.</param>
    public MotionClipBuilder Clip(string name, Pose carriage, float heading = 0f)
    {
        var velocity = carriage.Origin.Rotation * Direction(heading) * Speed;
        return MotionClip.Loop(name, CycleSeconds).Posed(Poses(carriage, heading)).Travel(time => velocity * time);
    }

    /// <summary>Eight directions and a standstill, mixed by two parameters.</summary>
    public Motion AllRound(string name, Pose carriage, MotionNumber x, MotionNumber y) => Motion.Blend(
        x, y, HumanClips.Idle(name, carriage, CycleSeconds, depth: 0f).Build(),
        [.. Enumerable.Range(0, 8).Select(i => (Direction(i * 45f).XZ, Clip($"{name}{i * 45}", carriage, i * 45f).Build()))]);

    /// <summary>The pose at each moment, on the spot.</summary>
    public Func<float, Pose> Poses(Pose carriage, float heading = 0f)
    {
        // The hips sink by as much as the longest step needs, for a leg that cannot reach would drag its foot.
        const int Checks = 48;
        float sink = Enumerable.Range(0, Checks).Max(i => Shortfall(At(carriage, heading, (float)i / Checks)));
        return time => At(carriage.Shifted(0f, -sink, 0f), heading, time / CycleSeconds);
    }

    private static Vector3 Direction(float heading) => new(Maths.Sin(heading), 0f, Maths.Cos(heading));

    private static float Shortfall(Pose pose) =>
        MathF.Max(Shortfall(pose, HumanBone.LeftThigh, pose.LeftFoot), Shortfall(pose, HumanBone.RightThigh, pose.RightFoot));

    private static float Shortfall(Pose pose, HumanBone thigh, Locus sole)
    {
        if (sole.Position.Y > 0f)
            return 0f;
        var leg = pose.Hips + Quaternion.Euler(pose.HipsTurn) * HumanSkeleton.OffsetOf(thigh) - PoseBaker.AnkleFor(sole).Position;
        return MathF.Max(leg.Y - MathF.Sqrt(MathF.Max(LongestLeg * LongestLeg - leg.Flat.LengthSquared(), 0f)), 0f);
    }

    private Pose At(Pose carriage, float heading, float phase)
    {
        // Going sideways the legs turn most of the way into the travel, forwards or backwards, so that they do not cross.
        float legsYaw = 65f * Maths.Sin(heading) * (Maths.Cos(heading) < -0.1f ? -0.9f : 1f);
        float forwards = Maths.Cos(heading - legsYaw);
        float swing = Maths.Cos(phase * 360f) * forwards;
        float support = Maths.Cos((phase - Contact / 2f) * 360f);
        float midStance = Maths.Cos((phase - Contact / 2f) * 720f);
        float vigour = IsRun ? 1f : 0.5f;
        return carriage with
        {
            Hips = carriage.Hips + new Vector3(-0.015f * support, midStance * (IsRun ? -0.04f : 0.018f), 0f),
            HipsTurn = carriage.HipsTurn with { Y = legsYaw * 0.8f } + new Vector3(0f, 9f * swing, -3f * support) * vigour,
            ChestTurn = carriage.ChestTurn + new Vector3(2f * midStance, -6f * swing, 1.5f * support) * vigour,
            Gun = carriage.Gun.Moved(new Vector3(-0.015f * swing, -0.012f * midStance, 0f) * vigour).Turned(0f, -3f * swing * vigour),
            LeftFoot = Foot(phase, -Track, heading, legsYaw, forwards),
            RightFoot = Foot(phase + 0.5f, Track, heading, legsYaw, forwards),
        };
    }

    private Locus Foot(float phase, float side, float heading, float legsYaw, float forwards)
    {
        phase = Maths.Repeat(phase, 1f);
        var (ahead, height, pitch) = phase <= Contact ? Planted(phase / Contact) : Swinging((phase - Contact) / (1f - Contact));
        var position = Direction(legsYaw + 90f) * side + Direction(heading) * ahead + Vector3.Up * height;
        return new(position, Quaternion.Euler(pitch * MathF.Max(forwards, 0.3f), legsYaw, 0f));
    }

    private float PushOffDegrees => IsRun ? 50f : 32f;

    private (float Ahead, float Height, float Pitch) Planted(float t) => (
        Stride * (LandingAhead - t),
        0f,
        HeelStrikeDegrees * (1f - Maths.Smooth(t / 0.25f)) + PushOffDegrees * MathF.Pow(Maths.InverseLerp(0.5f, 1f, t), 2f));

    private (float Ahead, float Height, float Pitch) Swinging(float t)
    {
        // The foot leaves and lands moving backwards, which gives a run its trailing kick and its reach.
        float followThrough = Stride * MathF.Min((1f - Contact) / Contact, 1.6f) * t * (1f - t) * (2f * t - 1f);
        float ahead = Stride * (LandingAhead - 1f + Maths.Smooth(t)) + followThrough;
        float height = Lift * MathF.Max(Maths.Sin(MathF.Pow(t, 0.75f) * 180f), 0f);
        float kick = IsRun ? 35f * Maths.Sin(MathF.Min(t / 0.7f, 1f) * 180f) : 0f;
        return (ahead, height, Maths.Lerp(PushOffDegrees, HeelStrikeDegrees, Maths.Smooth(t)) + kick);
    }
}
