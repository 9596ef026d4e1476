/*
 * Checks when routines, delayed calls and tweens advance, counted in whole world steps. Callbacks
 * and routines write words into the diary, and Happened compares those words in order, so a test
 * covers both what ran and in which sequence. The iterator methods at the end are the routine
 * bodies that the tests start on a host component. The expected counts rest on 60 steps to a
 * second.
 */
namespace Ashgrove.Engine.Tests.Core;

public sealed class TimingTests : CoreTest
{
    private const int Never = -1;

    /// <summary>
    /// At 60 steps a second 0.05 s is 3 steps, or 6 at half speed, and 0.01 s is rounded up to 1. A
    /// zero wait still costs one step, even with time stopped.
    /// </summary>
    [Theory]
    [InlineData("seconds", 0.05f, 1f, 3)]
    [InlineData("seconds", 0.01f, 1f, 1)]
    [InlineData("seconds", 10f, 1f, 600)]
    [InlineData("seconds", 0.05f, 0.5f, 6)]
    [InlineData("seconds", 0f, 0f, 1)]
    [InlineData("seconds", 0.05f, 0f, Never)]
    [InlineData("real", 0.05f, 0f, 3)]
    [InlineData("until", 0f, 0f, 1)]
    public void AWaitTakesWholeSteps(string kind, float seconds, float scale, int expectedSteps)
    {
        World.Time.Scale = scale;
        var wait = kind switch { "seconds" => Wait.Seconds(seconds), "real" => Wait.RealSeconds(seconds), _ => Wait.Until(() => true) };
        var host = NewHost();
        Routine? routine = null;
        // Begun inside a step, ahead of the routine pass, which must not count.
        World.Post(() => routine = host.StartRoutine(WaitFor(wait)));
        Step();
        Happened("began");

        int steps = 0;
        // The cap of 1000 lies above the longest expected wait of 600 steps, so reaching it means
        // the wait does not end.
        for (; routine is { IsDone: false } && steps < 1000; steps++)
            Step();

        Assert.Equal(expectedSteps, steps == 1000 ? Never : steps);
    }

    [Fact]
    public void StartingAgainAddsACopyAndStoppingEndsThemAll()
    {
        var host = NewHost();
        host.StartRoutine(Tick());
        host.StartRoutine(Tick());
        Step();
        // Routines are found by the name of their iterator method, so one call ends both copies.
        host.StopRoutine(nameof(Tick));
        Step();
        Happened("tick, tick");
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButNotDelayedCallsOrTweens()
    {
        var host = NewHost();
        host.StartRoutine(Tick());
        host.CallLater(() => Diary.Add("call"), 0.02f);
        Tween.Timer(host, 0.02f).WhenDone(() => Diary.Add("tween"));

        host.Owner.SetActive(false);
        // Starting on an inactive host runs nothing: "began" must stay out of the diary.
        host.StartRoutine(WaitFor(Wait.NextStep));
        host.Owner.SetActive(true);
        Step();
        // 0.02 s is longer than one step of 1/60 s, so the host is inactive again when the second
        // step runs.
        host.Owner.SetActive(false);
        Step();

        Happened("call, tween");
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWait()
    {
        var host = NewHost();
        host.StartRoutine(StopSelf(host));
        Step(3);
        Happened("after the stop");
    }

    [Fact]
    public void TweensCompleteInAPassInCreationOrderAndEndSilentlyWithTheirTarget()
    {
        var (kept, doomed) = (NewHost(), NewHost());
        kept.Owner.TweenPosition(Vector3.Left, 0f).WhenDone(() => Diary.Add("first"));
        kept.Owner.TweenPosition(Vector3.Up, 0f).WhenDone(() => Diary.Add("second"));
        Tween.Timer(doomed, 0f).WhenDone(() => Diary.Add("doomed"));
        doomed.Owner.Destroy();
        // Even a tween of no length waits for the next step before it completes.
        Happened("");

        Step();

        Happened("first, second");
        // Both tweens write the same position, so the one created later has the last word.
        AssertNear(Vector3.Up, kept.Owner.Position);
    }

    [Fact]
    public void OnlyUnscaledTweensPlayInAPause()
    {
        World.Time.Scale = 0f;
        Tween.Timer(null, 0.05f).WhenDone(() => Diary.Add("scaled"));
        Tween.Timer(null, 0.05f).Unscaled().WhenDone(() => Diary.Add("unscaled"));
        Step(3);
        Happened("unscaled");
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2, 3f)]
    [InlineData(LoopKind.Yoyo, 2, 1f)]
    [InlineData(LoopKind.Yoyo, 3, 3f)]
    [InlineData(LoopKind.Incremental, 3, 7f)]
    public void EveryLoopIsReportedEvenSeveralInOneStep(LoopKind kind, int loops, float end)
    {
        float value = 0f;
        // Three loops of 0.005 s fit into one step of about 0.0167 s. Incremental carries on from
        // each end, 1 to 3, 3 to 5, 5 to 7, while Yoyo is back at 1 after an even count.
        Tween.Of(null, 1f, 3f, 0.005f, v => value = v).Looped(loops, kind).WhenLoopEnds(() => Diary.Add("loop"));
        Step();
        Assert.Equal((end, loops), (value, Diary.Count));
    }

    [Fact]
    public void AKillFromALoopCallbackSkipsTheRestAndEndsAWaitOnTheTween()
    {
        var tween = Tween.Timer(null, 0.001f).Looped(5).WhenDone(() => Diary.Add("done"));
        // The callbacks run in the order they were added, so one "loop" is written before the kill
        // drops the other four loops and "done".
        tween.WhenLoopEnds(() => Diary.Add("loop")).WhenLoopEnds(tween.Kill);
        var waiting = NewHost().StartRoutine(WaitFor(Wait.For(tween)));
        Step(2);
        Happened("began, loop");
        Assert.True(waiting.IsDone);
    }

    private IEnumerator<Wait> WaitFor(Wait wait)
    {
        Diary.Add("began");
        yield return wait;
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.NextStep;
            Diary.Add("tick");
        }
    }

    private IEnumerator<Wait> StopSelf(Component host)
    {
        // Stopping cannot interrupt an iterator that is running; it only keeps it from being
        // resumed after the next yield.
        host.StopRoutine(nameof(StopSelf));
        Diary.Add("after the stop");
        yield return Wait.NextStep;
        Diary.Add("after the wait");
    }
}
