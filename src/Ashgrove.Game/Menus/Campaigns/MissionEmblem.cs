/*
 * Switches a mission's pictures and state marks for its owner, which passes in the table row for
 * ShowPictures and the player's standing for ShowStanding. The two calls touch separate widgets
 * and keep nothing between them.
 */
namespace Ashgrove.Game.Menus;

/// <summary>
/// The widgets that show what kind of mission one is and how it stands, on a node and on the mission panel alike.
/// </summary>
public sealed class MissionEmblem
{
    public required IReadOnlyList<UiImage> listImgMission;
    public required IReadOnlyList<UiImage> listImgBoss;
    public required SceneObject groupGoBoss;
    public required SceneObject groupGoNormal;
    public required IReadOnlyList<SceneObject> listGoCurrent;
    public required IReadOnlyList<SceneObject> listGoComplete;
    public required IReadOnlyList<SceneObject> listStarDone;

    public void ShowPictures(ConfigMissionRecord mission)
    {
        foreach (var image in listImgMission)
            image.Sprite = SystemUiControl.instance.GetSpriteByName(mission.image_name);
        // An empty boss_image means no boss; the boss images then keep their old sprites inside
        // the group just hidden.
        bool hasBoss = mission.boss_image.Length > 0;
        groupGoBoss.SetActive(hasBoss);
        groupGoNormal.SetActive(!hasBoss);
        foreach (var image in hasBoss ? listImgBoss : [])
            image.Sprite = SystemUiControl.instance.GetSpriteByName(mission.boss_image);
    }

    public void ShowStanding(MissionStanding standing, bool isLocked = false)
    {
        // A won mission that is still the current main one is marked current. Unlocked, exactly
        // one of the two marks shows; locked, neither does.
        bool isComplete = standing.IsMissionCompleted && !standing.IsMissionCurrent;
        listGoCurrent.SetActive(!isLocked && !isComplete);
        listGoComplete.SetActive(!isLocked && isComplete);
        standing.ShowStars(listStarDone);
    }
}
