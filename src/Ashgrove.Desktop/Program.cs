/*
 * Starts the game and turns the expected kinds of failure into an exit code of 1. Main parses the
 * arguments and either prints the help or calls Play, which locks the data folder, sets up the
 * window, renderer, log and world in turn, and hands over to Run. Run boots the world and stays in
 * the loop until it quits; Play's using declarations then close what they hold in reverse order,
 * the folder lock last.
 */
using System.Runtime.InteropServices;
using Ashgrove.Content;
using Ashgrove.Desktop.Rendering;
using Ashgrove.Desktop.Windowing;
using Ashgrove.Services.Platform;

namespace Ashgrove.Desktop;

/// <summary>The game as a desktop program. Whatever keeps it from starting ends in one line and a non-zero exit.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var commandLine = CommandLine.Parse(args);
            if (commandLine.WantsHelp)
                Console.WriteLine(CommandLine.Help);
            else
                Play(commandLine, args);
            return 0;
        }
        catch (Exception error) when (error is StartupException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Ashgrove Marksman: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(CommandLine commandLine, string[] args)
    {
        var folder = Path.GetFullPath(commandLine.DataFolder);
        // Must come before LogFile: it creates the folder, and a second copy stopped here cannot
        // move the running game's log aside.
        using var folderLock = new FolderLock(folder);
        var settings = ServiceSettings.Load([AppContext.BaseDirectory, folder], Environment.GetEnvironmentVariable, args);
        using var window = GameWindow.Open(commandLine.Size.Width, commandLine.Size.Height);
        var renderer = new FrameRenderer(GameWindow.FindFunction, drawsToWindow: true);
        using var log = new LogFile(folder);
        using var world = new GameLauncher(folder)
        {
            Settings = settings,
            Hardware = Hardware.OfThisMachine(window.DisplayScale),
            OpenOnDesktop = GameWindow.OpenOnDesktop,
        }.CreateWorld();

        world.Log.Written += log.Write;
        world.Scenes.Loaded += name => Log.Info($"Scene {name} is loaded.");
        world.Screen.Resized += () => Log.Info($"The picture is {world.Screen.Width}x{world.Screen.Height}.");
        world.Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Log.Info($"Drawing with {renderer.DriverName}; data in {folder}.");
        using var sound = SoundOutput.TryOpen(world.Audio);
        Run(world, new GameLoop(window, renderer, world));
    }

    private static void Run(World world, GameLoop loop)
    {
        // Ctrl+C and a shutdown end the game as closing the window does, with its last save.
        void Quit(PosixSignalContext signal)
        {
            // Without Cancel the system's default handling would end the process. The handler runs
            // on another thread than the loop, so the quit is posted to the world rather than
            // called here.
            signal.Cancel = true;
            world.Post(world.Quit);
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        try
        {
            GameLauncher.Boot(world);
            loop.Run();
            Log.Info("Quitting.");
        }
        catch (Exception crash)
        {
            // Logged here because the log is closed by the time Main's handler runs; the rethrow
            // still lets Main set the exit code for the types it catches.
            Log.Fault(crash, "The main loop");
            throw;
        }
    }
}
