/*
 * Photographs the sheets and dialogs that belong to the store, adverts, mail, reminders and
 * account notices. AtHome starts a veteran's game at the home view, calls the given action to open
 * one of them, and saves it in English and then in Vietnamese. Dialogs that need no parameters or
 * extra time go through AppAlbum.OfDialog instead.
 */
namespace Ashgrove.Playtest.Shots;

/// <summary>The platform's sheets, and the dialogs of the store, the adverts and the online profile.</summary>
public sealed class OnlineAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        AtHome("online-store", () => PlatformScreens.Required.AskToBuy(new("tier_999", "tier_999", true, "Platoon supply drop", "$9.99"), "Thunderhead Pack", _ => { })),
        AtHome("online-advert", () => AdsManager.Required.OfferRewardedVideo(_ => { }), seconds: 2),
        AtHome("online-mail", () => EmailServiceManager.instance.SendFeedBack()),
        AtHome("online-reminder", () => NotificationManager.instance.RegisNotifiOpenchest(seconds: 0)),
        AtHome("online-confirm-purchase", () => DialogManager.Required.ShowDialog(DialogIndex.ConfirmPurchaseDialog, new ConfirmPurchaseDialogParam
        {
            listRewardData = [Reward(ObjectType.item, 2, 500), Reward(ObjectType.item, 1, 25000), Reward(ObjectType.item_battle, 1, 3)],
        })),
        AtHome("online-video-rewards", () => DialogManager.Required.ShowDialog(DialogIndex.SelectRewardHomeViewDialog), seconds: 3),
        AppAlbum.OfDialog("online-no-video", DialogIndex.NotAvailableAdsDialog),
        AppAlbum.OfDialog("online-other-device", DialogIndex.NotifyAccountLoginDialog),
        AppAlbum.OfDialog("online-rating", DialogIndex.RatingGameDialog),
        AppAlbum.OfDialog("online-switch", DialogIndex.WarningDialog),
    ];

    private static RewardData Reward(ObjectType type, int id, int amount) => RewardController.instance.GetRewardData(type, id, amount, amount);

    /// <summary>
    /// The action is kept as a delegate because it reaches for managers through Required and
    /// instance, which must be read after the game has started and not when the shots are listed.
    /// The time given is how long the sheet or dialog has to settle.
    /// </summary>
    private static Shot AtHome(string name, Action open, float seconds = 1) => new(name, shoot =>
    {
        var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
        open();
        game.Run(seconds);
        shoot.Save();
        Localisation.Current.Language = Localisation.Vietnamese;
        // One step lets the open dialog take up the new language before it is saved again.
        game.Step();
        shoot.Save("vi");
    });
}
