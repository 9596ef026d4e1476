namespace Ashgrove.Game.Online;

/// <summary>A modal of the platform's, above the game and its busy overlay. Each opening is answered exactly once.</summary>
public abstract class PlatformSheet<TAnswer> : Component
{
    private Action<TAnswer>? answered;

    public bool IsOpen => answered is not null;

    /// <summary>What the sheet answers when the player backs out of it.</summary>
    protected abstract TAnswer Refusal { get; }

    public void Dismiss() => Answer(Refusal);

    protected void Open(Action<TAnswer> completion)
    {
        Dismiss();
        answered = completion;
        Owner.SetActive(true);
    }

    protected void Answer(TAnswer answer)
    {
        var completion = answered;
        answered = null;
        Owner.SetActive(false);
        completion.Raise(answer);
    }
}
