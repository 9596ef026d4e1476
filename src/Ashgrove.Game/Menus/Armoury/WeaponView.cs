/*
 * Switches the armoury between the list of cards and one weapon's detail, with ShowDetail turning
 * one off as it turns the other on. Setup starts from the list, then opens a detail if the
 * parameter, or failing that the panel's memory of a trip to the shop, names a weapon. OnClickBack
 * closes the detail or leaves for one of two home pages, going by the weaponViewParam and
 * viewPrevious that Setup stored.
 */
namespace Ashgrove.Game.Menus;

/// <summary>
/// The armoury: tabs of weapons and battle items, and one weapon's detail in their place. It remembers the way back.
/// </summary>
public sealed class WeaponView : BaseView
{
    private const float FadeSeconds = 0.5f;

    public required WeaponChangeControl weaponChangeControl;
    public required WeaponDetailControl weaponDetailControl;
    public required UiGroup canvasGroupWeaponDetail;

    // A return from the shop or the chests has no parameter, so the origin of the visit is kept apart from it.
    private WeaponViewParam? weaponViewParam;
    private ViewIndex viewPrevious;

    /// <summary>The weapon view, for its cards and panels, which act only while it is the current one.</summary>
    public static WeaponView Current =>
        ViewManager.Required.CurrentView as WeaponView ?? throw new InvalidOperationException("The weapon view is not shown.");

    private bool IsDetailShown => weaponDetailControl.Owner.IsActive;

    public override void Setup(ViewParam? param)
    {
        SystemUiControl.instance.topBarControl.SetIconBack(false);
        ShowDetail(false);
        weaponChangeControl.Setup();
        if (TutorialManager.playerTutorialData.indexStep == TutorialManager.LoginStep)
            TutorialManager.instance.StartBigStep();
        weaponViewParam = param as WeaponViewParam;
        // Without a parameter the earlier origin stands: after a visit from HomeView and a trip to
        // the shop, it is still HomeView.
        viewPrevious = weaponViewParam?.viewPrevious ?? viewPrevious;

        // Only a missing parameter falls back on the remembered weapon. The bottom bar passes an
        // empty one, whose 0 opens the list.
        int idWeapon = weaponViewParam?.idWeapon ?? weaponDetailControl.idWeaponPreviousBack;
        if (idWeapon != 0)
            SetActiveWeaponDetail(true, idWeapon);
        else if (weaponViewParam is { indexTab: >= 0 and var tab })
            weaponChangeControl.OnClickWeaponType(tab);
    }

    public void SetActiveWeaponDetail(bool isTrue, int idWeapon)
    {
        // Offline, the panel neither opens nor closes; the view stays as it is behind the dialog.
        if (OfflineRule.Applies)
        {
            ConnectionErrorDialog.ShowWithOk();
            return;
        }
        ShowDetail(isTrue);
        if (!isTrue)
            return;
        if (idWeapon != 0)
            weaponDetailControl.Setup(idWeapon);
        canvasGroupWeaponDetail.Alpha = 0f;
        canvasGroupWeaponDetail.TweenAlpha(1f, FadeSeconds);
    }

    public void CheckNotifyWeapon()
    {
        weaponChangeControl.CheckNotifyWeapon();
        SystemUiControl.instance.CheckNotifyUi();
    }

    public override void OnBackAndroid() => OnClickBack();

    public override void OnClickBack()
    {
        // PreHide does not remove the handler that OnCreate added, so a back event can arrive
        // while another view is current or this one is fading out.
        if (!IsCurrent || IsHiding)
            return;
        // A visit whose parameter names HomeView skips this step and leaves at once, even from an
        // open detail.
        if (IsDetailShown && weaponViewParam?.viewPrevious != ViewIndex.HomeView)
        {
            SetActiveWeaponDetail(false, 0);
            weaponChangeControl.SetInFoWeaponElementAgain();
            CheckNotifyWeapon();
        }
        else if (weaponViewParam is { } visit ? visit.indexTab < 0 : viewPrevious != ViewIndex.HomeView)
        {
            // With a parameter the tab decides: NoTab is -1 and leads here, while FromMissionPanel
            // names tab 0 and goes to the mission panel. Without one, viewPrevious decides.
            HomeView.ReturnToMainPage();
        }
        else
        {
            HomeView.ReturnToMissionPanel();
        }
    }

    protected override void OnCreate() => GameController.Required.eventOnClickBack += OnClickBack;

    protected override void PreHide() => BufferController.instance?.ShowObject(BufferObjectShowType.None);

    private void ShowDetail(bool isShown)
    {
        weaponDetailControl.Owner.SetActive(isShown);
        weaponChangeControl.Owner.SetActive(!isShown);
        BufferController.instance?.ShowObject(isShown ? BufferObjectShowType.Gun : BufferObjectShowType.None);
    }
}
