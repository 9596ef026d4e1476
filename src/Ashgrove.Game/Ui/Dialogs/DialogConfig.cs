/*
 * Lists the dialogs that DialogManager builds when it starts, each from the path "Dialog/" plus
 * the index name. An index missing here never enters the manager's dictionary, so ShowDialog and
 * HideDialog return without running their callback for it. The order does not decide which dialog
 * lies on top; that follows from the order of opening.
 */
namespace Ashgrove.Game.Ui;

public static class DialogConfig
{
    /// <summary>The order in which the dialogs are built.</summary>
    public static IReadOnlyList<DialogIndex> keys { get; } =
    [
        DialogIndex.SettingDialog, DialogIndex.QuitDialog, DialogIndex.NotifyAccountLoginDialog, DialogIndex.PauseDialog,
        DialogIndex.EquipGunDialog, DialogIndex.UpgradeSuccessDialog, DialogIndex.WarningDialog,
        DialogIndex.CustomUiIngameDialog, DialogIndex.LevelUpDialog, DialogIndex.SelectRewardHomeViewDialog,
        DialogIndex.GuideQuestDialog, DialogIndex.ConfirmPurchaseDialog, DialogIndex.ForceUpdateDialog, DialogIndex.LoseDialog,
        DialogIndex.NotifyUnlockCampaignDialog, DialogIndex.OneTimeDealDialog, DialogIndex.RatingGameDialog,
        DialogIndex.ResultTrialGunDialog, DialogIndex.RewardItemDailyDialog, DialogIndex.SaleOffGunDialog,
        DialogIndex.SelectModeDialog, DialogIndex.TrialGunDialog, DialogIndex.WaitingOnlineDialog,
        DialogIndex.WarningMissionDialog, DialogIndex.WinDialog, DialogIndex.WinEventDialog, DialogIndex.LoseEventDialog,
        DialogIndex.WinDialogTutorial, DialogIndex.ConnectionErrorDialog, DialogIndex.NotAvailableAdsDialog,
    ];
}
