namespace Ashgrove.Engine.Animation;

/// <summary>
/// A stretch of movement for the named objects below an animator, given as changes from their rest pose,
/// with parameter curves, events and the distance its root travels.
/// </summary>
public sealed class MotionClip : Motion
{
    internal MotionClip(string name, float length, bool loops)
    {
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    /// <summary>How far the root travels in one play, in the animator's own frame.</summary>
    public Vector3 Travel => RootPath is null ? Vector3.Zero : RootPath[^1] - RootPath[0];

    internal BoneTrack[] Tracks { get; init; } = [];
    internal (string Parameter, float[] Values)[] Curves { get; init; } = [];
    internal (string Name, float Phase)[] Events { get; init; } = [];
    internal Vector3[]? RootPath { get; init; }
    internal override IReadOnlyList<MotionClip> Clips => [this];

    /// <summary>Starts a clip that plays once and holds its last pose.</summary>
    public static MotionClipBuilder Once(string name, float seconds) => new(name, seconds, loops: false);

    public static MotionClipBuilder Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>The same movement on the other side: x is flipped, and "Left" and "Right" swap in bone names.</summary>
    public MotionClip Mirrored() => new(Name + "Mirrored", Length, Loops)
    {
        Tracks = [.. Tracks.Select(track => track.Mirrored())],
        Curves = Curves,
        Events = Events,
        RootPath = RootPath?.Select(point => point with { X = -point.X }).ToArray(),
    };

    /// <summary>The same movement stretched or squeezed to another length.</summary>
    public MotionClip Retimed(float seconds) =>
        new(Name, seconds, Loops) { Tracks = Tracks, Curves = Curves, Events = Events, RootPath = RootPath };

    internal override float Weigh(ReadOnlySpan<float> parameters, Span<float> weights) => weights[0] = 1;

    /// <summary>Where in the clip a count of plays falls.</summary>
    internal float PhaseAt(double plays) => (float)(Loops ? plays - Math.Floor(plays) : Math.Min(plays, 1));

    internal Vector3 TravelBetween(double fromPlays, double toPlays)
    {
        if (RootPath is null)
            return Vector3.Zero;
        var laps = Loops ? (float)(Math.Floor(toPlays) - Math.Floor(fromPlays)) : 0;
        return Samples.At(RootPath, PhaseAt(toPlays)) - Samples.At(RootPath, PhaseAt(fromPlays)) + Travel * laps;
    }
}
