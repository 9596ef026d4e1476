using SkiaSharp;

namespace Ashgrove.Services.Desktop;

/// <summary>A game service of one player, who is named by a setting or by the data folder, where their achievements are kept.</summary>
public sealed class DesktopGameService(World world, DataFolder folder, ServiceSettings settings) : IGameService
{
    private const string AchievementsFile = "achievements.json";
    /// <summary>The sprite that the content gives a player who has no picture of their own in the data folder.</summary>
    public const string PortraitSprite = "Player_Portrait";

    private const string PictureFile = "player.png";
    private const string SignedOut = "The player is not signed in.";
    private const double Complete = 100;

    public bool IsAvailable => true;

    public LocalPlayer? Player { get; private set; }

    private List<string> Achievements => field ??= folder.ReadJson<List<string>>(AchievementsFile) ?? [];

    /// <summary>The profile has its own two stores, so nothing is saved through this service.</summary>
    public void StartCloudSave() { }

    public void SignIn(Action<bool> done) => world.Post(() => done(DataFolder.Attempt(() =>
        Player = new LocalPlayer(settings.PlayerId.Length > 0 ? settings.PlayerId : folder.KeptRandomText("player-id"), "Marksman"))));

    public void SignOut(Action<string?> done) => world.Post(() =>
    {
        var error = Player is null ? SignedOut : null;
        Player = null;
        done(error);
    });

    public void LoadPicture(Action<byte[]?> done) => world.Post(() =>
    {
        byte[]? picture = null;
        if (Player is not null && File.Exists(folder.PathOf(PictureFile)))
            DataFolder.Attempt(() => picture = File.ReadAllBytes(folder.PathOf(PictureFile)));
        done(picture ?? (Player is null ? null : Portrait()));
    });

    public void ReportAchievement(string id, double percent)
    {
        if (Player is null || percent < Complete || Achievements.Contains(id))
            return;
        Achievements.Add(id);
        DataFolder.Attempt(() => folder.WriteJson(AchievementsFile, Achievements));
    }

    public void LoadAchievements(Action<IReadOnlyList<string>?> done) => world.Post(() => done(Player is null ? null : [.. Achievements]));

    /// <summary>
    /// The content's portrait as a file. It may be a photograph, which only whoever draws the world can take, and without
    /// one nobody would see it.
    /// </summary>
    private byte[]? Portrait()
    {
        if (world.Assets.Find<Sprite>(PortraitSprite) is not { } portrait || world.FindService<IPhotographer>() is null)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo((int)portrait.Size.X, (int)portrait.Size.Y));
        portrait.Paint(surface.Canvas, SKRect.Create(portrait.Size.X, portrait.Size.Y));
        using var image = surface.Snapshot();
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public void ShowAchievements(Action<string?> closed)
    {
        if (Player is not null && world.FindService<IPlatformScreens>() is { } screens)
            screens.ShowMessage(
                "ACHIEVEMENTS", Achievements.Count > 0 ? string.Join("  ·  ", Achievements) : "None yet.", () => closed(null));
        else
            world.Post(() => closed(SignedOut));
    }
}
