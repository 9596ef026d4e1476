/*
 * Turns the program's arguments into a data folder, a window size and a wish for help. Parse
 * starts from the defaults and replaces one property per option, so the last of a repeated option
 * wins. Values come off the same queue as the options, and a word that does not fit ends in a
 * StartupException, which Program prints as a single line.
 */
using Ashgrove.Services.Platform;

namespace Ashgrove.Desktop;

/// <summary>What the program was asked for.</summary>
public sealed record CommandLine(string DataFolder, WindowSize Size, bool WantsHelp)
{
    public const string Help = """
        Ashgrove Marksman

          --data-dir DIR     where the save, the settings and the log are kept (default: your usual data folder)
          --size WxH         the window's size, such as 1920x1080 (default: 1280x720); F11 switches to full screen
          --set NAME=VALUE   a service setting, such as backendUrl=http://127.0.0.1:5180
          --help             this text
        """;

    /// <exception cref="StartupException">An argument is wrong.</exception>
    public static CommandLine Parse(IEnumerable<string> args)
    {
        // DoNotVerify gives the path even if the folder does not exist; otherwise the result would
        // be empty and the data folder relative to the working directory.
        var usual = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var parsed = new CommandLine(Path.Combine(usual, "AshgroveMarksman"), new WindowSize(1280, 720), WantsHelp: false);
        var words = new Queue<string>(args);
        while (words.TryDequeue(out var option))
        {
            // Reading goes on after this, so a wrong argument behind --help still throws.
            if (option is "--help" or "-h")
                parsed = parsed with { WantsHelp = true };
            else if (option == "--data-dir")
                parsed = parsed with { DataFolder = ValueOf(option, words) };
            else if (option == "--size")
                parsed = parsed with { Size = SizeOf(ValueOf(option, words)) };
            else if (option == ServiceSettings.Option)
                ValueOf(option, words); // The settings read it themselves.
            else
                throw new StartupException($"Unknown argument \"{option}\"; --help lists the options.");
        }
        return parsed;
    }

    /// <summary>
    /// Refuses a value that starts with two dashes, so "--data-dir --size 800x600" fails at
    /// --data-dir instead of naming a folder "--size".
    /// </summary>
    private static string ValueOf(string option, Queue<string> words) =>
        words.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"{option} needs a value; --help lists the options.");

    private static WindowSize SizeOf(string text) =>
        WindowSize.Parse(text) ?? throw new StartupException($"\"{text}\" is not a window size; write one like 1280x720.");
}
