namespace Ashgrove.Game.Profile;

/// <summary>
/// The stored ids that the screens and missions look up in a design table, and cannot go on without. A profile holding
/// one that names no row was damaged, or written against other tables: the game cannot read it, and must not change it.
/// Not judged here are the ids that the start repairs (a current armour or campaign of 0 or less, a missing tutorial),
/// those that are found from the table's side and so are passed over when the table lacks them (armour parts, campaign
/// progress, items, chest timers, bought offers), and those whose own screen replaces or skips them (daily quests and
/// their bonus, daily packs).
/// </summary>
public static class StoredRows
{
    private static ConfigManager Tables => ConfigManager.Required;

    /// <summary>Says which stored id of a profile, in memory or as the backend sent it, names no row, if one does.</summary>
    public static string? FindUnknownId(PlayerData profile) => UnknownIds(profile).FirstOrDefault();

    private static IEnumerable<string> UnknownIds(PlayerData profile)
    {
        var (weapons, tutorial) = (profile.playerWeaponData, profile.playerTutorialData);
        if (profile.playerArmorData.idCurrentArmor is > 0 and var armor && Tables.configArmor.GetRecordByKey(armor) is null)
            yield return Unknown(DataPath.PLAYER_IDCURRENT_ARMOR_DATA, armor, nameof(ConfigArmor));
        if (profile.playerCampaignData.idCurrentCampaign is > 0 and var campaign && Tables.configMapMission.GetRecordByKey(campaign) is null)
            yield return Unknown(DataPath.PLAYER_IDCURRENTCAMPAIGN_DATA, campaign, nameof(ConfigMapMission));
        if (weapons.weaponDataSlot1 is { } first && IsNoWeapon(first.id))
            yield return Unknown(DataPath.PLAYER_WEAPONSLOT1_DATA, first.id, nameof(ConfigWeapon));
        if (weapons.weaponDataSlot2 is { } second && IsNoWeapon(second.id))
            yield return Unknown(DataPath.PLAYER_WEAPONSLOT2_DATA, second.id, nameof(ConfigWeapon));
        foreach (var (key, weapon) in weapons.dicAvailableWeapon.Where(entry => IsNoWeapon(entry.Value.id)))
            yield return Unknown($"{DataPath.PLAYER_WEAPON_AVAILABLE_DATA}/{key}", weapon.id, nameof(ConfigWeapon));
        foreach (var (key, offer) in profile.playerMarketData.listMarketData
            .Where(entry => entry.Value is { isBought: false, objectType: ObjectType.gun_part } && IsNoWeapon(entry.Value.objectID)))
            yield return Unknown($"{DataPath.PLAYER_MARKET_DATA}/{key}", offer.objectID, nameof(ConfigWeapon));
        // The menu tutorial looks its step up until it is done; the step after the last one is written as done at once.
        if (tutorial is { isDoneTutorialUI: false, indexStep: >= 0 and var step } && Tables.configTutorial.GetRecordByKey(step) is null)
            yield return Unknown(DataPath.PLAYER_TUTORIAL_DATA, step, nameof(ConfigTutorial));
    }

    private static bool IsNoWeapon(int id) => Tables.configWeapon.GetRecordByKey(id) is null;

    private static string Unknown(string path, int id, string table) => $"{path} names {id}, and {table} has no row {id}";
}
