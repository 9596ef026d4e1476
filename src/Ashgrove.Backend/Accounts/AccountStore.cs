using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Ashgrove.Backend.Accounts;

/// <summary>The accounts. Passwords and credentials are kept only as hashes.</summary>
internal sealed class AccountStore(string file) : IDisposable
{
    private const int UserIdDigits = 28;

    private readonly PasswordHasher<string> hasher = new();
    private readonly Lock gate = new();
    private readonly Database database = new(file, """
        CREATE TABLE IF NOT EXISTS accounts (
            user_id TEXT PRIMARY KEY,
            email TEXT UNIQUE COLLATE NOCASE,
            password_hash TEXT,
            credential_hash TEXT UNIQUE)
        """);

    /// <summary>The new user's id, or null when the address is taken.</summary>
    public string? Create(string email, string password)
    {
        var userId = NewUserId();
        var hash = hasher.HashPassword(userId, password);
        const string Insert = "INSERT OR IGNORE INTO accounts (user_id, email, password_hash) VALUES ($0, $1, $2)";
        lock (gate)
            return database.Execute(Insert, userId, email, hash) == 1 ? userId : null;
    }

    /// <summary>The user's id, or null for an unknown address or a wrong password.</summary>
    public string? Verify(string email, string password)
    {
        string? userId, hash;
        lock (gate)
        {
            userId = database.ReadText("SELECT user_id FROM accounts WHERE email = $0", email);
            hash = database.ReadText("SELECT password_hash FROM accounts WHERE email = $0", email);
        }

        if (userId == null || hash == null)
            return null;
        return hasher.VerifyHashedPassword(userId, hash, password) == PasswordVerificationResult.Failed ? null : userId;
    }

    /// <summary>The user whom a game-service credential names; its first use opens the account.</summary>
    public string? FindOrCreate(string credential)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(credential)));
        lock (gate)
        {
            database.Execute("INSERT OR IGNORE INTO accounts (user_id, credential_hash) VALUES ($0, $1)", NewUserId(), hash);
            return database.ReadText("SELECT user_id FROM accounts WHERE credential_hash = $0", hash);
        }
    }

    public bool Exists(string userId)
    {
        lock (gate)
            return database.ReadText("SELECT user_id FROM accounts WHERE user_id = $0", userId) != null;
    }

    public void Dispose() => database.Dispose();

    // Hexadecimal, so that an id holds no "/" and never equals a segment of a data path.
    private static string NewUserId() => RandomNumberGenerator.GetHexString(UserIdDigits, lowercase: true);
}
