/*
 * Picks the verb named by the first argument, hands it the other words, and turns the outcome into
 * an exit code and a line of JSON. Main only chooses or prints the usage, while Run owns the
 * report, which the verb may add to as it works. A check that does not hold gives the same code as
 * an unexpected exception, and a usage error has its own.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ashgrove.Playtest.Verbs;

namespace Ashgrove.Playtest;

/// <summary>Runs one verb. The exit code is 0 only if its check holds, and the last line of output is its report as JSON.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var verbs = Discovery.OneOfEach<Verb>();
        if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is { } chosen)
            return Run(chosen, args[1..]);
        Console.WriteLine("Usage: Ashgrove.Playtest VERB [--seed N]");
        verbs.ForEach(verb => Console.WriteLine($"  {verb.Name} {verb.Usage}"));
        // Asking for help alone succeeds; a missing or unknown verb prints the same list but
        // counts as bad usage.
        return args is ["--help"] ? 0 : BadUsage;
    }

    private static int Run(Verb verb, string[] words)
    {
        var report = new JsonObject { ["verb"] = verb.Name, ["ok"] = false };
        var watch = Stopwatch.StartNew();
        int exitCode;
        try
        {
            var arguments = new Arguments(words);
            // Noted before the verb runs, so that a run ending in an exception still reports its
            // seed.
            report["seed"] = arguments.Seed;
            exitCode = verb.Run(arguments, report) ? 0 : Failed;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is UsageException ? $"{exception.Message}\nUsage: {verb.Name} {verb.Usage}" : exception);
            // Only the first line goes into the report; the error stream above gets the full
            // message.
            report["error"] = exception.Message.Split('\n')[0];
            exitCode = exception is UsageException ? BadUsage : Failed;
        }
        report["ok"] = exitCode == 0;
        report["seconds"] = Math.Round(watch.Elapsed.TotalSeconds, 1);
        Console.WriteLine(report.ToJsonString());
        return exitCode;
    }
}
