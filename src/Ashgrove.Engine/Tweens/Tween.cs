namespace Ashgrove.Engine.Tweens;

public enum LoopKind
{
    Restart,

    /// <summary>There and back; each leg counts as a loop.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the next tween pass on, outlives deactivation and scene loads, and ends silently
/// with its target. Without further settings it runs once, in game time, easing out.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Action<float>? apply;
    private Action? started, updated, loopEnded, completed;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private LoopKind loopKind;
    private int loops = 1;
    private int loopsDone;
    private double elapsed;
    private bool isUnscaled, hasBegun, isOver;

    /// <param name="target">What the tween ends with and can be killed by; null for one that nothing owns.</param>
    /// <param name="duration">Seconds of one loop; at zero or less the tween completes at the next pass.</param>
    /// <param name="apply">Takes the eased progress: 0 at the start, 1 at the end.</param>
    public Tween(IMortal? target, float duration, Action<float>? apply)
    {
        (Target, this.duration, this.apply) = (target, duration, apply);
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !isOver && Target is not { IsDestroyed: true };

    internal IMortal? Target { get; }

    public Tween Eased(Ease newEase) => Set(ref ease, newEase);

    public Tween Eased(Curve newCurve) => Set(ref curve, newCurve);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(ref isUnscaled, unscaled);

    /// <summary>Plays a number of times (0 counts as 1), or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) =>
        Set(ref loops, count == Forever ? int.MaxValue : Math.Max(count, 1)).Set(ref loopKind, kind);

    /// <summary>Called once the delay is over, before the first change.</summary>
    public Tween WhenStarted(Action call) => Set(ref started, started + call);

    public Tween WhenUpdated(Action call) => Set(ref updated, updated + call);

    /// <summary>Called once for each loop that ends, also for several in one step.</summary>
    public Tween WhenLoopEnds(Action call) => Set(ref loopEnded, loopEnded + call);

    public Tween WhenDone(Action? call) => Set(ref completed, completed + call);

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void Kill() => isOver = true;

    /// <summary>Jumps to the end and completes inside this call; an endless tween just stops.</summary>
    public void Complete()
    {
        if (IsPlaying && loops != int.MaxValue)
            Advance(double.PositiveInfinity);
        Kill();
    }

    internal void Step(GameTime time) => Advance(isUnscaled ? time.UnscaledDelta : time.Delta);

    private void Advance(double seconds)
    {
        elapsed += seconds;
        if (elapsed < -GameTime.Tolerance)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            started.Raise();
        }
        int loopsDue = duration <= 0f ? LoopsOfNoLength : (int)Math.Min((elapsed + GameTime.Tolerance) / duration, loops);
        if (IsPlaying)
            Show(loopsDue);
        while (loopsDone < loopsDue && IsPlaying)
        {
            loopsDone++;
            loopEnded.Raise();
        }
        if (loopsDone < loops || !IsPlaying)
            return;
        isOver = true;
        completed.Raise();
    }

    // An endless tween of no length must not spin: it makes one loop a pass.
    private int LoopsOfNoLength => loops == int.MaxValue ? loopsDone + 1 : loops;

    private void Show(int loopsDue)
    {
        int loop = Math.Min(loopsDue, loops - 1);
        float t = loopsDue == loops || duration <= 0f ? 1f : Maths.Clamp01((float)(elapsed / duration - loop));
        if (loopKind == LoopKind.Yoyo && loop % 2 == 1)
            t = 1f - t;
        float progress = curve?.Evaluate(t) ?? ease.Evaluate(t);
        apply?.Invoke(loopKind == LoopKind.Incremental ? loop + progress : progress);
        updated.Raise();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
