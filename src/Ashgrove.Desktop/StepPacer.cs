namespace Ashgrove.Desktop;

/// <summary>Says how many fixed steps are due for the real time that has passed.</summary>
public sealed class StepPacer
{
    /// <summary>After a stall the game slows down rather than leaping ahead under the player's hands.</summary>
    public const int MostStepsPerFrame = 6;

    /// <summary>A display near 60 Hz gets exactly one step a frame instead of now none and now two.</summary>
    private const double JitterSteps = 0.2;

    private double owedSteps;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - JitterSteps - owedSteps) * GameTime.StepSeconds);

    public int StepsDue(TimeSpan elapsed)
    {
        owedSteps = Math.Min(owedSteps + elapsed.TotalSeconds * GameTime.StepsPerSecond, MostStepsPerFrame);
        var due = owedSteps < 1 - JitterSteps ? 0 : Math.Max(1, (int)(owedSteps - JitterSteps));
        owedSteps -= due;
        return due;
    }
}
