/*
 * Pins down the order in which the world does things: object lifecycles, searches, scene loads,
 * the phases of a step, faults, input and pools. Most tests spawn objects whose components write
 * to the inherited diary, step the world, and compare the diary with one exact string, so a
 * changed order fails as surely as a missing call. A step is 1/60 s of unscaled time.
 */
namespace Ashgrove.Engine.Tests.Core;

public sealed class ObjectTests : CoreTest
{
    [Fact]
    public void CreateHooksRunInsideInstantiateAndInactiveObjectsWaitForTheirTurn()
    {
        // The root has no name of its own. The diary shows it as Thing, so it is named from the
        // path before its create hook runs, and the lookup ignores case.
        Catalog.AddTemplate("InGame/Thing", () => Watched("", Watched("lid"), new SceneObject("box", Watched("toy")).Inactive()));

        var thing = Catalog.Instantiate("ingame/thing");
        Happened("create Thing, create lid");

        // Switched off before its first step, so the start hooks must not run until it is active
        // again.
        thing.SetActive(false);
        Step();
        Happened("disable Thing, disable lid");

        thing.FindChild("box")?.SetActive(true);
        thing.SetActive(true);
        Step(2);
        // Each start appears once although two steps have passed.
        Happened("create toy, start Thing, start lid, start toy");
    }

    [Fact]
    public void ADestroyedObjectIsAbsentAtOnceAndHearsOfItAtTheEndOfTheStep()
    {
        var root = World.Spawn(new SceneObject("root", Watched("child").As(out var child)));
        // The slot is static and holds a component, yet must read as null as soon as the
        // component's object is destroyed.
        Slot<Witness>.Value = child.Get<Witness>();
        Diary.Clear();

        root.Destroy();
        Assert.False(child.Exists());
        Assert.Null(Slot<Witness>.Value);
        Assert.Null(World.Objects.Find<Witness>());
        Happened("");

        Step();
        Happened("disable child, destroy child");
        Assert.Empty(World.Objects.Roots);
    }

    [Fact]
    public void SearchesGoDepthFirstAndPassOverWhatIsInactiveOrDestroyed()
    {
        var root = World.Spawn(Watched("a", Watched("b", Watched("c")), Watched("d", Watched("e")).Inactive(), Watched("f")));
        World.Spawn(Watched("g").Inactive());
        World.Spawn(Watched("h"));
        root.FindChild("f")?.Destroy();

        static string Names(List<Witness> found) => string.Join(" ", found.Select(witness => witness.Owner.Name));
        Assert.Equal("a b c h", Names(World.Objects.FindAll<Witness>()));
        // Asking for inactive objects brings back d and e, but never the destroyed f. The search
        // also includes the object it begins at.
        Assert.Equal("a b c d e", Names(root.FindAllBelow<Witness>(includeInactive: true)));
        Assert.Equal("b c", Names(root.FindChild("b")!.FindAllBelow<Witness>()));
    }

    [Fact]
    public void ASceneLoadReplacesAllButPersistentObjectsAndItsTweensGoOn()
    {
        Catalog.AddScene("Next", () => [Watched("a"), Watched("b")]);
        World.Spawn(Watched("old"));
        var kept = World.Spawn(new SceneObject("kept"));
        kept.KeepAcrossScenes();
        kept.TweenPosition(Vector3.Up, 0.1f);
        Step();
        Diary.Clear();

        var load = World.Scenes.Load("Next");
        // The load waits for a step, so a handler added after the call still hears of it. It runs
        // after the new objects are created, but before they start and before IsDone turns true.
        World.Scenes.Loaded += name => Diary.Add($"{name} done={load.IsDone}");
        // With the step above this makes seven, enough for the 0.1 s tween to finish across the
        // load.
        Step(6);

        Happened("disable old, destroy old, create a, create b, Next done=False, start a, start b");
        Assert.True(load.IsDone);
        AssertNear(Vector3.Up, kept.Position);
    }

    [Fact]
    public void AStepRunsItsPhasesInOrder()
    {
        // Attaches the stages in reverse, so the order in the diary can't come from the order of
        // attachment.
        var stages = Enum.GetValues<Stage>().Where(stage => stage != Stage.None).Reverse();
        var host = World.Spawn(new SceneObject("host")).Attach(new EveryHook(Diary));
        foreach (var stage in stages)
            host.Owner.Attach(new Staged(stage, Diary));
        // Makes the step 1.2 / 60 = 0.02 s long, exactly one physics step; at normal speed the
        // first step would be too short for one.
        World.Time.Scale = 1.2f;
        World.Post(() => Diary.Add("posted"));
        // The tween, the call and the two routines are set up in another order than they must run
        // in, for the same reason.
        Tween.Timer(host, 0f).WhenDone(() => Diary.Add("tween"));
        host.CallLater(() => Diary.Add("call"), 0f);
        host.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        host.StartRoutine(NoteAfter(Wait.NextStep, "routine"));
        var doomed = World.Spawn(Watched("doomed"));
        doomed.Destroy();
        Diary.Clear();

        Step();

        Happened("posted, start, focus, fixed 0.02, Navigation, update, routine, call, tween, "
            + "Animation, InverseKinematics, BoneColliders, Camera, late, Effects, end, disable doomed, destroy doomed");
    }

