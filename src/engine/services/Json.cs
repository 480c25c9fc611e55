using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Sanzhao.Engine;

/// <summary>
/// JSON by public field name. Properties and callback fields are left out, and an absent key leaves a field as its constructor set it.
/// A family of classes is read by its <see cref="JsonDerivedTypeAttribute"/> marks.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Stored = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    static readonly JsonSerializerOptions HandWritten = new(Stored)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Compact text, with enumerations as numbers.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Stored);

    /// <summary>Reads the form that <see cref="Write"/> gives. Unknown keys are ignored.</summary>
    /// <exception cref="InvalidDataException">The message names <paramref name="source"/> and the place of the mistake.</exception>
    public static T Read<T>(string text, string source) => Parse<T>(text, source, Stored);

    /// <summary>Reads a hand-written file: enumerations go by name, and an unknown name or key is a mistake.</summary>
    /// <exception cref="InvalidDataException">The message names <paramref name="source"/> and the place of the mistake.</exception>
    public static T ReadStrict<T>(string text, string source) => Parse<T>(text, source, HandWritten);

    static T Parse<T>(string text, string source, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The file holds no record.");
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            var mistake = error as JsonException;
            string reason = error.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0];
            throw new InvalidDataException($"{source}({(mistake?.LineNumber ?? 0) + 1}): {mistake?.Path ?? "$"}: {reason}", error);
        }
    }

    static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        for (int index = type.Properties.Count - 1; index >= 0; index--)
        {
            if (type.Properties[index].AttributeProvider is not FieldInfo field || field.FieldType.IsAssignableTo(typeof(Delegate)))
                type.Properties.RemoveAt(index);
        }
    }
}
