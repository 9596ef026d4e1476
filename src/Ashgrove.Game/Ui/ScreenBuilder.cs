namespace Ashgrove.Game.Ui;

/// <summary>Makes the one copy of a view or dialog: created, stretched over its layer and switched off.</summary>
internal static class ScreenBuilder
{
    public static T? Build<T>(string path, SceneObject layer) where T : Component
    {
        if (World.Current.Assets.Find<Template>(path)?.Instantiate(layer) is not { } screen)
        {
            Log.Error($"There is no screen \"{path}\": the game cannot show it.");
            return null;
        }
        screen.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        screen.SetActive(false);
        return screen.Get<T>();
    }
}
