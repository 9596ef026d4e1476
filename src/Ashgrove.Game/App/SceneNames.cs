namespace Ashgrove.Game.App;

/// <summary>The two scenes that are no battle.</summary>
public static class SceneNames
{
    public const string Boot = "BootScene";

    /// <summary>The backdrop of the menus.</summary>
    public const string Menu = "Buffer";

    public static bool IsBattle(string name) => name is not (Boot or Menu);
}
