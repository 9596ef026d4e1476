namespace Ashgrove.Content.Battles;

/// <summary>
/// A battle: a scene and its rows in the design tables, all from the one <see cref="Lay"/> method. The player's covers
/// stand along z = 0 and he faces +Z.
/// </summary>
public abstract class Battle
{
    // The scenery of one battle is some twenty megabytes, so only the last few are kept for a replay.
    private const int SceneriesKept = 3;
    private static readonly List<(Battle Battle, Lazy<BuiltScenery> Scenery)> Recent = [];

    private readonly Place place;
    private readonly Lazy<BattlePlan> plan;

    protected Battle(int id, Place place)
    {
        Id = id;
        this.place = place;
        plan = new(() =>
        {
            var laid = new BattlePlan(id);
            Lay(laid);
            return laid;
        });
    }

    public int Id { get; }

    public string SceneName => GetType().Name;

    public BattlePlan Plan => plan.Value;

    public BuiltScenery Scenery
    {
        get
        {
            Lazy<BuiltScenery> scenery;
            lock (Recent)
            {
                scenery = Recent.Find(entry => entry.Battle == this).Scenery ?? new(() => new(place, Plan));
                Recent.RemoveAll(entry => entry.Battle == this);
                Recent.Add((this, scenery));
                if (Recent.Count > SceneriesKept)
                    Recent.RemoveAt(0);
            }
            return scenery.Value;
        }
    }

    /// <summary>The root objects of the battle's scene.</summary>
    public IEnumerable<SceneObject> CreateScene() => [Scenery.CreateObjects(), .. Plan.CreateLayout()];

    protected abstract void Lay(BattlePlan plan);
}
