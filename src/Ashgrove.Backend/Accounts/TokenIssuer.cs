using System.Security.Claims;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.Extensions.Options;

namespace Ashgrove.Backend.Accounts;

/// <summary>Seals a user's id into the short-lived identity token and the long-lived token that renews it.</summary>
internal sealed class TokenIssuer(IOptionsMonitor<BearerTokenOptions> monitor)
{
    private const string Scheme = BearerTokenDefaults.AuthenticationScheme;

    private BearerTokenOptions Options => monitor.Get(Scheme);

    public static string? UserOf(ClaimsPrincipal principal) => principal.FindFirstValue(ClaimTypes.NameIdentifier);

    public Session Issue(string userId) => new(
        userId,
        Options.BearerTokenProtector.Protect(Ticket(userId, Options.BearerTokenExpiration)),
        Options.RefreshTokenProtector.Protect(Ticket(userId, Options.RefreshTokenExpiration)),
        (int)Options.BearerTokenExpiration.TotalSeconds);

    /// <summary>The user of a refresh token, or null when it is forged or has expired.</summary>
    public string? ReadRefreshToken(string token) =>
        Options.RefreshTokenProtector.Unprotect(token) is { } ticket && ticket.Properties.ExpiresUtc > DateTimeOffset.UtcNow
            ? UserOf(ticket.Principal)
            : null;

    private static AuthenticationTicket Ticket(string userId, TimeSpan lifetime) => new(
        new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, userId)], Scheme)),
        new AuthenticationProperties { ExpiresUtc = DateTimeOffset.UtcNow + lifetime },
        Scheme);

    /// <summary>The answer to every successful sign-in.</summary>
    public sealed record Session(string UserId, string IdToken, string RefreshToken, int ExpiresIn);
}
