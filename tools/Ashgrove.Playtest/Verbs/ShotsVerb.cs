/*
 * Takes the pictures of the shots in the albums, each shot into a folder of its own, and reports
 * how many were saved and which shots failed. Run filters the shots by name with Matches and gives
 * each a new Shoot, while TryTake keeps one failing shot from stopping the rest.
 */
using System.Text.Json.Nodes;
using Ashgrove.Desktop;
using Ashgrove.Playtest.Shots;

namespace Ashgrove.Playtest.Verbs;

/// <summary>Photographs everything that the albums list.</summary>
public sealed class ShotsVerb : Verb
{
    public override string Name => "shots";
    public override string Usage => "DIR [--size WxH] [--only PREFIX]   a PNG of every view, dialog, battle, enemy and weapon";

    public override bool Run(Arguments arguments, JsonObject report)
    {
        var sizeText = arguments.Option("--size") ?? "1280x720";
        var size = WindowSize.Parse(sizeText) ?? throw new UsageException($"\"{sizeText}\" is no size.");
        var only = arguments.Option("--only") ?? "";
        var folder = arguments.Word("DIR");
        arguments.Finish();

        var options = new DriverOptions { Seed = arguments.Seed, Width = size.Width, Height = size.Height };
        var failed = new JsonArray();
        var pictures = 0;
        // The filter picks whole shots: for --only shop-2, a shot named shop is taken with all its
        // pictures.
        foreach (var shot in Discovery.OneOfEach<IAlbum>().SelectMany(album => album.Shots).Where(shot => Matches(shot.Name, only)))
        {
            using var shoot = new Shoot(Path.Combine(folder, shot.Name), options);
            if (!TryTake(shot, shoot))
                failed.Add(shot.Name);
            // Pictures saved before a shot failed count too.
            pictures += shoot.PicturesSaved;
        }
        report["pictures"] = pictures;
        report["failed"] = failed;
        // A prefix that matches nothing saves no picture and so fails the verb.
        return pictures > 0 && failed.Count == 0;
    }

    // A prefix may also name one of the several pictures that a shot saves.
    private static bool Matches(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) || prefix.StartsWith(name + "-", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A StartupException is let through and ends the run, while any other is printed and costs
    /// only its shot.
    /// </summary>
    private static bool TryTake(Shot shot, Shoot shoot)
    {
        try
        {
            shot.Take(shoot);
            return true;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception}");
            return false;
        }
    }
}
