using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ashgrove.Services.Platform;

/// <summary>
/// The endpoints and account values of a deployment. Each is read from the settings files, then from the environment
/// (<c>ASHGROVE_BACKEND_URL</c> for <c>backendUrl</c>), then from the command line (<c>--set backendUrl=...</c>).
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";
    public const string Option = "--set";

    private const string EnvironmentPrefix = "ASHGROVE_";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The root of the web functions, and of the three addresses below unless they are set.</summary>
    public string BackendUrl { get => field.TrimEnd('/'); init; } = "http://127.0.0.1:5180";

    public string SignInUrl { get => OrBelowBackend(field, "auth"); init; } = "";

    public string DatabaseUrl { get => OrBelowBackend(field, "live"); init; } = "";

    public string BucketUrl { get => OrBelowBackend(field, "bucket"); init; } = "";

    public string AccountDomain { get; init; } = "players.ashgrove.invalid";

    /// <summary>Left empty, a random one is made for the data folder.</summary>
    public string AccountPassword { get; init; } = "";

    /// <summary>The game service's id of the player. Left empty, a random one is made for the data folder.</summary>
    public string PlayerId { get; init; } = "";

    public string VideoAdsId { get; init; } = "ashgrove-marksman";

    public string StoreLink { get; init; } = "https://ashgrove.example/marksman";

    /// <summary>Addresses separated by commas, as are the two lists below.</summary>
    public string FeedbackTo { get; init; } = "feedback@ashgrove.example";

    public string FeedbackCc { get; init; } = "";

    public string FeedbackBcc { get; init; } = "";

    /// <summary>Reads the settings; later folders override earlier ones.</summary>
    /// <exception cref="InvalidDataException">A file or an option is malformed.</exception>
    public static ServiceSettings Load(IEnumerable<string> folders, Func<string, string?> environment, IReadOnlyList<string> args)
    {
        var values = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
        var names = typeof(ServiceSettings).GetProperties().Select(property => property.Name).ToArray();

        void Set(string name, string value, string source) =>
            values[name] = names.Contains(name, StringComparer.OrdinalIgnoreCase)
                ? value
                : throw new InvalidDataException($"{source}: there is no setting named '{name}'.");

        foreach (var file in folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            foreach (var (name, value) in ReadFile(file))
                Set(name, value ?? "", file);
        }

        foreach (var name in names)
        {
            if (environment(EnvironmentPrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)) is { } value)
                values[name] = value;
        }

        foreach (var (_, argument) in args.Zip(args.Skip(1)).Where(pair => pair.First == Option))
        {
            if (argument.Split('=', 2) is not [var name, var value])
                throw new InvalidDataException($"{Option} takes NAME=VALUE.");
            Set(name, value, Option);
        }

        return values.Deserialize<ServiceSettings>(Format) ?? new ServiceSettings();
    }

    private static Dictionary<string, string?> ReadFile(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(file), Format) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}, line {error.LineNumber + 1}: expected names with text values.", error);
        }
    }

    private string OrBelowBackend(string address, string folder) =>
        address.Length > 0 ? address.TrimEnd('/') : $"{BackendUrl}/{folder}";
}
