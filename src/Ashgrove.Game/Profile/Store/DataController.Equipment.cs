namespace Ashgrove.Game.Profile;

// Weapons, their two slots, and armour.
public abstract partial class DataController
{
    public List<WeaponData> GetAllWeaponEquipped() => [.. new[] { GetWeaponDataSlot1(), GetWeaponDataSlot2() }.OfType<WeaponData>()];

    /// <summary>A slot holds its own copy of a weapon, so whoever changes an equipped weapon calls this afterwards.</summary>
    public void UpdateAllWeaponSlot(WeaponData weaponDataSlot)
    {
        if (GetWeaponDataSlot1()?.id == weaponDataSlot.id)
            UpdateWeaponDataSlot1(weaponDataSlot);
        if (GetWeaponDataSlot2()?.id == weaponDataSlot.id)
            UpdateWeaponDataSlot2(weaponDataSlot);
    }

    /// <summary>Makes a weapon owned. Parts collected so far stay, and so does a higher level.</summary>
    public virtual void UnlockWeapon(int idWeapon, Action<bool>? callBack = null) =>
        ChangeWeapon(idWeapon, weapon => weapon.level = Math.Max(weapon.level, 1), callBack);

    public void UpdateGunPartWeaponData(int idWeapon, int numPart, Action<bool>? callBack = null) =>
        ChangeWeapon(idWeapon, weapon => weapon.numPart += numPart, callBack);

    /// <summary>Puts a weapon where the replaced one is, or into slot 2 when none is named.</summary>
    public void EquipWeapon(int idWeapon, int idWeaponReplaced, Action<bool>? callBack = null)
    {
        if (!GetWeaponAvailableData().TryGetValue(DataKeyUtilites.ToKey(idWeapon), out var weapon))
            Model.Decline(callBack);
        else if (idWeaponReplaced > 0 && GetWeaponDataSlot1()?.id == idWeaponReplaced)
            UpdateWeaponDataSlot1(weapon, callBack);
        else if (idWeaponReplaced <= 0 || GetWeaponDataSlot2()?.id == idWeaponReplaced)
            UpdateWeaponDataSlot2(weapon, callBack);
        else
            Model.Decline(callBack);
    }

    public void SwitchWeapon(Action<bool>? callBack = null)
    {
        var first = GetWeaponDataSlot1();
        StoreTogether(() =>
        {
            UpdateWeaponDataSlot1(GetWeaponDataSlot2());
            UpdateWeaponDataSlot2(first);
        }, callBack);
    }

    /// <summary>Adds parts to an armour.</summary>
    public void UpdateArmorData(int id, int amount, Action<bool>? callBack = null)
    {
        var key = DataKeyUtilites.ToKey(id);
        var armor = GetDicArmorData().GetValueOrDefault(key) ?? new ArmorData { id = id };
        armor.numPartArmor += amount;
        UpdateArmorData(key, armor, callBack);
    }

    private void ChangeWeapon(int idWeapon, Action<WeaponData> change, Action<bool>? callBack)
    {
        var key = DataKeyUtilites.ToKey(idWeapon);
        if ((GetWeaponAvailableData().GetValueOrDefault(key) ?? NewProfile.LockedWeapon(idWeapon)) is not { } weapon)
        {
            Model.Decline(callBack);
            return;
        }

        change(weapon);
        UpdateWeaponAvailableData(key, weapon, callBack);
    }
}
