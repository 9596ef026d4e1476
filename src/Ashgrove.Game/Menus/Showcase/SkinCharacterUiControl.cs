/*
 * Keeps the menu soldier's weapons in step with the two equipped slots. LoadWeaponEquipped places
 * them at once, while ChangeWeapon, called by the game's switch event, also plays the change,
 * loosens the left hand and closes the helmet for a while. Both go through SetPositionWeapon,
 * which hides all loaded models and has Carry put the equipped ones on their anchors.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The soldier behind the home screen. This part puts the equipped weapons in his hands and on his back.</summary>
public sealed partial class SkinCharacterUiControl : Component
{
    public const string CloseHelmet = "Close", OpenHelmet = "Open";
    public const float ChangeSeconds = 2.5f;

    private const float HelmetClosedSeconds = 3.3f;

    public required SceneObject goModelCharacter;
    public required SkinCharacterUiDataBiding dataBiding;
    public required Animator helmetAnim;
    public required Bloom bloomEffect;

    /// <summary>
    /// Holds each model built so far, so that a weapon equipped again is shown without being built
    /// anew.
    /// </summary>
    private readonly List<WeaponModelUiConfig> listWeaponModelUiConfig = [];

    public WeaponModelUiConfig? weaponModelUiMain { get; private set; }
    public WeaponModelUiConfig? weaponModelUiVice { get; private set; }

    /// <summary>The left hand takes hold gently and lets go at once.</summary>
    public bool ActiveIK { set => ikControl.ActiveIK = value; }

    private IKControl ikControl => field ??= goModelCharacter.Get<IKControl>();

    private SkinCharacterUiConfig skinCharacterUiConfig => field ??= goModelCharacter.Get<SkinCharacterUiConfig>();

    public void LoadWeaponEquipped()
    {
        // Places the weapons first, so that the left hand has the new main weapon's grip as its
        // target before it takes hold.
        SetPositionWeapon();
        ActiveIK = true;
    }

    public void ChangeWeapon()
    {
        dataBiding.ChangeWeapon = true;
        // Restarted, not added: a second change within 2.5 seconds starts the wait afresh, and the
        // earlier one cannot close the hand too soon.
        RestartRoutine(DelayActiveIK());
        helmetAnim.SetTrigger(CloseHelmet);
        // Drops the opening still due from an earlier change. With changes at 0 and 1 second the
        // helmet opens at 4.3, not at 3.3 in the middle of the second.
        CancelCalls(DelayOpenHelmet);
        CallLater(DelayOpenHelmet, HelmetClosedSeconds);
        SetPositionWeapon();
    }

    protected override void OnCreate()
    {
        GameController.Required.eventSwitchWeapon += ChangeWeapon;
        GameController.Required.eventChangeArmorCharacter += SetMaterialArmorCharacter;
        bloomEffect.Enabled = GraphicsLevel.Current != GraphicsLevel.Lowest;
    }

    protected override void OnDestroy()
    {
        // The controller may already be gone at teardown, and then there is nothing to leave.
        // Otherwise its events would go on calling a destroyed soldier.
        GameController.instance?.eventSwitchWeapon -= ChangeWeapon;
        GameController.instance?.eventChangeArmorCharacter -= SetMaterialArmorCharacter;
    }

    private void SetPositionWeapon()
    {
        // The list also holds weapons no longer equipped, so all are hidden before the two slots
        // are shown.
        foreach (var model in listWeaponModelUiConfig)
            model.Owner.SetActive(false);
        weaponModelUiMain = Carry(DataAPIManager.Required.GetWeaponDataSlot1(), skinCharacterUiConfig.anchorWeaponMain);
        weaponModelUiVice = Carry(DataAPIManager.Required.GetWeaponDataSlot2(), skinCharacterUiConfig.anchorWeaponVice);
        // With the first slot empty, the gun type and the hand's target stay as they were; the
        // second weapon has been placed by then.
        if (weaponModelUiMain is not { } main)
            return;
        dataBiding.GunType = Arsenal.RowOf(main.idWeapon).weaponType;
        ikControl.SwapIK(main.transIkLeftHand);
        main.ActiveWeaponWithShader(true);
    }

    /// <summary>
    /// An empty slot gives null and builds nothing. Otherwise the model is looked up by weapon id,
    /// built if it is missing, and moved to the anchor, so one model can serve either slot in turn.
    /// </summary>
    private WeaponModelUiConfig? Carry(WeaponData? weapon, SceneObject anchor)
    {
        if (weapon is null)
            return null;
        var model = listWeaponModelUiConfig.Find(loaded => loaded.idWeapon == weapon.id) ?? InstanceWeapon(weapon.id);
        model.ShowAt(anchor);
        return model;
    }

    private WeaponModelUiConfig InstanceWeapon(int idWeapon)
    {
        listWeaponModelUiConfig.Add(WeaponModelUiConfig.Create(Arsenal.RowOf(idWeapon), Owner));
        return listWeaponModelUiConfig[^1];
    }

    /// <summary>
    /// Lets the left hand go for the 2.5 seconds of the change, so that it takes hold again 0.8
    /// seconds before the helmet opens.
    /// </summary>
    private IEnumerator<Wait> DelayActiveIK()
    {
        ActiveIK = false;
        yield return Wait.Seconds(ChangeSeconds);
        ActiveIK = true;
    }

    private void DelayOpenHelmet() => helmetAnim.SetTrigger(OpenHelmet);
}
