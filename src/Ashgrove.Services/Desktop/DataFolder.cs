using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Ashgrove.Services.Desktop;

/// <summary>
/// The small files that the services keep in the game's data folder. Only their owner may read them, and each is
/// replaced whole, so a crash leaves the old or the new contents.
/// </summary>
public sealed class DataFolder(string root)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Runs a write that the game can do without: a full or locked disk costs a log line and answers false.</summary>
    public static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return false;
        }
    }

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(root, name));

    /// <summary>Null when the file is missing or damaged.</summary>
    public T? ReadJson<T>(string name) where T : class
    {
        try
        {
            return File.Exists(PathOf(name)) ? JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(name)), Format) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void WriteJson<T>(string name, T value) => WriteText(name, JsonSerializer.Serialize(value, Format));

    public void WriteText(string name, string text)
    {
        var path = PathOf(name);
        var draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? root);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>A random text that is made on first use and the same ever after.</summary>
    public string KeptRandomText(string name)
    {
        const int Digits = 32;
        if (File.Exists(PathOf(name)) && File.ReadAllText(PathOf(name)).Trim() is { Length: > 0 } kept)
            return kept;
        var made = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        WriteText(name, made);
        return made;
    }
}
