namespace Ashgrove.Engine.Diagnostics;

public enum Severity { Info, Warning, Error }

/// <summary>One world's debug log. The program prints its lines; tests and playtests fail on its errors.</summary>
public sealed class LogBook
{
    // An error in an update hook repeats every step; the first few tell the story.
    private const int MostErrorsKept = 50;

    private readonly List<string> errors = [];

    public event Action<Severity, string>? Written;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>
    /// How many exceptions have been caught and logged so that the game could go on. Work that runs code it does not own
    /// compares this before and after, to learn whether some part of it was cut short.
    /// </summary>
    public int Faults { get; private set; }

    public void Write(Severity severity, string text)
    {
        if (severity == Severity.Error && errors.Count < MostErrorsKept)
            errors.Add(text);
        Written?.Invoke(severity, text);
    }

    /// <summary>Logs an exception that was caught so that the game could go on.</summary>
    public void Fault(string text)
    {
        Faults++;
        Write(Severity.Error, text);
    }

    /// <summary>Hands over the errors so far and forgets them, for a caller that provoked them on purpose.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
