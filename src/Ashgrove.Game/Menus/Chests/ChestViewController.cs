namespace Ashgrove.Game.Menus;

/// <summary>Takes payment for a chest (one of its kind, its price, or a video) and announces that it is open.</summary>
public sealed class ChestViewController : Component
{
    private const string VideoCountKey = "CountWatchVideoFreeChest";

    public required IReadOnlyList<ChestObject> listChestObject;
    public required ChestViewGetReceivedRewards chestGetReceivedRewards;
    public required ChestViewOpenedControl chestViewOpenedControl;
    public required SceneObject groupChest;

    /// <summary>The chest being opened.</summary>
    public ConfigChestRecord? configChest;

    /// <summary>True while the reveal is on the screen.</summary>
    public bool isGroupChestOpened;

    /// <summary>False from the press on a chest until its reveal can be closed.</summary>
    public bool isCanBack = true;

    private bool isSetupDone;

    public event Action<int>? onOpenChestEvent;

    private static DataAPIManager Profile => DataAPIManager.Required;
    private static SystemUiControl Gates => SystemUiControl.instance;

    /// <summary>Whether a chest of this type waits for the player.</summary>
    public static bool CheckStatusChestView(ChestType chestType) => chestType switch
    {
        ChestType.GoldChest => Profile.GetItemAmount(ItemType.gold_chest) > 0,
        ChestType.SilverChest => Profile.GetItemAmount(ItemType.silver_chest) > 0,
        ChestType.BronzeChest => Profile.GetItemAmount(ItemType.bronze_chest) > 0
            || Profile.GetDateTimeChest().Values.Any(timer => timer.nextTimeFree.ToDate() <= GameTimestampManager.Now),
        _ => false,
    };

    public void Setup()
    {
        SetupChestObject();
        if (isSetupDone)
            return;
        isSetupDone = true;
        foreach (var card in listChestObject)
            onOpenChestEvent += card.SetInfoChest;
        chestViewOpenedControl.Setup(this);
        chestGetReceivedRewards.Setup(this);
    }

    public void SetupChestObject()
    {
        foreach (var card in listChestObject)
            card.Setup();
    }

    public void OpenChest(int idChest)
    {
        // A view on its way out would take the roll with it, after the payment.
        if (!isCanBack || Owner.FindAbove<BaseView>() is { IsHiding: true } || !RoadHome.IsOpen())
            return;
        var chest = configChest = ConfigManager.Required.configChest.Require(idChest);
        Gates.ToggleBlockUITouch(true);
        isCanBack = false;
        Profile.GetDataAgain(Next(() =>
        {
            if (chest.watch_ad && Held(chest.ItemOpendData()[0]) <= 0)
                OpenWithADS(idChest);
            else
                OpenWithoutAds(idChest);
        }));
    }

    public void OpenWithoutAds(int idChest)
    {
        var chest = ConfigManager.Required.configChest.Require(idChest);
        Analytics.Log(chest.chest_type switch
        {
            ChestType.BronzeChest => "EVENT_OPEN_FREE_CHEST",
            ChestType.SilverChest => "EVENT_OPEN_UNCOMMON_CHEST",
            _ => "EVENT_OPEN_EPIC_CHEST",
        });
        var ways = chest.ItemOpendData();
        var (pay, amount) = chest.watch_ad || Held(ways[0]) > 0 ? (ways[0], 1) : (ways[1], ways[1].rewardAmount);
        if (Held(pay) >= amount)
        {
            // The price and the chest's contents are one change; its answer ends the wait at the reveal.
            Profile.StoreTogether(() =>
            {
                Profile.ChangeObjectDataAmount(pay.rewardObjectType, pay.rewardObjectID, -amount);
                CallEventOpenChestAndCheckNotify(idChest);
            });
            return;
        }
        GiveUp();
        if ((ItemType)pay.rewardObjectID is ItemType.cash or ItemType.gold)
            ShopviewParam.Open(pay.rewardObjectID == (int)ItemType.cash ? TypeContainInShop.Cash : TypeContainInShop.Gold, ViewIndex.ChestView);
    }

    public void OpenWithADS(int idChest)
    {
        if (!AdsManager.Required.IsCheckAdsAvailable())
        {
            GiveUp();
            return;
        }
        AdsManager.Required.ShowGrantedVideo(isWatched =>
        {
            if (!VideoResult.Counts(isWatched))
            {
                GiveUp();
                return;
            }
            QuestController.instance.LogQuest(QuestActionType.WatchAdsGetFreeGold);
            CallEventOpenChestAndCheckNotify(idChest);
            CountVideo();
        });
    }

    public void CallEventOpenChestAndCheckNotify(int idChest)
    {
        isCanBack = false;
        onOpenChestEvent.Raise(idChest);
    }

    private static int Held(RewardConfigData thing) => Profile.GetObjectAmount(thing.rewardObjectType, thing.rewardObjectID);

    private static void CountVideo()
    {
        int count = World.Preferences.GetInt(VideoCountKey) + 1;
        World.Preferences.SetInt(VideoCountKey, count);
        if (count is 10 or 15 or 20 or 25 or 30)
            Analytics.Log($"WATCH_VIDEO_FREE_CHEST_{count}");
    }

    private Action<bool> Next(Action step) => success =>
    {
        if (success)
        {
            step();
            return;
        }
        GiveUp();
        Gates.EndWait(false);
    };

    /// <summary>The opening stops short of the reveal: the touch blocker goes, and the view may be left again.</summary>
    public void GiveUp()
    {
        Gates.ToggleBlockUITouch(false);
        isCanBack = true;
    }
}
