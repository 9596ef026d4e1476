/*
 * Maps four POST routes under /auth whose handlers work alike: each turns its request into a user
 * id, and TokenIssuer.Issue seals that id into a fresh pair of tokens. AccountStore supplies the
 * id for a new account, a password or a credential, while a refresh token yields it by being
 * unsealed. The handlers keep no state, and a null id becomes a refusal.
 */
namespace Ashgrove.Backend.Accounts;

/// <summary>Account creation, the two ways of signing in, and token renewal.</summary>
internal static class SignInEndpoints
{
    private const int MaxEmailLength = 254;
    private const int MaxPasswordLength = 1024;

    /// <summary>A credential is its own secret, so it must be too long to guess.</summary>
    private const int MinCredentialLength = 32;

    public static void MapSignIn(this WebApplication app)
    {
        var auth = app.MapGroup("/auth");
        auth.MapPost("/createAccount", CreateAccount);
        auth.MapPost("/signIn", SignIn);
        auth.MapPost("/signInWithCredential", SignInWithCredential);
        auth.MapPost("/refresh", Refresh);
    }

    private static IResult CreateAccount(EmailRequest request, AccountStore accounts, TokenIssuer tokens)
    {
        // The length patterns also reject null, so both values are non-null from here on. They are
        // tested before the password is hashed.
        if (request is not { Email: { Length: <= MaxEmailLength } email, Password: { Length: > 0 and <= MaxPasswordLength } password }
            || !email.Contains('@'))
            return Refusal.BadRequest("An e-mail address and a password are needed.");
        return accounts.Create(email, password) is { } userId
            ? Results.Ok(tokens.Issue(userId))
            : Refusal.With(StatusCodes.Status409Conflict, "This address already has an account.");
    }

    private static IResult SignIn(EmailRequest request, AccountStore accounts, TokenIssuer tokens) =>
        request is { Email: { } email, Password: { } password } && accounts.Verify(email, password) is { } userId
            ? Results.Ok(tokens.Issue(userId))
            : Refusal.Unauthorized("Unknown address or wrong password.");

    /// <summary>
    /// The length is tested first because FindOrCreate opens an account for a credential it has not
    /// seen: a code of 31 characters must not get that far.
    /// </summary>
    private static IResult SignInWithCredential(CredentialRequest request, AccountStore accounts, TokenIssuer tokens) =>
        request.Code is { Length: >= MinCredentialLength } code && accounts.FindOrCreate(code) is { } userId
            ? Results.Ok(tokens.Issue(userId))
            : Refusal.Unauthorized("The credential is not valid.");

    /// <summary>
    /// The token shows only that the id was once issued, so the account is looked up again. Issue
    /// also seals a new refresh token, so each renewal starts its lifetime afresh.
    /// </summary>
    private static IResult Refresh(RefreshRequest request, AccountStore accounts, TokenIssuer tokens) =>
        request.RefreshToken is { } token && tokens.ReadRefreshToken(token) is { } userId && accounts.Exists(userId)
            ? Results.Ok(tokens.Issue(userId))
            : Refusal.Unauthorized("The sign-in is no longer valid.");

    private sealed record EmailRequest(string? Email, string? Password);

    private sealed record CredentialRequest(string? Code);

    private sealed record RefreshRequest(string? RefreshToken);
}
