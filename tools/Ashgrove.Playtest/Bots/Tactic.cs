namespace Ashgrove.Playtest.Bots;

/// <summary>
/// What the bot knows about fighting one kind of enemy, as a player learns it from the loading tip. Every subclass is
/// found by itself, and each fight gets a fresh one.
/// </summary>
public abstract class Tactic
{
    /// <summary>How much a hit-box is worth shooting, as a factor: 1 has no opinion and 0 leaves it alone.</summary>
    public virtual float Worth(EnemyOnDamage hitBox) => 1f;

    /// <summary>Whether something is about to land on the player's cover.</summary>
    public virtual bool MustChangeCover(IReadOnlyList<EnemyControl> enemies) => false;

    /// <summary>Whether the player had better stay behind cover for now.</summary>
    public virtual bool MustHide(IReadOnlyList<EnemyControl> enemies) => false;

    /// <summary>Whether this hit-box is worth a grenade now.</summary>
    public virtual bool WantsGrenade(EnemyOnDamage hitBox) => false;

    public static IReadOnlyList<Tactic> All() =>
    [
        .. typeof(Tactic).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tactic)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal).Select(Activator.CreateInstance).OfType<Tactic>(),
    ];
}
