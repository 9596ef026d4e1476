/*
 * Lends out copies of templates and takes them back for reuse. Spawning runs through Take, which
 * picks or builds a copy and resets its pose, and then HandOut, which activates it and tells its
 * listeners. Despawn reverses this and queues the copy in its stock's AtRest. Delayed returns wait
 * in a roster that OnUpdate checks.
 */
namespace Ashgrove.Engine.Pools;

/// <summary>Hands out reusable copies of templates, by template name. Copies at rest wait, inactive, under the pool's object.</summary>
public sealed class Pool(string name) : Component
{
    private readonly Dictionary<string, Stock> stocks = [];
    /// <summary>
    /// Finds the record of an object. Objects this pool did not build are missing here, so Despawn
    /// ignores them.
    /// </summary>
    private readonly Dictionary<SceneObject, Copy> copies = [];
    /// <summary>
    /// A Roster, because OnUpdate walks it while Despawn removes from it.
    /// </summary>
    private readonly Roster<Copy> timed = new();

    public string Name => name;

    public bool Has(string templateName) => stocks.ContainsKey(templateName);

    /// <summary>Stocks a template, unless its name is stocked already. At the limit a spawn takes back the oldest copy in use.</summary>
    public Pool Add(Template template, int preload = 0, int limit = int.MaxValue)
    {
        // A limit below 1 becomes 1: with 0, Take would ask for the oldest copy of an empty list.
        var stock = new Stock(template, preload) { Limit = Math.Max(limit, 1) };
        // A second template of the same name changes nothing, not even the limit. Stocks added
        // before the pool is created are filled by OnCreate instead.
        if (stocks.TryAdd(template.Name, stock) && IsRunning)
            Preload(stock);
        return this;
    }

    /// <summary>A copy at the template's own local pose, under the parent or else the pool's object.</summary>
    public SceneObject Spawn(string templateName, SceneObject? parent = null) => HandOut(Take(templateName, parent));

    public SceneObject Spawn(string templateName, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Take(templateName, parent);
        // Posed after Take has reset the local pose and before HandOut activates the copy, so its
        // hooks and listeners find it in place.
        copy.Object.SetPose(position, rotation);
        return HandOut(copy);
    }

    /// <summary>Spawns a template, stocking it without a limit if it is new here.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => Stocked(template).Spawn(template.Name, parent);

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Stocked(template).Spawn(template.Name, position, rotation, parent);

    public bool IsSpawned(SceneObject target) => copies.TryGetValue(target, out var copy) && copy.IsInUse;

    /// <summary>Takes a copy back. One that is not in use is left alone.</summary>
    public void Despawn(SceneObject target)
    {
        // Without the in-use test, a copy returned twice would be queued twice and lent to two
        // callers at once.
        if (!copies.TryGetValue(target, out var copy) || !copy.IsInUse)
            return;
        // Cleared before the listeners are told, so one that despawns the same object again stops
        // at the test above.
        copy.IsInUse = false;
        copy.Stock.InUse.Remove(copy);
        timed.Remove(copy);
        // A destroyed object cannot be lent again, so its record goes instead of returning to the
        // queue.
        if (target.IsDestroyed)
        {
            copies.Remove(target);
            return;
        }
        copy.Despawned.Raise();
        target.SetActive(false);
        target.SetParent(Owner, keepWorldPose: true);
        // Queued last, so a listener that spawns during the return cannot be given this
        // half-returned copy.
        copy.Stock.AtRest.Enqueue(copy);
    }

    /// <summary>Takes a copy back after a time of game seconds, unless it has come back by then.</summary>
    public void Despawn(SceneObject target, float delay)
    {
        if (!copies.TryGetValue(target, out var copy) || !copy.IsInUse)
            return;
        // A later call replaces the earlier time: asked at 10 with delay 2 it is due at 12, and
        // asked again at 11 with delay 3, at 14. Removing before adding keeps a single entry.
        copy.DueAt = Time.Now + delay;
        timed.Remove(copy);
        timed.Add(copy);
    }

    protected override void OnCreate()
    {
        World.Pools.Register(this);
        foreach (var stock in stocks.Values)
            Preload(stock);
    }

    protected override void OnUpdate()
    {
        foreach (var copy in timed)
        {
            if (Time.Now + GameTime.Tolerance >= copy.DueAt)
                Despawn(copy.Object);
        }
    }

    /// <summary>
    /// A stock of the same name wins, so the copy may come from another template that was stocked
    /// first.
    /// </summary>
    private Pool Stocked(Template template) => Has(template.Name) ? this : Add(template);

    private void Preload(Stock stock)
    {
        for (int i = 0; i < stock.Preload; i++)
            stock.AtRest.Enqueue(Make(stock));
    }

    private Copy Make(Stock stock)
    {
        // Inactive before it joins the scene, so its create and enable hooks wait for HandOut.
        var copy = new Copy(stock, stock.Template.Build().Inactive());
        Owner.Add(copy.Object);
        return copies[copy.Object] = copy;
    }

    private Copy Take(string templateName, SceneObject? parent)
    {
        var stock = stocks.GetValueOrDefault(templateName) ?? throw new KeyNotFoundException($"{name} has no \"{templateName}\".");
        // HandOut appends, so index 0 is the oldest. With limit 2 and A and B out, A comes back
        // and is lent again if no other copy rests.
        if (stock.InUse.Count >= stock.Limit)
            Despawn(stock.InUse[0].Object);
        // Resting copies can be destroyed from outside. Clearing them from the front is enough,
        // since only the front one is taken next.
        while (stock.AtRest.TryPeek(out var next) && next.Object.IsDestroyed)
            copies.Remove(stock.AtRest.Dequeue().Object);
        var copy = stock.AtRest.TryDequeue(out var rested) ? rested : Make(stock);
        copy.Object.SetParent(parent ?? Owner, keepWorldPose: false);
        copy.ResetPose();
        return copy;
    }

    private static SceneObject HandOut(Copy copy)
    {
        // Booked before activation, so IsSpawned already holds in the hooks that activation runs.
        copy.IsInUse = true;
        copy.Stock.InUse.Add(copy);
        copy.Object.SetActive(true);
        copy.Spawned.Raise();
        return copy.Object;
    }

    private sealed record Stock(Template Template, int Preload)
    {
        public required int Limit { get; init; }
        public List<Copy> InUse { get; } = [];
        public Queue<Copy> AtRest { get; } = [];
    }

    private sealed class Copy
    {
        private readonly (Vector3, Quaternion, Vector3) builtPose;

        public Copy(Stock stock, SceneObject built)
        {
            (Stock, Object) = (stock, built);
            builtPose = (built.LocalPosition, built.LocalRotation, built.LocalScale);
            // Listeners are gathered once, inactive ones included; an IPooled component added
            // later is not told.
            foreach (var listener in built.FindAllBelow<IPooled>(includeInactive: true))
            {
                Spawned += listener.OnSpawned;
                Despawned += listener.OnDespawned;
            }
        }

        public Stock Stock { get; }
        public SceneObject Object { get; }
        public Action? Spawned { get; }
        public Action? Despawned { get; }
        public bool IsInUse { get; set; }
        public float DueAt { get; set; }

        public void ResetPose() => (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = builtPose;
    }
}
