namespace Ashgrove.Game.Mission;

/// <summary>How the layout grows its object tree while a battle is being laid out.</summary>
internal static class LayoutObjects
{
    public static SceneObject Container(this SceneObject parent, string name) => parent.FindChild(name) ?? parent.NewChild(name);

    public static SceneObject NewChild(this SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        parent.Add(child);
        return child;
    }
}
