using SkiaSharp;

namespace Ashgrove.Playtest.Shots;

/// <summary>What a shot works with: a game of the size asked for, a studio, and somewhere to save its pictures.</summary>
public sealed class Shoot(string basePath, DriverOptions options) : IDisposable
{
    private readonly List<SKImage> strip = [];
    private GameDriver? game;

    /// <summary>The size and seed asked for; pass a changed copy to <see cref="Start"/> for a game set up your own way.</summary>
    public DriverOptions Options => options;

    public int PicturesSaved { get; private set; }

    /// <summary>The game started last; an empty world on the shipped content if none was.</summary>
    public GameDriver Game => game ?? Start(options with { Boots = false });

    /// <summary>Starts a game in place of the last one; by default the real one, from a first start.</summary>
    public GameDriver Start(DriverOptions? own = null)
    {
        game?.Dispose();
        game = null;
        return game = new GameDriver(own ?? options);
    }

    /// <summary>Starts an empty world, stands a model on a neutral lit ground, lets it live a step and frames it.</summary>
    /// <param name="yaw">The camera's: 180 faces a model that looks along +Z.</param>
    public Studio Studio(Func<SceneObject> build, float yaw = 210, float pitch = 12) =>
        new(Start(options with { Boots = false }), build, yaw, pitch);

    /// <summary>Saves the game's screen as NAME.png, or as NAME-SUFFIX.png.</summary>
    public void Save(string suffix = "")
    {
        Game.Screenshot(PathFor(suffix));
        Announce(suffix);
        ReportTexts();
    }

    /// <summary>Keeps the game's screen for the next <see cref="SaveSheet"/>.</summary>
    public void AddToSheet() => strip.Add(Darkroom.Photograph(Game.World));

    /// <summary>Saves the screens kept so far as one contact sheet.</summary>
    public void SaveSheet(string suffix = "", int columns = 3)
    {
        const int sheetWidth = 1920;
        columns = Math.Min(columns, strip.Count);
        var cell = new SKSize(sheetWidth / columns, sheetWidth / columns * strip[0].Height / strip[0].Width);
        using var sheet = SKSurface.Create(new SKImageInfo(sheetWidth, (int)cell.Height * ((strip.Count + columns - 1) / columns)));
        sheet.Canvas.Clear(SKColors.Black);
        for (var i = 0; i < strip.Count; i++)
        {
            var place = SKRect.Create(new SKPoint(i % columns * cell.Width, i / columns * cell.Height), cell);
            sheet.Canvas.DrawImage(strip[i], place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        ClearSheet();
        using var image = sheet.Snapshot();
        Darkroom.Save(image, PathFor(suffix));
        Announce(suffix);
    }

    public void Dispose()
    {
        ClearSheet();
        game?.Dispose();
    }

    private string PathFor(string suffix) => suffix == "" ? $"{basePath}.png" : $"{basePath}-{suffix}.png";

    private void Announce(string suffix)
    {
        PicturesSaved++;
        Console.WriteLine(PathFor(suffix));
    }

    // A picture can look right at one size and clip in the other language; the audit reads every label on show.
    private void ReportTexts()
    {
        Game.World.MakeCurrent();
        foreach (var problem in UiAudit.TextProblems())
            Console.WriteLine($"  text: {problem}");
    }

    private void ClearSheet()
    {
        strip.ForEach(image => image.Dispose());
        strip.Clear();
    }
}
