namespace Ashgrove.Content.Battles;

// The paths of bosses and drones, and the groups by which waves call them in.
public sealed partial class BattlePlan
{
    private int bossPaths;

    /// <summary>Lays a path and writes its rows; each waypoint faces the next. Answers the path's id.</summary>
    public int BossPath(params BossStop[] stops)
    {
        Mark(layout => layout.AddPathBoss([.. stops.Select((_, index) => Waypoint(stops, index))]));
        int path = ++bossPaths;
        var attacks = stops.Index().Where(stop => stop.Item.Stay.Length + stop.Item.OnTheMove.Length > 0);
        // A boss finds its paths through their rows, so even a quiet one needs one.
        foreach (var (index, stop) in attacks.DefaultIfEmpty((0, stops[0])))
            Row<ConfigBossAroundPath>(path, index, stop.OnTheMove, stop.Stay, BossType.None);
        return path;
    }

    /// <summary>
    /// A path for the spider machine, which acts on a row and ends a path one waypoint early. Give the stops as they are meant:
    /// each attack is moved on by one and a last waypoint is added. The last stop can have no attack.
    /// </summary>
    public int SpiderPath(params BossStop[] stops)
    {
        BossStop[] places = [.. stops, new(stops[^1].Position + (stops[^1].Position - stops[^2].Position).Normalized)];
        return BossPath([.. places.Select((place, index) => place with { Stay = index > 0 ? stops[index - 1].Stay : "" })]);
    }

    /// <summary>Adds one boss or drone to the group that a wave or a drop names.</summary>
    /// <param name="kind">Its id in the table of bosses.</param>
    public void Boss(string group, int kind, int entry, int[] moves, float delay = 0, bool inOrder = false) =>
        Row<ConfigEnemyBossAround>(kind, group, delay, entry, string.Join(';', moves), inOrder);

    private static SceneObject Waypoint(BossStop[] stops, int index)
    {
        var onward = stops[Math.Min(index + 1, stops.Length - 1)].Position - stops[index].Position;
        return new SceneObject("Waypoint").At(stops[index].Position).Turned(0, Maths.Atan2(onward.X, onward.Z), 0)
            .With(new WaypointSpeed { speed = stops[index].Speed });
    }
}
