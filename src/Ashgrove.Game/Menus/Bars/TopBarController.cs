namespace Ashgrove.Game.Menus;

/// <summary>The strip along the top of the menus: the back button, the user level, the balances and their shortcuts.</summary>
public sealed partial class TopBarController : Component
{
    /// <summary>The anchored height at which the bar and the quest banner are out of sight.</summary>
    public const float HiddenY = 150f;

    private const float SlideSeconds = 0.3f;

    public required UiLabel txtCurrentCash;
    public required UiLabel txtCurrentGold;
    public required UiRect topRect;
    public required IReadOnlyList<ViewIndex> listViewHideTop;
    public required SceneObject goIconHome;
    public required SceneObject goIconBack;
    public bool isShow;

    private static DataAPIManager Profile => DataAPIManager.Required;
    private static RewardArrivals Arrivals => RewardArrivals.instance;

    public void SetIconBack(bool isHome)
    {
        goIconHome.SetActive(isHome);
        goIconBack.SetActive(!isHome);
    }

    public void OnClickBack()
    {
        if (OfflineRule.Applies)
            ConnectionErrorDialog.ShowWithOk();
        else
            GameController.Required.CallEventOnClickBack();
    }

    public void ShowSetting() => DialogManager.Required.ShowDialog(DialogIndex.SettingDialog);

    public void OnClickQuit() => DialogManager.Required.ShowDialog(DialogIndex.QuitDialog);

    public void ShowShop(int index) => ShopviewParam.Open((TypeContainInShop)index);

    public void ShowDailyLoginDialog() => ViewManager.Required.SwitchView(ViewIndex.QuestView);

    public void OnWatchAdsFreeGold() =>
        SystemUiControl.instance.AfterRefresh(() => AdsManager.Required.OfferRewardedVideo(isWatched =>
    {
        SoundManager.instance?.GetRewardFreeSFX();
        if (VideoResult.Counts(isWatched))
            DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog);
    }));

    /// <summary>A video that counts for the quests and pays nothing itself.</summary>
    public void GetFreeGold() => SystemUiControl.instance.AfterRefresh(() => AdsManager.Required.ShowRewardedVideo(isWatched =>
    {
        SystemUiControl.instance.ToggleLoadingImage(false);
        if (!VideoResult.Counts(isWatched))
            return;
        QuestController.instance.LogQuest(QuestActionType.WatchAdsGetFreeGold);
        ShowNotifyQuest();
    }));

    protected override void OnCreate() => StartRoutine(JoinOnceLoaded());

    private IEnumerator<Wait> JoinOnceLoaded()
    {
        yield return Wait.Until(() => BootLoaderManager.instance is { isInitDataCompleted: true });
        yield return Wait.Until(() => Profile.GetPlayerInfo().currentUserLevel > 0);
        ViewManager.Required.ChangeViewEvent += ChangeViewEvent;

        // The values are read from the profile, since online an event may be the echo of an older write, less what is
        // still flying to the bar.
        Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)ItemType.cash), _ => UpdateCash());
        Profile.RegisterValueChange(DataPath.Entry(DataPath.PLAYER_ITEM_DATA, (int)ItemType.gold), _ => UpdateGold());
        Profile.RegisterValueChange(DataPath.PLAYER_INFO_DATA, _ => UpdateExp(Arrivals.ShownInfo()));
        Arrivals.Landed += () =>
        {
            UpdateCash();
            UpdateGold();
            UpdateExp(Arrivals.ShownInfo());
        };

        // A bundle is granted in one write of the whole inventory.
        Profile.RegisterValueChange(DataPath.PLAYER_OBJECT_DATA, _ =>
        {
            UpdateCash();
            UpdateGold();
        });
        Setup();
        ChangeViewEvent(ViewManager.Required.CurrentView?.viewIndex ?? ViewIndex.EmptyView);
    }

    private void Setup()
    {
        txtCurrentCash.Text = MenuText.Grouped(Arrivals.Shown(ItemType.cash));
        txtCurrentGold.Text = MenuText.Grouped(Arrivals.Shown(ItemType.gold));
        ShowLevel(Arrivals.ShownInfo());
        CheckStatusOfQuesView();
    }

    private void ChangeViewEvent(ViewIndex viewIndex) => ToggleShowTopBar(!listViewHideTop.Contains(viewIndex));

    private void ToggleShowTopBar(bool isShow)
    {
        this.isShow = isShow;
        if (isShow)
            Setup();
        topRect.KillTweens();
        topRect.TweenAnchoredY(isShow ? 0f : HiddenY, SlideSeconds);
    }

    private void UpdateCash() => txtCurrentCash.CountTo(Arrivals.Shown(ItemType.cash));

    private void UpdateGold() => txtCurrentGold.CountTo(Arrivals.Shown(ItemType.gold));
}
