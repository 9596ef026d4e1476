namespace Ashgrove.Game.Menus;

/// <summary>Tells the chest view where its back button leads; the empty view stands for home.</summary>
public sealed class ChestViewParam : ViewParam
{
    public int idWeapon = -1;
    public int idMaterialType = -1;
    public ViewIndex viewPrevious;
}
