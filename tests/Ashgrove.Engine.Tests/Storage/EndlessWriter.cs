namespace Ashgrove.Engine.Tests.Storage;

/// <summary>The process that a test kills: it writes until then and prints the number of each write that was answered.</summary>
internal static class EndlessWriter
{
    public static string Document(int number) => $"{number}:{new string((char)('a' + number % 26), 30_000)}";

    public static void Main(string[] arguments)
    {
        using var store = SqliteStore.Open(arguments[0]);
        for (var number = 1; store.Set("document", Document(number)) && store.Set($"mark {number}", "set"); number++)
            Console.WriteLine(number);
    }
}
