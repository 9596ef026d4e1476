using System.Text.Json.Nodes;

namespace Ashgrove.Playtest.Verbs;

/// <summary>One thing the tool can be asked to do. Every subclass is found by itself; there is no list to add to.</summary>
public abstract class Verb
{
    public abstract string Name { get; }

    /// <summary>The verb's arguments and what it does, in a line.</summary>
    public abstract string Usage { get; }

    /// <summary>Runs the check, putting its figures in the report. Throw a <see cref="PlaytestFailure"/> to fail at once.</summary>
    /// <returns>Whether the check holds.</returns>
    public abstract bool Run(Arguments arguments, JsonObject report);
}
