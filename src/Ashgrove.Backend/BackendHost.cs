/*
 * Builds the web application in an order that matters: the data folder is checked first, the
 * services are registered on the path it answers, the keys and databases are opened, and only then
 * are middleware and routes added. Build returns the application without running it, so a folder,
 * key or database that fails there throws before any request can arrive. The token issuer and both
 * stores are singletons shared by all requests.
 */
using Ashgrove.Backend.Accounts;
using Ashgrove.Backend.Profiles;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Data.Sqlite;

namespace Ashgrove.Backend;

/// <summary>Puts the server together: sign-in, the profile functions, live listeners and the file bucket.</summary>
public static class BackendHost
{
    public const string DefaultUrl = "http://127.0.0.1:5180";
    /// <summary>
    /// 256 &lt;&lt; 10 is 262,144 bytes. Kestrel enforces the limit as a body is read, and ReadBody
    /// in the profile endpoints turns the resulting exception into a refusal.
    /// </summary>
    public const int MaxBodyBytes = 256 << 10;

    private const string AccountsFile = "accounts.db";
    private const string ProfilesFile = "profiles.db";

    /// <summary>
    /// TokenIssuer reads both lifetimes back from the bearer token options; one hour reaches the
    /// client as an ExpiresIn of 3600 seconds.
    /// </summary>
    private static readonly TimeSpan IdTokenLifetime = TimeSpan.FromHours(1);
    private static readonly TimeSpan RefreshTokenLifetime = TimeSpan.FromDays(90);

    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        // Must come before AddServices, since it makes the keys folder and answers the full path
        // from which the key and database paths are built.
        var dataDirectory = DataFolder.Prepare(builder.Configuration["data-dir"] ?? DefaultDataDirectory());
        builder.WebHost.UseUrls(builder.Configuration["urls"] ?? DefaultUrl);
        builder.WebHost.ConfigureKestrel(server => server.Limits.MaxRequestBodySize = MaxBodyBytes);
        AddServices(builder.Services, dataDirectory);
        builder.Services.Configure<NewPlayerSettings>(builder.Configuration.GetSection("NewPlayer"));

        builder.Services.AddSingleton<Failures>();

        var app = builder.Build();
        OpenBeforeServing(app.Services, dataDirectory);
        // Added ahead of the static files and the mapped endpoints, so that an exception from
        // either passes through Answer.
        app.Use(app.Services.GetRequiredService<Failures>().Answer);
        app.UseStaticFiles(new StaticFileOptions
        {
            RequestPath = "/bucket",
            FileProvider = new BucketFiles(dataDirectory),
            ServeUnknownFileTypes = true,
        });
        app.MapUtilities();
        app.MapSignIn();
        app.MapProfiles();
        return app;
    }

    /// <summary>
    /// Reads the keys and opens the databases, so that one that does not read stops the start, naming its path, instead
    /// of failing every request that needs it.
    /// </summary>
    private static void OpenBeforeServing(IServiceProvider services, string dataDirectory)
    {
        try
        {
            // Data protection loads its keys on first use; sealing and unsealing one byte forces
            // that now.
            var probe = services.GetRequiredService<IDataProtectionProvider>().CreateProtector("start");
            probe.Unprotect(probe.Protect([1]));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw DataFolder.KeysDoNotRead(Path.Combine(dataDirectory, DataFolder.Keys), error);
        }

        // A singleton registered by a factory is created when first resolved, so asking for each
        // store here runs its constructor, and later requests get the same instance. The lambdas
        // delay this until inside the try, where a failure can be paired with its file name.
        foreach (var (open, file) in ((Action, string)[])[
            (() => services.GetRequiredService<AccountStore>(), AccountsFile),
            (() => services.GetRequiredService<ProfileStore>(), ProfilesFile)])
        {
            try
            {
                open();
            }
            catch (SqliteException error)
            {
                throw new UntrustedDataFolder($"{Path.Combine(dataDirectory, file)} does not open as a database ({error.Message}). "
                    + "Restore it from a backup.");
            }
        }
    }

    private static void AddServices(IServiceCollection services, string dataDirectory)
    {
        // Tokens are sealed with these keys instead of being stored, so they outlive a restart and no table holds one.
        services.AddDataProtection()
            .SetApplicationName("Ashgrove.Backend")
            .PersistKeysToFileSystem(new DirectoryInfo(Path.Combine(dataDirectory, DataFolder.Keys)));
        services.AddAuthentication(BearerTokenDefaults.AuthenticationScheme).AddBearerToken(tokens =>
        {
            tokens.BearerTokenExpiration = IdTokenLifetime;
            tokens.RefreshTokenExpiration = RefreshTokenLifetime;
        });
        services.AddAuthorization();
        services.AddSingleton<TokenIssuer>();
        // The container disposes what its factories create, so the store is closed together with
        // the application.
        services.AddSingleton(_ => new AccountStore(Path.Combine(dataDirectory, AccountsFile)));
        services.AddSingleton(_ => new ProfileStore(Path.Combine(dataDirectory, ProfilesFile)));
    }

    /// <summary>
    /// The Create option matters on a fresh system: without it GetFolderPath answers an empty text
    /// for a missing folder, and the data directory would become relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "AshgroveBackend");
}
