/*
 * Photographs each battle's scene with a camera of its own, without entering the battle.
 * Photograph loads the tables and then the scene, spawns one camera and moves it from view to view
 * through Look. The positions come from the scene's own covers, so the pictures follow when a
 * cover is moved.
 */
using Ashgrove.Content.Battles;

namespace Ashgrove.Playtest.Shots;

/// <summary>Every battle's scenery from the start cover, and a sheet of the views from the outer covers and from above.</summary>
public sealed class BattleAlbum : IAlbum
{
    private const float FieldOfView = 50;
    private static readonly Vector3 OverTheShoulder = new(0.6f, 1.9f, -2.6f);

    public IEnumerable<Shot> Shots =>
        BattleList.All.Select(battle => new Shot($"battle-{battle.Id:00}-{battle.SceneName}", shoot => Photograph(shoot, battle)));

    private static void Photograph(Shoot shoot, Battle battle)
    {
        var world = shoot.Game.World;
        world.Spawn(new SceneObject("Tables").With(new GlobalData())).Attach(new ConfigManager()).LoadAll();
        world.Scenes.LoadNow(battle.SceneName);
        var eye = world.Spawn(new SceneObject("Camera").With(new Camera { fieldOfView = FieldOfView }));
        // There is only one camera, so each picture has to be taken before the next call moves it.
        // The short run lets the scene go on from the new place first.
        void Look(Vector3 from, float pitch, float yaw)
        {
            eye.At(from).Turned(pitch, yaw, 0);
            shoot.Game.Run(seconds: 0.1f);
        }

        var route = SceneConfig.Required.playerMovementData;
        var spots = route.listCoverPlayer.ConvertAll(spot => spot.anchorHide.Position);
        // The start index counts from one: a value of 2 means spots[1].
        Look(spots[route.indexCoverStart - 1] + OverTheShoulder, -2, 0);
        shoot.Save();

        (Vector3 From, float Pitch, float Yaw)[] views =
        [
            (spots[0] + OverTheShoulder + Vector3.Right, 0, 18),
            (spots[^1] + OverTheShoulder + Vector3.Left * 2.2f, 0, -18),
            (spots[1] + OverTheShoulder, 0, -48),
            (spots[1] + OverTheShoulder, 0, 48),
            (new(0, 3, -11), 6, 0),
            (new(0, 34, -16), 42, 0),
        ];
        // Six views go on one sheet: the first and last cover, the second cover looking to either
        // side, and two from fixed points. The second cover means that a scene needs at least two.
        foreach (var (from, pitch, yaw) in views)
        {
            Look(from, pitch, yaw);
            shoot.AddToSheet();
        }
        shoot.SaveSheet("views");
    }
}
