/*
 * Brings the game to each of its general screens and saves a picture there. Every shot starts a
 * driver of its own, so none depends on what an earlier one left open. The first two picture the
 * boot screen of a plain start, and the others begin at home as a veteran. From there the states
 * are called up directly through the game's managers rather than played towards. Shots that need
 * only a dialog come from OfDialog.
 */
using Ashgrove.Playtest.Driving;

namespace Ashgrove.Playtest.Shots;

/// <summary>The boot screen, the loading view and the small shared dialogs.</summary>
public sealed class AppAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("app-boot", shoot =>
        {
            var game = shoot.Start();
            // A fixed short run, because the boot screen is pictured while it is still up; the
            // mode dialog below is waited for instead, however long it takes to appear.
            game.Run(0.6f);
            shoot.Save();
            game.WaitFor(DialogIndex.SelectModeDialog);
            shoot.Save("mode");
        }),
        new("app-sign-in", shoot =>
        {
            var game = shoot.Start();
            game.Run(0.6f);
            foreach (var language in (string[])[Localisation.English, Localisation.Vietnamese])
            {
                // Set before the inner loop, so that the three lines are each shown in this
                // language: two languages and three lines make six pictures.
                Localisation.Current.Language = language;
                foreach (var (line, name) in (ReadOnlySpan<(string, string)>)[(CloudAuthentication.SigningIn, "signing"),
                    (CloudAuthentication.CreatingAccount, "creating"), (CloudAuthentication.CouldNotSignIn, "refused")])
                {
                    // The line is put straight on the boot screen, so the refusal can be pictured
                    // without a sign-in having to fail.
                    BootLoadingUI.Required.SetInfo(line);
                    // One step with the new line in place comes before each picture.
                    game.Step();
                    // The first two letters of the language, in lower case, go before the line's
                    // name, which keeps the languages apart.
                    shoot.Save($"{language[..2].ToLowerInvariant()}-{name}");
                }
            }
        }),
        new("app-loading", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            LoadSceneManager.instance.LoadScence(SceneNames.Menu);
            // The picture is taken two seconds after the load is asked for, without waiting for
            // any view, so this length decides what it shows.
            game.Run(2);
            shoot.Save();
        }),
        new("app-busy", shoot =>
        {
            var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
            // Switched on by hand, so the busy sign shows without any request behind it.
            SystemUiControl.instance.ToggleLoadingImage(true);
            game.Run(0.2f);
            shoot.Save();
        }),
        OfDialog("app-settings", DialogIndex.SettingDialog),
        OfDialog("app-quit", DialogIndex.QuitDialog),
        OfDialog("app-update", DialogIndex.ForceUpdateDialog),
        OfDialog("app-connection", DialogIndex.ConnectionErrorDialog, new ConnectionErrorDialogParam { isHaveOk = true }),
        // The other causes of a failure, each in its own words.
        OfDialog("app-connection-refused", DialogIndex.ConnectionErrorDialog,
            new ConnectionErrorDialogParam { description = ConnectionErrorDialog.RefusedText, isHaveOk = true }),
        OfDialog("app-connection-taken-back", DialogIndex.ConnectionErrorDialog,
            new ConnectionErrorDialogParam { description = ConnectionErrorDialog.TakenBackText, isHaveOk = true }),
        OfDialog("app-connection-unreadable", DialogIndex.ConnectionErrorDialog,
            new ConnectionErrorDialogParam { description = ConnectionErrorDialog.UnreadableText, isHaveQuit = true }),
        OfDialog("app-notice", DialogIndex.NotifyUnlockCampaignDialog,
            new NotifyUnlockCampaignDialogParam { notifyTitle = "ATTENTION", notifyDetail = "Your progress is saved." }),
    ];

    /// <summary>A dialog over the home view, in both languages.</summary>
    public static Shot OfDialog(string name, DialogIndex dialog, DialogParam? param = null) => new(name, shoot =>
    {
        var game = shoot.Start(shoot.Options.AsVeteran()).AtHome();
        DialogManager.Required.ShowDialog(dialog, param);
        // The picture must wait until the dialog has come up, as showing it only asks for it.
        game.WaitFor(dialog);
        shoot.Save();
        // The language changes while the dialog is open, so the second picture also shows whether
        // open text follows the change.
        Localisation.Current.Language = Localisation.Vietnamese;
        game.Step();
        shoot.Save("vi");
    });
}
