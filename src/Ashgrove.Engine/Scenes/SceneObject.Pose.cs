namespace Ashgrove.Engine.Scenes;

// The pose. World values are worked out when first read after a move.
public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 worldScale;
    private bool isStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = (Parent is null ? value : Mirrored(Parent.Rotation.Inverted * value, Parent.WorldScale)).Normalized;
    }

    /// <summary>The scales of the object and its ancestors multiplied: exact unless a turned child is stretched unevenly.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 Matrix => Fresh().matrix;

    /// <summary>Changes whenever the world pose may have, so that followers can skip objects at rest.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>Pitch, yaw and roll in the world; they read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPose(Vector3 position, Quaternion worldRotation) => (Position, Rotation) = (position, worldRotation);

    /// <summary>Faces a point, upright; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
            Forward = direction;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation = (LocalRotation * Quaternion.Euler(pitch, yaw, roll)).Normalized;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(LocalRotation.Inverted * (inParent - LocalPosition), LocalScale);
    }

    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    private void SetWorldPose(Vector3 position, Quaternion worldRotation, Vector3 scale)
    {
        SetPose(position, worldRotation);
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One);
    }

    private void MarkMoved()
    {
        // A stale object's descendants are stale already.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private SceneObject Fresh()
    {
        if (isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.X *= LocalScale.X;
        matrix.Y *= LocalScale.Y;
        matrix.Z *= LocalScale.Z;
        matrix.Translation = LocalPosition;
        rotation = LocalRotation;
        worldScale = LocalScale;
        if (Parent?.Fresh() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * Mirrored(rotation, parent.worldScale);
            worldScale *= parent.worldScale;
        }
        isStale = false;
        poseVersion++;
    }

    /// <summary>A turn as it looks through the mirrors that negative scales are.</summary>
    private static Quaternion Mirrored(Quaternion turn, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    // Things pop in from scale 0; that must not fill their children with infinities.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
