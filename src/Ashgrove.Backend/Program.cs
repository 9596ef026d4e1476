/*
 * Builds the host and runs it until shutdown; an UntrustedDataFolder thrown while building ends in
 * exit code 1.
 */
namespace Ashgrove.Backend;

internal static class Program
{
    private static int Main(string[] args)
    {
        WebApplication app;
        try
        {
            app = BackendHost.Build(args);
        }
        catch (UntrustedDataFolder refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }

        app.Run();
        return 0;
    }
}
