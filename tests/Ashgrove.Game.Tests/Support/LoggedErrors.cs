using Ashgrove.Playtest.Driving;

namespace Ashgrove.Game.Tests;

/// <summary>Errors that a test causes on purpose.</summary>
internal static class LoggedErrors
{
    /// <summary>
    /// Plays, and then runs the game for a few seconds. The driver fails on any error it finds after a step, so each is
    /// taken, and counted, as it is written.
    /// </summary>
    /// <returns>How many errors were logged meanwhile.</returns>
    public static int While(GameDriver game, Action play, float seconds = 3)
    {
        var log = game.World.Log;
        int errors = 0;
        void Count(Severity severity, string _)
        {
            if (severity == Severity.Error)
                errors += log.TakeErrors().Length;
        }
        log.Written += Count;
        try
        {
            play();
            game.Run(seconds);
        }
        finally
        {
            log.Written -= Count;
        }
        return errors;
    }
}
