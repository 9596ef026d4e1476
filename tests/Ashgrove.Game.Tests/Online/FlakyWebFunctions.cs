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

/// <summary>Stands between the game and its backend, counts the writes that go out, and spoils the one it is told to.</summary>
public sealed class FlakyWebFunctions(World world, IWebFunctions backend) : IWebFunctions
{
    private (int Write, WriteFault Fault)? armed;

    /// <summary>Writes sent since the world began, counted from 1.</summary>
    public int Writes { get; private set; }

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
                backend.Send(call, _ => done(FunctionReply.None));
                break;
            case WriteFault.NotStored:
                world.Post(() => done(FunctionReply.None));
                break;
            case WriteFault.Unanswered:
                break;
        }
    }
}
