using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Engine.Animation;

/// <summary>
/// Plays a <see cref="MotionGraph"/> on the objects at and below its own, which it finds by name and whose poses at
/// its creation count as the rest pose. Parameters can be set at any time; switching it off freezes the pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<string> dueEvents = [];
    private ParameterValues parameters;
    private LayerPlayer[] layers;
    private PoseBuffer pose;
    private PoseBuffer layerPose;
    private BoneSet? bones;

    public Animator(MotionGraph graph) => Use(graph);

    /// <summary>Raised with the name of each event that a layer's current clip passes. A clip that was left raises none.</summary>
    public event Action<string>? ClipEvent;

    /// <summary>Raised after every step. The animator never moves its object; a listener may, to <see cref="RootPosition"/>.</summary>
    public event Action? RootMoved;

    public MotionGraph Graph { get; private set; }

    /// <summary>Scales clips, fades and event times; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether it runs in real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; set; }

    public bool HasRootMotion { get; set; } = true;

    /// <summary>The last step's travel, in the world.</summary>
    public Vector3 RootDelta { get; private set; }

    /// <summary>Where the last step's travel would put the object. Worked out once, so all listeners read the same.</summary>
    public Vector3 RootPosition { get; private set; }

    protected internal override Stage Stage => Stage.Animation;

    public float GetFloat(MotionKey key) => parameters.Values[Graph.SlotOf(key)];

    public int GetInt(MotionKey key) => (int)GetFloat(key);

    /// <summary>Whether a flag is on, or a trigger is waiting.</summary>
    public bool GetBool(MotionKey key) => GetFloat(key) != 0f;

    public void SetFloat(MotionKey key, float value) => parameters.Values[Graph.SlotOf(key)] = value;

    public void SetInt(MotionKey key, int value) => SetFloat(key, value);

    public void SetBool(MotionKey key, bool value) => SetFloat(key, value ? 1f : 0f);

    public void SetTrigger(MotionKey key) => parameters.SetTrigger(Graph.SlotOf(key));

    public void ResetTrigger(MotionKey key) => SetFloat(key, 0f);

    /// <summary>The state a layer is in, or is fading into.</summary>
    public string StateName(int layer = 0) => layers[layer].Current.State.Name;

    /// <summary>The length in seconds of the clip a layer is playing; 0 in a state without one.</summary>
    public float ClipLength(int layer = 0) => layers[layer].Current.LeadingClip?.Length ?? 0f;

    /// <summary>Enters a state by name, without a transition, at a share of its length.</summary>
    public void Play(string state, float fade = 0f, float phase = 0f, int layer = 0) =>
        layers[layer].Enter(Graph.Layers[layer].States.First(candidate => candidate.Name == state), fade, phase);

    /// <summary>Starts afresh, with the first states and initial parameters of this graph or another.</summary>
    [MemberNotNull(nameof(Graph), nameof(parameters), nameof(layers), nameof(pose), nameof(layerPose))]
    public void Use(MotionGraph graph)
    {
        if (bones is not null && pose is not null)
        {
            pose.Clear();
            pose.FillWithRest();
            bones.Show(pose);
            bones = new(graph, Owner);
        }
        Graph = graph;
        var values = parameters = new(graph);
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, values))];
        pose = new(graph.Bones.Count, graph.CurveSlots.Count);
        layerPose = new(graph.Bones.Count, graph.CurveSlots.Count);
    }

    /// <summary>Plays on by a time and shows the pose. The world does this each step; a still picture can do it by hand.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
            layer.Advance(seconds * Speed);
        parameters.ExpireTriggers(seconds);

        var travel = ShowPose();
        RootDelta = HasRootMotion ? Owner.Rotation * travel : Vector3.Zero;
        RootPosition = Owner.Position + RootDelta;
        RootMoved.Raise();
        RaiseClipEvents();
    }

    protected override void OnCreate() => bones ??= new(Graph, Owner);

    protected override void OnStage() => Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta);

    private Vector3 ShowPose()
    {
        if (layers.Length == 0)
            return Vector3.Zero;
        bones ??= new(Graph, Owner);
        var travel = layers[0].Mix(pose);
        pose.FillWithRest();
        for (int i = 1; i < layers.Length; i++)
        {
            layers[i].Mix(layerPose);
            if (layerPose.Weight == 0f)
                continue;
            if (Graph.Layers[i].IsAdditive)
                pose.Augment(layerPose, bones.Masks[i]);
            else
                pose.Replace(layerPose, bones.Masks[i]);
        }

        bones.Show(pose);
        for (int i = 0; i < pose.Curves.Length; i++)
            parameters.Values[Graph.CurveSlots[i]] = pose.Curves[i];
        return travel;
    }

    private void RaiseClipEvents()
    {
        foreach (var layer in layers)
        {
            var playing = layer.Current;
            dueEvents.Clear();
            playing.CollectEvents(dueEvents);
            // A listener may interrupt the clip, or end the object.
            for (int i = 0; i < dueEvents.Count && layer.Current == playing && !IsDestroyed; i++)
                ClipEvent.Raise(dueEvents[i]);
        }
    }
}
