namespace Ashgrove.Engine.Diagnostics;

/// <summary>Writes to the current world's log. An error means a bug or broken content, never bad luck such as a lost network.</summary>
public static class Log
{
    public static void Info(string text) => World.Current.Log.Write(Severity.Info, text);

    public static void Warning(string text) => World.Current.Log.Write(Severity.Warning, text);

    public static void Error(string text) => World.Current.Log.Write(Severity.Error, text);

    /// <summary>Reports an exception that was caught so that the game can go on, naming whose code threw it.</summary>
    public static void Fault(Exception exception, object? source) => World.Current.Log.Fault($"{source ?? "(no object)"}: {exception}");
}
