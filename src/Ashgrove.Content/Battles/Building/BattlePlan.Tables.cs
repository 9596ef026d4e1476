using static Ashgrove.Game.Config.FreeFightType;
using static Ashgrove.Game.Enemies.SoldierKind;

namespace Ashgrove.Content.Battles;

// The battle's share of the design tables: its routes, its groups of soldiers and whatever else names its markers.
public sealed partial class BattlePlan
{
    private const int RowIdsPerBattle = 1000;
    private const float SecondsBetweenSoldiers = 1.1f;

    private readonly Dictionary<Type, List<string>> rows = [];
    private readonly HashSet<string> routes = [];

    /// <summary>The battle's rows of a table, as lines of its text.</summary>
    public IReadOnlyList<string> RowsOf(Type table) => rows.GetValueOrDefault(table) ?? [];

    /// <summary>Adds a row to a table whose first columns are the row's id and the battle's; give the cells after those.</summary>
    public void Row<TTable>(params object[] cells) where TTable : KVDataBase
    {
        if (!rows.TryGetValue(typeof(TTable), out var lines))
            rows[typeof(TTable)] = lines = [];
        object[] all = [id * RowIdsPerBattle + lines.Count, id, .. cells];
        lines.Add(string.Join(',', all.Select(cell => cell switch
        {
            string text => $"\"{text}\"",
            bool flag => flag ? "1" : "0",
            Enum value => value.ToString("D"),
            _ => Convert.ToString(cell, CultureInfo.InvariantCulture),
        })));
    }

    /// <summary>A group that a wave or a vehicle's drop can name. Its soldiers appear one after another.</summary>
    public void Group(string name, params Order[] orders) => Group(name, SecondsBetweenSoldiers, orders);

    public void Group(string name, float secondsBetween, params Order[] orders) =>
        AddGroup(name, secondsBetween, orders, isDirect: false);

    /// <summary>
    /// A group for soldiers who are already in the field, off a vehicle or placed there: each makes straight for his post.
    /// </summary>
    public void DirectGroup(string name, params Order[] orders) => AddGroup(name, secondsBetween: 0, orders, isDirect: true);

    /// <summary>
    /// The groups that every campaign battle offers under the same names, so that a mission's waves fit any battle. Takes
    /// three covers near the player, three further off (the last with a grenade in its drill), two open places and two heights.
    /// </summary>
    public void StandardGroups(string[] near, string[] far, string[] open, string[] high)
    {
        Group("pair", new Order(Rifleman, near[0]), new(Rifleman, far[0]));
        Group("trio", new Order(Rifleman, near[1]), new(Rifleman, far[1]), new(Rifleman, open[0], tactic));
        Group("squad", new Order(Rifleman, near[2]), new(Rifleman, high[0]), new(Rifleman, far[2]), new(Rifleman, open[1], tactic));
        Group("shotguns", new Order(Shotgunner, near[0], tactic), new(Shotgunner, near[2]));
        Group("rush", new Order(Shotgunner, open[0], attack_melee), new(Rifleman, near[1], attack_melee));
        Group("sniper", new Order(Sniper, high[1]));
        Group("snipers", new Order(Sniper, high[0]), new(Sniper, high[1]));
        Group("grenadiers", new Order(Rifleman, far[2]), new(Rifleman, open[1]));
        Group("medic", new Order(Rifleman, far[0]), new(Shotgunner, near[1]), new(Medic, far[2]));
        Group("gunner", new Order(MachineGunner, open[0], tactic));
        Group("gunners", new Order(MachineGunner, open[0], tactic), new(Rifleman, far[1]), new(MachineGunner, high[0], tactic));
        Group("assault", new Order(Rifleman, far[1]), new(Shotgunner, near[0]), new(Sniper, high[1]),
            new(MachineGunner, open[0], tactic), new(Medic, far[2]));
        DirectGroup("riders", new Order(Rifleman, near[0]), new(Rifleman, far[0]), new(Shotgunner, near[1]), new(Rifleman, far[1]));
        DirectGroup("riders-few", new Order(Rifleman, near[2]), new(Rifleman, far[2]));
        DirectGroup("riders-heavy", new Order(MachineGunner, open[0], tactic), new(Rifleman, far[1]));
    }

    private void AddGroup(string name, float secondsBetween, Order[] orders, bool isDirect)
    {
        for (int i = 0; i < orders.Length; i++)
            Row<ConfigEnemyNormal>(name, i == 0
                ? 0 : secondsBetween, orders[i].Kind, AddRoute(orders[i].Post, isDirect), orders[i].Then);
    }

    /// <summary>
    /// Answers the path's id. A direct route still starts at its entrance, because whoever takes one skips the first point.
    /// </summary>
    private string AddRoute(string postName, bool isDirect)
    {
        string path = isDirect ? postName + "-direct" : postName;
        if (!routes.Add(path))
            return path;
        Post[] route = [.. PostNamed(postName).Route];
        foreach (var post in isDirect ? [route[0], route[^1]] : route)
            Row<ConfigPath>(path, post.Id, post.Gait, post.Exit, post.Stay, post.AttacksOnTheWay, post.Attacks);
        return path;
    }
}
