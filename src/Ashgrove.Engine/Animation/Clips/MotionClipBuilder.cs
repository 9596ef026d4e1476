namespace Ashgrove.Engine.Animation;

/// <summary>
/// Writes a <see cref="MotionClip"/>. Each channel is either a list of (seconds, value) keys, eased smoothly
/// without overshoot, or a function of the time in seconds. Values are changes from the bone's rest pose.
/// </summary>
public sealed class MotionClipBuilder
{
    private const float SamplesPerSecond = 60;
    private const int FewestIntervals = 16;
    private const int MostIntervals = 360;

    private readonly string name;
    private readonly float length;
    private readonly bool loops;
    private readonly Dictionary<string, BoneTrack> tracks = [];
    private readonly List<(string Parameter, float[] Values)> curves = [];
    private readonly List<(string Name, float Phase)> events = [];
    private Vector3[]? rootPath;

    internal MotionClipBuilder(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        this.name = name;
        this.length = length;
        this.loops = loops;
        var intervals = Math.Clamp((int)MathF.Ceiling(length * SamplesPerSecond), FewestIntervals, MostIntervals);
        SampleTimes = [.. Enumerable.Range(0, intervals + 1).Select(index => length * index / intervals)];
    }

    /// <summary>The moments at which every function is asked, for writers that solve a whole pose at a time.</summary>
    public IReadOnlyList<float> SampleTimes { get; }

    /// <summary>Shifts a bone in its parent's space.</summary>
    public MotionClipBuilder Move(string bone, params (float Seconds, Vector3 Offset)[] keys) => Move(bone, Eased.Through(keys));

    public MotionClipBuilder Move(string bone, Func<float, Vector3> offset) =>
        Set(Track(bone) with { Offsets = Sample(offset) });

    /// <summary>Turns a bone about its own axes by (pitch, yaw, roll) degrees; keys may pass 360.</summary>
    public MotionClipBuilder Turn(string bone, params (float Seconds, Vector3 Degrees)[] keys) => Turn(bone, Eased.Through(keys));

    public MotionClipBuilder Turn(string bone, Func<float, Vector3> degrees) =>
        Turn(bone, seconds => Quaternion.Euler(degrees(seconds)));

    public MotionClipBuilder Turn(string bone, Func<float, Quaternion> turn)
    {
        var turns = Sample(seconds => turn(seconds).AsVector4());
        for (var i = 1; i < turns.Length; i++)
        {
            if (Vector4.Dot(turns[i - 1], turns[i]) < 0)
                turns[i] = -turns[i];
        }
        return Set(Track(bone) with { Turns = turns });
    }

    public MotionClipBuilder Scale(string bone, params (float Seconds, Vector3 Factor)[] keys) => Scale(bone, Eased.Through(keys));

    public MotionClipBuilder Scale(string bone, Func<float, Vector3> factor) =>
        Set(Track(bone) with { Growths = Sample(seconds => factor(seconds) - Vector3.One) });

    /// <summary>Drives a number parameter, which reads 0 while no clip with this curve plays.</summary>
    public MotionClipBuilder Curve(string parameter, params (float Seconds, float Value)[] keys) =>
        Curve(parameter, Eased.Through(keys));

    public MotionClipBuilder Curve(string parameter, Func<float, float> value)
    {
        curves.Add((parameter, Sample(value)));
        return this;
    }

    /// <summary>Root motion: where the root has got to, in world units along the animator's own axes.</summary>
    public MotionClipBuilder Travel(params (float Seconds, Vector3 Position)[] keys) => Travel(Eased.Through(keys));

    public MotionClipBuilder Travel(Func<float, Vector3> position)
    {
        rootPath = Sample(position);
        return this;
    }

    public MotionClipBuilder Event(string eventName, float seconds)
    {
        events.Add((eventName, Math.Clamp(seconds / length, 0, 1)));
        return this;
    }

    public MotionClip Build() => new(name, length, loops)
    {
        Tracks = [.. tracks.Values],
        Curves = [.. curves],
        Events = [.. events.OrderBy(entry => entry.Phase)],
        RootPath = rootPath,
    };

    private BoneTrack Track(string bone) => tracks.GetValueOrDefault(bone) ?? new BoneTrack(bone);

    private MotionClipBuilder Set(BoneTrack track)
    {
        tracks[track.Bone] = track;
        return this;
    }

    private T[] Sample<T>(Func<float, T> value) where T : IEquatable<T>
    {
        var samples = SampleTimes.Select(value).ToArray();
        return samples.All(sample => sample.Equals(samples[0])) ? [samples[0]] : samples;
    }
}
