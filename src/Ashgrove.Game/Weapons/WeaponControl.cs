/*
 * Builds the player's weapons from their ids and cycles through them. Setup fills listWeapon
 * through InstanceWeapon and takes the first into hand; ChangeWeapon then steps round the list.
 * Both go through Select, which keeps indexWeapon and weaponCurrent in agreement before it raises
 * OnChangeWeapon.
 */
namespace Ashgrove.Game.Weapons;

/// <summary>The weapons the player has taken into a mission. It says which one is in hand; the player places them.</summary>
public sealed class WeaponControl : Component
{
    private const float ChangeSeconds = 0.1f;

    public PlayerControl? playerControl;
    public ThirdPersonCamera? thirdPersonCamera;
    public WeaponBehaviour? weaponCurrent;
    public readonly List<WeaponBehaviour> listWeapon = [];
    public int indexWeapon = -1;

    /// <summary>Raised with the weapon in hand and the other one, if there is another.</summary>
    public event Action<WeaponBehaviour, WeaponBehaviour?>? OnChangeWeapon;

    public static string TemplatePath(WeaponType type, string prefabName) => $"WeaponIngame/{type}/{prefabName}";

    public void Setup()
    {
        InputManager.instance?.OnChangeGunEvent += ChangeWeapon;
        // A trial gun replaces the equipped weapons instead of joining them, so the list then
        // holds one weapon.
        var carried = GameController.instance?.configTrialGun is { } trial
            ? [trial.gun_id]
            : DataAPIManager.Required.GetAllWeaponEquipped().ConvertAll(weapon => weapon.id);
        carried.ForEach(InstanceWeapon);
        // Indexes the list, so it must follow the loop. Only listeners attached before Setup hear
        // this first selection.
        Select(0);
    }

    public void InstanceWeapon(int id)
    {
        var record = ConfigManager.Required.configWeapon.GetRecordByKey(id)
            ?? throw new KeyNotFoundException($"The equipped weapon {id} is not in the weapon table.");
        var weapon = World.Assets.Instantiate(TemplatePath(record.weaponType, record.prefabName)).Get<WeaponBehaviour>();
        weapon.Setup(new WeaponDataSetup(this, record));
        listWeapon.Add(weapon);
    }

    public void ChangeWeapon(Action? callback)
    {
        // Must precede Select, which replaces weaponCurrent; afterwards the call would reach the
        // new weapon and leave the old one zoomed.
        weaponCurrent?.SetZoom(false);
        // Two weapons give 0, 1, 0; a single one stays at 0 and is announced again.
        Select((indexWeapon + 1) % listWeapon.Count);
        StartRoutine(EndChangeGun(callback));
    }

    private static IEnumerator<Wait> EndChangeGun(Action? callback)
    {
        yield return Wait.Seconds(ChangeSeconds);
        callback.Raise();
    }

    private void Select(int index)
    {
        indexWeapon = index;
        weaponCurrent = listWeapon[index];
        // Find takes the first other weapon in list order, or null when there is none.
        OnChangeWeapon.Raise(weaponCurrent, listWeapon.Find(weapon => weapon != weaponCurrent));
    }
}
