namespace Ashgrove.Game.Online;

/// <summary>The online sign-in at start-up: waits for the network, then reuses a remembered sign-in or makes a new one.</summary>
public sealed class GameServiceAuthentication : ManualSingletonMono<GameServiceAuthentication>
{
    private const int NetworkPatienceSeconds = 60;

    /// <summary>Takes the progress lines, if the scene sets it; otherwise they go to the log.</summary>
    public UiLabel? log;

    private bool isSignInRemembered;

    private static bool IsConnected => NetworkConnectivityCheck.Required.IsConnected();

    public void Init() => StartRoutine(CheckInternetAndLogin());

    /// <summary>
    /// A remembered sign-in is first put to the test by the profile load. If the backend turned it down there, this signs
    /// in by e-mail, which leads to a new load, and answers true.
    /// </summary>
    public bool SignInAfreshIfRejected()
    {
        if (!isSignInRemembered || World.Service<ISignIn>().UserId is not null)
            return false;
        Continue(isRemembered: false);
        return true;
    }

    private IEnumerator<Wait> CheckInternetAndLogin()
    {
        StartRoutine(CountTimeToReset());
        LogText("Check Internet And Login");
        if (!IsConnected)
        {
            LogText("Error: internet connection");
            yield return Wait.NextStep;
        }

        LogText("Fix: attempting connect internet");
        yield return Wait.Until(() => IsConnected);
        StopRoutine(nameof(CountTimeToReset));
        Login();
    }

    private IEnumerator<Wait> CountTimeToReset()
    {
        for (var seconds = 0; seconds < NetworkPatienceSeconds || IsConnected; seconds++)
            yield return Wait.Seconds(1);
        StopRoutine(nameof(CheckInternetAndLogin));
        ConnectionErrorDialog.ShowWithQuit();
    }

    private void Login() => World.Service<ISignIn>().CheckDependencies(isAvailable =>
    {
        if (!isAvailable)
        {
            LogText("Could not dependencies ");
            ConnectionErrorDialog.ShowWithQuit();
            return;
        }

        DataAPIManager.Required.InitLinkToData();
        LogText("Dependencies good! ");
        CloudAuthentication.Required.init(Continue);
    });

    private void Continue(bool isRemembered)
    {
        isSignInRemembered = isRemembered;
        if (isRemembered)
            DataAPIManager.Required.GotoDataWhenSignedIn();
        else
            StartRoutine(WaitGameService());
    }

    private static IEnumerator<Wait> WaitGameService()
    {
        yield return Wait.Until(() => GameServiceManager.Required.isCheckDone);
        CloudAuthentication.Required.LoginEmailPassword(GameServiceManager.Required.UUID);
    }

    private void LogText(string line)
    {
        if (log is null)
            Log.Info("Result:   " + line);
        else
            log.Text += "\n" + line;
    }
}
