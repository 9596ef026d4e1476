namespace Ashgrove.Content.Clips;

/// <summary>A position with a rotation: where a foot, a hand or a gun is put.</summary>
public readonly record struct Locus(Vector3 Position, Quaternion Rotation)
{
    public Locus(float x, float y, float z, float pitch = 0f, float yaw = 0f, float roll = 0f)
        : this(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll))
    {
    }

    public Locus Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    /// <summary>Takes a place given within <paramref name="frame"/> out into the space around that.</summary>
    public static Locus operator *(Locus frame, Locus within) =>
        new(frame.Position + frame.Rotation * within.Position, frame.Rotation * within.Rotation);

    public static Locus Blend(Locus from, Locus to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Maths.Slerp(from.Rotation, to.Rotation, t));

    public Locus Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Locus Moved(Vector3 offset) => this with { Position = Position + offset };

    /// <summary>Turned where it is, about its own axes.</summary>
    public Locus Turned(float pitch, float yaw = 0f, float roll = 0f) =>
        this with { Rotation = Rotation * Quaternion.Euler(pitch, yaw, roll) };
}
