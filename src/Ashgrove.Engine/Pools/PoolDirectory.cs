namespace Ashgrove.Engine.Pools;

/// <summary>A world's pools by name.</summary>
public sealed class PoolDirectory
{
    private readonly Dictionary<string, Pool> pools = [];

    /// <summary>The pool of this name. If no object carries one, an empty one is made that ends with the scene.</summary>
    public Pool this[string name] => Find(name) ?? World.Current.Spawn(new SceneObject(name)).Attach(new Pool(name));

    public Pool? Find(string name) => pools.GetValueOrDefault(name).OrNull();

    internal void Register(Pool pool) => pools[pool.Name] = pool;
}
