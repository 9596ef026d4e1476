namespace Ashgrove.Engine.Assets;

/// <summary>A named recipe for an object tree. Each copy is built and wired whole before any of its hooks run.</summary>
public sealed class Template(string name, Func<SceneObject> builder)
{
    public string Name => name;

    /// <summary>A copy outside any world, whose hooks have not run: for nesting in another template, or a last adjustment.</summary>
    public SceneObject Build() => builder().Named(name);

    /// <summary>A copy in the current world, keeping its local pose under the parent if one is given.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => World.Current.Spawn(Build(), parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation) => World.Current.Spawn(Build().At(position).Turned(rotation));
}
