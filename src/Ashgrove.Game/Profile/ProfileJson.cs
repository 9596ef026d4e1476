using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ashgrove.Game.Profile;

/// <summary>The JSON of the profile and of its parts, as it is stored and as change listeners receive it.</summary>
public static class ProfileJson
{
    // A null where the tree cannot do without a part makes the text unreadable, rather than crashing a screen later.
    // The profile is written after every change, so its shape is compiled in; other values are looked at as they come.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(CompiledProfile.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Answers null for text that is malformed, of another shape, or itself null.</summary>
    public static T? Read<T>(string? json) where T : class => TryRead<T>(json, out var value) ? value : null;

    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }

        return value is not null;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlayerData))]
internal sealed partial class CompiledProfile : JsonSerializerContext;
