/*
 * Registers a normal and a large sprite for every mission and campaign under names built from
 * their ids. Register only hands the catalog functions; the config tables are read and the battle
 * is staged when a picture is asked for. A mission leads to its battle through battle_id, a
 * campaign through the first mission in its list, and Stage then sets a camera in that battle's
 * scenery.
 */
namespace Ashgrove.Content.Battles;

/// <summary>The pictures of missions and campaigns: photographs of their battles, each from its own viewpoint.</summary>
public static class MissionPictures
{
    // Counted here and not in the tables, which must not be read before the boot screen can report a fault in them.
    private const int Missions = 29;
    private const int Campaigns = 4;

    private const int Width = 768;
    private const int Height = 384;
    private const string LargeSuffix = "_Big";

    private static readonly Vector3 FightingGround = new(0, 3, 26);
    private static readonly Vector3 Overview = new(0, 10, -6);
    private static readonly Vector3[] Viewpoints = [new(-9, 4.5f, 3), new(2, 7, -1), new(10, 3.5f, 4), new(-3, 2.4f, 4)];

    public static void Register(Catalog catalog)
    {
        for (int mission = 1; mission <= Missions; mission++)
            AddMission(catalog, mission);
        for (int campaign = 1; campaign <= Campaigns; campaign++)
            AddCampaign(catalog, campaign);
    }

    /// <summary>
    /// The remainder deals the four viewpoints out in turn: mission 1 takes the second, mission 4
    /// the first.
    /// </summary>
    private static void AddMission(Catalog catalog, int id) =>
        Add(catalog, $"Mission_{id}", () => BattleOf(catalog, id), Viewpoints[id % Viewpoints.Length]);

    private static void AddCampaign(Catalog catalog, int id) =>
        Add(catalog, $"Campaign_{id}", () => BattleOf(catalog, Table<ConfigMapMission>(catalog).Require(id).GetListMissionID()[0]), Overview);

    private static T Table<T>(Catalog catalog) where T : DesignAsset => (T)catalog.Get<DesignAsset>(ConfigManager.PathOf(typeof(T)));

    /// <summary>
    /// First throws when no battle has the mission's battle_id, so each pictured mission needs a
    /// battle in the list.
    /// </summary>
    private static Battle BattleOf(Catalog catalog, int missionId) =>
        BattleList.All.First(battle => battle.Id == Table<ConfigMission>(catalog).Require(missionId).battle_id);

    private static void Add(Catalog catalog, string name, Func<Battle> battle, Vector3 viewpoint)
    {
        catalog.Add(name, () => new ScenePicture(Width, Height, () => Stage(battle(), viewpoint)) { HasSky = true }.ToSprite(name));
        // The large name takes the sprite registered under the plain name and does not stage the
        // battle itself.
        catalog.Add(name + LargeSuffix, () => catalog.Get<Sprite>(name).Named(name + LargeSuffix));
    }

    /// <summary>
    /// The camera turns along the line from the viewpoint to the fighting ground: from the overview
    /// that is (0, -7, 32), forward and slightly down.
    /// </summary>
    private static SceneObject Stage(Battle battle, Vector3 viewpoint) =>
        battle.Scenery.CreateObjects().Add(
            new SceneObject("Camera").At(viewpoint).Turned(Quaternion.Looking(FightingGround - viewpoint)).With(new Camera { fieldOfView = 38 }));
}
