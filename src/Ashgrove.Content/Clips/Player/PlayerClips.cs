using Ashgrove.Content.Models;
using static Ashgrove.Content.Clips.GunHandling;

namespace Ashgrove.Content.Clips;

/// <summary>The player's clips. None travels: his code moves him.</summary>
public static class PlayerClips
{
    /// <summary>An object in the right fist that is too small to see until the throw scales it up.</summary>
    public const string HeldGrenade = "HeldGrenade";

    public const float HeldGrenadeScale = 0.001f;

    private const float ReleaseSeconds = 0.6f;
    private const float ThrowSeconds = 1.9f;

    /// <summary>The speed of the tuning table, and two of the run's footstep sounds to a cycle.</summary>
    private static readonly Gait Dash = new(Speed: 4f, CycleSeconds: 0.8f, Contact: 0.29f, Lift: 0.34f);

    /// <summary>He turns into the direction of travel and keeps an eye on the battle.</summary>
    public static MotionClip Run(float heading)
    {
        var carriage = PlayerPoses.Running with { Origin = new(0f, 0f, 0f, yaw: heading), HeadTurn = new(4f, heading * -0.3f, 0f) };
        return MotionClip.Loop("Run", Dash.CycleSeconds).Posed(Dash.Poses(carriage)).Build();
    }

    /// <summary>Brakes, drops into the cover, and takes a look before he settles.</summary>
    public static MotionClip SnapInto(Pose hiding, float seconds)
    {
        var braking = hiding with
        {
            Origin = Locus.Blend(new(0f, 0f, 0f), hiding.Origin, 0.45f),
            Hips = new(0f, 0.76f, -0.06f),
            ChestTurn = new(24f, 8f, 0f),
            LeftFoot = hiding.LeftFoot.Moved(0f, 0.1f, 0f),
            Gun = PlayerPoses.Running.Gun,
        };
        var landed = hiding.Shifted(0f, -0.06f, 0f) with
        {
            ChestTurn = hiding.ChestTurn + new Vector3(9f, 0f, 0f),
            HeadTurn = new(18f, 0f, 0f),
            Gun = hiding.Gun.Turned(pitch: 14f),
        };
        var peering = hiding.Shifted(0f, 0.04f, 0.05f) with { HeadTurn = hiding.HeadTurn * 1.7f };
        return HumanClips.Once("Snap", (0f, braking), (0.34f, landed), (seconds * 0.62f, peering), (seconds, hiding)).Build();
    }

    public static MotionClip Hide(Pose hiding)
    {
        const float Seconds = 7.5f, Breaths = 3f;
        var glancing = hiding with { HeadTurn = new(6f, -hiding.HeadTurn.Y * 0.9f, 0f) };
        var poses = HumanClips.Through((0f, hiding), (3.8f, hiding), (4.3f, glancing), (5.4f, glancing), (6f, hiding));
        return MotionClip.Loop("Hide", Seconds).Posed(time => poses(time).Breathing(time / Seconds * Breaths, depth: 1.5f)).Build();
    }

    public static MotionClip Aim(Pose aiming) => HumanClips.Idle("Aim", aiming, depth: 0.6f).Build();

    /// <summary>The left hand keeps the gun while the right takes a grenade from the vest and throws it overarm.</summary>
    public static MotionClip Throw(Pose aiming)
    {
        var lowered = aiming with { Gun = new(-0.1f, -0.38f, 0.08f, pitch: 22f, yaw: -18f), LeftElbow = new(-1f, -0.6f, -0.5f) };
        var taking = lowered with { RightHand = Hand.Free(0.16f, -0.2f, 0.14f, pitch: -100f, yaw: -50f) };
        var cocked = lowered.Shifted(0f, 0f, -0.08f) with
        {
            ChestTurn = new(-8f, 62f, 4f),
            RightHand = Hand.Free(0.22f, 0.2f, -0.36f, pitch: -175f, yaw: 30f),
            RightElbow = new(1f, -0.3f, 0.2f),
        };
        var releasing = lowered.Shifted(0f, 0f, 0.05f) with
        {
            ChestTurn = new(12f, -2f, 6f),
            RightHand = Hand.Free(0.25f, 0.34f, 0.4f, pitch: -135f),
            RightElbow = new(1f, -0.6f, 0f),
        };
        var following = lowered.Shifted(0f, -0.05f, 0.09f) with
        {
            ChestTurn = new(24f, -14f, 4f),
            RightHand = Hand.Free(0.1f, -0.3f, 0.48f, pitch: -55f, yaw: -15f),
        };
        var (small, whole) = (Vector3.One, new Vector3(1f / HeldGrenadeScale));
        return HumanClips.Once(
                "Throw", (0f, aiming), (0.18f, taking), (0.43f, cocked), (ReleaseSeconds, releasing), (0.85f, following),
                (1.3f, lowered with { Gun = Locus.Blend(lowered.Gun, aiming.Gun, 0.6f) }), (1.7f, aiming), (ThrowSeconds, aiming))
            .Scale(HeldGrenade, time => time is > 0.18f and < ReleaseSeconds ? whole : small)
            .Build();
    }

