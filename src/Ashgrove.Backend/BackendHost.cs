using Ashgrove.Backend.Accounts;
using Ashgrove.Backend.Profiles;
using Microsoft.AspNetCore.Authentication.BearerToken;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.FileProviders;

namespace Ashgrove.Backend;

/// <summary>Puts the server together: sign-in, the profile functions, live listeners and the file bucket.</summary>
public static class BackendHost
{
    public const string DefaultUrl = "http://127.0.0.1:5180";
    public const int MaxBodyBytes = 256 << 10;

    private static readonly TimeSpan IdTokenLifetime = TimeSpan.FromHours(1);
    private static readonly TimeSpan RefreshTokenLifetime = TimeSpan.FromDays(90);

    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        var dataDirectory = DataFolder.Prepare(builder.Configuration["data-dir"] ?? DefaultDataDirectory());
        builder.WebHost.UseUrls(builder.Configuration["urls"] ?? DefaultUrl);
        builder.WebHost.ConfigureKestrel(server => server.Limits.MaxRequestBodySize = MaxBodyBytes);
        AddServices(builder.Services, dataDirectory);
        builder.Services.Configure<NewPlayerSettings>(builder.Configuration.GetSection("NewPlayer"));

        var app = builder.Build();
        app.UseStaticFiles(new StaticFileOptions
        {
            RequestPath = "/bucket",
            FileProvider = new PhysicalFileProvider(Path.Combine(dataDirectory, DataFolder.Bucket)),
            ServeUnknownFileTypes = true,
        });
        app.MapUtilities();
        app.MapSignIn();
        app.MapProfiles();
        return app;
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
        services.AddSingleton(_ => new AccountStore(Path.Combine(dataDirectory, "accounts.db")));
        services.AddSingleton(_ => new ProfileStore(Path.Combine(dataDirectory, "profiles.db")));
    }

    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "AshgroveBackend");
}
