namespace Ashgrove.Game.Menus;

/// <summary>The stage on which a weapon turns behind its detail panel. Each model is made once and kept.</summary>
public sealed class WeaponDetail3DControl : ManualSingletonMono<WeaponDetail3DControl>
{
    private const float SwingDegrees = 32f;
    private const float SwingSeconds = 9f;

    public required SceneObject anchor_Assault;
    public required SceneObject anchor_SMG;
    public required SceneObject anchor_Machine;
    public required SceneObject anchor_Shotgun;
    public required SceneObject anchor_Sniper;
    public required SceneObject anchor_Special;

    /// <summary>What turns, with the anchors on it.</summary>
    public required SceneObject root;

    private readonly Dictionary<string, WeaponModelUiConfig> dicGun = [];
    private float shownAt;

    public WeaponModelUiConfig? currentGun { get; private set; }

    public void ShowGun(ConfigWeaponRecord weapon)
    {
        HideWeapon();
        if (!dicGun.TryGetValue(weapon.prefabName, out var model))
            model = dicGun[weapon.prefabName] = WeaponModelUiConfig.Create(weapon, root);
        var anchor = AnchorOf(weapon.weaponType);
        anchor.LocalPosition = anchor.LocalRotation * (-model.middle * anchor.LocalScale);
        model.ShowAt(anchor);
        model.ActiveWeaponWithShader(true);
        (currentGun, shownAt) = (model, Time.Now);
    }

    public void HideWeapon() => currentGun?.Owner.SetActive(false);

    // To and fro rather than round: seen end on, a gun is a dot.
    protected override void OnUpdate() => root.Turned(0f, SwingDegrees * Maths.Sin((Time.Now - shownAt) / SwingSeconds * 360f), 0f);

    private SceneObject AnchorOf(WeaponType type) => type switch
    {
        WeaponType.Special => anchor_Special,
        WeaponType.Shotgun => anchor_Shotgun,
        WeaponType.Sniper => anchor_Sniper,
        WeaponType.Machine => anchor_Machine,
        WeaponType.SubMachine => anchor_SMG,
        _ => anchor_Assault,
    };
}
