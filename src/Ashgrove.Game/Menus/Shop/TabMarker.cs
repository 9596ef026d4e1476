namespace Ashgrove.Game.Menus;

/// <summary>Moves the highlight of a row of tabs.</summary>
public static class TabMarker
{
    /// <summary>The order of the weapon-type filters; none stands for all.</summary>
    public static IReadOnlyList<WeaponType> WeaponFilters { get; } =
    [
        WeaponType.None, WeaponType.SubMachine, WeaponType.Assault, WeaponType.Shotgun, WeaponType.Sniper, WeaponType.Machine, WeaponType.Special,
    ];

    /// <summary>Puts the marker behind a tab's label.</summary>
    public static void MarkTab(this SceneObject marker, SceneObject tab)
    {
        marker.SetParent(tab, keepWorldPose: false);
        marker.MoveToFirstSibling();
        marker.Rect.AnchoredPosition = Vector2.Zero;
    }

    public static void MarkFilter(this SceneObject marker, SceneObject filters, WeaponType type) =>
        marker.MarkTab(filters.Children[WeaponFilters.ToList().IndexOf(type)]);
}
