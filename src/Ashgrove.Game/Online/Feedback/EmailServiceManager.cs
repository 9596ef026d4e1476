/*
 * Hands a feedback draft to the platform's mail composer, one at a time: SendFeedBack checks the
 * guard, SendPlainTextMail raises it and composes, and the composer's callback lowers it again.
 */
namespace Ashgrove.Game.Online;

/// <summary>Opens the mail composer on a feedback message that already names the player and their device.</summary>
public sealed class EmailServiceManager : SingletonMono<EmailServiceManager>
{
    private const string m_mailSubject = "Ashgrove Marksman: FPS 3D Shooting Game Feedback";

    public float versionBuildAndroid = 0.9f;

    private bool isSend;

    private static IMail Mail => World.Service<IMail>();

    public void SendFeedBack()
    {
        if (!isSend && Mail.IsAvailable)
            SendPlainTextMail();
    }

    public void SendPlainTextMail()
    {
        // Raised before Compose, so that a callback arriving during that call still leaves the
        // flag lowered.
        isSend = true;
        var settings = World.Service<ServiceSettings>();
        Mail.Compose(
            new MailDraft(m_mailSubject, ComposeBody(),
                Split(settings.FeedbackTo), Split(settings.FeedbackCc), Split(settings.FeedbackBcc)),
            FinishedSharing);
    }

    /// <summary>
    /// Sent or not, the outcome only frees the composer for another message.
    /// </summary>
    public void FinishedSharing(bool result) => isSend = false;

    /// <summary>
    /// Blank entries drop out: "a, ,b" gives "a" and "b".
    /// </summary>
    private static string[] Split(string addresses) =>
        addresses.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private string ComposeBody()
    {
        var device = World.Service<IDevice>();
        // In local mode the UserID line repeats the device's id, and no account is read.
        var isOnline = DataAPIManager.Required.dataSaveType == DataSaveType.CLOUD;
        // The invariant culture keeps 0.9 from becoming "0,9" on some devices.
        return $"\n\n\n\n\nUserID: {(isOnline ? CloudAuthentication.Required.userID : device.Id)}"
            + $"\nDevice: {device.Model}"
            + $"\nDeviceID: {device.Id}"
            + $"\nOS Version: {device.OperatingSystem}"
            + $"\nLanguage: {device.Language}"
            + $"\nCountry: {GameConfig.ToCountryCode(device.Language)}"
            + $"\nVersion: {versionBuildAndroid.ToString(CultureInfo.InvariantCulture)}"
            + "\n------ DO NOT DELETE-----\n\n\n";
    }
}
