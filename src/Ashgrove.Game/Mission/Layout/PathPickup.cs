namespace Ashgrove.Game.Mission;

/// <summary>Lays out a row of points that no table names, such as a battle's free-fight points.</summary>
public sealed class PathPickup : Component
{
    public readonly List<PointPickup> lsPointPickup = [];

    public PointPickup AddPointPickup()
    {
        lsPointPickup.Add(Owner.NewChild($"[Point_{lsPointPickup.Count + 1}]").Attach(new PointPickup()));
        return lsPointPickup[^1];
    }
}
