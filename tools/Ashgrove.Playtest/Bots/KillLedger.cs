namespace Ashgrove.Playtest.Bots;

/// <summary>Counts the kills of a fight by what made them: a weapon type, a grenade or the scenery.</summary>
public sealed class KillLedger
{
    private readonly HashSet<EnemyControl> counted = [];
    private readonly Dictionary<string, int> kills = [];

    public IReadOnlyDictionary<string, int> Kills => kills;

    /// <summary>Looks for enemies that have died since the last look.</summary>
    public void Note()
    {
        foreach (var enemy in World.Current.Objects.FindAll<EnemyControl>())
        {
            // A vehicle that drove off is counted out without a kill.
            if (enemy.isAlive || enemy.paramDie.enemyType == EnemyTypeEnum.None || !counted.Add(enemy))
                continue;
            string cause = CauseOf(enemy.paramDie.idWeapon);
            kills[cause] = kills.GetValueOrDefault(cause) + 1;
        }
    }

    /// <summary>Two ledgers are equal when they hold the same counts, so that replayed fights compare whole.</summary>
    public override bool Equals(object? obj) => obj is KillLedger other && kills.Count == other.kills.Count
        && kills.All(pair => other.kills.TryGetValue(pair.Key, out int count) && count == pair.Value);

    public override int GetHashCode() => kills.Values.Sum();

    public override string ToString() => kills.Count == 0 ? "none" :
        string.Join(", ", kills.OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key} {pair.Value}"));

    private static string CauseOf(int idWeapon) => idWeapon switch
    {
        DeathCause.Grenade => "Grenade",
        DeathCause.MapObject => "Scenery",
        DeathCause.LaserBarrel => "Barrel",
        DeathCause.MechBullet => "Mech",
        _ when ConfigManager.Required.configWeapon.GetRecordByKey(idWeapon) is { } row => row.weaponType.ToString(),
        _ => "Other",
    };
}
