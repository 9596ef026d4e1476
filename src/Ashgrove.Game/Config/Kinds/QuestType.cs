namespace Ashgrove.Game.Config;

/// <summary>The kinds of quest. Each name is also that of the kind's template and, after "Config", of its table.</summary>
public enum QuestType
{
    QuestKillEnemy = 1,
    QuestWinMission = 2,
    QuestUseItem = 3,
    QuestGetItem = 4,
    QuestFreeGoldByAD = 5,
    QuestOpenChest = 6,
    QuestOpenShop = 7,
    QuestInviteFriend = 8,
    QuestPlayCoopWithFriend = 9,
    QuestPlayPvPWithFriend = 10,
    QuestUnlockUserLevel = 11,
    QuestUpgradeGun = 12,
    QuestHeadshot = 13,
    QuestCampaign = 14,
    QuestKillZombie = 15,
}
