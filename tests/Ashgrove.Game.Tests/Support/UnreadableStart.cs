using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests;

/// <summary>A start that meets a stored profile the game cannot read, locally or online.</summary>
internal static class UnreadableStart
{
    /// <summary>
    /// Plays the start on, and checks that it stopped where it must: no profile ready, the dialog that says the stored
    /// profile cannot be read, with Quit and nothing else, and a warning that names why.
    /// </summary>
    public static void AssertStopped(GameDriver game)
    {
        List<string> warnings = [];
        game.World.Log.Written += (severity, line) =>
        {
            if (severity is Severity.Warning)
                warnings.Add(line);
        };
        game.WaitFor(DialogIndex.ConnectionErrorDialog);
        game.Run(5);
        Assert.False(DataAPIManager.Required.IsReady);
        Assert.Equal(ConnectionErrorDialog.UnreadableText, game.Find<ConnectionErrorDialog>().txtDescriptopn.Text);
        Assert.Null(game.FindControl("OK"));
        Assert.NotNull(game.FindControl("QUIT"));
        Assert.Contains(warnings, line => line.Contains("cannot be read", StringComparison.Ordinal));
    }
}
