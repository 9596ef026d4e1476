namespace Ashgrove.Content.Clips;

/// <summary>
/// A human pose, said by where things are rather than by joint angles; knees and elbows are solved. Angles are
/// (pitch, yaw, roll) along the figure's own axes, not from the parent bone: pitch bows, yaw turns right, roll leans left.
/// The default stands upright with the gun held low. Derive others by <c>with</c>.
/// </summary>
public sealed record Pose
{
    /// <summary>At rest the hips are 0.98 high; a deep crouch is about 0.5.</summary>
    public Vector3 Hips { get; init; } = new(0f, 0.95f, 0f);

    public Vector3 HipsTurn { get; init; } = new(0f, 12f, 0f);
    public Vector3 ChestTurn { get; init; } = new(3f, 20f, 0f);
    public Vector3 HeadTurn { get; init; }

    /// <summary>
    /// The sole below the ankle. A positive pitch lifts the heel about the toes, a negative one the toes about the heel.
    /// </summary>
    public Locus LeftFoot { get; init; } = new(-0.15f, 0f, 0.1f, yaw: -5f);

    /// <inheritdoc cref="LeftFoot"/>
    public Locus RightFoot { get; init; } = new(0.16f, 0f, -0.1f, yaw: 25f);

    /// <summary>The pistol grip, from the collar (the point between the shoulders).</summary>
    public Locus Gun { get; init; } = new(0.13f, -0.27f, 0.2f, pitch: 25f, yaw: -35f);

    public Hand LeftHand { get; init; } = Hand.ForeEnd;
    public Hand RightHand { get; init; } = Hand.Grip;

    /// <summary>The way the elbow points, in the chest's space.</summary>
    public Vector3 LeftElbow { get; init; } = new(-0.5f, -1f, -0.2f);

    /// <inheritdoc cref="LeftElbow"/>
    public Vector3 RightElbow { get; init; } = new(0.8f, -1f, -0.4f);

    /// <summary>Carries the whole finished pose, feet and all, to another place under the skeleton's root.</summary>
    public Locus Origin { get; init; } = new(0f, 0f, 0f);

    /// <summary>A bladed stance with the stock in the shoulder and the gun along +Z.</summary>
    public static Pose Aiming { get; } = new()
    {
        Hips = new(0f, 0.9f, -0.03f),
        HipsTurn = new(4f, 28f, 0f),
        ChestTurn = new(10f, 36f, 0f),
        HeadTurn = new(8f, 6f, -8f),
        LeftFoot = new(-0.15f, 0f, 0.22f, yaw: 8f),
        RightFoot = new(0.18f, 0f, -0.24f, yaw: 50f),
        Gun = new(0.14f, -0.075f, 0.25f),
    };

    /// <summary>Where the collar is. Subtract it from a point in the figure to put a hand or the gun there.</summary>
    public Vector3 Collar => PoseBaker.CollarOf(this);

    /// <summary>Shifts the body over feet that stay where they are.</summary>
    public Pose Shifted(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    /// <summary>The same pose standing somewhere else. Unlike <see cref="Origin"/>, it lets keys move one foot at a time.</summary>
    public Pose Moved(float x, float y, float z) =>
        Shifted(x, y, z) with { LeftFoot = LeftFoot.Moved(x, y, z), RightFoot = RightFoot.Moved(x, y, z) };

    /// <summary>Plants the left palm, face down, on a point in the figure's space.</summary>
    public Pose LeaningOn(Vector3 point)
    {
        var palm = new Locus(point - Collar, Quaternion.Euler(-80f, 0f, 0f) * Quaternion.Euler(0f, 90f, 0f));
        return this with { LeftHand = new(palm, palm, Release: 1f) };
    }

    /// <summary>The pose at a point of a breath; <paramref name="phase"/> runs from 0 to 1 and loops.</summary>
    public Pose Breathing(float phase, float depth = 1f)
    {
        float swell = Maths.Sin(phase * 360f) * depth;
        float lagging = Maths.Sin(phase * 360f - 50f) * depth;
        return this with
        {
            Hips = Hips + Vector3.Up * (0.004f * swell),
            ChestTurn = ChestTurn - Vector3.UnitX * (1.3f * swell),
            HeadTurn = HeadTurn - Vector3.UnitX * (0.8f * lagging),
            Gun = Gun.Turned(pitch: -0.5f * lagging),
        };
    }
}
