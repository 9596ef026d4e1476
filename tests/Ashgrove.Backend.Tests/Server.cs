using Ashgrove.Playtest.Online;

namespace Ashgrove.Backend.Tests;

/// <summary>One running backend for a class of tests, logging all that it can.</summary>
public sealed class Server : IDisposable
{
    public BackendProcess Process { get; } = BackendProcess.Start("--Logging:LogLevel:Microsoft.AspNetCore=Debug");

    public void Dispose() => Process.Dispose();
}
