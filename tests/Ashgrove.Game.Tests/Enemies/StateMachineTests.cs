/*
 * Checks the order in which the enemies' state machine calls its states. Two recording states
 * write into one shared list, so the list shows the sequence across both. The first state added
 * becomes the current one, and the tests start from there without a full game, stepping a bare
 * world where a step is needed.
 */
namespace Ashgrove.Game.Tests.Enemies;

public sealed class StateMachineTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> calls = [];
    private readonly FSMSystem machine;
    private readonly Noted a, b;

    public StateMachineTests()
    {
        machine = world.Spawn(new SceneObject("Enemy")).Attach(new FSMSystem());
        machine.AddState(a = new Noted("a", calls));
        machine.AddState(b = new Noted("b", calls));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFirstStateIsNeverEnteredAndALateSwitchIsReasonedOnInTheSameStep()
    {
        a.late = () => machine.GoToState(b, "why");

        world.Step();
        machine.EndAnimation();
        machine.GoToState(b);

        // The late update of a switches to b, which is entered with the data and reasons in that
        // same step. Going to the state that is already current still exits and enters it, this
        // time without data.
        Assert.Equal(["a exit", "b enter why", "b reason", "b end", "b exit", "b enter"], calls);
        Assert.Null(machine.NextState);
    }

    [Fact]
    public void APushedStateLeavesTheOneBeneathUntouched()
    {
        machine.PushState(b);
        machine.PopState();

        // Neither an exit nor an entry of a appears, though it is current again after the pop.
        Assert.Equal(["b enter", "b exit"], calls);
        Assert.Same(a, machine.CurrentState);
    }

    [Fact]
    public void RefusedRequestsAreLoggedAndChangeNothing()
    {
        machine.AddState(a);
        machine.GoToState(new FSMState());
        machine.GoToState(null);

        // One error for each refusal, in order: a state added twice, a state never added, and
        // null.
        Assert.Equal(
            [
                "Unable to Add State: Noted because state has already been added.",
                "Unable to GoToState(: FSMState ) because state is not in List.",
                "FSM ERROR: Null reference is not allowed",
            ],
            world.Log.TakeErrors());
        Assert.Empty(calls);
        Assert.Same(a, machine.CurrentState);
    }

    /// <summary>
    /// Both forms of OnEnter are overridden, so the record tells whether a switch carried data.
    /// </summary>
    private sealed class Noted(string name, List<string> calls) : FSMState
    {
        public Action? late;

        public override void OnEnter() => calls.Add($"{name} enter");

        public override void OnEnter(object? userData) => calls.Add($"{name} enter {userData}");

        public override void OnExit() => calls.Add($"{name} exit");

        public override void OnLateUpdate() => late?.Invoke();

        public override void Reason() => calls.Add($"{name} reason");

        public override void EndAnimation() => calls.Add($"{name} end");
    }
}
