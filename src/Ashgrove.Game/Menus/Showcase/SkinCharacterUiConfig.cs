namespace Ashgrove.Game.Menus;

/// <summary>Where the menu's soldier carries his two weapons.</summary>
public sealed class SkinCharacterUiConfig : Component
{
    public required SceneObject anchorWeaponMain;
    public required SceneObject anchorWeaponVice;
}
