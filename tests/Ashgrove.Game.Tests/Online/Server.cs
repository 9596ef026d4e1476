using Ashgrove.Playtest.Online;

namespace Ashgrove.Game.Tests.Online;

/// <summary>One running backend for a class of tests.</summary>
public sealed class Server : IDisposable
{
    public BackendProcess Process { get; } = BackendProcess.Start();

    public void Dispose() => Process.Dispose();
}
