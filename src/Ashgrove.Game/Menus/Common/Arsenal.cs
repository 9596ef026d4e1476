namespace Ashgrove.Game.Menus;

/// <summary>What several screens ask about the player's weapons.</summary>
public static class Arsenal
{
    private const int Slots = 2;

    private static DataAPIManager Profile => DataAPIManager.Required;

    /// <summary>Look it up at each use: an online refresh replaces the entries.</summary>
    public static WeaponData? EntryOf(int idWeapon) =>
        Profile.GetWeaponAvailableData().GetValueOrDefault(DataKeyUtilites.ToKey(idWeapon));

    public static ConfigWeaponRecord RowOf(int idWeapon) => ConfigManager.Required.configWeapon.Require(idWeapon);

    public static Sprite PictureOf(ConfigWeaponRecord weapon) => SystemUiControl.instance.GetSpriteByName(weapon.prefabName);

    /// <summary>Whether a weapon is still in parts and has enough of them.</summary>
    public static bool CanCollect(WeaponData weapon) =>
        weapon.level <= 0 && RowOf(weapon.id).numPartNeed is > 0 and var needed && weapon.numPart >= needed;

    public static List<WeaponData> Upgrading() => [.. Profile.GetWeaponAvailableData().Values.Where(weapon => weapon.isCounting)];

    public static bool IsUpgradeDue(WeaponData weapon) => weapon.timeUpgrade.ToDate() <= GameTimestampManager.Now;

    /// <summary>Exchanges the two slots. With one weapon that would empty the first, so then nothing happens.</summary>
    public static void Swap(Action swapped)
    {
        if (Profile.GetAllWeaponEquipped().Count < Slots)
            return;
        SystemUiControl.instance.ToggleLoadingImage(true);
        // Kept through an outage, the slots show as exchanged; dropped by a refusal, as memory holds them again.
        Profile.SwitchWeapon(Till.FinallyKept(swapped, dropped: swapped));
    }

    /// <summary>Fills one cell for each equipped weapon, in slot order, and hides the cell of an empty slot.</summary>
    public static void ShowEquipped<T>(IReadOnlyList<T> cells, Action<T, int> setUp) where T : Component =>
        cells.Fill(Profile.GetAllWeaponEquipped(), (cell, weapon) => setUp(cell, weapon.id));
}
