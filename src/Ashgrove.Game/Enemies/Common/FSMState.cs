namespace Ashgrove.Game.Enemies;

/// <summary>One state of an <see cref="FSMSystem"/>. Override the hooks you need.</summary>
public class FSMState
{
    public virtual void OnEnter() { }

    /// <summary>Called instead of <see cref="OnEnter()"/> when the transition carries an argument.</summary>
    public virtual void OnEnter(object? userData) { }

    /// <summary>For derived states; the machine never calls it.</summary>
    public virtual void OnEnter(Action userData) { }

    /// <summary>The last hook of a step, after <see cref="OnLateUpdate"/>: the place to decide on a transition.</summary>
    public virtual void Reason() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnLateUpdate() { }

    /// <summary>Must not start another transition.</summary>
    public virtual void OnExit() { }

    // Events of the clip that is playing.
    public virtual void EnterAnimation() { }

    public virtual void MiddleAnimation() { }

    public virtual void EndAnimation() { }

    // For derived states; the machine never calls these.
    public virtual void PlaySound() { }

    public virtual void EndAnimationTransform() { }

    public virtual void StartAnimationTransform() { }
}
