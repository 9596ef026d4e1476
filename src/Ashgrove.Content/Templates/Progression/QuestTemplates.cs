/*
 * Registers one template for each quest type and builds the tree of objects that runs the quests.
 * A quest object is made afresh whenever its template is built, under the path that
 * QuestObject.TemplatePath gives for its type. Hub is not in the catalog: its caller receives the
 * finished tree, with the controllers for star quests, daily quests, achievements and daily login
 * as children, beside the layer for flying rewards.
 */
namespace Ashgrove.Content.Templates;

/// <summary>The quest object of each kind, and the persistent home of the quest hub, the star quests and the rewards.</summary>
public static class QuestTemplates
{
    public static void Register(Catalog catalog)
    {
        // Class and type are paired by hand. The compiler checks that the class is a QuestObject,
        // not that it suits the type, so a new quest type needs its own line here.
        Add<QuestKillEnemy>(catalog, QuestType.QuestKillEnemy);
        Add<QuestWinMission>(catalog, QuestType.QuestWinMission);
        Add<QuestUseItem>(catalog, QuestType.QuestUseItem);
        Add<QuestGetItem>(catalog, QuestType.QuestGetItem);
        Add<QuestFreeGoldByAD>(catalog, QuestType.QuestFreeGoldByAD);
        Add<QuestOpenChest>(catalog, QuestType.QuestOpenChest);
        Add<QuestOpenShop>(catalog, QuestType.QuestOpenShop);
        Add<QuestInviteFriend>(catalog, QuestType.QuestInviteFriend);
        Add<QuestPlayCoopWithFriend>(catalog, QuestType.QuestPlayCoopWithFriend);
        Add<QuestPlayPvPWithFriend>(catalog, QuestType.QuestPlayPvPWithFriend);
        Add<QuestUnlockUserLevel>(catalog, QuestType.QuestUnlockUserLevel);
        Add<QuestUpgradeGun>(catalog, QuestType.QuestUpgradeGun);
        Add<QuestHeadshot>(catalog, QuestType.QuestHeadshot);
        Add<QuestCampaign>(catalog, QuestType.QuestCampaign);
        Add<QuestKillZombie>(catalog, QuestType.QuestKillZombie);
    }

    /// <summary>A root of the boot scene. Battles report to the hub too, so all of it outlives scene loads.</summary>
    public static SceneObject Hub() =>
        new SceneObject("Quests",
                new SceneObject("StarQuests").With(new MissionQuestController()),
                new SceneObject("DailyQuests").With(new DailyQuestController()),
                new SceneObject("Achievements").With(new AchievementController()),
                new SceneObject("DailyLogin").With(new DailyLoginManager()),
                RewardTemplates.FlyingLayer())
            .With(new GlobalData())
            .With(new QuestController())
            .With(new CheckQuestWinMissonWithWeapon());

    /// <summary>
    /// The type gives the path and the object's name but is not passed to the T, which must know
    /// its own kind.
    /// </summary>
    private static void Add<T>(Catalog catalog, QuestType type) where T : QuestObject, new() =>
        catalog.AddTemplate(QuestObject.TemplatePath(type), () => new SceneObject(type.ToString()).With(new T()));
}
