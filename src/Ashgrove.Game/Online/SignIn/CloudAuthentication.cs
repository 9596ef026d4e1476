namespace Ashgrove.Game.Online;

/// <summary>The backend user who is signed in, and the requests that sign one in. Each success goes on to load the profile.</summary>
public sealed class CloudAuthentication : ManualSingletonMono<CloudAuthentication>
{
    // What the boot screen tells the player, in the game's own words; ids and error texts go to the log alone.
    public const string SigningIn = "Signing in", SignedIn = "Signed in", CreatingAccount = "Creating your account",
        CouldNotSignIn = "Could not sign in";

    private const int CredentialRetries = 3;
    private const float RetrySeconds = 0.1f;

    private string? user;
    private string authCode = "";
    private int numberRetry;

    /// <summary>Names the player in every request and in the live database; empty before sign-in.</summary>
    public string userID => user ?? "";

    private static ISignIn auth => World.Service<ISignIn>();

    /// <summary>Answers at once, and without a request, whether a sign-in from an earlier start is remembered.</summary>
    public void init(Action<bool> callback)
    {
        var previous = user;
        user = auth.UserId;
        AppendResult(user is not null && user != previous ? SignedIn : SigningIn,
            user == previous ? "The user is unchanged" : user is null ? "Signed out " + previous : "Signed in " + user);
        callback(user != previous && user is not null);
    }

    /// <summary>Signs in to the account of a player identifier, creating it if that fails.</summary>
    public void LoginEmailPassword(string identifier)
    {
        var email = $"{identifier}@{World.Service<ServiceSettings>().AccountDomain}";
        var password = auth.AccountPassword;
        auth.SignInWithEmail(email, password, result => Conclude(result, "E-mail sign-in", "Sign-in Async ok", CreatingAccount, () =>
            CreateNewAcoountEmailPassword(email, password)));
    }

    public void CreateNewAcoountEmailPassword(string email, string password) =>
        auth.CreateAccount(email, password, result => Conclude(result, "Account creation", "Create New Acount ok", CouldNotSignIn, () =>
            ConnectionErrorDialog.ShowWithQuit()));

    /// <summary>Signs in with the game service's authorisation code; after some retries it falls back on the device's account.</summary>
    public void LoginGameService(string code)
    {
        authCode = code;
        AppendResult(SigningIn, "LoginGameService");
        SignInWithCredentialAsync();
    }

    private void SignInWithCredentialAsync() =>
        auth.SignInWithCredential(authCode, result => Conclude(result, nameof(SignInWithCredentialAsync), "Sign-in Async ok", SigningIn, () =>
        {
            if (numberRetry >= CredentialRetries)
                LoginEmailPassword(World.Service<IDevice>().Id);
            else
                CallLater(TryResignInGS, RetrySeconds);
        }));

    private void TryResignInGS()
    {
        numberRetry++;
        AppendResult(SigningIn, "Retry LoginGameService");
        SignInWithCredentialAsync();
    }

    /// <param name="failedShown">What the player is told of a failure: what happens next.</param>
    private void Conclude(SignInResult result, string request, string successLine, string failedShown, Action failed)
    {
        switch (result.Outcome)
        {
            case SignInOutcome.Succeeded:
                AppendResult(SignedIn, successLine);
                user = result.UserId;
                DataAPIManager.Required.GotoDataWhenSignedIn();
                break;
            case SignInOutcome.Failed:
                AppendResult(failedShown, $"{request} encountered an error: {result.Error}");
                failed();
                break;
            default:
                AppendResult(CouldNotSignIn, $"{request} was canceled.");
                ConnectionErrorDialog.ShowWithQuit();
                break;
        }
    }

    private static void AppendResult(string shown, string logged)
    {
        Log.Info($"{nameof(CloudAuthentication)}: {logged}");
        BootLoadingUI.instance?.SetInfo(shown);
    }
}
