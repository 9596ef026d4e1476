namespace Ashgrove.Game.Menus;

// The timed upgrade: paying for it, counting it down, shortening it and completing it. Only the open panel completes one.
public sealed partial class WeaponDetailControl
{
    private DateTime timeCountDownUpgrade;
    private long secondsShown = -1;

    public bool isCounting { get; private set; }

    private static DataAPIManager Profile => DataAPIManager.Required;

    private static SystemUiControl Gates => SystemUiControl.instance;

    private bool IsRunningUpgrade => isCounting && timeCountDownUpgrade > GameTimestampManager.Now;

    public void OnClickUpgrade() => Till.Open(() =>
    {
        if (CurrentWeaponData.isCounting || !IsCanUpgrade())
        {
            Gates.ToggleLoadingImage(false);
            SetInfoWeapon();
            return;
        }
        Till.Charge(ItemType.cash, configWeapon.UpgradeCash(CurrentWeaponData.level),
            goods: () => RunUntil(GameTimestampManager.Now.AddMinutes(TimeNextUpgrade())), stored: null,
            isShort: () => GoShopping(TypeContainInShop.Cash), shown: SetInfoWeapon);
    });

    public void OnClickSkipTimeUpgrade() => AdsManager.Required.OfferRewardedVideo(isWatched =>
    {
        if (!VideoResult.Counts(isWatched) || !IsRunningUpgrade)
            return;
        Gates.ToggleLoadingImage(true);
        Profile.StoreTogether(Skip, isStored =>
        {
            Till.Finally()(isStored);
            SetInfoWeapon();
            Profile.IfDropped(isStored, SetInfoWeapon);
        });
    });

    public void OnClickSkipTimeByGold() => Till.Open(() =>
    {
        if (IsRunningUpgrade)
            Till.Charge(ItemType.gold, GoldSkipTimeUpgrade(), goods: Skip, stored: null, isShort: () => GoShopping(TypeContainInShop.Gold), shown: SetInfoWeapon);
        else
            Gates.ToggleLoadingImage(false);
    });

    /// <summary>Completes an upgrade whose time has run out.</summary>
    public void UpdateDataWeapon()
    {
        var weapon = CurrentWeaponData;
        Store(weapon, () =>
        {
            gains.ApplyTo(weapon);
            weapon.isCounting = false;
        }, () =>
        {
            ShowUpgradeSuccessDialog();
            QuestController.instance.LogQuest(new QuestActionUpgradeGunData { idWeapon = weapon.id, levelUpgrade = weapon.level });
            Gates.topBarControl.ShowNotifyQuest();
            Gates.CheckNotifyUi();
        });
    }

    public void ShowUpgradeSuccessDialog() =>
        DialogManager.Required.ShowDialog(DialogIndex.UpgradeSuccessDialog, new UpgradeSuccessDialogParam
        {
            idWeapon = idWeapon,
            powerPlus = gains.Power,
            listValueUpgrade = [gains.Damage, gains.Accuracy, gains.Critical],
        });

    protected override void OnUpdate()
    {
        if (!isCounting)
            return;
        var left = timeCountDownUpgrade - GameTimestampManager.Now;
        if (left > TimeSpan.Zero)
        {
            ShowTimeLeft(left);
        }
        // A skip that is being paid for is seen through first, or it would find its upgrade gone and start another.
        else if (!Gates.IsBlocking)
        {
            isCounting = false;
            UpdateDataWeapon();
        }
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        if (group_countDown.IsActive && secondsShown == (long)left.TotalSeconds)
            return;
        secondsShown = (long)left.TotalSeconds;
        group_countDown.SetActive(true);
        txtTimeCountDown.Text = $"Process time: <color=#FF0000>{MenuText.Countdown(left)}</color>";
    }

    private void Skip() => RunUntil(timeCountDownUpgrade.AddMinutes(-configWeapon.time_skip_upgrade));

    // The panel follows the entry in memory, which has changed whether the write succeeds or not; a change taken back
    // shows it again as it was, or the panel would count down to an upgrade that was never paid for.
    private void RunUntil(DateTime end)
    {
        var weapon = CurrentWeaponData;
        (weapon.timeUpgrade, weapon.isCounting) = (end.ToDateText(), true);
        Write(weapon);
        SetInfoWeapon();
    }

    // Memory holds the finished upgrade either way, and a write that failed is sent again until it is stored. Taken back,
    // the upgrade is still to finish, which it does when the panel next shows the weapon, not at every step of a fault.
    private void Store(WeaponData weapon, Action finish, Action stored)
    {
        Gates.ToggleLoadingImage(true);
        Profile.StoreTogether(() =>
        {
            finish();
            Write(weapon);
        }, isStored =>
        {
            Gates.EndWait(isStored);
            if (!Profile.IsKept(isStored))
                return;
            SetInfoWeapon();
            stored();
        });
    }

    /// <summary>A slot holds its own copy of an equipped weapon, which changes with the entry.</summary>
    private static void Write(WeaponData weapon)
    {
        Profile.UpdateWeaponAvailableData(DataKeyUtilites.ToKey(weapon.id), weapon);
        Profile.UpdateAllWeaponSlot(weapon);
    }

    private void GoShopping(TypeContainInShop tab)
    {
        idWeaponPreviousBack = idWeapon;
        ShopviewParam.Open(tab, from: ViewIndex.WeaponView);
    }
}
