using System.Collections;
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
        Converters = { new FiniteSingle() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(CompiledProfile.Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(RefuseNullElements),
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

    /// <summary>
    /// The nullable annotations reach a record's own members but not the elements of its lists and dictionaries, which
    /// hold records or numbers and never a null.
    /// </summary>
    private static void RefuseNullElements(JsonTypeInfo type)
    {
        if (type.Kind is not JsonTypeInfoKind.Object)
            return;
        var collections = type.Properties
            .Where(member => member.Get is not null && typeof(IEnumerable).IsAssignableFrom(member.PropertyType) && member.PropertyType != typeof(string))
            .ToArray();
        if (collections.Length == 0)
            return;

        var before = type.OnDeserialized;
        type.OnDeserialized = record =>
        {
            before?.Invoke(record);
            foreach (var member in collections)
            {
                IEnumerable elements = member.Get!(record) switch
                {
                    IDictionary entries => entries.Values,
                    IEnumerable list => list,
                    _ => Array.Empty<object>(),
                };
                if (elements.Cast<object?>().Contains(null))
                    throw new JsonException($"{member.Name} of {type.Type.Name} holds a null.");
            }
        };
    }

    /// <summary>A number too large for single precision would be read as infinite, and no profile holding it could be written again.</summary>
    private sealed class FiniteSingle : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlayerData))]
internal sealed partial class CompiledProfile : JsonSerializerContext;
