/*
 * Plays small motion graphs on a figure with three bones and checks the resulting poses, states,
 * events and root movement. A test first adds layers, states and transitions to the shared graph,
 * then calls Spawn to put an Animator for it into the world, then lets time pass with Run or
 * single steps. The bones are fields, so the pose is read straight from them. xUnit makes a new
 * instance for each test, so graph, world and heard events start empty.
 */
namespace Ashgrove.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly World world = new();
    private readonly MotionGraph graph = new();
    private readonly List<string> heard = [];
    private readonly SceneObject leftArm = new("LeftArm");
    private readonly SceneObject rightArm = new("RightArm");
    /// <summary>
    /// Rests one unit up, so that a test can tell a move added to the rest position from one that
    /// replaces it.
    /// </summary>
    private readonly SceneObject leg = new SceneObject("Leg").At(0, 1, 0);

    public void Dispose()
    {
        // Runs after each test, so an error that the world only logged still fails it.
        Assert.Empty(world.Log.Errors);
        world.Dispose();
    }

    [Fact]
    public void ATriggerWaitsUntilTakenCountsOnceAndMayExpire()
    {
        var (go, brief) = (graph.Trigger("Go"), graph.Trigger("Brief", expiresAfter: 0.1f));
        var layer = graph.Layer();
        var busy = layer.State("Busy", Holding("Leg", 0f));
        var idle = layer.State("Idle");
        // Busy is declared first and so is where the layer starts. Its clip lasts 1 s, so both
        // triggers have to wait that long before a transition from Idle can use them.
        busy.To(idle).AtEnd();
        idle.To(layer.State("Wrong")).When(brief);
        idle.To(busy).When(go);
        var animator = Spawn();

        animator.SetTrigger("Go");
        animator.SetTrigger("Go");
        animator.SetTrigger("Brief");
        // Busy ends at 1 s, when Brief has long expired, so Go leads back to Busy, which is half
        // played by 1.5 s. After one more second it has ended again, and Idle stays because the
        // two calls for Go counted as one.
        Run(1.5f);
        Assert.Equal("Busy", animator.StateName());
        Run(1f);
        Assert.Equal("Idle", animator.StateName());
    }

    [Fact]
    public void AFadeCanBeInterruptedWithoutAJump()
    {
        var which = graph.Number("Which");
        var layer = graph.Layer();
        for (int i = 0; i < 3; i++)
            layer.FromAny(layer.State($"At{i}", Holding("Leg", i * 10f)), fade: 0.5f).When(which.Is(i));
        var animator = Spawn();

        animator.SetInt("Which", 1);
        Run(0.25f);
        // Half of the 0.5 s fade from 0 to 10 gives 5. The next fade has to set out from that
        // blended pose: one step is 1/30 of the fade, so the leg moves about 0.5 of the 15 left to
        // go. A jump to either clip's own pose would leave the range.
        Assert.Equal(5f, leg.LocalPosition.X, 0.01f);
        animator.SetInt("Which", 2);
        world.Step();
        Assert.InRange(leg.LocalPosition.X, 5f, 5.7f);
        Run(0.5f);
        Assert.Equal(new Vector3(20, 1, 0), leg.LocalPosition);
    }

    /// <summary>
    /// The clip lasts 1 s, which takes 60 steps at full speed and 1 / 0.4 = 2.5 s, or 150 steps, at
    /// the lower one.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.4f, 150)]
    public void EventsFollowTheSpeedAndAnEndEventCanRestartItsClip(float speed, int stepsPerPlay)
    {
        var layer = graph.Layer();
        var clip = MotionClip.Once("Attack", 1f).Event("Enter", 0f).Event("End", 1f).Build();
        layer.FromAny(layer.State("Attack", clip)).When(graph.Trigger("Again"));
        var animator = Spawn();
        animator.Speed = speed;
        // Sets the trigger on End and clears it on any other event, so the restarted clip's Enter
        // can't start it yet again.
        animator.ClipEvent += name => animator.SetBool("Again", name == "End");

        Run((stepsPerPlay - 1) / 60f);
        Assert.Equal(["Enter"], heard);
        Run(2 / 60f);
        Assert.Equal(["Enter", "End", "Enter"], heard);
    }

    [Fact]
    public void AnInterruptedClipRaisesNoMoreEventsAndAFinalStateIsNeverLeft()
    {
        var layer = graph.Layer();
        var attack = layer.State("Attack", MotionClip.Once("Attack", 1f).Event("End", 1f).Build());
        // Comes before the transition to Attack, so it wins when both triggers are set in the same
        // step.
        layer.FromAny(layer.State("Dead").Final(), fade: 1f).When(graph.Trigger("Dead"));
        layer.FromAny(attack).When(graph.Trigger("Attack"));
        var animator = Spawn();

        Run(0.9f);
        animator.SetTrigger("Dead");
        animator.SetTrigger("Attack");
        // Goes past the point where Attack would have raised End, while the 1 s fade out of it is
        // still under way. The Attack trigger is not used up by the move to Dead, so only Final
        // keeps the layer there.
        Run(2f);

        Assert.Empty(heard);
        Assert.Equal("Dead", animator.StateName());
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.6f, 0.8f)]
    [InlineData(-0.8f, -0.6f)]
    [InlineData(0.3f, -0.1f)]
    [InlineData(0f, 0f)]
    public void BlendedTravelIsParallelToTheAskedDirectionAtTheClipsSpeed(float x, float y)
    {
        // Each clip travels at 2 units a second, so 3 s cover 6 units at full deflection. A play
        // of 0.7 s wraps four times in that span, so travel must add up across the loop's end.
        static (Vector2, MotionClip) Walk(float dx, float dz) =>
            (new(dx, dz), MotionClip.Loop("Walk", 0.7f).Travel(t => new Vector3(dx, 0, dz) * 2f * t).Build());
        var still = MotionClip.Loop("Still", 0.7f).Build();
        graph.Layer().State("Move",
            Motion.Blend(graph.Number("X", x), graph.Number("Y", y), still, Walk(0, 1), Walk(1, 0), Walk(0, -1), Walk(-1, 0)));
        var animator = Spawn();
        animator.Owner.Turned(0, 90, 0);
        // The animator only reports its root movement here; this handler is what moves the figure.
        animator.RootMoved += () => animator.Owner.Position = animator.RootPosition;

        Run(3f);

        // A quarter turn about Y takes local (x, 0, y) to world (y, 0, -x). For (0.6, 0.8) the
        // figure ends at (4.8, 0, -3.6).
        Assert.Equal(0f, Vector3.Distance(new Vector3(y, 0, -x) * 6f, animator.Owner.Position), 0.01f);
    }

    [Fact]
    public void LayersKeepToTheirMasksAndAllAnswerOneTrigger()
    {
        var fire = graph.Trigger("Fire");
        graph.Layer()
            .State("Base", MotionClip.Loop("Base", 1f).Move("Leg", _ => Vector3.Right).Move("LeftArm", _ => Vector3.Right).Build());
        var arms = graph.Layer("LeftArm");
        var raise = MotionClip.Once("Raise", 1f).Move("Leg", _ => Vector3.Up).Move("LeftArm", _ => Vector3.Up).Build();
        arms.State("None").To(arms.State("Raise", raise)).When(fire);
        var kick = graph.AdditiveLayer();
        kick.State("None").To(kick.State("Kick", Holding("LeftArm", 3f))).When(fire);
        var animator = Spawn();

        world.Step();
        Assert.Equal(Vector3.Right, leftArm.LocalPosition);
        animator.SetTrigger("Fire");
        Run(0.5f);
        // The masked layer replaces the base layer's step to the right with one up, and the
        // additive layer puts 3 on top: (3, 1, 0). Had the base move been kept as well, X would be
        // 4. The leg is outside the mask and keeps its rest height plus the base move.
        Assert.Equal(new Vector3(3, 1, 0), leftArm.LocalPosition);
        Assert.Equal(new Vector3(1, 1, 0), leg.LocalPosition);
    }

    [Fact]
    public void AMirroredClipPlaysOnTheOtherSide()
    {
        var wave = MotionClip.Loop("Wave", 1f).Turn("LeftArm", _ => new Vector3(20, 30, 0)).Move("LeftArm", _ => Vector3.One).Build();
        graph.Layer().State("Wave", wave.Mirrored());
        Spawn();

        world.Step();

        // Mirroring swaps the bone for its partner, negates X of the move and turns the yaw from
        // 30 to -30, while the pitch stays.
        Assert.Equal(new Vector3(-1, 1, 1), rightArm.LocalPosition);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Euler(20, -30, 0), rightArm.LocalRotation), 0.01f);
    }

    [Fact]
    public void ACurveDrivesItsParameterAndOnlyAnUnscaledAnimatorRunsInAPause()
    {
        var layer = graph.Layer();
        layer.State("Walk", MotionClip.Once("Walk", 1f).Curve("Pace", t => t).Build()).To(layer.State("Stand")).AtEnd();
        var animator = Spawn();
        world.Time.Scale = 0f;

        Run(0.5f);
        Assert.Equal(0f, animator.GetFloat("Pace"));
        animator.IsUnscaled = true;
        Run(0.5f);
        Assert.Equal(0.5f, animator.GetFloat("Pace"), 0.001f);
        // Walk has ended by now, and Stand has no curve, so the parameter falls back to 0 instead
        // of holding its last value.
        Run(1f);
        Assert.Equal(0f, animator.GetFloat("Pace"));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var layer = graph.Layer();
        var spin = MotionClip.Loop("Spin", 0.1f).Turn("Leg", t => new Vector3(0, 3600 * t, 0)).Build();
        layer.FromAny(layer.State("Spin", Motion.Blend(graph.Number("Mix", 0.5f), (0, spin), (1, spin.Mirrored()))))
            .When(graph.Trigger("Go"));
        var animator = Spawn();
        // Takes a step first, so that one-time allocations are over before the count begins.
        world.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            animator.SetTrigger("Go");
            // Calls the animator directly, so that the rest of the world's step stays out of the
            // count. Setting the trigger each time covers transitions as well as playing, and 20
            // times 0.01 s is twice the clip's length.
            animator.Advance(0.01f);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Keeps the bone at a fixed offset from its rest position for 1 s, which makes any blend easy
    /// to read from X.
    /// </summary>
    private static MotionClip Holding(string bone, float x) => MotionClip.Once(bone, 1f).Move(bone, _ => new Vector3(x, 0, 0)).Build();

    private Animator Spawn()
    {
        world.Spawn(new SceneObject("Figure", leftArm, rightArm, leg).With(new Animator(graph), out var animator));
        // Subscribes before the caller can, so heard has an event before a test's own handler
        // reacts to it.
        animator.ClipEvent += heard.Add;
        return animator;
    }

    private void Run(float seconds)
    {
        // Rounds to whole steps of 1/60 s, since 59 / 60f * 60f may fall just short of 59.
        for (int step = 0; step < Maths.RoundToInt(seconds * 60f); step++)
            world.Step();
    }
}
