namespace Ashgrove.Content.Clips;

/// <summary>
/// Where a palm is: on the gun, which then carries it along, or free. Unturned, a hand hangs down with the thumb
/// forward; a pitch of -90 points the fingers ahead with the thumb up.
/// </summary>
/// <param name="InGun">The palm in the gun's space.</param>
/// <param name="FromCollar">The palm from the point between the shoulders, along the figure's axes.</param>
/// <param name="Release">0 follows the gun, 1 is free.</param>
public readonly record struct Hand(Locus InGun, Locus FromCollar, float Release)
{
    /// <summary>The right hand on the pistol grip.</summary>
    public static Hand Grip { get; } = OnGun(new(0f, -0.005f, 0f, pitch: -78f, yaw: -8f));

    /// <summary>The left hand under the fore-end.</summary>
    public static Hand ForeEnd { get; } = OnGun(new(-0.004f, 0.035f, 0.27f, yaw: -35f, roll: 120f));

    public static Hand OnGun(Locus palm) => new(palm, palm, 0f);

    public static Hand Free(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f)
    {
        var palm = new Locus(x, y, z, pitch, yaw, roll);
        return new(palm, palm, 1f);
    }

    /// <summary>The palm from the collar, given the gun from the collar.</summary>
    public Locus Palm(Locus gun) => Locus.Blend(gun * InGun, FromCollar, Release);

    /// <summary>The same hand with its place written both ways, so that it can be blended with a hand of the other kind.</summary>
    public Hand Settled(Locus gun) => new(gun.Inverted * Palm(gun), Palm(gun), Release);
}
