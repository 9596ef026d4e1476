namespace Ashgrove.Game.App;

/// <summary>The player's choice of graphics quality. A change shows from the next scene on.</summary>
public static class GraphicsLevel
{
    public const string Key = "Graphics";
    public const int Lowest = -1;
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    public static int Current => World.Current.Preferences.GetInt(Key);

    /// <summary>Has the renderer take the stored level up with each scene, when the models in it do.</summary>
    public static void FollowInEachScene(World world) => world.Scenes.Loaded += _ => world.Graphics.Quality = Current switch
    {
        Lowest => GraphicsQuality.Lowest,
        Low => GraphicsQuality.Low,
        Medium => GraphicsQuality.Medium,
        _ => GraphicsQuality.High,
    };
}
