namespace Ashgrove.Game.Menus;

/// <summary>One chest's card: what it holds, how many wait, and its price or, for the free chest, its timer.</summary>
public sealed class ChestObject : Component
{
    public required ChestType chestType;
    public required UiLabel txtNameChest;

    /// <summary>The price button; on the free chest, the video button.</summary>
    public required SceneObject goPrice;

    public required SceneObject goOpen;
    public required UiLabel txtAmountChestData;
    public required SceneObject goNotify;
    public required IReadOnlyList<UiLabel> listTextDescription;
    public UiLabel? txtChestFreeTime;
    public UiImage? imgItemPrice;
    public UiLabel? txtChestPrice;

    private ConfigChestRecord configChest = new();
    private List<RewardConfigData> itemOpenData = [];
    private DateTime nextTimeCurrentChestFree;

    public int idChest => configChest.id;
    public int AmountChestData => Profile.GetObjectAmount(itemOpenData[0].rewardObjectType, itemOpenData[0].rewardObjectID);

    private static DataAPIManager Profile => DataAPIManager.Required;
    private string TimerKey => DataKeyUtilites.ToKey(idChest);

    public void Setup()
    {
        configChest = ConfigManager.Required.configChest.GetRecordByChestType(chestType)
            ?? throw new KeyNotFoundException($"The chest table has no {chestType}.");
        itemOpenData = configChest.ItemOpendData();
        txtNameChest.Text = configChest.chest_name;
        goNotify.SetActive(ChestViewController.CheckStatusChestView(chestType));
        listTextDescription.Fill(configChest.GetListDescription(), (line, text) => line.Text = "- " + text);
        SetInfoChest(idChest);
    }

    public void SetInfoChest(int openedChest)
    {
        ShowCount();
        if (configChest.watch_ad)
            SetupChestFree();
        else
            SetupChestPrice();
    }

    public void OnClickOpenChest() => Owner.FindAbove<ChestViewController>()?.OpenChest(idChest);

    // The video button is shown exactly while the timer runs, so one end of a timer starts one grant.
    protected override void OnUpdate()
    {
        if (!configChest.watch_ad || !goPrice.IsActive)
            return;
        var left = nextTimeCurrentChestFree - GameTimestampManager.Now;
        if (left > TimeSpan.Zero)
        {
            txtChestFreeTime?.Text = "Free  " + MenuText.Countdown(left);
            return;
        }
        txtChestFreeTime?.Text = "Free 00:00:00";
        SetupChestFree();
    }

    private void ShowCount()
    {
        txtAmountChestData.Text = "Open x" + MenuText.Plain(AmountChestData);
        txtAmountChestData.Owner.SetActive(AmountChestData > 0);
        goOpen.SetActive(AmountChestData > 0);
    }

    private void SetupChestPrice()
    {
        var price = itemOpenData[1];
        txtChestPrice?.Text = MenuText.Plain(price.rewardAmount);
        if (imgItemPrice is not null)
            SystemUiControl.instance.SetObjecTypeReward(price.rewardObjectType, price.rewardObjectID, imgItemPrice);
        goPrice.SetActive(AmountChestData <= 0);
    }

    private void SetupChestFree()
    {
        goPrice.SetActive(false);
        txtChestFreeTime?.Owner.SetActive(AmountChestData <= 0);
        if (AmountChestData > 0)
        {
            txtChestFreeTime?.Text = "Free card ready!";
            return;
        }
        var timer = Profile.GetDateTimeChest().GetValueOrDefault(TimerKey);
        if (timer is not { isCouting: true })
            StartTimer();
        else if ((nextTimeCurrentChestFree = timer.nextTimeFree.ToDate()) > GameTimestampManager.Now)
            goPrice.SetActive(true);
        else
            GrantFreeChest(timer);
    }

    private void StartTimer()
    {
        nextTimeCurrentChestFree = GameTimestampManager.Now.AddSeconds(configChest.time_free);
        var timer = new ChestFreeTimeData { idChest = idChest, nextTimeFree = nextTimeCurrentChestFree.ToDateText(), isCouting = true };
        Profile.UpdateDateTimeChest(TimerKey, timer, Till.FinallyKept(() => goPrice.SetActive(true), dropped: ShowStored));
    }

    // The end of the timer and the chest it grants are one change: a timer claimed without its chest would lose it, and
    // a chest granted beside a timer still due would be granted once more.
    private void GrantFreeChest(ChestFreeTimeData timer)
    {
        SystemUiControl.instance.ToggleLoadingImage(true);
        // Inside the change, so that a change taken back puts the timer back as well.
        Profile.StoreTogether(() =>
        {
            timer.isCouting = false;
            Profile.UpdateDateTimeChest(TimerKey, timer);
            Profile.ChangeObjectDataAmount(itemOpenData[0].rewardObjectType, itemOpenData[0].rewardObjectID, 1);
        }, Till.FinallyKept(() =>
        {
            // Kept to be sent again when the backend is away, the chest waits on its card.
            txtChestFreeTime?.Owner.SetActive(false);
            ShowCount();
            SystemUiControl.instance.CheckNotifyUi();
        }, dropped: ShowStored));
    }

    // Dropped by a refusal after an outage, the card shows what memory holds again: the stored count and timer.
    private void ShowStored()
    {
        SetInfoChest(idChest);
        SystemUiControl.instance.CheckNotifyUi();
    }
}
