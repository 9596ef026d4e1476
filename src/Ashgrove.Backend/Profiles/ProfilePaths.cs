/*
 * Decides by exact, case-sensitive match whether a slash-separated path names a profile node open
 * to clients. Allows tries both fixed sets first, then takes the path as a single entry directly
 * under a listed dictionary. Anything deeper inside an entry is refused.
 */
using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Ashgrove.Backend.Profiles;

/// <summary>The nodes of a profile that a client may write or watch. All else is refused.</summary>
internal static partial class ProfilePaths
{
    /// <summary>
    /// Listing a node does not admit the paths below it, so playerInfoData/deviceID needs its own
    /// row.
    /// </summary>
    private static readonly FrozenSet<string> Values =
    [
        "playerInfoData",
        "playerInfoData/deviceID",
        "playerInfoData/timeLogin",
        "playerMarketData/timeResetMarket",
        "playerObjData",
        "playerWeaponData/weaponDataSlot1",
        "playerWeaponData/weaponDataSlot2",
        "playerDateTimeData/refreshQuestDateTimeData",
        "playerDailyLoginData",
        "playerQuestObjectData/playerDailyQuestData",
        "playerQuestObjectData/playerAchievementData",
        "playerCampaignData/totalStarAllCampaign",
        "playerCampaignData/idCurrentCampaign",
        "playerTutorialData",
        "playerArmorData/idCurrentArmor",
    ];

    private static readonly FrozenSet<string> Dictionaries =
    [
        "playerMarketData/listMarketData",
        "playerObjData/playerItemData/dicItemData",
        "playerObjData/playerItemBattleData/dicItemBattleData",
        "playerObjData/playerMaterialData/dicMaterialData",
        "playerObjData/playerSkinData/dicSkinPartData",
        "playerWeaponData/dicAvailableWeapon",
        "playerDateTimeData/dicChestFreeTime",
        "playerDateTimeData/dicCampaignDateTimeData",
        "playerCampaignData/dicCampaignData",
        "playerPacketData/dicPacket",
        "playerArmorData/dicArmorData",
    ];

    /// <summary>
    /// playerArmorData/dicArmorData/K_3 passes because group 1 is a listed dictionary;
    /// playerTutorialData/K_3 fails, its parent being only in Values.
    /// </summary>
    public static bool Allows(string path) =>
        Values.Contains(path)
        || Dictionaries.Contains(path)
        || (Entry().Match(path) is { Success: true } entry && Dictionaries.Contains(entry.Groups[1].Value));

    /// <summary>
    /// Unlike $, \z refuses a trailing newline, and [0-9] refuses the other Unicode digits that \d
    /// accepts.
    /// </summary>
    [GeneratedRegex(@"\A(.+)/K_-?[0-9]{1,10}\z")]
    private static partial Regex Entry();
}
