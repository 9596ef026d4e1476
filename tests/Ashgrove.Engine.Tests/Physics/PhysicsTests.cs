/*
 * Checks ray casts, overlap queries, moving bodies and ragdolls. The query tests never step the
 * world, so they show that queries read the scene as it is; the others step it through Run and
 * look at where things come to rest. The ragdoll test leaves the shared world alone and builds one
 * world per thread inside Fall, since it compares complete simulations with each other.
 */
namespace Ashgrove.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly World world = new();

    /// <summary>
    /// Depth is the distance from the target's centre to the surface facing the ray, after the turn
    /// and the doubling. The box turns its 1-wide side to the ray, 0.5 × 2 = 1; the round shapes
    /// give 0.25 × 2; the hull's flat face at x = 1 turns towards the origin, giving 2.
    /// </summary>
    public static TheoryData<string, float> ShapesAndTheirDepth =>
        new() { { "box", 1f }, { "sphere", 0.5f }, { "capsule", 0.5f }, { "hull", 2f } };

    public void Dispose()
    {
        Assert.Empty(world.Log.Errors);
        world.Dispose();
    }

    [Theory]
    [MemberData(nameof(ShapesAndTheirDepth))]
    public void RaysAndOverlapsMeetATurnedAndScaledShapeAtItsSurface(string kind, float depth)
    {
        var shape = kind switch
        {
            "box" => Shape.Box(new(1, 1, 4)),
            "sphere" => Shape.Sphere(0.25f),
            "capsule" => Shape.Capsule(Vector3.Down, Vector3.Up, 0.25f),
            _ => Shape.Hull([new(1, -1, -1), new(1, -1, 1), new(1, 1, 0), new(-1, 0, 0)]),
        };
        world.Spawn(new SceneObject("Target").At(0, 0, 30).Turned(0, 90, 0).Scaled(2).Tagged("Metal")
            .With(new Collider { Shape = shape }));

        Assert.True(world.Physics.CastRay(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal(30 - depth, hit.Point.Z, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        Assert.Equal("Metal", hit.Tag);
        // The reach ends 0.1 short of the surface.
        Assert.False(world.Physics.CastRay(Vector3.Zero, Vector3.Forward, out _, 29.9f - depth));
        // A ray that starts inside a shape does not report that shape.
        Assert.False(world.Physics.CastRay(new(0, 0, 30), Vector3.Forward, out _));

        var found = new List<Collider>();
        // The surface is 5 - depth away from the query's centre, so the two radii lie 0.05 to
        // either side of touching it.
        world.Physics.FindWithin(new(0, 0, 25), 5.05f - depth, found);
        Assert.Single(found);
        world.Physics.FindWithin(new(0, 0, 25), 4.95f - depth, found);
        // The same list is passed again, so a query must empty it before adding what it finds.
        Assert.Empty(found);
    }

    [Fact]
    public void RaysSeeTheSceneAsItStandsThisInstant()
    {
        var (near, far) = (Ball(5), Ball(10));
        // The trigger and the ball on the ignored layer both stand in front of the near one, and a
        // default ray must pass through them.
        Ball(2).IsTrigger = true;
        Ball(3).Owner.Layer = Layers.IgnoreRays;
        far.Owner.Layer = Layers.Enemy;

        Assert.Same(near, FirstHit());
        Assert.Same(far, FirstHit(LayerSet.Of(Layers.Enemy)));
        near.Enabled = false;
        Assert.Same(far, FirstHit());
        // One unit sideways clears the radius of 0.4, so nothing is left on the line.
        far.Owner.Position += Vector3.Right;
        Assert.Null(FirstHit());

        Collider Ball(float z) =>
            world.Spawn(new SceneObject("Ball").At(0, 0, z)).Attach(new Collider { Shape = Shape.Sphere(0.4f) });

        Collider? FirstHit(LayerSet? layers = null) =>
            world.Physics.CastRay(Vector3.Zero, Vector3.Forward, out var hit, layers: layers) ? hit.Collider : null;
    }

    [Fact]
    public void AThrownBodyReportsTheThinWallItHitsAndComesToRestWhileABulletFliesOn()
    {
        var ground = AddGround(world);
        // At 30 units a second a body moves 0.5 per step, five times the wall's thickness, so
        // checking only where steps end could miss it.
        var wall = world.Spawn(new SceneObject("Wall").At(0, 0, 10)).Attach(new Collider { Shape = Shape.Box(new(9, 9, 0.1f)) });
        var touched = new List<Collider>();
        var grenade = world.Spawn(new SceneObject("Grenade").At(0, 2, 0).With(new Collider { Shape = Shape.Sphere(0.1f) }))
            .Attach(new Body { UsesGravity = true, Bounciness = 0.2f, Velocity = Vector3.Forward * 30 });
        grenade.Touched += touched.Add;
        // The bullet has no collider and no gravity, so it passes the wall and covers exactly 30 ×
        // 4 = 120.
        var bullet = world.Spawn(new SceneObject("Bullet")).Attach(new Body { Velocity = Vector3.Forward * 30 });

        Run(world, 4);

        // Distinct keeps first contacts in order, so repeated bounces on the ground do not matter.
        Assert.Equal([wall, ground], touched.Distinct());
        Assert.Equal(0.1f, grenade.Owner.Position.Y, 0.03f);
        Assert.True(grenade.Owner.Position.Z < 10);
        Assert.Equal(120, bullet.Owner.Position.Z, 0.01f);
    }

    [Fact]
    public void ARagdollFallsAwayFromAHitInOnePieceAndTheSameInEveryWorld()
    {
        var falls = new Vector3[4][];
        // ToList creates the threads once; a lazy query would make new ones for the join. Each
        // thread writes only its own slot, and the slots are read after all have ended.
        var threads = falls.Select((_, i) => new Thread(() => falls[i] = Fall())).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // Bones come parent first in the order they were added: hips, chest, thigh, shin.
        var (hips, chest, shin) = (falls[0][0], falls[0][1], falls[0][3]);
        Assert.All(falls[0], bone => Assert.InRange(bone.Y, 0f, 0.45f));
        Assert.True(chest.Z > hips.Z + 0.1f);
        // Chest to hips and shin to thigh must keep the 0.2 and 0.45 they were built with, which
        // shows that the joints held.
        Assert.Equal(0.2f, Vector3.Distance(hips, chest), 0.03f);
        Assert.Equal(0.45f, Vector3.Distance(falls[0][2], shin), 0.03f);
        // There is no tolerance here: one differing bit in a position means that a run depends on
        // something outside its own world.
        Assert.All(falls, fall => Assert.Equal(falls[0], fall));
    }

    private static Vector3[] Fall()
    {
        using var own = new World();
        AddGround(own);
        // Heights are relative to the parent bone. The shin starts at 1 - 0.05 - 0.45 = 0.5,
        // reaches down 0.4, and its radius of 0.1 just meets the ground.
        var shin = Limb("Shin", -0.45f, -0.4f, JointRange.Hinge(Vector3.Right, 0, 120));
        var thigh = Limb("Thigh", -0.05f, -0.4f, JointRange.Cone(Vector3.Down, Vector3.Down, 50, 20)).Add(shin);
        var chest = Limb("Chest", 0.2f, 0.5f, JointRange.Cone(Vector3.Up, Vector3.Up, 25, 20));
        var ragdoll = own.Spawn(new SceneObject("Figure", Limb("Hips", 1, 0.1f, null).Add(chest, thigh)))
            .Attach(new Ragdoll { PinWeight = 0 });

        // The knee is bent within its hinge's 0 to 120 before the mode changes, so the simulation
        // takes over a pose other than the one the bones were built in.
        shin.LocalAngles = new(40, 0, 0);
        ragdoll.Mode = RagdollMode.Disabled;
        ragdoll.Mode = RagdollMode.Active;
        // The blow lands 0.4 up a chest bone 0.5 long, well above its middle, so it tips the
        // figure over as well as pushing it.
        chest.Get<RagdollBone>().Hit(5, Vector3.Forward * 2000, chest.Position + Vector3.Up * 0.4f);
        Run(own, 3);
        return [.. ragdoll.Bones.Select(bone => bone.Owner.Position)];

        static SceneObject Limb(string name, float y, float length, JointRange? range) => Ragdoll.AddBone(
            new SceneObject(name).At(0, y, 0)
                .OnLayer(Layers.Enemy), Shape.Capsule(Vector3.Zero, Vector3.Up * length, 0.1f), 8, range);
    }

    /// <summary>
    /// The box is 1 thick and lowered by half, which puts its top at y = 0, so resting heights can
    /// be read directly.
    /// </summary>
    private static Collider AddGround(World world) => world.Spawn(new SceneObject("Ground").OnLayer(Layers.Ground))
        .Attach(new Collider { Shape = Shape.Box(new(80, 1, 80), Vector3.Down / 2), IsStatic = true });

    private static void Run(World world, float seconds)
    {
        for (var i = 0; i < seconds * GameTime.StepsPerSecond; i++)
            world.Step();
    }
}
