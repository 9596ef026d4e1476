namespace Ashgrove.Engine.Animation;

/// <summary>
/// An animation controller: parameters, and layers of states joined by transitions. Once written it is only read,
/// so every animator of a kind, in any world, shares one.
/// </summary>
/// <example><code>
/// var graph = new MotionGraph();
/// var open = graph.Trigger("IsOpen");
/// var doors = graph.Layer();
/// var shut = doors.State("Shut");
/// shut.To(doors.State("Open", openClip), fade: 0.1f).When(open);
/// </code></example>
public sealed class MotionGraph
{
    private readonly Dictionary<MotionKey, int> slots = [];

    internal List<(float Initial, bool IsTrigger, float Lifetime)> Parameters { get; } = [];
    internal List<MotionLayer> Layers { get; } = [];
    internal List<string> Bones { get; } = [];
    internal List<int> CurveSlots { get; } = [];

    /// <summary>Declares a float or integer parameter.</summary>
    public MotionNumber Number(string name, float initial = 0) => new(Declare(name, initial, isTrigger: false, 0));

    public MotionCondition Flag(string name) => new(Declare(name, 0, isTrigger: false, 0), 1, 1);

    /// <summary>
    /// Declares a trigger. It stays set until a transition takes it, or until it has waited
    /// <paramref name="expiresAfter"/> seconds; with 0 it is offered for a single step.
    /// </summary>
    public MotionCondition Trigger(string name, float expiresAfter = float.PositiveInfinity) =>
        new(Declare(name, 0, isTrigger: true, expiresAfter), 1, 1);

    /// <summary>
    /// Adds a layer over the earlier ones. It replaces the pose of the <paramref name="mask"/> bones and all
    /// below them (of every bone, if none is named). Only the first layer moves the root.
    /// </summary>
    public MotionLayer Layer(params string[] mask) => Add(new MotionLayer(this, mask, isAdditive: false));

    /// <summary>Adds a layer whose movement is added to the earlier ones': recoil, a tilt, a spinning rotor.</summary>
    public MotionLayer AdditiveLayer(params string[] mask) => Add(new MotionLayer(this, mask, isAdditive: true));

    /// <summary>A graph that just plays one clip.</summary>
    public static MotionGraph Playing(MotionClip clip)
    {
        var graph = new MotionGraph();
        graph.Layer().State(clip.Name, clip);
        return graph;
    }

    public bool Has(MotionKey parameter) => slots.ContainsKey(parameter);

    internal int SlotOf(MotionKey parameter) => slots.TryGetValue(parameter, out var slot)
        ? slot
        : throw new ArgumentException($"The motion graph has no parameter \"{parameter}\".");

    internal BoundClip Bind(MotionClip clip) => new(
        clip,
        [.. clip.Tracks.Select(track => IndexIn(Bones, track.Bone))],
        [.. clip.Curves.Select(curve => IndexIn(CurveSlots, Number(curve.Parameter).Slot))]);

    private MotionLayer Add(MotionLayer layer)
    {
        Layers.Add(layer);
        return layer;
    }

    private int Declare(string name, float initial, bool isTrigger, float lifetime)
    {
        if (slots.TryAdd(name, Parameters.Count))
            Parameters.Add((initial, isTrigger, lifetime));
        return slots[name];
    }

    private static int IndexIn<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
        return list.IndexOf(item);
    }
}
