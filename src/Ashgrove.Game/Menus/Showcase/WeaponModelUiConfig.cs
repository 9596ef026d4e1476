namespace Ashgrove.Game.Menus;

/// <summary>A weapon as the menus show it: in the soldier's hands, on his back or on the stage.</summary>
public sealed class WeaponModelUiConfig : Component
{
    public int idWeapon;
    public string nameWeapon = "";

    /// <summary>Where the wrist of the hand that holds the fore-end goes.</summary>
    public required SceneObject transIkLeftHand;

    /// <summary>The middle of the model, about which the stage turns it.</summary>
    public required Vector3 middle;

    private WeaponDissolve dissolve => field ??= new WeaponDissolve(Owner);

    public static string TemplatePath(WeaponType type, string prefabName) => $"WeaponModelUI/{type}/{prefabName}";

    public static WeaponModelUiConfig Create(ConfigWeaponRecord weapon, SceneObject parent)
    {
        var template = World.Assets.Get<Template>(TemplatePath(weapon.weaponType, weapon.prefabName));
        var model = template.Instantiate(parent).Get<WeaponModelUiConfig>();
        (model.idWeapon, model.nameWeapon) = (weapon.id, weapon.prefabName);
        return model;
    }

    public void ShowAt(SceneObject anchor)
    {
        Owner.SetParent(anchor);
        Owner.At(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1f).SetActive(true);
    }

    public void ActiveWeaponWithShader(bool isOn) => dissolve.Play(isOn);
}
