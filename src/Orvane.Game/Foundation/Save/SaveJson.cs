using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvane;

/// <summary>The JSON of saved records: compact, and made of their public fields under their declared names.</summary>
internal static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    /// <summary>Lists of records lose their null elements as they are read, so that the rules never meet one.</summary>
    private static readonly JsonSerializerOptions RecordOptions = new(Options)
    {
        TypeInfoResolver = Options.TypeInfoResolver.WithAddedModifier(DropNullElements),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, RecordOptions);

    /// <summary>The record that a text holds, or none if it holds anything else.</summary>
    public static T? Read<T>(string json)
        where T : class?
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, RecordOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
        }
    }

    private static void DropNullElements(JsonTypeInfo type)
    {
        if (type.Type.IsGenericType && type.Type.GetGenericTypeDefinition() == typeof(List<>))
            type.OnDeserialized = static list => DropNulls((IList)list);
    }

    private static void DropNulls(IList list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
                list.RemoveAt(i);
        }
    }
}
