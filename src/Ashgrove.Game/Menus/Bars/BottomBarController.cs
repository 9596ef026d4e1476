/*
 * Runs the row of menu buttons and keeps it matched to the current view. OnStart subscribes
 * ChangeViewEvent to the view manager and calls it once by hand; each later change resets the
 * campaign label, moves the marker, and slides the bar in or out by listViewHideBot. The badges
 * are refreshed whenever the bar is wanted, and a routine goes on polling the running upgrades to
 * light the weapon badge when one falls due.
 */
namespace Ashgrove.Game.Menus;

/// <summary>The buttons along the foot of the menus. Its campaign button is also the way forward on the home view.</summary>
public sealed class BottomBarController : Component
{
    private const float HiddenY = -225f;
    private const float SlideSeconds = 0.3f;
    private const float WatchSeconds = 1f;

    public required UiLabel txtCampaign;
    public required UiRect groupBunttonRect;
    public required SceneObject goNotifyChest;
    public required SceneObject goNotifyWeapon;
    public required IReadOnlyList<ViewIndex> listViewHideBot;

    /// <summary>What lights a button up while its view is the current one.</summary>
    public required IReadOnlyDictionary<ViewIndex, SceneObject> viewMarkers;

    public bool isShow = true;

    private bool isRegisEvent;

    private static DataAPIManager Profile => DataAPIManager.Required;

    private static ViewManager Views => ViewManager.Required;

    public void OnClickToCampaign()
    {
        // A home view that is fading out must not go forward: the step could be the one that starts a mission.
        if (Views.CurrentView is HomeView { IsHiding: false } home)
        {
            home.SetStateUi();
            SystemUiControl.instance.topBarControl.SetIconBack(false);
            return;
        }
        Views.SwitchView(ViewIndex.HomeView, () => HomeView.Current?.SetStateUi());
    }

    /// <summary>
    /// The empty parameter matters: with none, the weapon view would reopen a weapon that was left
    /// for the shop.
    /// </summary>
    public void OnWeaponView() => Views.SwitchView(ViewIndex.WeaponView, new WeaponViewParam());

    public void OnChestView() => Views.SwitchView(ViewIndex.ChestView);

    public void OnShopView() => Views.SwitchView(ViewIndex.ShopView);

    public void OnQuestView() => Views.SwitchView(ViewIndex.QuestView);

    public void SetTextBtnCampaign(string text) => txtCampaign.Text = text;

    public void ToggleShowGroupButton(bool isShow)
    {
        // A repeated request must not restart the slide. isShow starts as true, so the bar counts
        // as shown until a view hides it.
        if (this.isShow == isShow)
            return;
        this.isShow = isShow;
        // A slide still under way in the other direction would pull at the same position as the
        // new one.
        groupBunttonRect.KillTweens();
        groupBunttonRect.TweenAnchoredY(isShow ? 0f : HiddenY, SlideSeconds);
    }

    public void CheckStatusOfChestView() => goNotifyChest.SetActive(Enum.GetValues<ChestType>().Any(ChestViewController.CheckStatusChestView));

    public void CheckStatusWeaponView()
    {
        goNotifyWeapon.SetActive(Profile.GetWeaponAvailableData().Values.Any(Arsenal.CanCollect));
        RestartRoutine(CheckCountDownUpgradeWeapon());
    }

    protected override void OnStart()
    {
        Views.ChangeViewEvent += ChangeViewEvent;
        // The view that is already up changed before the subscription, so its event was missed.
        ChangeViewEvent(Views.CurrentView?.viewIndex ?? ViewIndex.EmptyView);
    }

    private void ChangeViewEvent(ViewIndex viewIndex)
    {
        SetTextBtnCampaign(HomeView.MainPageLabel);
        // The home view can only be reached once it is current, so the first visit subscribes, and
        // the flag keeps later visits from adding the handler again.
        if (!isRegisEvent && Views.CurrentView is HomeView home)
        {
            home.eventOnSelectMission += SetTextBtnCampaign;
            isRegisEvent = true;
        }
        foreach (var (view, marker) in viewMarkers)
            marker.SetActive(view == viewIndex);

        bool isWanted = !listViewHideBot.Contains(viewIndex);
        if (isWanted)
        {
            CheckStatusOfChestView();
            CheckStatusWeaponView();
        }
        ToggleShowGroupButton(isWanted);
    }

    private IEnumerator<Wait> CheckCountDownUpgradeWeapon()
    {
        // The list is taken once; upgrades begun later are seen when CheckStatusWeaponView
        // restarts the routine. With two due in 5 and 20 seconds, the first lights the badge and
        // ends the watch. An empty list never has one due, so the routine just waits on.
        var listWeaponCouting = Arsenal.Upgrading();
        while (!listWeaponCouting.Exists(Arsenal.IsUpgradeDue))
            yield return Wait.Seconds(WatchSeconds);
        goNotifyWeapon.SetActive(true);
    }
}
