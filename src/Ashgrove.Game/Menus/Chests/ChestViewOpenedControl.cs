/*
 * Stages the reveal of an opened chest. Setup subscribes to the reward event; when it is raised,
 * GetListAndSpawnReward hides the chest list and the bars at once and starts DelayShowReward,
 * which plays the 3D chest, fills the reward cards and last allows closing. OnClickHideGoOpened
 * takes the reveal down and redraws the chest cards. The flags isGroupChestOpened and isCanBack,
 * kept on the controller, tell ChestView what a back press may do.
 */
namespace Ashgrove.Game.Menus;

/// <summary>Stages an opened chest: the chest itself, its lid flying up, a card for each reward, and the way back.</summary>
public sealed class ChestViewOpenedControl : Component
{
    private const float ArrivalSeconds = 0.5f;
    private const float OpeningSeconds = 2f;
    private const float CloseButtonDelay = 1f;

    public required SceneObject goChestOpened;
    public required Template goPrefabRewarded;
    public required SceneObject rectContainerRewarded;
    public required SceneObject goBtnHideGroupOpened;

    private readonly List<ChestViewPrefabRewarded> listPrefabRewarded = [];

    private ChestViewController chestViewController => field ??= Owner.Get<ChestViewController>();

    // The menu scene, and the chest in it, is built anew after every mission.
    private static Chest3DDataBiding? chest3DDataBiding => BufferController.instance?.goChest3D.Find<Chest3DDataBiding>();

    public void Setup(ChestViewController controller)
    {
        chest3DDataBiding?.SetActiveLootBox = 0;
        goChestOpened.SetActive(false);
        // A second call would subscribe again and stage each reveal twice;
        // ChestViewController.Setup makes this call once, behind isSetupDone.
        controller.chestGetReceivedRewards.onGetListRewardEvent += GetListAndSpawnReward;
    }

    public void GetListAndSpawnReward(List<RewardData> rewards)
    {
        OnOpenChest();
        StartRoutine(DelayShowReward(rewards));
    }

    public void OnOpenChest()
    {
        SetRevealShown(true);
        // Lifts the blocker that OpenChest raised. isCanBack stays false, so back still does
        // nothing while the reveal plays.
        SystemUiControl.instance.ToggleBlockUITouch(false);
    }

    public void OnClickHideGoOpened()
    {
        goChestOpened.SetActive(false);
        chest3DDataBiding?.SetActiveLootBox = 0;
        chest3DDataBiding?.IsCloseChest = 1;
        SetRevealShown(false);
        chestViewController.SetupChestObject();
    }

    private void SetRevealShown(bool isShown)
    {
        chestViewController.isGroupChestOpened = isShown;
        chestViewController.groupChest.SetActive(!isShown);
        SystemUiControl.instance.SetActiveTopBotBar(!isShown);
    }

    private IEnumerator<Wait> DelayShowReward(List<RewardData> rewards)
    {
        chest3DDataBiding?.LootBoxType = (int)(chestViewController.configChest?.chest_type ?? 0);
        chest3DDataBiding?.SetActiveLootBox = 1;
        yield return Wait.Seconds(ArrivalSeconds);
        chest3DDataBiding?.IsOpenChest = 1;
        yield return Wait.Seconds(OpeningSeconds);

        goChestOpened.SetActive(true);
        // Cards are reused between chests: after one with five rewards, one with three fills three
        // cards and hides the other two.
        listPrefabRewarded.GrownTo(rewards.Count, goPrefabRewarded, rectContainerRewarded).Fill(rewards, (card, reward) => card.SetupReward(reward));
        goBtnHideGroupOpened.SetActive(false);
        yield return Wait.Seconds(CloseButtonDelay);
        goBtnHideGroupOpened.SetActive(true);
        // Reached about 3.5 seconds after the start (0.5 + 2 + 1), together with the close button.
        chestViewController.isCanBack = true;
    }
}
