/*
 * Builds each dialog anew on every call: first the component that handles the clicks, then the
 * window whose buttons call it, and last the component is put on the dialog's root. The component
 * has to come first because Choice subscribes its methods while the body is still being put
 * together.
 */
using static Ashgrove.Content.Screens.Widgets;

namespace Ashgrove.Content.Screens;

/// <summary>The small dialogs of the online services: a picture, a few words and a choice.</summary>
internal static class NoticeDialogs
{
    public static SceneObject NoVideo()
    {
        var dialog = new NotAvailableAdsDialog();
        // The ten a day is plain wording; no limit is read here.
        return Dialog("NO VIDEO",
            Icon(Glyphs.Video, 72).Tinted(Theme.Muted),
            Label("There is no video to watch right now. You can watch ten each day.").Filling(),
            Choice("OK", Tone.Main, dialog.OnClickHideDialog)).With(dialog);
    }

    public static SceneObject OtherDevice()
    {
        var dialog = new NotifyAccountLoginDialog();
        // Wider than the usual 560, to hold two buttons side by side under a longer text.
        return Dialog("ACCOUNT IN USE", 620,
            Icon(Glyphs.Warning, 72).Tinted(Theme.Amber),
            Label("Your account has been opened on another device. Playing on both at once can overwrite your progress.").Filling(),
            Row(Choice("KEEP PLAYING", Tone.Neutral, dialog.OnClickHideDialog),
                Choice("QUIT", Tone.Danger, dialog.OnClickQuit))).With(dialog);
    }

    public static SceneObject SwitchToLocal()
    {
        var dialog = new WarningDialog();
        return Dialog("SWITCH TO OFFLINE?", 620,
            Row(Icon(Glyphs.Globe, 64).Tinted(Theme.Info), Icon(Glyphs.Next, 32).Tinted(Theme.Muted),
                Icon(Glyphs.Monitor, 64).Tinted(Theme.Amber)),
            Label("Your profile is copied to this computer and the game closes. From the next start you play offline.").Filling(),
            Label("There is no way back.").Tinted(Theme.Danger).Filling(),
            Row(Choice("CANCEL", Tone.Neutral, dialog.OnClickCancle), Choice("SWITCH", Tone.Danger, dialog.OnClickSwitch))).With(dialog);
    }

    public static SceneObject Rating()
    {
        var dialog = new RatingGameDialog();
        // The gold stars are not kept, and nothing here switches them off, so all five show as
        // lit. They are decoration and take no clicks from this method.
        return Dialog("ENJOYING THE GAME?", 640,
            Stars(5, 64, out _),
            Label("A rating on our store page helps other marksmen find Ashgrove.").Filling(),
            Row(
                Choice("NO, THANKS", Tone.Neutral, dialog.OnClickNo),
                Choice("LATER", Tone.Neutral, dialog.OnClickLater),
                Choice("RATE", Tone.Main, dialog.OnClickRate))).With(dialog);
    }

    /// <summary>
    /// Returns the widget rather than the button, so that a choice can be written straight into a
    /// dialog's body with its handler already subscribed.
    /// </summary>
    private static SceneObject Choice(string text, Tone tone, Action chosen)
    {
        var widget = Button(text, tone, out var button);
        button.Clicked += chosen;
        return widget;
    }
}
