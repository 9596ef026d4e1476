namespace Ashgrove.Engine.Animation;

/// <summary>
/// One leg of a <see cref="StepSolver"/>, made while its machine stands at rest on the origin. Only the upper bone hangs from
/// the body; the other three are children of the machine itself.
/// </summary>
public sealed class StepLeg
{
    private readonly SceneObject upper, lower;
    private readonly float upperLength, lowerLength, ankleHeight;
    private readonly Vector3 kneeSide;
    private (Vector3 Position, Quaternion Rotation) footing, takeOff;

    /// <param name="place">Where the foot belongs.</param>
    /// <param name="set">0 or 1: the legs of a set step together.</param>
    public StepLeg(SceneObject upper, SceneObject lower, SceneObject foot, SceneObject place, int set)
    {
        (this.upper, this.lower, Foot, Place, Set) = (upper, lower, foot, place, set);
        var (hip, knee, ankle) = (upper.Position, lower.Position, foot.Position);
        (upperLength, lowerLength, ankleHeight) = (Vector3.Distance(hip, knee), Vector3.Distance(knee, ankle), place.LocalPosition.Y);
        kneeSide = (knee - hip).ProjectedOnPlane((ankle - hip).Normalized).Normalized;
        SetDown(ankle, Quaternion.Identity);
        Point(hip, knee, ankle, kneeSide);
    }

    public SceneObject Foot { get; }
    public SceneObject Place { get; }
    public int Set { get; }

    internal float Reach => upperLength + lowerLength;
    internal float Straying => (Place.Position - footing.Position).Flat.Length();
    internal float Raised => Place.LocalPosition.Y - ankleHeight;

    internal void SetDown(Vector3 position, Quaternion rotation) => takeOff = footing = (position, rotation);

    internal void TakeOff() => takeOff = footing;

    internal void Swing(Vector3 goal, Quaternion facing, float share) =>
        footing = (Vector3.Lerp(takeOff.Position, goal, share), Maths.Slerp(takeOff.Rotation, facing, share));

    internal void Tow(float share) => footing.Position = Vector3.Lerp(footing.Position, Place.Position, share);

    internal void Bend(Quaternion facing, float lift)
    {
        var (hip, side) = (upper.Position, facing * kneeSide);
        var goal = footing.Position with { Y = Place.Position.Y + lift };
        var knee = LimbSolver.Joint(hip, goal, side, upperLength, lowerLength);
        var ankle = knee + (goal - knee).Normalized * lowerLength;
        Point(hip, knee, ankle, side);
        Foot.SetPose(ankle, footing.Rotation);
    }

    private void Point(Vector3 hip, Vector3 knee, Vector3 ankle, Vector3 side)
    {
        var hinge = Vector3.Cross(ankle - hip, side);
        upper.Rotation = Quaternion.Looking(knee - hip, hinge);
        lower.SetPose(knee, Quaternion.Looking(ankle - knee, hinge));
    }
}
