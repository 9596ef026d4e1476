namespace Ashgrove.Backend;

internal static class Program
{
    private static void Main(string[] args) => BackendHost.Build(args).Run();
}
