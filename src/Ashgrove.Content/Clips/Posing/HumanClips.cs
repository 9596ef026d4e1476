using Ashgrove.Content.Models;

namespace Ashgrove.Content.Clips;

/// <summary>
/// Turns poses into clips for the human skeleton. Every frame is solved, so a foot or a hand that two keys leave in one
/// place does not slide. The answers are builders: add events or curves, then call <c>Build</c>.
/// </summary>
/// <example><code>
/// var stand = new Pose();
/// var duck = stand.Shifted(0, -0.4f, 0) with { ChestTurn = new(35, 20, 0) };
/// MotionClip clip = HumanClips.Once("Duck", (0, stand), (0.3f, duck), (1, stand)).Build();
/// </code></example>
public static class HumanClips
{
    /// <summary>Plays through the keys once and holds the last.</summary>
    public static MotionClipBuilder Once(string name, params (float Seconds, Pose Pose)[] keys) =>
        MotionClip.Once(name, keys[^1].Seconds).Posed(Through(keys));

    /// <summary>Loops through the keys; the last should repeat the first.</summary>
    public static MotionClipBuilder Loop(string name, params (float Seconds, Pose Pose)[] keys) =>
        MotionClip.Loop(name, keys[^1].Seconds).Posed(Through(keys));

    /// <summary>Holds a pose and breathes.</summary>
    public static MotionClipBuilder Idle(string name, Pose pose, float seconds = 3f, float depth = 1f) =>
        MotionClip.Loop(name, seconds).Posed(time => pose.Breathing(time / seconds, depth));

    /// <summary>Goes from one stance to another in two steps, the foot on the side he is going to first.</summary>
    public static MotionClipBuilder Sidestep(string name, Pose from, Pose to, float seconds)
    {
        const float Lift = 0.11f;
        static Locus Stepping(Locus start, Locus end, float t) =>
            Locus.Blend(start, end, Maths.Smooth(t)).Moved(0f, Lift * MathF.Max(Maths.Sin(Maths.Clamp01(t) * 180f), 0f), 0f);
        var body = Through((0f, from), (seconds, to));
        var (leftStarts, rightStarts) = to.Hips.X > from.Hips.X ? (1f, 0f) : (0f, 1f);
        return MotionClip.Once(name, seconds).Posed(time => body(time) with
        {
            LeftFoot = Stepping(from.LeftFoot, to.LeftFoot, 2f * time / seconds - leftStarts),
            RightFoot = Stepping(from.RightFoot, to.RightFoot, 2f * time / seconds - rightStarts),
        });
    }

    /// <summary>Fills a clip from a pose for each moment.</summary>
    /// <param name="travel">
    /// Root motion, for a climb or a vault. Write the poses as they are seen from where the clip begins; the travel is
    /// taken out of them here.
    /// </param>
    public static MotionClipBuilder Posed(this MotionClipBuilder clip, Func<float, Pose> poseAt, Func<float, Vector3>? travel = null)
    {
        var frames = clip.SampleTimes.ToDictionary(time => time, time =>
        {
            var pose = poseAt(time);
            return PoseBaker.Bake(travel is null ? pose : pose with { Origin = pose.Origin.Moved(-travel(time)) });
        });
        foreach (var bone in HumanSkeleton.All)
        {
            clip.Turn(bone.ToString(), time => frames[time][(int)bone].Rotation);
            if (bone is HumanBone.Hips or HumanBone.Weapon)
                clip.Move(bone.ToString(), time => frames[time][(int)bone].Position);
        }
        return travel is null ? clip : clip.Travel(travel);
    }

    /// <summary>The pose at any moment between keys, eased without overshoot.</summary>
    public static Func<float, Pose> Through(params (float Seconds, Pose Pose)[] keys)
    {
        var (hips, hipsTurn) = (Vectors(keys, pose => pose.Hips), Vectors(keys, pose => pose.HipsTurn));
        var (chestTurn, headTurn) = (Vectors(keys, pose => pose.ChestTurn), Vectors(keys, pose => pose.HeadTurn));
        var (leftFoot, rightFoot) = (Loci(keys, pose => pose.LeftFoot), Loci(keys, pose => pose.RightFoot));
        var (leftHand, rightHand) = (Hands(keys, pose => pose.LeftHand), Hands(keys, pose => pose.RightHand));
        var (leftElbow, rightElbow) = (Vectors(keys, pose => pose.LeftElbow), Vectors(keys, pose => pose.RightElbow));
        var (gun, origin) = (Loci(keys, pose => pose.Gun), Loci(keys, pose => pose.Origin));
        return time => new Pose
        {
            Hips = hips(time),
            HipsTurn = hipsTurn(time),
            ChestTurn = chestTurn(time),
            HeadTurn = headTurn(time),
            LeftFoot = leftFoot(time),
            RightFoot = rightFoot(time),
            Gun = gun(time),
            LeftHand = leftHand(time),
            RightHand = rightHand(time),
            LeftElbow = leftElbow(time),
            RightElbow = rightElbow(time),
            Origin = origin(time),
        };
    }

    private static Func<float, Vector3> Vectors((float Seconds, Pose Pose)[] keys, Func<Pose, Vector3> pick) =>
        Eased.Through([.. keys.Select(key => (key.Seconds, pick(key.Pose)))]);

    private static Func<float, Locus> Loci((float Seconds, Pose Pose)[] keys, Func<Pose, Locus> pick)
    {
        var turns = keys.Select(key => pick(key.Pose).Rotation).ToArray();
        for (int i = 1; i < turns.Length; i++)
            turns[i] = Quaternion.Dot(turns[i - 1], turns[i]) < 0f ? -turns[i] : turns[i];
        var axis = Eased.Through([.. keys.Select((key, i) => (key.Seconds, turns[i].AsVector4().AsVector3()))]);
        var real = Eased.Through([.. keys.Select((key, i) => (key.Seconds, turns[i].W))]);
        var position = Vectors(keys, pose => pick(pose).Position);
        return time => new(position(time), new Quaternion(axis(time), real(time)).Normalized);
    }

    private static Func<float, Hand> Hands((float Seconds, Pose Pose)[] keys, Func<Pose, Hand> pick)
    {
        var inGun = Loci(keys, pose => pick(pose).Settled(pose.Gun).InGun);
        var fromCollar = Loci(keys, pose => pick(pose).Settled(pose.Gun).FromCollar);
        var release = Eased.Through([.. keys.Select(key => (key.Seconds, pick(key.Pose).Release))]);
        return time => new(inGun(time), fromCollar(time), release(time));
    }
}