    [Fact]
    public void PhysicsStepsFollowScaledTime()
    {
        World.Spawn(new SceneObject("host").With(new EveryHook(Diary)));
        Step(60);
        World.Time.Scale = 0.5f;
        Step(60);
        // The first second holds 1 / 0.02 = 50 physics steps, and the next, at half speed, 25. A
        // step of 1/60 s is no multiple of 0.02 s, so the remainder has to be carried over.
        Assert.Equal(75, Diary.Count(entry => entry.StartsWith("fixed", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheOthersGoOn()
    {
        World.Spawn(new SceneObject("root", new SceneObject("bad").With(new Faulty()), Watched("good")));
        Action? listeners = () => throw new InvalidOperationException("listener");
        // Joins while the raise is under way. Delegates are immutable, so the raise goes on with
        // the list it was given and the newcomer is not heard.
        listeners += () => listeners += () => Diary.Add("joined during the raise");
        listeners += () => Diary.Add("heard");

        listeners.Raise();

        Happened("create good, heard");
        // Taking the errors also empties the log, which the check in Dispose relies on.
        Assert.Collection(World.Log.TakeErrors(), error => Assert.StartsWith("root/bad", error), error => Assert.Contains("listener", error));
    }

    [Fact]
    public void AFaultInTimedBehaviourEndsOnlyThatAndNamesItsObject()
    {
        World.Spawn(new SceneObject("root")).Add(new SceneObject("bad").With(new Faulty(), out var faulty));
        // Drops the error from the create hook, so that only the three timed faults are counted.
        World.Log.TakeErrors();
        faulty.StartRoutine(NoteAfter(Wait.Until(() => throw new InvalidOperationException()), "never"));
        faulty.CallLater(faulty.Fail, 0f);
        // Would fail on each of the five steps if its first fault didn't end it, giving more than
        // three errors.
        Tween.Of(faulty, 0f, 1f, 1f, _ => faulty.Fail());
        faulty.StartRoutine(NoteAfter(Wait.Seconds(0.05f), "went on"));

        Step(5);

        Happened("went on");
        // An error begins with the object's path and a space, so the first word names the object.
        Assert.Equal(["root/bad", "root/bad", "root/bad"], World.Log.TakeErrors().Select(error => error.Split(' ')[0]));
    }

    [Fact]
    public void APressAndReleaseInOneFrameAreBothSeenAndLosingTheFocusReleasesEverything()
    {
        World.Input.WantsPointerCapture = true;
        // All three events arrive before one step, so the key is up again by the time anything can
        // ask about it.
        foreach (var happening in new[] { InputEvent.KeyDown(Key.R), InputEvent.KeyUp(Key.R), InputEvent.ButtonDown(MouseButton.Left, default) })
            World.Input.Enqueue(happening);
        Step();
        Assert.True(World.Input.WasPressed(Key.R) && World.Input.WasReleased(Key.R) && World.Input.IsPointerCaptured);

        World.Input.Enqueue(InputEvent.Focus(false));
        Step();
        // No button-up event was sent; losing the focus alone releases the held button and the
        // pointer.
        Assert.True(World.Input.WasReleased(MouseButton.Left));
        Assert.False(World.Input.WasPressed(Key.R) || World.Input.IsPointerCaptured);
    }

    [Fact]
    public void APoolAtItsLimitTakesBackTheOldestCopyAndForgetsItsTimer()
    {
        var pool = World.Pools["shots"].Add(new Template("shot", () => new SceneObject("").With(new Pooled(Diary))), preload: 2, limit: 2);
        var first = pool.Spawn("shot");
        pool.Despawn(first, 0.1f);
        var second = pool.Spawn("shot");
        pool.Despawn(second, 0.1f);

        // Both copies are out, so the third spawn calls back the older one and hands it out again:
        // back, then out.
        Assert.Same(first, pool.Spawn("shot"));
        Happened("out, out, back, out");

        // Six steps are 0.1 s, when both timers would be due. The first copy stays because its
        // timer belonged to its earlier use; the second goes as planned.
        Step(6);
        Assert.True(first.IsActive);
        Assert.False(second.IsActive);
    }

    /// <summary>
    /// The body runs only when the world advances the routine, so the entry marks the moment the
    /// wait ended.
    /// </summary>
    private IEnumerator<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        Diary.Add(entry);
    }

    private sealed class EveryHook(List<string> diary) : Component
    {
        protected override void OnStart() => diary.Add("start");
        protected override void OnFocusChanged(bool hasFocus) => diary.Add("focus");
        /// <summary>
        /// Uses the invariant culture, so the decimal point doesn't depend on the machine. Delta is
        /// the physics step's length here.
        /// </summary>
        protected override void OnFixedStep() => diary.Add(FormattableString.Invariant($"fixed {Time.Delta}"));
        protected override void OnUpdate() => diary.Add("update");
        protected override void OnLateUpdate() => diary.Add("late");
    }

    private sealed class Staged(Stage stage, List<string> diary) : Component
    {
        protected override Stage Stage => stage;
        protected override void OnStage() => diary.Add($"{stage}");
    }

    /// <summary>
    /// Fails on creation and again whenever a test calls Fail from a timer, tween or similar.
    /// </summary>
    private sealed class Faulty : Component
    {
        public void Fail() => throw new InvalidOperationException("hook");
        protected override void OnCreate() => Fail();
    }

    private sealed class Pooled(List<string> diary) : Component, IPooled
    {
        public void OnSpawned() => diary.Add("out");
        public void OnDespawned() => diary.Add("back");
    }
}
