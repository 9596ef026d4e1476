namespace Ashgrove.Game.Progression;

/// <summary>The things a player does that quests can count.</summary>
public enum QuestActionType
{
    WatchAdsGetFreeGold = 1,
    UseItem = 2,
    KillEnemy = 3,
    OpenChest = 4,
    WinMission = 5,
    OpenShop = 6,
    InviteFriend = 7,
    PlayPvPWithFriend = 8,
    PlayCoopWithFriend = 9,
    UserLevel = 10,
    UpgradeGun = 11,
    GetItem = 12,
    Headshot = 13,
    Campaign = 14,
    KillZombie = 15,
}
