using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ashgrove.Engine.Physics;

/// <summary>
/// The bridge to the rigid-body solver. The solver knows only the loose bodies and stand-ins for the colliders they have come
/// near, so a battle's scenery costs nothing until something falls on it.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private const float SceneryFriction = 0.7f;

    /// <summary>How far a body may stray before its surroundings are searched again.</summary>
    private const float SearchMargin = 1.5f;

    private readonly Jitter2.World solver = new()
    {
        Gravity = PhysicsWorld.Gravity,
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 2,
        SolverIterations = (solver: 4, relaxation: 2),
    };

    /// <summary>
    /// The caller's own list, not a copy, so Surround sees colliders added to it later.
    /// </summary>
    private readonly List<Collider> colliders;
    private readonly Dictionary<Collider, RigidBody> standIns = [];
    private readonly List<Collider> movingStandIns = [];
    private readonly List<(Body Body, Collider Other)> contacts = [];
    private int looseBodies;

    public Simulation(List<Collider> colliders)
    {
        this.colliders = colliders;
        solver.BroadPhaseFilter = this;
    }

    public bool IsIdle => looseBodies == 0;

    public RigidBody Add(Body body, Collider collider, bool reportsContacts)
    {
        // The collider may already stand in as scenery for another body. Left in place, that
        // static copy would overlap the new twin.
        Forget(collider);
        var twin = CreateTwin(collider);
        twin.Tag = body;
        twin.SetMassInertia(body.Mass);
        // The arbiter may hold the twin on either side, so the other body is whichever one is not
        // the twin.
        if (reportsContacts)
            twin.BeginCollide += arbiter => NoteContact(body, arbiter.Body1 == twin ? arbiter.Body2 : arbiter.Body1);
        looseBodies++;
        return twin;
    }

    /// <summary>
    /// Call it once for each twin from Add, since every call lowers the count behind IsIdle.
    /// </summary>
    public void Remove(RigidBody twin)
    {
        solver.Remove(twin);
        looseBodies--;
    }

    public T Join<T>(RigidBody first, RigidBody second) where T : Constraint, new() => solver.CreateConstraint<T>(first, second);

    /// <summary>Gives the solver what a body could run into from here.</summary>
    /// <returns>How far the body may travel before asking again.</returns>
    public float Surround(Body body, Vector3 centre, float reach)
    {
        foreach (var collider in colliders)
        {
            if (!body.CollidesWith.Has(collider.Owner.Layer) || !collider.MayTouch(centre, new Vector3(reach + SearchMargin)))
                continue;
            if (!collider.IsSolid || standIns.ContainsKey(collider) || collider.Owner.Find<Body>() is { IsKinematic: false })
                continue;
            var standIn = standIns[collider] = CreateTwin(collider);
            (standIn.Tag, standIn.MotionType, standIn.Friction) = (collider, MotionType.Static, SceneryFriction);
            if (!collider.IsStatic)
                movingStandIns.Add(collider);
        }
        return SearchMargin;
    }

    public void Forget(Collider collider)
    {
        if (!standIns.Remove(collider, out var standIn))
            return;
        solver.Remove(standIn);
        movingStandIns.Remove(collider);
    }

    public void Step()
    {
        foreach (var collider in movingStandIns)
            Place(standIns[collider], collider);
        solver.Step(GameTime.PhysicsStepSeconds, multiThread: false);
    }

    /// <summary>Listeners may destroy things, so they hear of contacts only once the solver has finished.</summary>
    public void ReportContacts()
    {
        foreach (var (body, other) in contacts)
            body.ReportContact(other);
        contacts.Clear();
    }

    public void Dispose() => solver.Dispose();

    public static void Place(RigidBody twin, Collider collider) =>
        (twin.Position, twin.Orientation) = (collider.Centre, collider.Owner.Rotation);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (first, second) is (RigidBodyShape { RigidBody.Tag: Component a }, RigidBodyShape { RigidBody.Tag: Component b })
        && Accepts(a, b) && Accepts(b, a);

    private static bool Accepts(Component one, Component other) => one is not Body body || body.CollidesWith.Has(other.Owner.Layer);

    private RigidBody CreateTwin(Collider collider)
    {
        var twin = solver.CreateRigidBody();
        Place(twin, collider);
        // The scale is fixed into the shape here; Place later carries over only position and
        // rotation.
        twin.AddShape(collider.Shape.CreateSimulated(collider.Owner.WorldScale));
        return twin;
    }

    private void NoteContact(Body body, RigidBody other)
    {
        if ((other.Tag as Collider ?? (other.Tag as Body)?.Owner.Find<Collider>()) is { } collider)
            contacts.Add((body, collider));
    }
}
