using Ashgrove.Content.Models;
using static Ashgrove.Content.Clips.SoldierPoses;

namespace Ashgrove.Content.Clips;

/// <summary>The soldiers' one-off movements. Lengths and travels are what the actions and the battles' ledges and covers expect.</summary>
public static class SoldierClips
{
    public const float LedgeHeight = 1.2f, ClimbTravel = 1.35f, VaultTravel = 2.7f;

    public static MotionClip Land { get; } = HumanClips.Once("Land", (0f, Airborne), (0.12f, Squatting), (0.4f, Standing)).Build();

    public static MotionClip Climb { get; } = Travelling("Climb",
        (0f, AtEase), (0.25f, Squatting.At(0f, 0.1f)), (0.65f, Airborne.At(0.85f, 0.3f)),
        (1f, Squatting.At(LedgeHeight, 0.95f)), (1.4f, Standing.At(LedgeHeight, ClimbTravel)));

    public static MotionClip Vault { get; } = Travelling("Vault",
        (0f, Standing), (0.35f, Stalking.At(0f, 0.6f)), (0.7f, Airborne.At(0.9f, 1.5f)),
        (1.05f, Squatting.At(0f, 2.5f)), (1.5f, Standing.At(0f, VaultTravel)));

    /// <summary>The action lowers him to the ground meanwhile.</summary>
    public static MotionClip TruckJump { get; } = Travelling("TruckJump",
        (0f, Squatting), (0.25f, Airborne.At(0f, 1.2f)), (0.55f, Squatting.At(0f, 2.4f)), (1.2f, Standing.At(0f, 2.6f)));

    public static MotionClip Melee { get; } = Blow("Melee", contact: 0.15f);

    public static MotionClip HeavyMelee { get; } = Blow("HeavyMelee", contact: 1f);

    public static MotionClip Reload { get; } = HumanClips.Once("Reload",
        (0f, Standing), (0.35f, Loading(-0.05f)), (0.8f, Loading(-0.3f)), (1.3f, Loading(-0.05f)), (1.6f, Loading(0f)), (2.2f, Standing)).Build();

    public static MotionClip Throw { get; } = HumanClips.Once("Throw",
        (0f, Standing), (0.17f, Throwing(0.25f, -0.2f)), (0.33f, Throwing(0.35f, 0.35f)), (0.6f, Throwing(-0.3f, 0.4f)), (1.3f, Standing)).Build();

    /// <summary>Walks out, turns, and walks back to where he began.</summary>
    public static MotionClip Patrol { get; } = BuildPatrol();

    /// <summary>Added to whatever else he does.</summary>
    public static MotionClip Recoil(float seconds, float kicks) => MotionClip.Once("Recoil", seconds)
        .Turn(nameof(HumanBone.Chest), time => new Vector3(-3f * MathF.Abs(Maths.Sin(time / seconds * kicks * 180f)), 0f, 0f))
        .Build();

    private static Pose Loading(float handHeight) =>
        Standing with { Gun = new(0.12f, -0.2f, 0.25f, pitch: -15f, yaw: -20f, roll: 25f), LeftHand = Hand.OnGun(new(-0.03f, handHeight, 0.12f)) };

    private static Pose Throwing(float up, float ahead) => Standing with { Gun = AtEase.Gun, LeftHand = Hand.Free(-0.2f, up, ahead) };

    private static MotionClip Blow(string name, float contact) => HumanClips.Once(name,
        (0f, Standing),
        (contact * 0.6f, Standing.Shifted(0f, 0f, -0.12f) with { ChestTurn = new(-5f, 60f, 0f), Gun = new(0.2f, 0f, 0.05f, pitch: -60f) }),
        (contact, Standing.Shifted(0f, -0.1f, 0.25f) with { ChestTurn = new(25f, -20f, 0f), Gun = new(0f, -0.05f, 0.42f, pitch: -40f, yaw: -70f) }),
        (contact + 0.7f, Standing)).Build();

    private static MotionClip Travelling(string name, params (float Seconds, Pose Pose)[] keys)
    {
        var poses = HumanClips.Through(keys);
        return MotionClip.Once(name, keys[^1].Seconds).Posed(poses, time => poses(time).Origin.Position).Build();
    }

    private static MotionClip BuildPatrol()
    {
        var gait = Gait.Walk with { Speed = 1f, CycleSeconds = 1.125f };
        const float Leg = 4.5f, TurnSeconds = 0.8f;
        var steps = gait.Poses(AtEase);
        Vector3 Travel(float time) => Vector3.Forward * (gait.Speed * (Leg - MathF.Abs(time - Leg)));
        float Yaw(float time) => 180f * new[] { 0f, Leg, 2f * Leg }.Sum(turn => Maths.Smooth((time - turn) / TurnSeconds + 0.5f)) - 180f;
        return MotionClip.Loop("Patrol", 2f * Leg)
            .Posed(time => steps(time) with { Origin = new(0f, 0f, 0f, yaw: Yaw(time)) })
            .Travel(Travel)
            .Build();
    }
}
