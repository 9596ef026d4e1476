/*
 * Setup stores the new weapon and the callback and then draws the carried weapons, handing both to
 * each cell, so the choice itself is made in the cells and not in this dialog.
 */
namespace Ashgrove.Game.Menus;

public sealed class EquipGunDialogParam : DialogParam
{
    public int idWeapon;

    /// <summary>Runs once the weapon has been equipped.</summary>
    public Action? callBack;
}

/// <summary>Asks which of the two carried weapons a new one replaces.</summary>
public sealed class EquipGunDialog : BaseDialog
{
    public required IReadOnlyList<WeaponEquippedObject> lsWeaponEquipped;

    private int idWeaponNeedEquip;
    private Action? callBack;

    public override void Setup(DialogParam? param)
    {
        // Any other parameter leaves the dialog as it was, with no cells drawn.
        if (param is not EquipGunDialogParam request)
            return;
        (idWeaponNeedEquip, callBack) = (request.idWeapon, request.callBack);
        SetWeaponChange();
    }

    /// <summary>
    /// The cells are redrawn by the callback given to the swap, so they show the new order.
    /// </summary>
    public void SwitchGun() => Arsenal.Swap(SetWeaponChange);

    public void SetWeaponChange() =>
        Arsenal.ShowEquipped(lsWeaponEquipped,
            (cell, idWeaponEquipped) => cell.Setup(idWeaponEquipped, idWeaponNeedEquip, callBack));

    public void OnClickHideDialog() => Close();

    public override void OnBackAndroid() => OnClickHideDialog();
}
