/*
 * Switches the stage seen behind the menu's views. ShowObject hides the stage it showed last,
 * remembers the new one and activates it; for the skin stage it also has the soldier take up his
 * equipped weapons and current armour.
 */
namespace Ashgrove.Game.Menus;

public enum BufferObjectShowType { None, Skin, Chest, Gun }

/// <summary>Shows one of the menu scene's stages behind the views. It is rebuilt, with them, after every mission.</summary>
public sealed class BufferController : ManualSingletonMono<BufferController>
{
    public required SceneObject goBg3D;
    public required SkinCharacterUiControl skinCharacterUiControl;
    public required SceneObject goChest3D;
    public required SceneObject goGun3D;
    public required SceneObject goNone;

    private SceneObject? curretnShow;

    public void ShowObject(BufferObjectShowType type)
    {
        curretnShow?.SetActive(false);
        // A value outside the enum leaves no stage showing and none to hide next time.
        curretnShow = type switch
        {
            BufferObjectShowType.None => goNone,
            BufferObjectShowType.Skin => goBg3D,
            BufferObjectShowType.Chest => goChest3D,
            BufferObjectShowType.Gun => goGun3D,
            _ => null,
        };
        curretnShow?.SetActive(true);
        if (type != BufferObjectShowType.Skin)
            return;
        // Runs even if the skin stage was already up, so the soldier follows what the profile
        // holds now.
        skinCharacterUiControl.LoadWeaponEquipped();
        skinCharacterUiControl.SetMaterialArmorCharacter(DataAPIManager.Required.GetIdCurrentArmor());
    }
}
