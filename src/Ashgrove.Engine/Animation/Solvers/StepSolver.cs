namespace Ashgrove.Engine.Animation;

/// <summary>
/// Walks a machine over level ground, whichever way its object is carried or turned. Feet stay where they were set down
/// until the body has left them behind; then two sets of legs take turns to step. Clips pose only the body and the places
/// where the feet belong, and lift a leg by raising its place.
/// </summary>
public sealed class StepSolver : Component
{
    /// <summary>A foot this far from its place has been carried off, and is put there without a step.</summary>
    private const float LongestStep = 6f;

    /// <summary>A place raised this far has the foot wholly in tow.</summary>
    private const float LiftedClear = 0.8f;

    private int steppingSet;
    private float progress = 1f;
    private (Vector3 Position, Quaternion Rotation) before = (default, Quaternion.Identity);

    public required IReadOnlyList<StepLeg> Legs { get; init; }
    public required float StepSeconds { get; init; }
    public required float StepHeight { get; init; }

    /// <summary>How far a foot may be from its place before it steps.</summary>
    public float Slack { get; init; } = 0.2f;

    /// <summary>A bone above the hips that rises with each step and leans over the standing legs. No clip may move it.</summary>
    public required SceneObject Carriage { get; init; }

    /// <summary>How far the carriage moves sideways (x) and up (y) in the middle of a step.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>A foot has come down.</summary>
    public event Action<StepLeg>? Landed;

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0f)
            Advance(Time.Delta);
        before = (Owner.Position, Owner.Rotation);
        float lift = MathF.Sin(progress * MathF.PI);
        Carriage.LocalPosition = new(Sway.X * lift * (steppingSet == 0 ? 1f : -1f), Sway.Y * lift, 0f);
        for (int i = 0; i < Legs.Count; i++)
            Legs[i].Bend(Owner.Rotation, Legs[i].Set == steppingSet ? lift * StepHeight : 0f);
    }

    private void Advance(float seconds)
    {
        if (progress >= 1f && IsAnyFootAstray())
            BeginStep();
        bool isStepping = progress < 1f;
        progress = MathF.Min(progress + seconds / StepSeconds, 1f);
        for (int i = 0; i < Legs.Count; i++)
        {
            var leg = Legs[i];
            if (leg.Straying > LongestStep)
                leg.SetDown(leg.Place.Position, Owner.Rotation);
            else if (isStepping && leg.Set == steppingSet)
                Swing(leg, seconds);
            leg.Tow(Maths.Clamp01(leg.Raised / LiftedClear));
        }
    }

    private bool IsAnyFootAstray()
    {
        for (int i = 0; i < Legs.Count; i++)
        {
            if (Legs[i].Straying > Slack)
                return true;
        }
        return false;
    }

    private void BeginStep()
    {
        (steppingSet, progress) = (1 - steppingSet, 0f);
        for (int i = 0; i < Legs.Count; i++)
            Legs[i].TakeOff();
    }

    // The foot lands as far ahead of its place as it will be behind when its next turn comes.
    private void Swing(StepLeg leg, float seconds)
    {
        var place = leg.Place.Position;
        var velocity = (place - (before.Position + before.Rotation * Owner.ToLocal(place))) / seconds;
        var lead = (velocity * StepSeconds * (1.5f - progress)).ClampedTo(leg.Reach / 2f);
        leg.Swing(place + lead, Owner.Rotation, Maths.Smooth(progress));
        if (progress >= 1f && leg.Raised < LiftedClear)
            Landed.Raise(leg);
    }
}
