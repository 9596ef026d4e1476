namespace Ashgrove.Engine.Animation;

/// <summary>One run of a state: how far it has played and how far it has faded in. Reused from run to run.</summary>
internal sealed class StatePlayer(MotionState state, int mostClips)
{
    private const float NegligibleWeight = 1e-4f;

    // Sums of frame times fall a hair short of a whole length, which would put an end one frame late.
    private const double Slack = 1e-6;

    private readonly float[] weights = new float[mostClips];
    private float playsPerSecond;
    private float fadeSeconds;
    private float age;
    private double playsBefore;
    private bool hasAdvanced;
    private bool isFirstAdvance;

    public MotionState State { get; private set; } = state;
    public double Plays { get; private set; }

    public float Presence
    {
        get
        {
            var t = age >= fadeSeconds ? 1 : age / fadeSeconds;
            return t * t * (3 - 2 * t);
        }
    }

    /// <summary>The clip with the greatest weight, which is the one whose events are raised.</summary>
    public MotionClip? LeadingClip
    {
        get
        {
            var lead = 0;
            for (var i = 1; i < State.Clips.Length; i++)
                lead = weights[i] > weights[lead] ? i : lead;
            return State.Clips.Length == 0 ? null : State.Clips[lead].Clip;
        }
    }

    public bool HasPlayed(float share) => State.Motion is null || Plays + Slack >= share;

    public void Start(MotionState next, float fade, double plays, float[] parameters)
    {
        (State, fadeSeconds, age) = (next, fade, 0);
        (Plays, playsBefore, hasAdvanced) = (plays, plays, false);
        Weigh(parameters);
    }

    /// <summary>A state on its way out keeps its last mix: the parameters now speak to its successor.</summary>
    public void Weigh(float[] parameters)
    {
        if (State.Motion is null)
            return;
        var rate = State.Motion.Weigh(parameters, weights.AsSpan(0, State.Clips.Length)) * State.Speed;
        playsPerSecond = 0;
        for (var i = 0; i < State.Clips.Length; i++)
            playsPerSecond += rate * weights[i] / State.Clips[i].Clip.Length;
    }

    public void Advance(float seconds)
    {
        isFirstAdvance = !hasAdvanced;
        hasAdvanced = true;
        age += seconds;
        playsBefore = Plays;
        Plays += (double)seconds * playsPerSecond;
    }

    /// <summary>Adds this state's pose and returns its share of the root's travel in the last advance.</summary>
    public Vector3 Contribute(PoseBuffer pose, float share)
    {
        var travel = Vector3.Zero;
        for (var i = 0; i < State.Clips.Length; i++)
        {
            var (bound, weight) = (State.Clips[i], weights[i] * share);
            if (weight < NegligibleWeight)
                continue;
            pose.Add(bound, bound.Clip.PhaseAt(Plays), weight);
            travel += bound.Clip.TravelBetween(playsBefore, Plays) * weight;
        }
        return travel;
    }

    public void CollectEvents(List<string> due)
    {
        if (LeadingClip is not { Events.Length: > 0 } clip)
            return;
        var from = isFirstAdvance ? playsBefore - Slack : playsBefore + Slack;
        var to = Plays + Slack;
        var lastLap = clip.Loops ? (int)to : 0;
        for (var lap = clip.Loops ? (int)playsBefore : 0; lap <= lastLap; lap++)
        {
            foreach (var (name, phase) in clip.Events)
            {
                if (lap + (double)phase > from && lap + (double)phase <= to)
                    due.Add(name);
            }
        }
    }
}
