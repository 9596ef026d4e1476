namespace Ashgrove.Game.Tests.Online;

/// <summary>How a write to the backend goes wrong.</summary>
public enum WriteFault
{
    /// <summary>The backend stores it, and its answer is lost on the way back, as after a timeout.</summary>
    AnswerLost,

    /// <summary>The write never reaches the backend.</summary>
    NotStored,

    /// <summary>The write never reaches the backend and is never answered: the game quits while it waits.</summary>
    Unanswered,
}

/// <summary>
/// Stands between the game and its backend, counts the writes that go out, and spoils the one it is told to. Right after
/// spoiling it, before the game hears anything, it reads what the backend holds.
/// </summary>
public sealed class FlakyWebFunctions(World world, IWebFunctions backend) : IWebFunctions
{
    private (int Write, WriteFault Fault)? armed;

    /// <summary>Writes sent since the world began, counted from 1.</summary>
    public int Writes { get; private set; }

    /// <summary>The backend's profile as it was right after the spoiled write, before the game could send it again.</summary>
    public string? HeldAfterFault { get; private set; }

    public static FlakyWebFunctions Install(World world)
    {
        var flaky = new FlakyWebFunctions(world, world.Service<IWebFunctions>());
        world.Provide<IWebFunctions>(flaky);
        return flaky;
    }

    /// <summary>Spoils the write that is <paramref name="ahead"/> writes on from now, the next one being 1.</summary>
    public void Spoil(int ahead, WriteFault fault) => armed = (Writes + ahead, fault);

    public void Send(FunctionCall call, Action<FunctionReply> done)
    {
        if (!call.Path.StartsWith("data/update", StringComparison.Ordinal) || ++Writes != armed?.Write)
        {
            backend.Send(call, done);
            return;
        }

        switch (armed.Value.Fault)
        {
            case WriteFault.AnswerLost:
                backend.Send(call, _ => ReadProfile(call, () => done(FunctionReply.None)));
                break;
            case WriteFault.NotStored:
                ReadProfile(call, () => done(FunctionReply.None));
                break;
            case WriteFault.Unanswered:
                ReadProfile(call, () => { });
                break;
        }
    }

    // Calls for a user go out in order, so nothing that the game sends afterwards can be stored before this is read.
    private void ReadProfile(FunctionCall spoiled, Action then) =>
        backend.Send(new FunctionCall(URLConfig.GetData) { IsJson = true, UserId = spoiled.UserId }, reply =>
        {
            HeldAfterFault = reply.IsOk ? reply.Text : null;
            world.Post(then);
        });
}
