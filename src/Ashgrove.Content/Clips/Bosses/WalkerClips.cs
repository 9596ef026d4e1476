using Ashgrove.Content.Models;

namespace Ashgrove.Content.Clips;

/// <summary>Writes the clips of a walking machine as a row of poses, the events that its states wait for included.</summary>
public static class WalkerClips
{
    /// <summary>A small explosion somewhere on the body, and the big one as it hits the ground.</summary>
    public const string BurstEvent = "Burst", CrashEvent = "Crash";

    extension(MotionClipBuilder clip)
    {
        /// <summary>Eases through the poses. A bone that a pose leaves out is at rest in it.</summary>
        public MotionClipBuilder Through(params (float Seconds, WalkerPose Pose)[] keys)
        {
            foreach (var bone in keys.SelectMany(key => key.Pose.Turns.Keys).Distinct())
                clip.Turn(bone.Name, [.. keys.Select(key => (key.Seconds, key.Pose.Turns.GetValueOrDefault(bone)))]);
            foreach (var bone in keys.SelectMany(key => key.Pose.Shifts.Keys).Distinct())
                clip.Move(bone.Name, [.. keys.Select(key => (key.Seconds, key.Pose.Shifts.GetValueOrDefault(bone)))]);
            return clip;
        }

        public MotionClipBuilder Enter(float seconds) => clip.Event(nameof(FSMSystem.EnterAnimation), seconds);

        public MotionClipBuilder Middle(float seconds) => clip.Event(nameof(FSMSystem.MiddleAnimation), seconds);

        /// <summary>Raises the end event as the clip ends, and builds it.</summary>
        public MotionClip Ending() => clip.Event(nameof(FSMSystem.EndAnimation), float.MaxValue).Build();
    }

    /// <summary>Keys that go to and fro between two poses: recoil, or the shudder of an engine.</summary>
    public static IEnumerable<(float, WalkerPose)> Shaking(float from, float to, float period, WalkerPose first, WalkerPose second) =>
        Enumerable.Range(0, (int)(2 * (to - from) / period) + 1)
            .Select(beat => (from + beat * period / 2, beat % 2 == 0 ? first : second));
}
