using System.Diagnostics.CodeAnalysis;

namespace Ashgrove.Game.Enemies;

/// <summary>The small state machine that every enemy carries. A refused request is logged and changes nothing.</summary>
public class FSMSystem : Component
{
    private const string NullState = "FSM ERROR: Null reference is not allowed";

    private readonly List<FSMState> states = [];
    private FSMState? previousStateForPop;

    /// <summary>The state last asked for, even if it was refused; for debugging.</summary>
    public string currentStateName = "";

    public FSMState? CurrentState { get; private set; }
    public FSMState? PreviousState { get; private set; }

    /// <summary>The incoming state while a transition runs.</summary>
    public FSMState? NextState { get; private set; }

    /// <summary>Registers a state. The first one becomes current without being entered.</summary>
    public void AddState(FSMState? inState)
    {
        if (inState is null)
        {
            Log.Error(NullState);
        }
        else if (states.Contains(inState))
        {
            Refuse("Unable to Add State", inState, "because state has already been added.");
        }
        else
        {
            if (states.Count == 0)
                CurrentState = inState;
            else
                PreviousState = CurrentState;
            states.Add(inState);
        }
    }

    public void DeleteState(FSMState? inState)
    {
        if (IsRegistered(inState, "Unable to Delete State", "because state is not in List."))
            states.Remove(inState);
    }

    /// <summary>Leaves the current state and enters another, or the same one again.</summary>
    public void GoToState(FSMState? inState)
    {
        if (!BeginTransition(inState))
            return;
        inState.OnEnter();
        NextState = null;
    }

    public void GoToState(FSMState? inState, object? userData)
    {
        if (!BeginTransition(inState))
            return;
        inState.OnEnter(userData);
        NextState = null;
    }

    public void GoToPreviousState()
    {
        if (!CanReturnTo(PreviousState, "_previousState"))
            return;
        CurrentState?.OnExit();
        PreviousState.OnEnter();
        (CurrentState, PreviousState) = (PreviousState, CurrentState);
    }

    /// <summary>Enters a state on top of the current one, which is not left. Only one level is kept.</summary>
    public void PushState(FSMState? inState)
    {
        if (BeginPush(inState))
            inState.OnEnter();
    }

    public void PushState(FSMState? inState, object? userData)
    {
        if (BeginPush(inState))
            inState.OnEnter(userData);
    }

    public void PopState()
    {
        if (!CanReturnTo(previousStateForPop, "_previousStateForPop"))
            return;
        CurrentState?.OnExit();
        (CurrentState, previousStateForPop) = (previousStateForPop, null);
    }

    // Clip events go to whichever state is current.
    public void EnterAnimation() => CurrentState?.EnterAnimation();

    public void MiddleAnimation() => CurrentState?.MiddleAnimation();

    public void EndAnimation() => CurrentState?.EndAnimation();

    /// <summary>The owner's own work of a step, after the state's.</summary>
    public virtual void UpdateSystem() { }

    public virtual void LateUpdateSystem() { }

    protected sealed override void OnFixedStep() => CurrentState?.OnFixedUpdate();

    protected sealed override void OnUpdate()
    {
        CurrentState?.OnUpdate();
        UpdateSystem();
    }

    protected sealed override void OnLateUpdate()
    {
        CurrentState?.OnLateUpdate();
        CurrentState?.Reason();
        LateUpdateSystem();
    }

    private bool BeginTransition([NotNullWhen(true)] FSMState? inState)
    {
        currentStateName = inState?.GetType().Name ?? currentStateName;
        if (!IsRegistered(inState, "Unable to GoToState(", ") because state is not in List."))
            return false;
        (NextState, PreviousState) = (inState, CurrentState);
        CurrentState?.OnExit();
        CurrentState = inState;
        return true;
    }

    private bool BeginPush([NotNullWhen(true)] FSMState? inState)
    {
        if (!IsRegistered(inState, "Unable to PushState(", ") because state is not in List."))
            return false;
        (previousStateForPop, CurrentState) = (CurrentState, inState);
        return true;
    }

    private bool CanReturnTo([NotNullWhen(true)] FSMState? state, string slot)
    {
        if (state is not null)
            return IsRegistered(state, "Unable to GoToPrevious", " because state is not in List anymore.");
        Log.Error($"{NullState}. {slot} returned Null.");
        return false;
    }

    private bool IsRegistered([NotNullWhen(true)] FSMState? state, string action, string reason)
    {
        if (state is null)
            Log.Error(NullState);
        else if (states.Contains(state))
            return true;
        else
            Refuse(action, state, reason);
        return false;
    }

    private static void Refuse(string action, FSMState state, string reason) =>
        Log.Error($"{action}: {state.GetType().Name} {reason}");
}
