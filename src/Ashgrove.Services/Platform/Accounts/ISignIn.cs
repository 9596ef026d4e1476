namespace Ashgrove.Services.Platform;

/// <summary>Accounts on the backend. Tokens never leave the service: it attaches them to requests itself.</summary>
public interface ISignIn
{
    /// <summary>The signed-in user, also one remembered from an earlier run; null once the backend rejects them.</summary>
    string? UserId { get; }

    /// <summary>The password of the player's account: the deployment's setting, or else one made for this data folder.</summary>
    string AccountPassword { get; }

    /// <summary>Answers whether the client is set up well enough to sign anybody in.</summary>
    void CheckDependencies(Action<bool> done);

    void SignInWithEmail(string email, string password, Action<SignInResult> done);

    void CreateAccount(string email, string password, Action<SignInResult> done);

    void SignInWithCredential(string code, Action<SignInResult> done);
}

/// <summary>How a sign-in request ended.</summary>
public enum SignInOutcome
{
    Succeeded,
    Failed,
    Cancelled,
}

/// <summary>The end of a sign-in request: the user on success, the reason on failure.</summary>
public sealed record SignInResult(SignInOutcome Outcome, string UserId = "", string Error = "");
