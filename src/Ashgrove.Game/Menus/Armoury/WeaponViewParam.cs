namespace Ashgrove.Game.Menus;

/// <summary>Opens the weapon view on a weapon's detail or on a tab.</summary>
public sealed class WeaponViewParam : ViewParam
{
    public const int NoTab = -1;
    public const int ItemTab = 0;

    public ViewIndex viewPrevious;

    /// <summary>The weapon whose detail opens at once; 0 for none.</summary>
    public int idWeapon;

    /// <summary>Naming a tab also says that the way back leads to the mission panel.</summary>
    public int indexTab = NoTab;

    /// <summary>A visit from the mission panel: to a weapon's detail, or without a weapon to the battle items.</summary>
    public static WeaponViewParam FromMissionPanel(int idWeapon = 0) =>
        new() { viewPrevious = ViewIndex.HomeView, idWeapon = idWeapon, indexTab = ItemTab };
}
