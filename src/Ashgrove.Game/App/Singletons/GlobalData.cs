namespace Ashgrove.Game.App;

/// <summary>Keeps its object alive across scene loads, one per object name: a newer object replaces the older.</summary>
public sealed class GlobalData : Component
{
    // The one name for which the older object wins: replacing it would drop the pointer state in mid-click.
    private const string EventSystemName = "!EventSystem";

    private static Dictionary<string, SceneObject> cache => World.Shared<Cache>();

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (cache.TryGetValue(Owner.Name, out var older))
        {
            if (Owner.Name == EventSystemName)
            {
                Owner.DestroyNow();
                return;
            }
            older.DestroyNow();
        }
        cache[Owner.Name] = Owner;
    }

    private sealed class Cache : Dictionary<string, SceneObject>;
}
