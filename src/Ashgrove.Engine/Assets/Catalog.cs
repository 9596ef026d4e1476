namespace Ashgrove.Engine.Assets;

/// <summary>
/// Everything that ships with a game, by type and path; paths ignore case. Filled once at start-up and read-only
/// afterwards, so several worlds can share it. An asset is generated on its first use.
/// </summary>
public sealed class Catalog
{
    private readonly Dictionary<Type, OrderedDictionary<string, Lazy<object>>> shelves = [];

    public void Add<T>(string path, Func<T> generate) where T : class
    {
        if (!shelves.TryGetValue(typeof(T), out var shelf))
            shelves[typeof(T)] = shelf = new(StringComparer.OrdinalIgnoreCase);
        if (!shelf.TryAdd(path, new(generate)))
            throw new ArgumentException($"There are two {typeof(T).Name} assets at \"{path}\".");
    }

    /// <summary>Registers a template; its copies are named after the last segment of the path.</summary>
    public void AddTemplate(string path, Func<SceneObject> builder) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], builder));

    /// <summary>Registers a scene; scenes are numbered from 0 in the order they are added.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> buildRoots) => Add(name, () => new SceneRecipe(name, buildRoots));

    public T? Find<T>(string path) where T : class => (T?)Entry<T>(path)?.Value;

    public T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public bool Has<T>(string path) where T : class => Entry<T>(path) is not null;

    /// <summary>The paths of all assets of a type, in the order they were added.</summary>
    public IReadOnlyList<string> Paths<T>() where T : class => shelves.TryGetValue(typeof(T), out var shelf) ? shelf.Keys : [];

    public SceneObject Instantiate(string path, SceneObject? parent = null) => Get<Template>(path).Instantiate(parent);

    private Lazy<object>? Entry<T>(string path) =>
        shelves.TryGetValue(typeof(T), out var shelf) && shelf.TryGetValue(path, out var entry) ? entry : null;
}