    /// <summary>Swings the new gun down from over the shoulder.</summary>
    public static MotionClip ChangeGun()
    {
        var drawing = Ready with
        {
            Gun = new(0.3f, 0.02f, 0.14f, pitch: -115f, yaw: 10f),
            LeftHand = Hand.Free(-0.18f, -0.36f, 0.2f, pitch: -70f, yaw: 30f),
            RightElbow = new(0.6f, -1f, 0.6f),
            HeadTurn = new(8f, 22f, 0f),
        };
        var caught = Ready with { Gun = Ready.Gun.Moved(0f, -0.03f, 0.02f).Turned(pitch: 20f), HeadTurn = new(20f, 0f, 0f) };
        return HumanClips.Once("Change", (0f, drawing), (0.2f, drawing), (0.65f, caught), (PlayerControl.ChangeSeconds, Ready)).Build();
    }

    /// <summary>To be added to the aim: the whole chest takes the kick, so both hands stay on the gun.</summary>
    public static MotionClip Recoil()
    {
        const float Peak = 0.035f, Seconds = 0.22f;
        return MotionClip.Once("Recoil", Seconds)
            .Move(nameof(HumanBone.Chest), (0f, default), (Peak, new(0.014f, 0f, -0.022f)), (Seconds, default))
            .Turn(nameof(HumanBone.Chest), (0f, default), (Peak, new(-1.8f, 1f, -1f)), (Seconds, default))
            .Move(nameof(HumanBone.Weapon), (0f, default), (Peak, new(0.007f, 0f, -0.01f)), (Seconds, default))
            .Turn(nameof(HumanBone.Head), (0f, default), (Peak * 2f, new(1.6f, 0f, 0f)), (Seconds, default))
            .Build();
    }

    /// <summary>To be added to any stance: the body leads the turn of the view a little.</summary>
    public static MotionClip Sway(Vector2 look) =>
        MotionClip.Loop("Sway", 1f).Turn(nameof(HumanBone.Spine), _ => new Vector3(-1.5f * look.Y, 2f * look.X, -1f * look.X)).Build();

    /// <summary>Reels, sags, and falls on his back, away from the cover.</summary>
    public static MotionClip Die()
    {
        var struck = new Pose
        {
            Hips = new(0f, 0.8f, -0.14f),
            ChestTurn = new(-20f, 24f, 6f),
            HeadTurn = new(-32f, 20f, 0f),
            Gun = new(0.33f, -0.2f, 0.3f, pitch: -35f, yaw: 10f),
            LeftHand = Hand.Free(-0.42f, -0.05f, 0.25f, pitch: -100f, yaw: -30f),
        };
        var sagging = struck with
        {
            Hips = new(0f, 0.42f, -0.32f),
            HipsTurn = new(-12f, 8f, 0f),
            ChestTurn = new(6f, 14f, 4f),
            HeadTurn = new(25f, 10f, 0f),
            Gun = new(0.42f, -0.35f, 0.25f, pitch: 10f, yaw: 20f, roll: -30f),
            LeftHand = Hand.Free(-0.36f, -0.3f, 0.25f, pitch: -60f),
        };
        var lying = new Pose
        {
            Hips = new(0f, 0.15f, -0.52f),
            HipsTurn = new(-76f, 6f, 0f),
            ChestTurn = new(-80f, 6f, 0f),
            HeadTurn = new(-100f, 40f, 0f),
            LeftFoot = new(-0.2f, 0f, 0.02f, pitch: -20f, yaw: -10f),
            RightFoot = new(0.3f, 0f, 0.3f, pitch: -65f, yaw: 25f),
            Gun = new(0.82f, -0.2f, 0.25f, yaw: 25f, roll: -90f),
            LeftHand = Hand.Free(-0.68f, -0.19f, 0.2f, pitch: -90f, yaw: -50f, roll: 60f),
            RightHand = Hand.Free(0.62f, -0.19f, 0.25f, pitch: -90f, yaw: 40f, roll: -60f),
            LeftElbow = new(-1f, 0.6f, -0.5f),
            RightElbow = new(1f, 0.6f, -0.5f),
        };
        var rebounding = lying with { HeadTurn = new(-68f, 20f, 0f), ChestTurn = new(-73f, 6f, 0f) };
        return HumanClips.Once("Die", (0f, struck), (0.2f, struck), (0.6f, sagging), (1f, lying), (1.14f, rebounding),
            (1.5f, lying)).Build();
    }
}
